using System.Collections.Concurrent;

namespace Grove.Content.Icons;

/// <summary>The game's icon art, painted at the sizes that each system asks for and put in its containers.</summary>
public static class AppIcons
{
    public const string Windows = "LetterGrove.ico";
    public const string Mac = "LetterGrove.icns";

    /// <summary>The sizes that Explorer, the taskbar and the file's properties pick from.</summary>
    static readonly int[] windowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Each size that the Finder and the Dock use, under its type in the container, at 1x and 2x.</summary>
    static readonly (string Type, int Side)[] macImages =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>The sizes of a desktop's icon theme, which menus and docks on Linux pick from.</summary>
    static readonly int[] themeSides = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Where a PNG of the given size lies under the folder, laid out as an icon theme.</summary>
    public static string ThemePath(int side) => Path.Combine("hicolor", $"{side}x{side}", "apps", "letter-grove.png");

    public static void Write(string folder)
    {
        var art = Path.Combine(Workspace.Assets, "Icons", "app-icon.svg");
        ConcurrentDictionary<int, byte[]> painted = [];
        byte[] Png(int side) => painted.GetOrAdd(side, side => IconArt.PaintPng(art, side));

        Parallel.ForEach(
            windowsSides.Concat(macImages.Select(image => image.Side)).Concat(themeSides),
            side => Png(side)
        );
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(
            Path.Combine(folder, Windows),
            IcoFile.Encode([.. windowsSides.Select(side => (side, Png(side)))])
        );
        File.WriteAllBytes(
            Path.Combine(folder, Mac),
            IcnsFile.Encode([.. macImages.Select(image => (image.Type, Png(image.Side)))])
        );
        foreach (var side in themeSides)
        {
            var file = new FileInfo(Path.Combine(folder, ThemePath(side)));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, Png(side));
        }
    }
}
