/*
 * Carries out the cheats offered on the game page. Init must come first: it activates the hidden
 * node, keeps the game controller and connects the entrance button. Level cheats go through that
 * controller and close the panel, while the others act on the shared systems and leave it open.
 */
using Ferngate.Butterflies;
using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>The cheats of the game page, which stay out of sight unless debug mode starts them.</summary>
public sealed partial class DebugController : Component
{
    const string Source = "debug";

    public required DebugEntranceItem entranceItem;
    public required Node contentRt;
    public required Label consoleStatusText;

    GameController? _gameController;

    public void Init(GameController gameController)
    {
        Node.Active = true;
        _gameController = gameController;
        entranceItem.ClickAction = ClickEntranceAction;
        ShowConsoleStatus();
    }

    public void Show() => contentRt.Active = true;

    void ClickEntranceAction() => Show();

    /// <summary>
    /// Hides only the panel; the entrance button stays, so the cheats can be opened again.
    /// </summary>
    public void Dismiss() => contentRt.Active = false;

    public void Close() => Dismiss();

    void PassLevel() => PassLevels(1);

    void Add10Level() => PassLevels(10);

    void Add100Level() => PassLevels(100);

    void PassLevels(int step)
    {
        // Before Init there is no controller, so no level is passed, but the panel still closes.
        _gameController?.DebugCompleteLevel(step);
        Dismiss();
    }

    /// <summary>
    /// The sync follows the grant, so that it works from the new amount; AddAirplane keeps the same
    /// order.
    /// </summary>
    static void Add1000Coin()
    {
        PlayerSystem.Instance.AddCoin(1000, Source);
        PlayerSystem.Instance.SynchronizeViewCoin();
    }

    static void Add10Cocoon() => ButterflyScapesSystem.Instance.OnCollectCocoon(10);

    static void Add1000ButterflyCoin() => ButterflyScapesSystem.Instance.AddShownButterflyCoin(1000);

    static void AddAirplane()
    {
        PlayerSystem.Instance.AddAirplane(1, Source);
        PlayerSystem.Instance.SynchronizeViewAirplane();
    }

    void ChangeShowConsole()
    {
        SettingSystem.Instance.ShowConsole = !SettingSystem.Instance.ShowConsole;
        ShowConsoleStatus();
    }

    /// <summary>
    /// Reads the setting back rather than tracking a state of its own, so it serves both Init and
    /// the toggle. The text says in Chinese whether the console is on or off.
    /// </summary>
    void ShowConsoleStatus() =>
        consoleStatusText.Text = SettingSystem.Instance.ShowConsole ? "控制台：开" : "控制台：关";
}
