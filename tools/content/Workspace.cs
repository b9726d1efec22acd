namespace Grove.Content;

/// <summary>Where the tool finds its sources, in the checkout that it was built from.</summary>
public static class Workspace
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>A file of one of the npm packages that the build fetches.</summary>
    public static string Package(string path) => Path.Combine(Root, "node_modules", path);

    /// <summary>The lines of one of our hand-written lists, without blanks and comments.</summary>
    public static IEnumerable<string> ReadLines(string path) =>
        File.ReadLines(Path.Combine(Root, "tools", "content", path)).Where(line => line is not ("" or ['#', ..]));

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "LetterGrove.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The content tool only runs inside a checkout of Letter Grove.");
    }
}
