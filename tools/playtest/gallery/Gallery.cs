using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>Marks a static method <c>(Session session, Album album)</c> that stages some of the gallery's pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySceneAttribute : Attribute;

/// <summary>Where the gallery's pictures go, and how wide they are.</summary>
public sealed record Album(string Folder, int Width)
{
    /// <summary>A window of another shape, in which every scene is played and photographed, whatever the width.</summary>
    public SKSizeI? Window { get; init; }

    /// <summary>The same pictures in a window of this size, in a folder of their own such as "600x1440".</summary>
    public Album In(SKSizeI window) =>
        this with
        {
            Folder = Path.Combine(Folder, $"{window.Width}x{window.Height}"),
            Window = window,
        };

    /// <summary>Photographs the screen: name a page by the last part of its path, and a state as "UIHomePage-vip".</summary>
    public void Add(Driver game, string name)
    {
        var file = Path.Combine(Folder, name + ".png");
        if (Window is { } window)
            game.Shot(file, window);
        else
            game.Shot(file, Width);
    }
}

/// <summary>Finds the gallery's scenes and plays them side by side, each on a fresh install.</summary>
public static class Gallery
{
    /// <param name="only">A part of a scene's name, which is its class and method, as in "KitShots.Buttons".</param>
    /// <param name="model">Gives every scene its seed and clock.</param>
    public static void Shoot(Album album, string only, Session model)
    {
        var scenes = Scenes().Where(scene => NameOf(scene).Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenes.Count == 0)
            throw new PlaytestException(
                $"No scene's name contains '{only}'. There are: {string.Join(", ", Scenes().Select(NameOf))}."
            );

        ConcurrentBag<string> failures = [];
        Parallel.ForEach(
            scenes,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            scene =>
            {
                using var session = new Session
                {
                    Seed = model.Seed,
                    Clock = model.Clock,
                    Window = album.Window,
                };
                try
                {
                    scene.CreateDelegate<Action<Session, Album>>()(session, album);
                }
                catch (Exception error)
                {
                    failures.Add($"{NameOf(scene)}: {error}");
                }
            }
        );
        if (!failures.IsEmpty)
            throw new PlaytestException(string.Join('\n', failures.Order()));
    }

    static IEnumerable<MethodInfo> Scenes() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GallerySceneAttribute)));

    static string NameOf(MethodInfo scene) => $"{scene.DeclaringType!.Name}.{scene.Name}";
}
