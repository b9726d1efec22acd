/*
 * Gathers the font families from the shipped font files, adds the two word sources, and looks for
 * a licence text named after each. The text must also contain the expected name, so an empty or
 * mistaken file fails.
 */
using static Grove.Tests.Content.ShippedTables;

namespace Grove.Tests.Content;

/// <summary>Every copy of the game carries the licences that its fonts and word data ask to travel with them.</summary>
public class LicenceTests
{
    [Fact]
    public void EachShippedFontAndWordSourceHasItsLicenceBesideIt()
    {
        // The family is the part of the file name before the first underscore: Name_Bold.ttf and
        // Name_Regular.ttf both need only Name.txt.
        var fonts = Directory
            .EnumerateFiles(Path.Combine(AssetFolder, "Orvel", "Fonts"), "*.ttf", SearchOption.AllDirectories)
            .Select(font => Path.GetFileNameWithoutExtension(font).Split('_')[0])
            .Distinct()
            .ToList();
        // If the search found no fonts, the check below would pass on the word sources alone.
        Assert.NotEmpty(fonts);

        (string Source, string Names)[] sources =
        [
            .. fonts.Select(family => (family, "Open Font License")),
            ("WordNet", "WordNet"),
            ("SCOWL", "SCOWL"),
        ];
        Assert.All(
            sources,
            each =>
            {
                var licence = Path.Combine(AssetFolder, "Licences", each.Source + ".txt");
                Assert.True(File.Exists(licence), $"{each.Source} ships without {licence}.");
                Assert.Contains(each.Names, File.ReadAllText(licence));
            }
        );
    }
}
