using System.Globalization;
using System.Text.RegularExpressions;

namespace Grove.Engine;

/// <summary>
/// Where the files that could not be read are kept, unchanged, so that what they held can still be recovered: a folder
/// in the data folder for each time, named after what they hold and the time, of which the latest few are kept.
/// </summary>
public static class Unreadable
{
    public const string FolderName = "Unreadable";
    const int KeptPerName = 3;
    const string TimeFormat = "yyyyMMdd-HHmmss";

    public static string Folder => Path.Combine(App.DataFolder, FolderName);

    /// <summary>
    /// Copies the files, each under its path in the data folder, into a folder of their own. A folder that stands
    /// where a file should be is moved there instead, since nothing could be written in its place.
    /// </summary>
    /// <param name="name">What the files hold, such as the name of a record.</param>
    /// <returns>Where they are; none when the disk would not take them, which is logged.</returns>
    public static string? Keep(string name, params IEnumerable<string> paths)
    {
        try
        {
            var earlier = KeptBefore(name);
            var folder = NewFolder(name, earlier is [var latest, ..] ? latest.Number + 1 : 1);
            foreach (var path in paths)
            {
                var target = Path.Combine(folder, InDataFolder(path));
                if (Directory.Exists(path))
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    Directory.Move(path, target);
                }
                else if (File.Exists(path))
                    AtomicFile.WriteAllBytes(target, File.ReadAllBytes(path));
            }
            foreach (var old in earlier.Skip(KeptPerName - 1))
                Directory.Delete(old.Path, recursive: true);
            return folder;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"What could not be read of {name} could not be kept either: {error.Message}");
            return null;
        }
    }

    /// <summary>The path of a file of the data folder from there, as the log names it.</summary>
    public static string InDataFolder(string path) =>
        Path.GetRelativePath(App.DataFolder, path) is var relative && !relative.StartsWith("..")
            ? relative
            : Path.GetFileName(path);

    // The folders of a name are numbered in the order they were kept, the first with none, so that the latest are
    // known however the clock was set when each was made.
    static string NewFolder(string name, int number)
    {
        var time = Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        var folder = Path.Combine(Folder, number == 1 ? $"{name}-{time}" : $"{name}-{time}-{number}");
        return Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>The folders kept of a name so far, the latest first.</summary>
    static (string Path, int Number)[] KeptBefore(string name)
    {
        if (!Directory.Exists(Folder))
            return [];
        var ofName = new Regex($@"^{Regex.Escape(name)}-(\d{{8}}-\d{{6}})(?:-(\d{{1,9}}))?$");
        return
        [
            .. from folder in Directory.GetDirectories(Folder)
            let match = ofName.Match(Path.GetFileName(folder))
            where match.Success
            let number = match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : 1
            orderby number descending, match.Groups[1].Value descending
            select (folder, number),
        ];
    }
}
