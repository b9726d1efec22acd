using Ferngate.Puzzle;
using Ferngate.Services;

namespace Ferngate.Shell;

// The hand-overs between the home page and the game page that belong to neither.
public sealed partial class LetterGrove
{
    /// <summary>How long the home page takes to fade in or out.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The player is in a level, and nothing but the coin bar lies over it.</summary>
    public static bool IsGamePageOnTop() =>
        IsShellUp && !IsCovered && CountOn(EPageLayer.Top) <= 1 && GamePage().Node.Active && !HomePage().Node.Active;

    public static bool IsHomePageOnTop() =>
        IsShellUp && !IsCovered && HomePage().Node.Active && !GamePage().Node.Active;

    // The game page takes the back key as soon as it has opened, which is before the shell knows it.
    static bool IsShellUp => Instance is { Initialized: true };

    public static void GamePageWillShow() => Instance.OnGamePageWillShow();

    public static void HomePageWillShow() => Instance.OnHomePageWillShow();

    public static void HomePageWillDismiss() => Instance.OnHomePageWillDismiss();

    /// <summary>Starts the player's level and fades it in.</summary>
    public static Task PlayCurrentLevel()
    {
        GamePageWillShow();
        GamePage().StartLevel(PlayerSystem.Instance.Level.Value, fake: false);
        return GamePage().ShowContent(UIGamePage.FadeInSeconds);
    }

    /// <summary>Starts a daily puzzle and fades it in.</summary>
    /// <param name="levelId">The id of the puzzle's daily row, which analytics is told.</param>
    public static Task PlayDcLevel(int levelId, ActiveLevel level)
    {
        GamePageWillShow();
        GamePage().StartDcLevel(levelId, level);
        return GamePage().ShowContent(UIGamePage.FadeInSeconds);
    }

    /// <summary>Clears the screen for the daily challenge's window.</summary>
    public void OnDcCompletePageBackHomePage()
    {
        gamePage.SetActive(false);
        HomePageWillDismiss();
    }

    /// <summary>Comes home from the level-complete window.</summary>
    public Task OnCompletePageBackHomePage()
    {
        gamePage.SetActive(false);
        HomePageWillShow();
        return homePage.ShowContent(FadeSeconds);
    }

    static bool IsCovered => CountOn(EPageLayer.Popup) > 0 || CountOn(EPageLayer.Window) > 0;

    static int CountOn(EPageLayer layer) => Orvel.GetCanvas(layer).Children.Count;

    void OnGamePageWillShow() => gamePage.SetActive(true);

    void OnHomePageWillShow() => homePage.SetActive(true);

    void OnHomePageWillDismiss() => homePage.SetActive(false);

    Task EnterGamePage()
    {
        HomePageWillDismiss();
        return PlayCurrentLevel();
    }

    // Laying the level out behind the home page makes the first tap on Play as quick as any other.
    void EnterHomePage()
    {
        HomePageWillShow();
        gamePage.SetActive(false);
        homePage.ShowContent(0).Forget();
        gamePage.StartLevel(PlayerSystem.Instance.Level.Value, fake: true);
    }

    Task OnGamePageClose()
    {
        EventLogManager.Instance.LogPageShow("home_scr", "game_scr");
        DismissGamePage();
        HomePageWillShow();
        return homePage.ShowContent(FadeSeconds);
    }

    Task OnDcGamePageClose()
    {
        DismissGamePage();
        return homePage.OnOpenDailyChallenge();
    }

    void DismissGamePage() =>
        gamePage.DismissContent(UIGamePage.FadeOutSeconds, () => gamePage.SetActive(false)).Forget();
}
