using Ferngate;
using Ferngate.Shell;
using Ferngate.Store;

namespace Grove.Tests.Services;

/// <summary>
/// Every screen, dialog and button that reports itself to analytics, reached as a player reaches it: each walk is one
/// launch, and at each stop the page must be up and have logged exactly the names it is known by.
/// </summary>
public class LoggedNameTests
{
    /// <summary>A page that opens by the act and logs these lines, or one that is up already and logs them when acted on.</summary>
    sealed record Stop(string Page, Action<Driver> Act, bool Opens, string[] Logged);

    sealed record Walk(Func<Session> Start, Stop[] Stops);

    static Stop Opens(string page, Action<Driver> act, params string[] logged) => new(page, act, true, logged);

    static Stop On(string page, Action<Driver> act, params string[] logged) => new(page, act, false, logged);

    static string Screen(string name, string source) => $"scr_show scr_name={name} source={source}";

    static string Dialog(string name, string source) => $"scr_show dlg_name={name} source={source}";

    static string Click(string name, string source) => $"btn_click btn_name={name} source={source}";

    static string Switch(string name, string state, string source) =>
        $"sw_click sw_name={name} state={state} source={source}";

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
                        game.TapWhenReady("rvButton");
                        game.WatchAd();
                    },
                    Dialog("coin_get_rv_dlg", "game_scr")
                ),
                Opens(
                    UIConsts.HomePage,
                    game =>
                    {
                        game.Back();
                        game.TapWhenReady("backButton");
                    },
                    Screen("home_scr", "game_scr")
                ),
            ]
        ),
    };

    /// <summary>Presses the back key this many times, a second apart.</summary>
    static Action<Driver> Back(int times) =>
        game =>
        {
            for (var i = 0; i < times; i++)
            {
                game.Back();
                game.Wait(1);
            }
        };

    /// <summary>Enters the player's level, and acts once it takes swipes.</summary>
    static Action<Driver> InLevel(Action<Driver> act) =>
        game =>
        {
            game.OpenLevel();
            act(game);
        };

    /// <summary>Closes the page on top, and acts once the home page is back.</summary>
    static Action<Driver> FromHome(Action<Driver> act) =>
        game =>
        {
            game.Back();
            game.WaitUntil(() => LetterGrove.IsHomePageOnTop() && game.CanTap("playButton"));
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
                var before = Logged().Length;
                if (!stop.Opens)
                    Assert.True(IsUp(game, stop.Page), stop.Page);
                stop.Act(game);
                if (stop.Opens)
                    game.WaitUntil(() => IsUp(game, stop.Page), what: stop.Page);
                game.Wait(0.5);
                Assert.Equal(Listed(stop.Page, stop.Logged), Listed(stop.Page, Logged()[before..]));
            }
        });
    }

    static string[] Listed(string page, IEnumerable<string> lines) => [page, .. lines.Order()];

    static string[] Logged() => Analytics.Lines("scr_show", "btn_click", "sw_click");
}
