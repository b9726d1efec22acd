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
                var (chapters, ranges) = (Orvel.GetCfg<JourneyCfg>()!.EntryList, Orvel.GetCfg<RewardCfg>()!);
                HashSet<string> seen = [];
                // A thumbnail that a chapter gives back twice may by then be showing in another.
                List<string> warnings = [];
                Log.Written += entry => warnings.Add(entry.Text);
                foreach (var notches in Enumerable.Repeat(5, 40).Concat(Enumerable.Repeat(-5, 45)))
                {
                    game.Scroll(default, notches);
                    game.Wait(0.2);
                    foreach (var item in Stage.Root.GetAll<UIJourneyItem>())
                    {
                        var chapter = chapters.Single(row => row.title == item.titleText.Text);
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
                Assert.Equal(
                    pools.PoolMap[PoolConsts.JourneyThumbnailPool].PoolSize,
                    pools.Node.GetAll<UIJourneyBackgroundItem>(includeInactive: true).Count()
                );
            }
        );

    [Fact]
    public void ClosingItBeforeHomeHasFadedOutStillBringsHomeBack()
    {
        using var session = new Session().AtLevel(2);
        session.Launch(game =>
        {
            game.TapWhenReady("journeyButton");
            game.WaitUntil(() => Stage.Find<UIJourneyWindow>() is not null);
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
