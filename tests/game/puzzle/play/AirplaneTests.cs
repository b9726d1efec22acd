/*
 * Checks how airplanes are spent on a level's rows: which rows they reach, what they leave there,
 * and what survives leaving the page or the game. A plane shows its row's first letter and turns
 * the other cells into coins. The stored count falls before the flight lands, so tests wait for it
 * to reach zero to act in mid-flight, then settle or relaunch and compare the board with the
 * stored and shown counts. Launches within one session share the saved player.
 */
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class AirplaneTests
{
    /// <summary>
    /// Seven words take one plane of the two owned, and eight take both, from the last row up. With
    /// one plane owned, just the last row is served.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1, "... ... ... .... .... ..... G$$$$$")]
    [InlineData(8, 2, 0, "... ... ... .... .... ..... G$$$$ G$$$$$")]
    [InlineData(8, 1, 0, "... ... ... .... .... ..... ..... G$$$$$")]
    public void ANewLevelUsesPlanesByItsSizeAndResumingFliesNone(int words, int planes, int left, string board)
    {
        using var session = NewSession(words == 7 ? SevenWords : EightWords, player => player.airplane = planes);
        session.InLevel(_ => Assert.Equal((board, left, ""), (Board, Player.Airplane.CurrentValue, Unlike)));
        // Five planes are put back between launches, so a resumed level that flew again would show
        // a count below five.
        session.WithPlayer(player => player.airplane = 5);
        session.InLevel(game =>
        {
            Assert.Equal((board, 5, ""), (Board, Player.Airplane.CurrentValue, Unlike));
            game.Enter("GARDEN");
            // The player starts with 200 coins, and the five coin letters after the given G bring
            // 205.
            game.AssertCoins(205);
        });
    }

    [Fact]
    public void QuittingInMidFlightKeepsWhatThePlaneWasSpentOn()
    {
        using var session = NewSession(Tag, player => player.airplane = 1);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            // The launch ends as soon as the plane is paid for, without waiting for the board to
            // show it.
            game.WaitUntil(() => Player.Airplane.CurrentValue == 0);
        });
        session.InLevel(_ => Assert.Equal("... ... P$$$", Board));
    }

    // A player who turns back while a level or a daily puzzle fades in finds it on return as they would have had
    // they stayed: its planes spent and landed, and a level's cocoon laid.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void LeavingWhileTheLevelFadesInKeepsItsPlanesAndCocoons(bool daily, int cocoons)
    {
        var stayed = Played(daily, leaves: false);
        Assert.Equal((cocoons, stayed.Planes), (stayed.Cocoons, stayed.ShownPlanes));
        // Three planes were owned, so one or two must have flown; without this, two runs that flew
        // none would also match.
        Assert.InRange(stayed.Planes, 1, 2);
        Assert.Equal(stayed, Played(daily, leaves: true));
    }

    /// <summary>
    /// Plays the same opening with or without a detour home and returns what the settled board and
    /// both counts show. Tuples compare by value, so the two runs can be checked with one
    /// assertion.
    /// </summary>
    static (string Board, int Cocoons, int Planes, int ShownPlanes) Played(bool daily, bool leaves)
    {
        using var session = new Session()
            .WithButterflies([1])
            .WithLevel(61, EightWords)
            .WithPlayer(player => player.airplane = 3);
        (string, int, int, int) seen = default;
        session.Launch(game =>
        {
            if (daily)
                game.OpenDailyChallenge();
            game.TapWhenReady("playButton");
            game.Wait(0.9);
            if (leaves)
            {
                // Out of a daily puzzle the player lands on the calendar, and out of a level on the home page.
                game.Back();
                if (daily)
                    game.WaitForCalendar();
                game.TapWhenReady("playButton");
            }
            game.DismissPopupsUntil(() => game.IsSettled);
            seen = (
                Board,
                Board.Count(look => look == '@'),
                Player.Airplane.CurrentValue,
                Player.ViewAirplaneHint.Value
            );
        });
        return seen;
    }

    [Fact]
    public void APlaneSkipsARowThatWasFilledWhileThePageFadedIn() =>
        Launch(game =>
        {
            // The word goes in before the plane picks its row, so the plane takes TAR, the last
            // row still empty.
            game.Swipe("PART");
            game.Settle();
            Assert.Equal("... T$$ PART", Board);
        });

    [Fact]
    public void ARowFilledBeneathAPlaneKeepsItsLettersAndStillPays() =>
        Launch(game =>
        {
            // The finger stays down while the plane is paid for, so PART lands on a row the plane
            // has already claimed. Its three coin letters still bring 200 to 203.
            game.Trace("PART");
            game.WaitUntil(() => Player.Airplane.CurrentValue == 0);
            game.Release();
            game.Settle();
            Assert.Equal("... ... PART", Board);
            game.AssertCoins(203);
        });

    [Fact]
    public void PlanesBoughtWhileTheLevelSpendsItsOwnAreShownOnceTheirFlightLands() =>
        Launch(game =>
        {
            game.WaitUntil(() => Player.Airplane.CurrentValue == 0);
            // As the store pays them, to be counted in by its flight.
            Player.AddAirplane(5, "store");
            game.Settle();
            // The stored count already holds the five; the shown one is raised here by hand. Had
            // the landing copied the stored count, this would show ten.
            Player.AddViewAirplane(5);
            Assert.Equal((5, 5), (Player.Airplane.CurrentValue, Player.ViewAirplaneHint.Value));
        });

    /// <summary>
    /// Starts the body right after the play button is tapped, not once the level is ready as
    /// InLevel does, so that it can act during the fade.
    /// </summary>
    static void Launch(Action<Driver> body)
    {
        using var session = NewSession(Tag, player => player.airplane = 1);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            body(game);
        });
    }
}
