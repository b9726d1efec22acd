namespace Ferngate.Shell;

// The hand-overs between the home page and the game page that belong to neither.
public sealed partial class LetterGrove
{
    /// <summary>How long a page's content takes to fade out, and the home page's to fade in.</summary>
    public const float FadeSeconds = 0.5f;

    public static bool IsHomePageOnTop() => !IsCovered && HomePage().Node.Active;

    /// <summary>The player is in a level, and nothing but the coin bar lies over it.</summary>
    public static bool IsGamePageOnTop() => !IsCovered && CountOn(EPageLayer.Top) <= 1 && !HomePage().Node.Active;

    public static void HomePageWillShow() => HomePage().SetActive(true);

    public static void HomePageWillDismiss() => HomePage().SetActive(false);

    /// <summary>Comes home from the level-complete window.</summary>
    public Task OnCompletePageBackHomePage()
    {
        HomePageWillShow();
        return homePage.ShowContent(FadeSeconds);
    }

    static bool IsCovered => CountOn(EPageLayer.Popup) > 0 || CountOn(EPageLayer.Window) > 0;

    static int CountOn(EPageLayer layer) => Orvel.GetCanvas(layer).Children.Count;

    void EnterHomePage()
    {
        HomePageWillShow();
        homePage.ShowContent(0).Forget();
    }
}
