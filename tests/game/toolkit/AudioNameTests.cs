/*
 * Checks the sound table against its markings and the shipped assets: each path constant must be
 * marked with a usage, lie in that usage's folder and load as a clip.
 */
using System.Reflection;
using Ferngate.Toolkit;
using Grove.Tests.Engine;

namespace Grove.Tests.Toolkit;

public class AudioNameTests
{
    [Fact]
    public void EveryPathOfTheSoundTableIsMarkedAndShippedInTheFolderOfItsUsage() =>
        Bare.Play(_ =>
        {
            (AudioUsage Usage, string Folder)[] usages =
            [
                (AudioUsage.MusicAudio, "Common/Audios/Music/"),
                (AudioUsage.SoundAudio, "Common/Audios/Sound/"),
            ];
            var marked = usages
                .SelectMany(
                    it => AudioNameAttribute.PathsIn(typeof(AudioEnumType), it.Usage),
                    (it, path) => (it.Folder, path)
                )
                .ToList();
            // GetRawConstantValue reads constants and throws for other static fields, so the table
            // must hold nothing but string constants.
            var all = typeof(AudioEnumType)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => (string)field.GetRawConstantValue()!);

            // Sorted lists are compared, not sets, so a path marked under both usages fails as
            // surely as an unmarked one.
            Assert.Equal(all.Order(), marked.Select(it => it.path).Order());
            Assert.Equal(1, marked.Count(it => it.Folder.EndsWith("Music/")));
            Assert.All(
                marked,
                it =>
                {
                    Assert.StartsWith(it.Folder, it.path);
                    Assert.NotNull(AssetStore.Load<AudioClip>(it.path));
                }
            );
        });
}
