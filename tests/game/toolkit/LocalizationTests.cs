/*
 * Covers the text tables from end to end: choosing one by the device's language, looking up and
 * formatting words, translating labels on the stage, surviving damaged tables, and importing
 * translations from JSON files and workbooks. Tests of lookup replace the I18n asset with a small
 * one of their own or use the shipped one; the import tests write files to the data folder and
 * load them into a StringDic. A missing word, table or argument gives back something readable
 * instead of failing.
 */
using System.Globalization;
using Assets.TextLocalization;
using Ferngate.Toolkit;
using Grove.Tests.Engine;

namespace Grove.Tests.Toolkit;

public class LocalizationTests
{
    /// <summary>
    /// The word for Left carries spaces and an escaped apostrophe, because lookups are expected to
    /// return it trimmed and decoded.
    /// </summary>
    const string TwoLanguages = """
        {"defaultTable":"en","languageArray":[
          {"name":"en","words":[{"key":"Play","word":"Go"},{"key":"Left","word":" {0} o&#39;clock "},
           {"key":"Pair","word":"{0} of {1}"}]},
          {"name":"es","words":[{"key":"Play","word":"Jugar"}]}]}
        """;

    [Theory]
    [InlineData("ca-ES", "es")]
    [InlineData("nl-BE", "du")]
    [InlineData("zh-TW", "zh-TW")]
    [InlineData("zh-CN", "zh")]
    [InlineData("hi-IN", "hi")]
    [InlineData("pl-PL", "en")]
    [InlineData("", "en")]
    public void TheDevicesLanguageNamesItsTableAndTheShippedOneStandsIn(string culture, string table) =>
        NoPages.Play(_ =>
        {
            CultureInfo.CurrentUICulture = new(culture);
            Assert.Equal(table, I18n.LocalToName(I18n.Instance!.currentLanguage.Value));
            // Whatever language was chosen, the word comes from the English table that is shipped.
            Assert.Equal("English", I18n.__("languageName"));
        });

    [Fact]
    public void LabelsFollowTheLanguageAndKeepWhatHasNoWord()
    {
        using var session = NoPages.NewSession().WithAsset("I18n", TwoLanguages);
        session.Launch(game =>
        {
            // There is no Polish table here, so the default one answers.
            I18n.Instance!.currentLanguage.Value = SystemLanguage.Polish;
            Assert.Equal(
                ["5 o'clock", "{0} o'clock", "No {0}", "{0} of {1}"],
                [I18n.__("Left", 5), I18n.__("Left"), I18n.__("No {0}", 5), I18n.__("Pair", 5)]
            );

            // SettingUIText translates the labels below it, using their own trimmed text as the
            // key, while LocalizedText names its key outright.
            Stage.Add(new Node("Page", Text(" Play "), Text("Other")).With(new SettingUIText()));
            Stage.Add(Text("").With(new LocalizedText { LocalizationKey = "Play" }));
            game.Frames(1);
            Assert.Equal(["Go", "Other", "Go"], game.Texts.Select(shown => shown.Text));
            List<string> told = [];
            I18n.LocalizationChanged += () => told.Add(I18n.__("Play"));
            I18n.Instance.currentLanguage.Value = SystemLanguage.Spanish;
            Assert.Equal(["Jugar", "Other", "Jugar"], game.Texts.Select(shown => shown.Text));
            // The labels have changed within the assignment itself, before LocalizationChanged has
            // told anyone.
            Assert.Empty(told);
        });

        static Node Text(string text) => new Node().Sized(200, 50).With(new Label(text, Bare.Ink));
    }

    // A table with a hole in it is no table: the default one stands in, as it does for a language without one, and the
    // launch goes on. With no tables at all, every key answers itself.
    [Theory]
    [InlineData(null, "Play")]
    [InlineData("null", "Jugar")]
    [InlineData("""{"name":"en","words":null}""", "Jugar")]
    [InlineData("""{"name":"en","words":[null]}""", "Jugar")]
    [InlineData("""{"name":"en","words":[{"key":"Play","word":null}]}""", "Jugar")]
    [InlineData("""{"name":"en","words":[{"key":null,"word":"Go"}]}""", "Jugar")]
    public void ATableWithANullInItCountsAsMissing(string? english, string play)
    {
        var tables = english is null
            ? "null"
            : $$"""[{{english}},{"name":"es","words":[{"key":"Play","word":"Jugar"}]}]""";
        // With two dollar signs single braces are plain JSON, and doubled ones mark the inserted
        // values.
        var asset = $$"""{"defaultTable":"es","languageArray":{{tables}}}""";
        using var session = new Session().AtLevel(2).WithAsset("I18n", asset);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Equal(play, I18n.__("Play"));
            Assert.True(game.CanTap("playButton"));
            game.Minimise();
            // Whatever has been logged must be about the null; an empty log passes as well.
            Assert.All(game.TakeErrors(), error => Assert.Contains("has a null in it", error));
        });
    }

    [Fact]
    public void AReviewedTranslationCorrectsTheMachinesAndPutsNewKeysFirst() =>
        Bare.Play(_ =>
        {
            var folder = App.DataFolder + "/";
            AtomicFile.WriteAllText(folder + "AI/fr.json", """[{"key":"a","word":"1"},{"key":"b","word":"2"}]""");
            AtomicFile.WriteAllText(
                folder + "NoAI/fr.json",
                """[{"key":"y","word":"3"},{"key":"b","word":"4"},{"key":"x","word":"5"}]"""
            );
            // The word already in the table must go, since loading replaces the list.
            var table = new StringDic { name = "fr", words = [new() { key = "old" }] };
            table.LoadFromPersistentJson(folder);
            // b keeps its place but takes the reviewed 4 over the machine's 2, while y and x,
            // unknown to the machine, go in front in their own order.
            Assert.Equal(["y3", "x5", "a1", "b4"], table.words.Select(pair => pair.key + pair.word));
        });

    [Fact]
    public void AWorkbookBecomesAFileForEachLanguageThatTheTablesImport() =>
        Bare.Play(game =>
        {
            var folder = App.DataFolder + "/";
            // Short rows lack a translation and the fourth has no key: Quit and Left are left out
            // of es, and stray out of both tables.
            Workbook.Write(
                folder + "AI.xlsx",
                [
                    ["key", "en", "es"],
                    ["Play", "Play", "Jugar"],
                    ["Quit", "Quit"],
                    ["", "stray"],
                    ["Left", "{0} left"],
                ]
            );
            I18n.ExchangeExcelToJson(folder + "AI.xlsx", folder + "AI");

            var table = new StringDic { name = "es" };
            table.LoadFromPersistentJson(folder);
            Assert.Equal(["Play=Jugar"], table.words.Select(pair => $"{pair.key}={pair.word}"));
            table = new StringDic { name = "en" };
            table.LoadFromPersistentJson(folder);
            Assert.Equal(
                ["Play=Play", "Quit=Quit", "Left={0} left"],
                table.words.Select(pair => $"{pair.key}={pair.word}")
            );

            I18n.OpenFile();
            // Without the trim, GetDirectoryName would merely drop the trailing slash and return
            // the folder itself instead of its parent.
            Assert.Equal([new Uri(Path.GetDirectoryName(I18n.jsonFolder.TrimEnd('/'))!).AbsoluteUri], game.OpenedLinks);
        });
}
