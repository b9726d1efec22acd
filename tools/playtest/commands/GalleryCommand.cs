/*
 * Builds the gallery command, which runs Gallery.Shoot once for the album in DIR and once more for
 * each window given, one after another in the same session. Running supplies that session and
 * reports failures.
 */
using System.CommandLine;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>The command that photographs every page.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Just the scenes whose name contains this text." };
        var width = new Option<int>("--width")
        {
            Description = "The width of each picture.",
            DefaultValueFactory = _ => 540,
        };
        // Each token becomes one size, so --windows 600x1440 1440x600 gives two, and a single
        // malformed token fails the parse.
        var windows = new Option<SKSizeI[]>("--windows")
        {
            Description =
                "Windows in which every page is photographed too, each in a folder of its own, such as 600x1440.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given => [.. given.Tokens.Select(token => WindowSize.Parse(token.Value))],
        };
        return new Command("gallery", "Writes a PNG of every page, with sheets of the kit and the scenery.")
        {
            folder,
            only,
            width,
            windows,
        }.Running(
            (session, given) =>
            {
                var album = new Album(given.GetRequiredValue(folder), given.GetValue(width));
                // The plain album comes first, then one made by album.In for each size: two
                // windows make three passes, and no --windows makes one.
                foreach (var each in (Album[])[album, .. (given.GetValue(windows) ?? []).Select(album.In)])
                    Gallery.Shoot(each, given.GetValue(only) ?? "", session);
            }
        );
    }
}
