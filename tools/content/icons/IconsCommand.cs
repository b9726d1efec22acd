/*
 * Builds the command around one folder argument and passes its full path to AppIcons.Write only
 * when the command is invoked, so creating the command paints nothing.
 */
using System.CommandLine;

namespace Grove.Content.Icons;

/// <summary>The <c>icons</c> subcommand, which the build runs.</summary>
public static class IconsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "The folder to write the icons into." };
        var command = new Command("icons", "Paints the game's icon for each system's program and menus.") { folder };
        command.SetAction(arguments => AppIcons.Write(arguments.GetRequiredValue(folder).FullName));
        return command;
    }
}
