/*
 * Checks the player's amounts, identity, timed offers, dictionary and sound settings through the
 * shared PlayerSystem and SettingSystem instances. A session outlasts its launches, so a value set
 * in one Launch and read in the next must have come through the save. Between launches a test can
 * move the session's clock, change its seed or edit the saved player; tests that need a single run
 * use NoPages.Play.
 */
using Ferngate.Puzzle;
using Ferngate.Store;
using R3;

namespace Grove.Tests.Puzzle;

public class PlayerTests
{
    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>
    /// The order must match Shown entry by entry, since the two arrays are compared whole: coins,
    /// hints, multiple hints, airplanes, experience, bonus words.
    /// </summary>
    static int[] Real =>
        [
            .. new[]
            {
                Player.Coin,
                Player.Hint,
                Player.MultHint,
                Player.Airplane,
                Player.Exp,
                Player.BonusWordCount,
            }.Select(count => count.CurrentValue),
        ];

    /// <summary>
    /// These are the amounts on display, which are held apart from the real ones and may lag behind
    /// them.
    /// </summary>
    static int[] Shown =>
        [
            .. new[]
            {
                Player.ViewCoin,
                Player.ViewHint,
                Player.ViewMultHint,
                Player.ViewAirplaneHint,
                Player.ViewExp,
                Player.BonusWordViewCount,
            }.Select(count => count.Value),
        ];

    [Fact]
    public void ANewPlayerKeepsTheirNameAndFirstDayUnlessTheNameIsLost()
    {
        using var session = NoPages.NewSession();
        var born = session.Launch(_ => (Name: Player.UserName(), Stamp: Player.FirstEnterTimeStamp));
        Assert.Matches("^Player[A-Za-z0-9]{6}$", born.Name);
        Assert.Equal(new DateTime(2025, 4, 17, 12, 0, 0), DateTime.UnixEpoch.AddSeconds(born.Stamp));

        (session.Seed, session.Clock) = (2, session.Clock.AddDays(1));
        // The seed and the clock have both moved on, so a name or stamp made afresh would differ
        // from the first launch's.
        Assert.Equal(born, session.Launch(_ => (Player.UserName(), Player.FirstEnterTimeStamp)));
        // A blank name in the save is replaced by a generated one, while the first day stays as it
        // was.
        session
            .WithPlayer(player => player.userInfo.name = "")
            .Launch(_ =>
            {
                Assert.StartsWith("Player", Player.UserName());
                Assert.Equal(born.Stamp, Player.FirstEnterTimeStamp);
            });
    }

    [Fact]
    public void RealAmountsAreSavedAndShownOnesOnlyFollowWhenTold()
    {
        using var session = NoPages.NewSession();
        session.Launch(game =>
        {
            Player.AddCoin(-80, "player_use");
            Player.AddHint(2, "test");
            Player.AddMultHint(3, "test");
            Player.AddAirplane(5, "test");
            Player.AddExp(6);
            Player.AddBonusWordCount(7);
            Player.AddViewHint(1);
            Player.SynchronizeViewAirplane();
            // Coins still show the starting 200 although 80 are spent. Hints show the starting 1
            // plus the 1 added to the view, not the 3 really held. Only airplanes were
            // synchronized, so they show the real 5, and experience and bonus words stay at 0.
            Assert.Equal([200, 2, 1, 5, 0, 0], Shown);

            Player.Level.Value = 9;
            Player.SaveUserInfo("Fern", 4);
            Player.RefreshFreeTrailStatus(EVipType.PerMonth, true);
            // The next launch sees only what reached the save before the crash, so the changes
            // above must be written within this wait.
            game.Wait(0.4);
            game.Crash();
        });
        session.Launch(_ =>
        {
            Assert.Equal([120, 3, 4, 5, 6, 7], Real);
            // Launching again brings the shown amounts level with the saved ones, for instance
            // coins from 200 to 120.
            Assert.Equal(Real, Shown);
            Assert.Equal((9, "Fern", 4), (Player.Level.Value, Player.UserName(), Player.AvatarIndex.Value));
            Assert.Equal(
                (false, true, false),
                (Player.IsVipWeekFreeTrial, Player.IsVipMonthFreeTrial, Player.IsVipYearFreeTrial)
            );
        });
    }

    [Fact]
    public void TimedOffersShowTheirTimeAtOnceAndEndInPlayOrWhileAway()
    {
        using var session = NoPages.NewSession();
        session.Launch(game =>
        {
            var hoursShown = 0.0;
            // Subscribing runs the handler at once with the current value, then again when the
            // value changes.
            Player.RemoveAdsSaleEnable.Subscribe(_ => hoursShown = Player.RemoveAdsSaleTimeOffset().TotalHours);
            Player.RemoveAdsSaleEndTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now.AddDays(2));
            // The end time has to be set before this switch, because the handler reads the time
            // left at the moment the value changes.
            Player.RemoveAdsSaleEnable.Value = true;
            Assert.Equal(48, hoursShown, tolerance: 0.01);

            Player.UpdateRemoveAdsEndTime(Clock.Now.AddDays(7));
            Player.RemoveAdsWithTime.Value = true;
            // Skip counts hours and Wait seconds. After 47.9 hours the 48 hour sale still runs;
            // the next 0.1 takes it past its end, while the seven day offer goes on. Each wait of
            // just over a second gives the running game time to notice.
            game.Skip(47.9);
            game.Wait(1.1);
            Assert.True(Player.RemoveAdsSaleEnable.Value);
            game.Skip(0.1);
            game.Wait(1.1);
            Assert.Equal((false, true), (Player.RemoveAdsSaleEnable.Value, Player.RemoveAdsWithTime.Value));
        });
        // These 5 days and the 2 skipped in play carry the clock past the seven day end, so the
        // offer runs out with no game running.
        session.Clock = session.Clock.AddDays(5);
        Assert.False(session.Launch(_ => Player.RemoveAdsWithTime.Value));
    }

    [Fact]
    public void OnlyTakingTheVipRewardNotesItsDay() =>
        NoPages.Play(game =>
        {
            Player.TodayVipRewardGet = true;
            Assert.False(Player.IsNewDay());
            game.Skip(12);
            // Setting false must not note the day: if it did, IsNewDay would answer false on the
            // next line.
            Player.TodayVipRewardGet = false;
            Assert.True(Player.IsNewDay());
        });

    [Fact]
    public void TheDictionaryIsLoadedOnceForEachPairOfLetters() =>
        NoPages.Play(game =>
        {
            // Both requests start before either is awaited, and they share their first two letters
            // apart from case, so the second must end up with the same entries as the first.
            var (first, overlapping) = (Player.GetWordInfos("BEE"), Player.GetWordInfos("bed"));
            var entries = game.Await(first);
            Assert.NotEmpty(entries!.Find("BEE")!.defines);
            Assert.Same(entries, game.Await(overlapping));
            // BEAR begins with the same pair, so its task is complete without any waiting.
            Assert.True(Player.GetWordInfos("BEAR").IsCompleted);
            Assert.Null(game.Await(Player.GetWordInfos("QZX")));
        });

    [Fact]
    public void TheSoundSettingsSetTheVolumesAndAreKept()
    {
        using var session = NoPages.NewSession();
        session.Launch(_ =>
        {
            // Turning sound off silences only the effects; music keeps its volume of 0.2.
            SettingSystem.Instance.SoundEnable = false;
            Assert.Equal((0, 0.2f), (Orvel.AudioMgr.SoundVolume, Orvel.AudioMgr.MusicVolume));
        });
        Assert.Equal(
            (false, true),
            session.Launch(_ => (SettingSystem.Instance.SoundEnable, SettingSystem.Instance.MusicEnable))
        );
    }
}
