using System.IO.Compression;
using System.Xml.Linq;

namespace Ferngate.Toolkit;

/// <summary>
/// The first sheet of a workbook whose first row names the columns: "key", then one table name for each language,
/// and whose other rows each give a key and its words. An empty cell gives no word.
/// </summary>
static class TranslationSheet
{
    static readonly XNamespace Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main",
        Relations = "http://schemas.openxmlformats.org/officeDocument/2006/relationships",
        Package = "http://schemas.openxmlformats.org/package/2006/relationships";

    /// <summary>Each table's pairs, in the order of the rows.</summary>
    public static Dictionary<string, List<StringPair>> Read(string path)
    {
        using var workbook = ZipFile.OpenRead(path);
        var strings = Xml(workbook, "xl/sharedStrings.xml")?.Descendants(Main + "si").Select(TextOf).ToList() ?? [];
        var rows = Xml(workbook, FirstSheet(workbook))!
            .Descendants(Main + "row")
            .Select(row => row.Elements(Main + "c").ToDictionary(Column, cell => ValueOf(cell, strings)))
            .ToList();

        if (rows is not [var header, .. var entries] || header.GetValueOrDefault(0) != "key")
            throw new InvalidDataException($"The first row of {path} does not begin with \"key\".");
        var tables = header.Where(column => column.Key > 0 && column.Value.Length > 0).ToList();
        return tables.ToDictionary(
            table => table.Value,
            table =>
                entries
                    .Where(row => row.GetValueOrDefault(0, "").Length > 0 && row.ContainsKey(table.Key))
                    .Select(row => new StringPair { key = row[0], word = row[table.Key] })
                    .ToList()
        );
    }

    static string FirstSheet(ZipArchive workbook)
    {
        var id = (string?)
            Xml(workbook, "xl/workbook.xml")!.Descendants(Main + "sheet").First().Attribute(Relations + "id");
        var target = (string)
            Xml(workbook, "xl/_rels/workbook.xml.rels")!
                .Descendants(Package + "Relationship")
                .First(relation => (string?)relation.Attribute("Id") == id)
                .Attribute("Target")!;
        return target.StartsWith('/') ? target[1..] : "xl/" + target;
    }

    static XDocument? Xml(ZipArchive workbook, string entry)
    {
        if (workbook.GetEntry(entry) is not { } file)
            return null;
        using var stream = file.Open();
        return XDocument.Load(stream);
    }

    // "BC12" is the column 54, counted from 0.
    static int Column(XElement cell) =>
        ((string)cell.Attribute("r")!)
            .TakeWhile(char.IsAsciiLetter)
            .Aggregate(0, (column, letter) => column * 26 + char.ToUpperInvariant(letter) - 'A' + 1) - 1;

    static string ValueOf(XElement cell, List<string> strings) =>
        (string?)cell.Attribute("t") switch
        {
            "s" => strings[(int)cell.Element(Main + "v")!],
            "inlineStr" => TextOf(cell.Element(Main + "is")!),
            _ => (string?)cell.Element(Main + "v") ?? "",
        };

    // A text may be split into runs of different looks.
    static string TextOf(XElement text) => string.Concat(text.Descendants(Main + "t").Select(part => part.Value));
}
