namespace Grove.Content.Tables;

/// <summary>A config table on disk: JSON with one row a line, so that a change reads well in a diff.</summary>
public sealed class TableFile<TRow>(string assets, string assetPath)
{
    readonly string path = Path.Combine(assets, assetPath + ".json");

    /// <summary>The rows, or none if the table has not been written yet.</summary>
    public TRow[] Read() => File.Exists(path) ? TableJson.Parse<Table>(File.ReadAllText(path)).EntryList : [];

    public void Write(IEnumerable<TRow> rows)
    {
        var lines = string.Join(",", rows.Select(row => "\n" + TableJson.Print(row)));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"{{\"_entryList\":[{lines}\n]}}\n");
    }

    sealed record Table(TRow[] EntryList);
}
