/*
 * Checks the word pass's rules through WordPassSystem: how levels move it along, how a new month
 * resets it, how a late payment is granted and how a damaged record is repaired. Apart from the
 * check of the shipped table, the tests use the four tiers of ShortTrack, reached after 1, 3, 5
 * and 6 levels. Statuses gives two digits for a tier, free then paid: 0 is not yet begun, 1 is
 * being worked on, 2 is reached and 3 is claimed.
 */
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.WordPass;
using static Grove.Tests.WordPass.ShortTrack;

namespace Grove.Tests.WordPass;

public class WordPassSystemTests
{
    /// <summary>
    /// The default of 61 lies past level 60, from which levels count toward the pass.
    /// </summary>
    static void Complete(int level = 61) => PlayerSystem.Instance.LevelComplete(level);

    [Fact]
    public void TheShippedTableHasThirtyTiersThatAMonthCanReach() =>
        AtHome.Play(_ =>
        {
            var tiers = Pass.WordPassCfg.entryList.Select(row => new WordPassReward(row)).ToList();
            Assert.Equal(Enumerable.Range(1, 30), tiers.Select(tier => tier.id));
            // Six levels a day finish the track even in a month of 28 days, which allows 168
            // levels.
            Assert.InRange(tiers.Sum(tier => tier.totalProgress), 30, 28 * 6);
            Assert.All(tiers, tier => Assert.Equal(tier.id == 30, tier.freeItems.Count == 0));
            Assert.All(tiers, tier => Assert.InRange(tier.paidItems.Count, 1, 4));
            Assert.DoesNotContain(
                tiers.SelectMany(tier => tier.freeItems.Concat(tier.paidItems)),
                item => item.count <= 0 || item.type is ERewardItemType.Water or ERewardItemType.DJDouble
            );
        });

    [Fact]
    public void LevelsFromSixtyOnMoveAlongTheTrackUpToItsEnd()
    {
        using var session = NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Complete(59);
            Pass.DebugCompleteLevel(10);
            // Below level 60 the pass stays closed, and the debug command cannot move it either.
            Assert.Equal((false, 0), (Pass.Open.Value, Pass.CompleteLevel.Value));

            // The second level is halfway from tier 1 to tier 2, which needs two more levels,
            // hence 0.5. The third reaches tier 2, so progress starts again from 0.
            foreach (
                var expected in ((int, string, int, float, bool)[])
                    [
                        (1, "22 11 00 00", 1, 0, false),
                        (2, "22 11 00 00", 1, 0.5f, false),
                        (3, "22 22 11 00", 2, 0, false),
                    ]
            )
            {
                Complete(60);
                Assert.Equal(expected, Standing());
            }

            Pass.DebugCompleteLevel(2);
            Complete();
            Assert.Equal((5, "22 22 22 11", 3, 0, false), Standing());
            Pass.OnClaimAll();
            Complete();
            Complete();
            // The last of these levels goes past the end, and the count stays at 1 + 2 + 2 + 1 =
            // 6. The last tier has no free reward, so its free half does not become claimable.
            Assert.Equal((6, "32 32 32 12", 0, 1, true), Standing());
        });

        static (int, string, int, float, bool) Standing()
        {
            Pass.RefreshCurrentProgress();
            return (
                Pass.CompleteLevel.Value,
                Statuses,
                Pass.CanClaimCount.Value,
                Pass.Progress.Value,
                Pass.AllComplete
            );
        }
    }

    [Theory]
    [InlineData("timer", 0, false)]
    [InlineData("level", 1, false)]
    [InlineData("purchase", 0, true)]
    public void WhateverFirstMeetsTheNewMonthStartsThePassOver(string first, int levels, bool isPaid)
    {
        using var session = NewSession(new(2025, 4, 30, 23, 30, 0)).WithWordPass(levels: 6, paid: true);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Matches("^0h 29m \\d+s 29m \\d+s$", $"{Pass.LeftTimeStr.Value} {Pass.LeftTimeStr2.Value}");

            // With the game's time stopped, the day timer is the last to know.
            Time.Scale = 0;
            game.Skip(hours: 1);
            Assert.Equal("202504", Pass.Data.month);
            // The "timer" case does nothing here, which leaves the reset to the day timer once
            // time runs again.
            if (first == "level")
                Complete();
            else if (first == "purchase")
                game.Order(IAPManager.c_wordpassId);
            Time.Scale = 1;
            game.Wait(2);

            // A level or a purchase made before the timer notices must count for the new month and
            // survive the reset, while April's levels and payment are gone.
            Assert.Equal((levels, isPaid), (Pass.CompleteLevel.Value, Pass.Activate.Value));
            Assert.Equal(levels == 0 ? "00 00 00 00" : "22 11 00 00", Statuses);
            Assert.Equal((true, false, false), (Pass.Open.Value, Pass.AutoShow, Pass.AllComplete));
            // At half past midnight on 1 May, 30 days and 23 and a half hours remain.
            Assert.Equal("30d 23h", Pass.LeftTimeStr2.Value);
        });
    }

    [Fact]
    public void APassThatIsPaidForWhileTheGameIsClosedIsGranted()
    {
        using var session = NewSession().WithWordPass(levels: 3);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Order(IAPManager.c_wordpassId, "Pay later");
            Assert.False(Pass.Activate.Value);
        });
        // The first launch grants the payment and crashes; the second proves that the grant was
        // stored. Three levels reach two tiers, whose free and paid halves make 4 claims.
        for (var launch = 0; launch < 2; launch++)
            session.Launch(game =>
            {
                game.WaitForLaunch();
                Assert.Equal((true, 4), (Pass.Activate.Value, Pass.CanClaimCount.Value));
                game.Crash();
            });
    }

    /// <summary>
    /// Level counts are brought into the range from 0 to 6. The claimed tier 2 keeps its 33 even
    /// when the count is 0, and the unknown id 77 and the null entry give way to the table's own
    /// tiers.
    /// </summary>
    [Theory]
    [InlineData(999, -4, 6, "22 33 22 02")]
    [InlineData(-1, 50, 0, "11 33 00 00")]
    public void ARecordThatDoesNotFitTheTableIsMadeToAndKeepsItsClaims(int levels, int shown, int kept, string statuses)
    {
        using var session = NewSession()
            .WithWordPass(levels, shown)
            .WithSave<WordPassData>(save =>
                save.itemDatas = [
                    new() { id = 77, freeStatus = 2 },
                    null!,
                    new()
                    {
                        id = 2,
                        freeStatus = 3,
                        paidStatus = 3,
                    },
                ]
            );
        session.Launch(game =>
        {
            game.OpenWordPass();
            Assert.Equal((kept, kept, statuses), (Pass.CompleteLevel.Value, Pass.LastCompleteLevel.Value, Statuses));
        });
    }
}
