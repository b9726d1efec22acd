/*
 * Drives the journey map, the scrolling list of chapters behind the home page's journeyButton, and
 * reads the nodes that are live on Stage.Root. Tests that need only a player level go through
 * OnTheMap, which opens the map and lets it settle before the body runs; the others build their
 * own session, to replace the chapter config or to act during the opening fade. Chapters are
 * looked up by the title they show, because an item leaves the stage when its chapter is scrolled
 * far away.
 */
using Ferngate.Shell;
using Ferngate.Toolkit;
using Game.Cfg;

namespace Grove.Tests.Shell;

public class JourneyTests
{
    [Fact]
    public void ItOpensAboveTheCurrentChapterAndShowsTheWayThroughIt() =>
        OnTheMap(
            level: 74,
            game =>
            {
                Assert.False(game.Shows("Mirror Lake"));
                Assert.All(
                    ["Clover Meadow", "Whispering Pines", "Lv71", "3/10", "Lv80"],
                    text => Assert.True(game.Shows(text), text)
                );
                // Only the chapter the player is in has a progress bar, and Single fails if none
                // or two do. At level 74 in a chapter of levels 71 to 80, three levels are done,
                // hence the "3/10" above.
                var current = Stage.Root.GetAll<UIJourneyItem>().Single(item => item.progress is not null);
                Assert.Equal(
                    [false, false, false, true, true],
                    current.Node.GetAll<UIJourneyBackgroundItem>().Select(range => range.lockObj.Active)
                );
            }
        );

    [Fact]
    public void EveryChapterKeepsItsOwnThumbnailsThroughALongScrollAndGivesThemBack() =>
        OnTheMap(
            level: 1700,
            game =>
            {
                var (chapters, ranges) = (Orvel.GetCfg<JourneyCfg>()!.entryList, Orvel.GetCfg<RewardCfg>()!);
                HashSet<string> seen = [];
                // A thumbnail that a chapter gives back twice may by then be showing in another.
                List<string> warnings = [];
                // Collects the text of each log entry whatever its level, so the check at the end
                // has to pick out those that mention a pool.
                Log.Written += entry => warnings.Add(entry.Text);
                // The way back is 25 notches longer than the way out (225 against 200), so it runs
                // past the starting point and on to chapters on the other side.
                foreach (var notches in Enumerable.Repeat(5, 40).Concat(Enumerable.Repeat(-5, 45)))
                {
                    game.Scroll(default, notches);
                    game.Wait(0.2);
                    foreach (var item in Stage.Root.GetAll<UIJourneyItem>())
                    {
                        var chapter = chapters.Single(row => row.title == item.titleText.Text);
                        // The filter ignores the id it is given: a chapter that begins after level
                        // 1700 must show no thumbnails, any other must show its full list in
                        // order.
                        var expected = chapter
                            .images.Where(_ => chapter.levelMin <= 1700)
                            .Select(id => ranges.GetEntryByKey(id)!);
                        Assert.Equal(
                            expected.Select(range => $"Lv{range.startLevel}-{range.targetLevel}"),
                            item.Node.GetAll<UIJourneyBackgroundItem>().Select(thumbnail => thumbnail.levelText.Text)
                        );
                        seen.Add(chapter.title);
                    }
                }
                Assert.Equal(chapters.Count(), seen.Count);

                game.Tap("backButton");
                game.WaitUntil(LetterGrove.IsHomePageOnTop);
                Assert.DoesNotContain(warnings, warning => warning.Contains("pool"));
                var pools = PoolManager.Instance!;
                // Pooled thumbnails are inactive, so they count only with includeInactive. A
                // thumbnail lost by a chapter, or one too many, makes the two numbers differ.
                Assert.Equal(
                    pools.PoolMap[PoolConsts.JourneyThumbnailPool].PoolSize,
                    pools.Node.GetAll<UIJourneyBackgroundItem>(includeInactive: true).Count()
                );
            }
        );

    [Theory]
    [InlineData("Chapter 10")]
    [InlineData("Chapter 9")]
    public void AStripStaysWhereThePlayerLeftItThroughAScrollAwayAndBack(string chapter)
    {
        // Ten chapters behind the player, then the one they are in, whose current range (26-30) is its last, then four
        // ahead: all with six ranges, more than a strip shows at once.
        var chapters = Enumerable
            .Range(0, 15)
            .Select(index =>
                $$"""{"_id": {{index + 1}}, "_title": "Chapter {{index}}", "_desc": "", "_images": [1, 2, 3, 4, 5, {{(index == 10 ? 6 : 7)}}], "_colorIndex": 1, "_levelMin": {{(index == 10 ? 11 : index + 1)}}, "_levelMax": {{(index == 10 ? 40 : index + 1)}}}"""
            );
        using var session = new Session()
            .AtLevel(28)
            .WithAsset("Orvel/Cfgs/JourneyCfg", $$"""{"_entryList": [{{string.Join(", ", chapters)}}]}""");
        session.Launch(game =>
        {
            game.TapWhenReady("journeyButton");
            game.Wait(1);
            var current = StripOf("Chapter 10")!;
            // Compares two facts at once: the strip has room to scroll, and it opened at its far
            // end, where the current range is.
            Assert.Equal((true, current.MaxOffset), (current.MaxOffset > 0, current.Offset));
            var strip = StripOf(chapter)!;
            strip.Offset = strip.MaxOffset / 3;
            // Read back from the strip, so the later comparison uses the offset it really took. A
            // third of the way matches neither end, so a strip that is reset to one of them fails.
            var left = strip.Offset;

            for (var turn = 0; turn < 8; turn++)
                ScrollBy(-5);
            // Without this the test could pass on an item that had stayed on the stage all along.
            Assert.Null(StripOf(chapter));
            for (var turn = 0; turn < 8 && StripOf(chapter) is null; turn++)
                ScrollBy(1);
            Assert.Equal(left, StripOf(chapter)!.Offset, 0.01f);

            void ScrollBy(int notches)
            {
                game.Scroll(default, notches);
                game.Wait(0.2);
            }
        });
    }

    /// <summary>
    /// Gives null while the chapter has no item on the stage, and throws if two items show the same
    /// title.
    /// </summary>
    static ScrollArea? StripOf(string chapter) =>
        Stage.Root.GetAll<UIJourneyItem>().SingleOrDefault(item => item.titleText.Text == chapter)?.strip;

    [Fact]
    public void ClosingItBeforeHomeHasFadedOutStillBringsHomeBack()
    {
        using var session = new Session().AtLevel(2);
        session.Launch(game =>
        {
            game.TapWhenReady("journeyButton");
            game.WaitUntil(() => Stage.Find<UIJourneyWindow>() is not null);
            // Makes sure that the close below really comes while home is still active under the
            // opening map.
            Assert.True(LetterGrove.HomePage().Node.Active);
            Stage.Find<UIJourneyWindow>()!.Close();
            game.Wait(2);
            Assert.True(game.CanTap("playButton"));
        });
    }

    static void OnTheMap(int level, Action<Driver> body)
    {
        using var session = new Session().AtLevel(level);
        session.Launch(game =>
        {
            game.TapWhenReady("journeyButton");
            game.Wait(1);
            body(game);
        });
    }
}
