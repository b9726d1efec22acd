using System.Text.RegularExpressions;

namespace Zelko.Utils;

/// <summary>Reads a text asset of comma-separated values into rows that are keyed by its first line.</summary>
public static class CSVReader
{
    // A comma is outside quotes when an even number of them follows it.
    const string FieldSeparator = """,(?=(?:[^"]*"[^"]*")*[^"]*$)""";
    const string LineSeparator = @"\r\n|\n\r|\n|\r";
    const char Quote = '"';

    /// <summary>A line whose first field is empty is left out, and a missing asset has no rows.</summary>
    public static List<Dictionary<string, string>> Read(string path)
    {
        var text = AssetStore.Load<TextAsset>(path)?.Text ?? "";
        var lines = Regex.Split(text, LineSeparator).Select(line => Regex.Split(line, FieldSeparator)).ToList();
        return [.. lines.Skip(1).Where(fields => fields[0].Length > 0).Select(fields => ToRow(lines[0], fields))];
    }

    static Dictionary<string, string> ToRow(string[] header, string[] fields)
    {
        Dictionary<string, string> row = [];
        foreach (var (column, value) in header.Zip(fields))
            row[column] = value.Trim(Quote).Replace("\\", "");
        return row;
    }
}
