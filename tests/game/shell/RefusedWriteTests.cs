/*
 * Blocks the save and the event file by putting directories where they are written, then gathers
 * the errors of several retries. The paths are then freed, which must end the errors, and blocked
 * once more. The second round has to report the same two errors as the first.
 */
using Ferngate.Puzzle;
using Zelko;

namespace Grove.Tests.Shell;

/// <summary>A file that the disk refuses at every write is reported once, and again only when its answer changes.</summary>
public class RefusedWriteTests
{
    [Fact]
    public void ASaveOrAnEventFileThatCannotBeWrittenIsSaidOnceAsItBeginsAndNotAtEveryRetry() =>
        AtHome.Play(game =>
        {
            var save = new PlayerData().FilePath + ".tmp";
            var events = Analytics.AppServices.FilePath;
            string[] Refuse()
            {
                if (File.Exists(events))
                    File.Delete(events);
                Directory.CreateDirectory(events);
                Directory.CreateDirectory(save);
                // A change to save, and a batch of events, every few seconds.
                for (var retry = 0; retry < 4; retry++)
                {
                    PlayerSystem.Instance.AddExp(1);
                    ZelkoSdk.LogErrorDetail("retry");
                    // Long enough for both the save and the batch of events to be tried again.
                    game.Wait(11);
                }
                return game.TakeErrors();
            }

            string[] first = Refuse();
            Assert.Equal(2, first.Length);
            Assert.Contains(first, error => error.StartsWith($"'{new PlayerData().FilePath}' could not be saved: "));
            Assert.Contains(
                first,
                error => error.StartsWith($"'{events}' could not be written, and its events are lost: ")
            );
            // The report gives the reason without a stack trace.
            Assert.DoesNotContain(first, error => error.Contains("   at "));

            Directory.Delete(events);
            Directory.Delete(save);
            PlayerSystem.Instance.AddExp(1);
            ZelkoSdk.LogErrorDetail("written");
            game.Wait(11);
            Assert.Empty(game.TakeErrors());
            // Sorted, because either file may be the first to fail.
            Assert.Equal(first.Order(), Refuse().Order());
        });
}
