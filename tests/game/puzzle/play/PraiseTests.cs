/*
 * Checks when the praise banner for words found in a row shows, for how long, and what it may
 * cover. Each test plays a level through the game driver, steps it a frame at a time at 60 frames
 * a second, and inspects every step while the banner stands. Positions and draw order come from
 * the placed nodes, while the banner and the combo count come from the running controller. Since
 * the checks sit inside loops, each test also proves that its loop met the state it was meant to
 * watch.
 */
using Ferngate.Puzzle;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class PraiseTests
{
    // These levels fill the board to its lowest row.
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void ThePraiseCoversNoCellAndNoWheelLetterWhileItShows(int level)
    {
        using var session = new Session().AtLevel(level);
        session.InLevel(game =>
        {
            var words = Controller.CurrentActiveLevel.levelData.targetWords;
            // Praise begins with the second word in a row, so both of these swipes are needed
            // before "GREAT" can appear.
            game.Swipe(words[^1]);
            game.Swipe(words[^2]);
            game.WaitForText("GREAT");
            var banner = Controller.combo2.anim.Node;
            var frames = 0;
            for (; banner.IsLive; frames++)
            {
                // The layout is read afresh on each frame. A lookup tolerates a node that is
                // placed more than once, and Single then insists that the banner itself is placed
                // exactly once.
                var shown = Placed.All().ToLookup(placed => placed.Node);
                var praise = shown[banner].Single().ShownBox;
                // A wheel letter counts by its text node alone: the node must be the letterText of
                // the UILetter above it, so other nodes under that letter are not held against the
                // banner.
                var covered = Placed
                    .All()
                    .Where(placed =>
                        placed.Node.Get<UIWordBoardCell>() is not null
                        || placed.Node.GetAbove<UILetter>()?.letterText.Node == placed.Node
                    )
                    .Where(placed => !placed.ShownBox.Intersect(praise).IsEmpty)
                    .Select(placed => placed.Node.Name);
                Assert.Empty(covered);
                game.Frames(1);
            }
            // One to two seconds. The lower bound also keeps the test from passing on a banner
            // that was gone before the loop could check it.
            Assert.InRange(frames, 60, 120);
        });
    }

    // The next word is spelled while the last still flies, and lands while its praise stands: each word is praised,
    // and the banner goes when the first praise has had its time, as a quick player's banners do.
    [Fact]
    public void EveryWordIsPraisedAndTheBannerGoesWhenTheFirstPraiseHasHadItsTime() =>
        Play(
            SevenWords,
            game =>
            {
                game.Enter("AGE");
                game.Swipe("END");
                game.Wait(0.3);
                game.Swipe("RED");
                var banner = Controller.combo2;
                List<string?> frames = [];
                // Samples before it steps, so index 0 is the moment after the swipe of RED. Four
                // seconds give 240 entries, with null wherever the banner is not live.
                for (var frame = 0; frame < 4 * 60; frame++, game.Frames(1))
                    frames.Add(banner.Rt.IsLive ? banner.text.Text : null);

                // IndexOf gives -1 for a word that never showed, which the next assertion rejects
                // for either word.
                var (great, fantastic) = (frames.IndexOf("GREAT"), frames.IndexOf("FANTASTIC"));
                Assert.True(great >= 0 && fantastic > great, string.Join(' ', frames));
                // Counts from the first GREAT to the last live frame: 90 frames, or 1.5 s, give or
                // take one. With GREAT first at 40 and the last word at 129, 129 + 1 - 40 = 90. A
                // FANTASTIC that restarted the clock would push this past 91.
                Assert.InRange(frames.FindLastIndex(word => word is not null) + 1 - great, 89, 91);
            }
        );

    // A quick player spells over the praise and sends letters across it: they are drawn over it, and it stands back
    // until they have gone.
    [Fact]
    public void ThePraiseStepsBackBehindTheNextWordAndItsLetters() =>
        Play(
            SevenWords,
            game =>
            {
                // Frames the banner is given to fade; its alpha is checked from the ninth crossing
                // frame in a row.
                const int stepFrames = 8;
                var banner = Controller.combo2.anim.Node;
                var preview = Controller.selectedLetters;
                var (crossedFor, steppedBack, inFull) = (0, 0, 0);
                void Watch(double seconds)
                {
                    for (var frame = 0; frame < seconds * 60; frame++, game.Frames(1))
                    {
                        // Index is taken before the filter, so it remains the place in the full
                        // list, where a later entry is drawn over an earlier one.
                        var shown = Placed.All().Index().Where(placed => placed.Item.Alpha > 0.01f).ToList();
                        // Find returns a default tuple when the banner is not visible, hence the
                        // test for a null node. The continue still runs the loop's Frames(1), and
                        // leaves crossedFor as it was.
                        if (shown.Find(placed => placed.Item.Node == banner) is not { Item.Node: not null } praise)
                            continue;
                        var crossing = shown
                            .Where(placed =>
                                placed.Item.Node == preview.containerCg
                                || placed.Item.Node.Get<UIFlyLetter>() is not null
                            )
                            .Where(placed => !placed.Item.ShownBox.Intersect(praise.Item.ShownBox).IsEmpty)
                            .ToList();
                        // A single frame without a crossing starts the count again, so the banner
                        // gets its time to fade anew.
                        crossedFor = crossing.Count > 0 ? crossedFor + 1 : 0;
                        Assert.All(crossing, placed => Assert.True(placed.Index > praise.Index, placed.Item.Node.Name));
                        if (crossedFor > stepFrames)
                        {
                            Assert.InRange(praise.Item.Alpha, 0, 0.21f);
                            steppedBack++;
                        }
                        if (praise.Item.Alpha > 0.99f)
                            inFull++;
                    }
                }

                game.Swipe("AGE");
                game.Swipe("END");
                Watch(0.9);
                // Spelled while the last two are still landing.
                game.Swipe("RED");
                Watch(2);
                // The word is held in the bubble for half a second before Release hands it in, so
                // that the bubble itself can cross the praise.
                game.Trace("DEAR");
                Watch(0.5);
                game.Release();
                Watch(2);
                game.Settle();
                Assert.Equal(4, Controller.ComboCount);
                // Without both counts a run in which nothing crossed the banner, or in which it
                // never returned to full strength, would pass unnoticed.
                Assert.True(steppedBack > 0 && inFull > 0, $"{steppedBack} frames stepped back, {inFull} in full");
            }
        );
}
