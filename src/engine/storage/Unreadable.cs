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
            var folder = NewFolder(name);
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
            ForgetAllButTheLatest(name);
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

    static string NewFolder(string name)
    {
        var stem = Path.Combine(Folder, $"{name}-{Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture)}");
        var folder = stem;
        for (var copy = 2; Directory.Exists(folder); copy++)
            folder = $"{stem}-{copy}";
        return Directory.CreateDirectory(folder).FullName;
    }

    static void ForgetAllButTheLatest(string name)
    {
        var ofName = new Regex($@"^{Regex.Escape(name)}-(\d{{8}}-\d{{6}})(?:-(\d+))?$");
        var kept =
            from folder in Directory.GetDirectories(Folder)
            let match = ofName.Match(Path.GetFileName(folder))
            where match.Success
            orderby match.Groups[1].Value descending, match.Groups[2].Success
                ? int.Parse(match.Groups[2].Value)
                : 1 descending
            select folder;
        foreach (var old in kept.Skip(KeptPerName))
            Directory.Delete(old, recursive: true);
    }
}
