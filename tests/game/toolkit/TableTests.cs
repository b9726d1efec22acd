/*
 * Loads configuration tables through Orvel and checks how rows are found, matched to a language
 * companion and turned into rewards, plus the reading of hex colours. Two tests play on the tables
 * as they ship; two others put JSON of their own in place with WithAsset before Launch, so that a
 * lookup inside the launch meets those rows. ColourCompanion records its calls, which lets a test
 * see how a table reads its companion.
 */
using Ferngate.Puzzle;
using Game.Cfg;
using SkiaSharp;

namespace Grove.Tests.Puzzle;

public class TableTests
{
    [Fact]
    public void TheShippedTablesAreReadByKeyAndByPosition() =>
        NoPages.Play(_ =>
        {
            // The table fetched with 100 ends at id 100, at index 99, and has no row 101.
            // LevelCfg.Find still finds 101, so it isn't bound to this one table.
            var first = Orvel.GetLevelCfg<LevelCfg>(100)!;
            Assert.Equal(100, first.GetEntryByIndex(99).Id);
            Assert.Null(first.GetEntryByKey(101));
            Assert.Throws<ArgumentOutOfRangeException>(() => first.GetEntryByIndex(-1));
            Assert.NotNull(LevelCfg.Find(101));
            Assert.Null(LevelCfg.Find(2001));

            var level = new LevelData(LevelCfg.Find(6)!);
            Assert.Equal(["TAG", "TAP", "TAR"], level.targetWords[..3]);
            Assert.NotEqual(SKColors.White, level.LevelColor());
            // The rows for level 45 are numbered 45 * 100 + 1 onwards, which gives 4501 to 4503.
            Assert.Equal([4501, 4502, 4503], Orvel.GetDcLevelCfg<DCLevelCfg>(45)!.entryList.Select(row => row.Id));
            Assert.All(
                Orvel.GetCfg<JourneyCfg>()!.entryList,
                chapter =>
                    Assert.Equal(
                        chapter.levelMax,
                        Orvel.GetCfg<RewardCfg>()!.GetEntryByKey(chapter.images[^1])!.targetLevel
                    )
            );
        });

    [Fact]
    public void ARepeatedIdFailsTheLoadAndOddColumnNamesAreKept()
    {
        using var session = NoPages
            .NewSession()
            .WithAsset("Orvel/Cfgs/UserNameCfg", """{"_entryList":[{"_id":1},{"_id":1}]}""")
            .WithAsset("Orvel/Cfgs/ButterflySceneCfg", """{"_entryList":[{"_id":1,"_scene_image_s":"pond"}]}""");
        session.Launch(_ =>
        {
            // GetCfg goes in as a method group, so the load runs inside Assert.Throws. The second
            // row with id 1 must stop it.
            Assert.Throws<ArgumentException>(Orvel.GetCfg<UserNameCfg>);
            Assert.Equal("pond", Orvel.GetCfg<ButterflySceneCfg>()!.GetEntryByKey(1)!.scene_image_s);
        });
    }

    [Fact]
    public void ACompanionInALanguageIsMatchedToTheRowsByPositionAndOnlyItsOwnTableTakesIt() =>
        NoPages.Play(_ =>
        {
            var colours = new ColourCompanion();
            // One companion answers for every table path that ends in Cfg_French, so RewardCfg can
            // be offered a companion of the wrong type. Anything it asked of it would show up in
            // Calls.
            AssetStore.Provide<object>(path =>
                path.StartsWith("Orvel/Cfgs/", StringComparison.Ordinal)
                && path.EndsWith("Cfg_French", StringComparison.Ordinal)
                    ? colours
                    : null
            );
            var themes = Orvel.GetCfg<ColorCfg>()!;
            themes.SetLanguage(SystemLanguage.French);
            Orvel.GetCfg<RewardCfg>()!.SetLanguage(SystemLanguage.French);
            // With three rows the list would be load, 0, 1, 2: one load, then each position once
            // and in order.
            Assert.Equal(
                ["load", .. Enumerable.Range(0, themes.GetEntryCount()).Select(index => $"{index}")],
                colours.Calls
            );
        });

    sealed class ColourCompanion : ColorCfgLocalBase
    {
        public List<string> Calls { get; } = [];

        public override void OnCfgLoad() => Calls.Add("load");

        public override ColorCfgLocalBaseEntry GetEntryByIndex(int index)
        {
            Calls.Add($"{index}");
            return new Row();
        }

        public override void AddEntry(EERowData data) { }

        /// <summary>
        /// Zero here, while the test expects a call for every row of the main table: the
        /// companion's own count must not limit the matching.
        /// </summary>
        public override int GetEntryCount() => 0;

        sealed class Row : ColorCfgLocalBaseEntry;
    }

    [Fact]
    public void ARangePaysItsFirstCoinItemAtItsLastLevel()
    {
        // Level 20 lies in both ranges, and the first row must win with its 30 coins. In that row
        // the item of type 2 is passed over and the later 70 is not added. The second row's reward
        // is cut-off JSON, so level 21 still has a reward, but one worth 0. Levels 10 and 22 lie
        // outside both ranges and give null.
        using var session = NoPages
            .NewSession()
            .WithAsset(
                "Orvel/Cfgs/RewardCfg",
                """
                {"_entryList":[
                {"_id":1,"_startLevel":11,"_targetLevel":20,"_reward":"[{\"type\":2,\"count\":1},{\"type\":0,\"count\":30},{\"type\":0,\"count\":70}]"},
                {"_id":2,"_startLevel":20,"_targetLevel":21,"_reward":"[{"}
                ]}
                """
            );
        session.Launch(_ =>
            Assert.Equal(
                [(null, null), (false, 30), (true, 30), (true, 0), (null, null)],
                new[] { 10, 11, 20, 21, 22 }
                    .Select(GameController.GetLevelReward)
                    .Select(reward => (reward?.available, reward?.GetCoinRewardValue()))
            )
        );
    }

    [Fact]
    public void AColoursAlphaComesLast()
    {
        Assert.Equal(new SKColor(0xF2, 0x60, 0x3F), HtmlColor.Parse("f2603f"));
        // With eight digits the last pair, 80, becomes the fourth argument of SKColor, its alpha.
        // Six digits leave the colour opaque.
        Assert.Equal(new SKColor(0x11, 0x22, 0x33, 0x80), HtmlColor.Parse("11223380"));
    }
}
