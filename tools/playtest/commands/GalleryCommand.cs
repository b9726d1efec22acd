using System.CommandLine;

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
        return new Command("gallery", "Writes a PNG of every page, with sheets of the kit and the scenery.")
        {
            folder,
            only,
            width,
        }.Running(
            (session, given) =>
                Gallery.Shoot(
                    new(given.GetRequiredValue(folder), given.GetValue(width)),
                    given.GetValue(only) ?? "",
                    session
                )
        );
    }
}
