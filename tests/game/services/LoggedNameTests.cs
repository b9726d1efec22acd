/*
 * Walks through the game by its own buttons and checks what each page reports to analytics. The
 * table maps a walk's name to a session factory and a list of stops; the test launches the session
 * once and runs the stops in order, so each begins where the one before left the game. A stop
 * acts, waits for its page if it opens one, and compares the lines logged since it began. Small
 * helpers build the expected lines, and others wrap an action with the way to reach it, such as
 * getting back home or entering a level.
 */
using Corvane;
using Ferngate;
using Ferngate.Butterflies;
using Ferngate.SailingRace;
using Ferngate.Shell;
using Ferngate.SpinWheel;
using Ferngate.Store;
using Ferngate.Toolkit;
using Grove.Tests.Butterflies;

namespace Grove.Tests.Services;

/// <summary>
/// Every screen, dialog and button that reports itself to analytics, reached as a player reaches it: each walk is one
/// launch, and at each stop the page must be up and have logged exactly the names it is known by.
/// </summary>
public class LoggedNameTests
{
    /// <summary>A page that opens by the act and logs these lines, or one that is up already and logs them when acted on.</summary>
    sealed record Stop(string Page, Action<Driver> Act, bool Opens, Func<string[]> Logged);

    /// <summary>
    /// Start is a factory and not a session, because the table is static while each test needs, and
    /// disposes of, a session of its own. Moving or removing a stop changes where the later ones
    /// begin.
    /// </summary>
    sealed record Walk(Func<Session> Start, Stop[] Stops);

    /// <summary>
    /// These lines are fixed when the table is built. An empty list is an expectation too: entering
    /// the game page from the daily challenge must log none of the three kinds of line.
    /// </summary>
    static Stop Opens(string page, Action<Driver> act, params string[] logged) => new(page, act, true, () => logged);

    /// <summary>A page whose names are known only once it is up.</summary>
    static Stop Opens(string page, Action<Driver> act, Func<string[]> logged) => new(page, act, true, logged);

    /// <summary>
    /// The page has to be up before the act but may be gone after it, as when the act presses the
    /// button that closes it.
    /// </summary>
    static Stop On(string page, Action<Driver> act, params string[] logged) => new(page, act, false, () => logged);

    static string Screen(string name, string source) => $"scr_show scr_name={name} source={source}";

    /// <summary>
    /// Differs from Screen only in the parameter that carries the name. Which of the two a stop
    /// uses is thus part of the check and follows what the game logs, not how the page looks: the
    /// VIP popup's "vip_scr" is a dialog here, and the garden popup's "dc_garden" a screen.
    /// </summary>
    static string Dialog(string name, string source) => $"scr_show dlg_name={name} source={source}";

    static string Click(string name, string source) => $"btn_click btn_name={name} source={source}";

    /// <summary>
    /// The state is the one after the tap, so a switch that was on reports "off".
    /// </summary>
    static string Switch(string name, string state, string source) =>
        $"sw_click sw_name={name} state={state} source={source}";

    /// <summary>
    /// The keys double as the names of the test cases. Actions and factories run only when a walk
    /// is played, but their surrounding strings are made once, when the class is first used, so a
    /// name that depends on play needs the overload that takes a function.
    /// </summary>
    static readonly Dictionary<string, Walk> walks = new()
    {
        ["home"] = new(
            AtHome.NewSession,
            [
                Opens(
                    UIConsts.SettingPopup,
                    game => game.OpenPopup("settingButton"),
                    Dialog("setting_dlg", "home_scr")
                ),
                On(
                    UIConsts.SettingPopup,
                    game =>
                    {
                        // Both switches are on in a new session, so one tap each must report
                        // "off". The two lines belong to a single stop and may come in either
                        // order.
                        game.Tap("musicToggle");
                        game.Tap("soundToggle");
                    },
                    Switch("music", "off", "setting_dlg"),
                    Switch("sound", "off", "setting_dlg")
                ),
                Opens(
                    UIConsts.UserInfoPopup,
                    FromHome(game => game.OpenPopup("userInfoButton")),
                    Dialog("info_dlg", "home_scr")
                ),
                Opens(
                    UIConsts.JourneyWindow,
                    FromHome(game => game.TapWhenReady("journeyButton")),
                    Screen("journey_scr", "home_scr")
                ),
                Opens(UIConsts.StoreWindow, FromHome(game => game.OpenStore()), Screen("shop_scr", "coin_bar")),
                Opens(
                    UIConsts.VipPopup,
                    game =>
                    {
                        // Relies on the store still being open from the stop before, and brings
                        // the VIP part into view so that its button can be tapped. The next stop
                        // then goes back twice: once out of the VIP popup and once out of the
                        // store, and it is leaving the store that brings up the coin reward.
                        game.ScrollTo(Stage.Find<UIStoreWindow>()!.vipPart.Node);
                        game.OpenPopup("vipButton");
                    },
                    Dialog("vip_scr", "shop_scr")
                ),
                Opens(UIConsts.RewardPopup, Back(2), Dialog("coin_rv_dlg", "shop_scr")),
                On(UIConsts.RewardPopup, game => game.TapWhenReady("closeButton"), Click("not_btn", "coin_rv_dlg")),
            ]
        ),
        ["a level short of coins"] = new(
            () =>
                new Session()
                    .AtLevel(11)
                    .WithPlayer(player => (player.coin, player.hint, player.multHint) = (79, 0, 0)),
            [
                Opens(UIConsts.StoreWindow, InLevel(game => game.Tap("hintButton")), Screen("shop_scr", "hint_use")),
                Opens(UIConsts.RewardPopup, Back(1), Dialog("coin_rv_dlg", "shop_scr")),
                On(UIConsts.RewardPopup, Back(1), Click("not_btn", "coin_rv_dlg")),
                Opens(
                    UIConsts.StoreWindow,
                    game => game.TapWhenReady("hintMultiButton"),
                    Screen("shop_scr", "firework_use")
                ),
                Opens(UIConsts.RewardPopup, Back(1), Dialog("coin_rv_dlg", "shop_scr")),
                On(UIConsts.RewardPopup, Back(1), Click("not_btn", "coin_rv_dlg")),
                Opens(
                    UIConsts.RewardPopup,
                    game =>
                    {
                        // The player has 79 coins and no hints of either kind, which is why both
                        // hint buttons led to the store in the stops above. Here the reward comes
                        // from an ad watched in the level, so the dialog has another name and
                        // names the game as its source.
                        game.TapWhenReady("rvButton");
                        game.WatchAd();
                    },
                    Dialog("coin_get_rv_dlg", "game_scr")
                ),
                Opens(
                    UIConsts.HomePage,
                    game =>
                    {
                        // The reward popup is still on top and has to close before the level's own
                        // back button can be reached.
                        game.Back();
                        game.TapWhenReady("backButton");
                    },
                    Screen("home_scr", "game_scr")
                ),
            ]
        ),
        ["the first level's end"] = new(
            () => new Session().AtLevel(1),
            [
                Opens(
                    UIConsts.DictionaryPopup,
                    Solved(game => game.OpenPopup("dictButton")),
                    Dialog("dictionary_dlg", "game_scr")
                ),
                On(
                    UIConsts.CompleteWindow,
                    Back(1) + (game => game.TapWhenReady("jumpButton")),
                    Click("level_jump_btn", "2")
                ),
            ]
        ),
        ["the daily challenge's guide"] = new(
            () => new Session().AtLevel(15).WithPlayer(player => player.removeAds = true),
            [Opens(UIConsts.DailyChallengeGuidePopup, Solved(_ => { }), Dialog("dc_guide_dlg", "game_scr"))]
        ),
        ["the sale at level 14"] = new(
            () => new Session().AtLevel(14),
            [
                Opens(
                    UIConsts.RemoveAdsSalePopup,
                    game => game.TapWhenReady("playButton"),
                    Dialog("ramove_ad_dlg", "game_scr")
                ),
            ]
        ),
        ["the VIP offer at level 80"] = new(
            () => new Session().AtLevel(80),
            [Opens(UIConsts.VipPopup, game => game.TapWhenReady("playButton"), Dialog("vip_scr", "game_scr"))]
        ),
        ["the daily challenge"] = new(
            () => DailyChallenge.DailySessions.Start(),
            [
                Opens(UIConsts.DailyChallengeWindow, game => game.OpenDailyChallenge(), Screen("dc_scr", "home_scr")),
                Opens(
                    UIConsts.DailyChallengeGardenPopup,
                    game => game.OpenPopup("gardenButton"),
                    Screen("dc_garden", "dc_scr")
                ),
                Opens(UIConsts.GamePage, Back(1) + (game => game.TapWhenReady("playButton")), []),
                Opens(
                    UIConsts.DailyChallengeWindow,
                    game =>
                    {
                        // The stop before ends soon after the game page's node turns active, so
                        // the page is left to settle before a plain tap, which is not the waiting
                        // kind. Its back button returns to the daily challenge and not to the home
                        // page.
                        game.Settle();
                        game.Tap("backButton");
                    },
                    Screen("dc_scr", "game_scr")
                ),
            ]
        ),
        ["the events on the home page"] = new(
            () => new Session().From("late"),
            [
                Opens(
                    UIConsts.PiggyBankPopup,
                    game => game.OpenPopup("piggyBankEntrance"),
                    Click("piggy_btn", "400"),
                    Screen("piggy_dlg", "400")
                ),
                Opens(
                    UIConsts.DailyJourneyPopup,
                    FromHome(game => game.OpenPopup("dailyJourneyEntrance")),
                    Screen("dailyjourney_dlg", "4")
                ),
                Opens(UIConsts.WordPassWindow, FromHome(game => game.OpenWordPass()), Screen("pass_scr", "12")),
                Opens(
                    UIConsts.WordPassActivatePopup,
                    game => game.OpenPopup("activateButton"),
                    Dialog("pass_dlg", "pass_scr")
                ),
                Opens(
                    UIConsts.SailingRaceWindow,
                    Back(1) + FromHome(game => game.TapWhenReady("sailingRaceEntrance")),
                    Screen("race_scr", "game_scr")
                ),
            ]
        ),
        ["the sailing race"] = new(
            () =>
                new Session()
                    .AtLevel(35)
                    .WithSave<SailingRaceData>(race =>
                        (race.open, race.firstStartTime) = (true, TimeUtil.DateTimeToLocalTimeStamp(Clock.Now.Date))
                    ),
            [
                Opens(
                    UIConsts.SailingRacePopup,
                    FromHome(game => game.OpenPopup("sailingRaceEntrance")),
                    Dialog("race_dlg", "game_scr")
                ),
            ]
        ),
        ["the spin wheel"] = new(
            () =>
                AtHome
                    .NewSession()
                    .WithSave<SpinWheelData>(wheel =>
                        (wheel.open, wheel.curDay, wheel.freeSpinCount) = (true, Clock.Now.ToDayKey(), 0)
                    ),
            [
                Opens(
                    UIConsts.SpinWheelPopup,
                    FromHome(game => game.TapWhenReady("spinEntrance")),
                    Screen("roulette_scr", "home_scr")
                ),
                Opens(UIConsts.VipPopup, game => game.TapWhenReady("vipSpinButton"), Dialog("vip_scr", "spin_dlg")),
            ]
        ),
        ["the first butterfly"] = new(
            () =>
                new Session()
                    .BeforeFirstCocoon()
                    .WithLevel(60, new("TPGRA", "PART TAG TAR"))
                    .WithPlayer(player => player.removeAds = true),
            [
                Opens(
                    UIConsts.ButterflyScapesPlayGuidePopup,
                    game => game.TapWhenReady("playButton"),
                    Dialog("butterfly_unlock_scr", "game_scr")
                ),
                Opens(
                    UIConsts.PiggyBankPopup,
                    game =>
                    {
                        // The guide that opened with the level is tapped away first; then the
                        // prepared level is solved, and the win brings up a series of popups. The
                        // stops that follow clear them one after another until the butterfly's
                        // hint shows. Which butterfly is caught is known only at the end, so the
                        // last stop reads its name from the garden after the act.
                        game.Tap("tapButton");
                        game.Solve();
                    },
                    Screen("piggy_dlg", "30")
                ),
                Opens(UIConsts.WordPassWindow, Back(2), Screen("pass_scr", "2")),
                Opens(
                    UIConsts.CompleteWindow,
                    game => game.DismissPopupsUntil(() => game.Shows("Catch your first butterfly here!")),
                    Dialog("butterfly_get_scr", "game_scr")
                ),
                Opens(
                    UIConsts.ButterflyGetWindow,
                    game => game.TapAt(Stage.Find<ButterflyScapesEntrance>()!.content.CanvasPosition),
                    () => [Dialog($"{Garden.Owned.Single()}", "chrysalis_dlg")]
                ),
            ]
        ),
        ["the butterfly collection"] = new(
            () => new Session().WithButterflies([1], tokens: 100),
            [
                Opens(
                    UIConsts.ButterflyCollectionWindow,
                    game =>
                    {
                        // The session owns butterfly 1 only and has 100 tokens. The next two stops
                        // work on the card of butterfly 2 and depend on their order: it is
                        // unlocked first and can only then be upgraded.
                        game.TapWhenReady("butterflyScapesEntrance");
                        game.TapWhenReady("butterflysButton");
                    },
                    Screen("1", "collection_scr")
                ),
                On(UIConsts.ButterflyCollectionWindow, Choose(card => card.unlockButton), Click("unlock", "2")),
                On(UIConsts.ButterflyCollectionWindow, Choose(card => card.upgradeButton), Click("upgrade1", "2")),
            ]
        ),
        ["the props guide"] = new(
            () => new Session().AtLevel(2).WithPlayer(player => player.propsGuideShow = false),
            [
                Opens(
                    UIConsts.GuidePopup,
                    game => game.TapWhenReady("playButton"),
                    Dialog("props_buttons_guide_dlg", "2")
                ),
            ]
        ),
        ["the rules guide"] = new(
            () =>
            {
                var session = new Session().AtLevel(6);
                // Plays one word in a launch of its own, so the walk begins with level 6 already
                // under way. The flag is cleared after that play and not before, so the guide
                // counts as unseen when the walk starts.
                session.InLevel(game => game.Enter("PART"));
                return session.WithPlayer(player => player.rulesGuideShow = false);
            },
            [Opens(UIConsts.GuidePopup, game => game.TapWhenReady("playButton"), Dialog("rules_guide_dlg", "6"))]
        ),
        ["the bonus words"] = new(
            () => Playing.NewSession(Playing.Tag, player => player.bonusWordsGuideShow = false),
            [
                Opens(
                    UIConsts.GuidePopup,
                    InLevel(game => game.Swipe("GAP")),
                    Dialog("bouns_word_guide_dlg", $"{Playing.Level}")
                ),
                Opens(
                    UIConsts.BonusWordsPopup,
                    game => game.TapWhenReady("Got it"),
                    Dialog("bouns_word_dlg", "game_scr")
                ),
            ]
        ),
    };

    /// <summary>Presses a button of the second butterfly's card, and lets its effect play out.</summary>
    static Action<Driver> Choose(Func<UIButterflyCollectionItem, Button> button) =>
        game =>
        {
            // The card is looked up when the stop acts, since it does not exist when the table is
            // built. Single makes the stop fail if there is no such card, or more than one.
            game.Tap(button(Stage.Root.GetAll<UIButterflyCollectionItem>().Single(card => card.data.id == 2)).Node);
            game.Wait(1);
        };

    /// <summary>Presses the back key this many times, a second apart.</summary>
    static Action<Driver> Back(int times) =>
        game =>
        {
            // Often joined to another action with a plus sign, which makes one delegate that runs
            // its parts from left to right: Back(1) + act closes a page and then acts. The pause
            // after each press gives the page time to close before the next press.
            for (var i = 0; i < times; i++)
            {
                game.Back();
                game.Wait(1);
            }
        };

    /// <summary>Plays the player's level to its end, and acts once the level-complete window has come.</summary>
    static Action<Driver> Solved(Action<Driver> act) =>
        InLevel(game =>
        {
            game.Solve();
            // A node of this name serves as the sign that the level-complete window has arrived.
            // Solving alone is not enough, because the act may need that window's buttons.
            game.WaitUntil(() => game.Find("centerCg") is not null);
            act(game);
        });

    /// <summary>Enters the player's level, and acts once it takes swipes.</summary>
    static Action<Driver> InLevel(Action<Driver> act) =>
        game =>
        {
            // The walk must be on a page from which the level can be opened; closing whatever lies
            // on top is FromHome's work, not done here.
            game.OpenLevel();
            act(game);
        };

    /// <summary>Closes the pages on top, and acts once the home page is back.</summary>
    static Action<Driver> FromHome(Action<Driver> act) =>
        game =>
        {
            // Presses nothing if the home page is already in front and its play button can be
            // tapped. Both are required, as something may still cover the button. After five
            // presses it goes on regardless, and a walk that is stuck then fails in the act or in
            // the wait for its page.
            for (var tries = 0; tries < 5 && !(LetterGrove.IsHomePageOnTop() && game.CanTap("playButton")); tries++)
            {
                game.Back();
                game.Wait(1);
            }
            act(game);
        };

    /// <summary>The home and game pages stay open behind each other, so only the one in front counts as up.</summary>
    static bool IsUp(Driver game, string page) =>
        page switch
        {
            UIConsts.HomePage => LetterGrove.IsHomePageOnTop(),
            UIConsts.GamePage => LetterGrove.GamePage().Node.Active,
            _ => game.Pages.Contains(page),
        };

    /// <summary>
    /// The test takes only the key and looks the walk up again, since a string makes a readable
    /// case name where a record of delegates would not.
    /// </summary>
    public static TheoryData<string> Walks => [.. walks.Keys];

    [Theory]
    [MemberData(nameof(Walks))]
    public void EachPageLogsTheNamesItIsKnownBy(string walk)
    {
        using var session = walks[walk].Start();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            foreach (var stop in walks[walk].Stops)
            {
                // Counted afresh at each stop, so lines from the launch or from earlier stops stay
                // out of the comparison.
                var before = Logged().Length;
                // Without this check, a stop on a page that never opened would fail later with a
                // less telling message.
                if (!stop.Opens)
                    Assert.True(IsUp(game, stop.Page), stop.Page);
                stop.Act(game);
                if (stop.Opens)
                    game.WaitUntil(() => IsUp(game, stop.Page), what: stop.Page);
                // Lines may follow a little after the page is up. One that comes later than this
                // half second is counted against the next stop.
                game.Wait(0.5);
                // The expected lines are asked for only now, after the act, because some depend on
                // what it did. Unexpected lines fail the stop just as missing ones do.
                Assert.Equal(Listed(stop.Page, stop.Logged()), Listed(stop.Page, Logged()[before..]));
            }
        });
    }

    /// <summary>
    /// Putting the page in front of both lists makes a failure say which stop it was. Sorting
    /// leaves the order of lines within a stop open, but a line logged twice still counts twice.
    /// </summary>
    static string[] Listed(string page, IEnumerable<string> lines) => [page, .. lines.Order()];

    /// <summary>
    /// Only these three kinds of line are compared, so a page is free to log other events along the
    /// way.
    /// </summary>
    static string[] Logged() => Analytics.Lines("scr_show", "btn_click", "sw_click");
}
