/*
 * Builds an .xlsx file by hand as a zip of four XML parts. Write adds the workbook, the
 * relationship that leads from its sheet to words.xml, the shared strings and the sheet itself,
 * with Cell and Escape shaping the contents. The parts refer to one another by id, path and index,
 * so a change to one must be matched in the others.
 */
using System.IO.Compression;
using System.Security;

namespace Grove.Tests.Toolkit;

/// <summary>Writes the smallest workbook that a spreadsheet program saves: its header row as shared strings, the rest inline.</summary>
static class Workbook
{
    const string Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";

    public static void Write(string path, string[][] rows)
    {
        // Create mode refuses a path that already exists. The rows need at least a header, because
        // rows[0] is read below.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        Add(
            zip,
            "xl/workbook.xml",
            $"""<workbook xmlns="{Main}" xmlns:r="http://schemas.openxmlformats.org/officeDocument/2006/relationships"><sheets><sheet name="Words" sheetId="1" r:id="rId7"/></sheets></workbook>"""
        );
        Add(
            zip,
            "xl/_rels/workbook.xml.rels",
            """<Relationships xmlns="http://schemas.openxmlformats.org/package/2006/relationships"><Relationship Id="rId7" Target="worksheets/words.xml"/></Relationships>"""
        );
        // The order matters: a header cell stores its column number as the index into this list.
        var shared = string.Concat(rows[0].Select(text => $"<si><r><t>{Escape(text)}</t></r></si>"));
        Add(zip, "xl/sharedStrings.xml", $"""<sst xmlns="{Main}">{shared}</sst>""");
        var sheet = string.Concat(
            rows.Select(
                (row, y) =>
                    $"<row>{string.Concat(row.Select((text, x) => Cell(x, y, text)).Where(cell => cell.Length > 0))}</row>"
            )
        );
        Add(
            zip,
            "xl/worksheets/words.xml",
            $"""<worksheet xmlns="{Main}"><sheetData>{sheet}</sheetData></worksheet>"""
        );
    }

    /// <summary>
    /// References count rows from 1, so x = 1, y = 2 gives B3. One letter names the column, which
    /// holds up to x = 25. Empty cells below the header are left out, so a reader has to place the
    /// others by their reference.
    /// </summary>
    static string Cell(int x, int y, string text) =>
        y == 0 ? $"""<c r="{(char)('A' + x)}1" t="s"><v>{x}</v></c>"""
        : text.Length == 0 ? ""
        : $"""<c r="{(char)('A' + x)}{y + 1}" t="inlineStr"><is><t>{Escape(text)}</t></is></c>""";

    static string Escape(string text) => SecurityElement.Escape(text);

    static void Add(ZipArchive zip, string name, string xml)
    {
        // The writer is closed before the next part is added, since a zip being created can have
        // only one entry open at a time.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(xml);
    }
}
