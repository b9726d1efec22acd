/*
 * Writes the dictionary as JSON pages under the assets folder, gathering every accepted or
 * self-defined word that has something to show.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Grove.Content.Words;

namespace Grove.Content.Dictionary;

/// <summary>The <c>dictionary</c> subcommand, which the build runs: one file for each pair of first letters.</summary>
public static class DictionaryCommand
{
    static readonly JsonSerializerOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var assets = new Argument<DirectoryInfo>("assets") { Description = "The assets folder to write into." };
        var command = new Command("dictionary", "Writes the definitions of the words that the game accepts.")
        {
            assets,
        };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(assets).FullName));
        return command;
    }

    static void Write(string assets)
    {
        // Ordinal order does not depend on the machine's culture, and GroupBy keeps it within each
        // page. A word without definitions gets no entry.
        var entries =
            from word in Spellings.Accepted.Union(OwnDefinitions.Words).Order(StringComparer.Ordinal)
            let defines = Definitions.Of(word)
            where defines.Length > 0
            select new { word, defines };

        // APPLE goes to Dictionary/A/P.json. Words need two letters or more, since the second
        // slice throws on a shorter one.
        foreach (var page in entries.GroupBy(entry => (First: entry.word[..1], Second: entry.word[1..2])))
        {
            var folder = Directory.CreateDirectory(Path.Combine(assets, "Dictionary", page.Key.First));
            using var file = File.Create(Path.Combine(folder.FullName, page.Key.Second + ".json"));
            // The group serializes as an array of word and defines pairs.
            JsonSerializer.Serialize(file, new { m_Name = page.Key.Second, defines = page }, options);
        }
    }
}
