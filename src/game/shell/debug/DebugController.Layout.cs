/*
 * Builds the cheat panel and the floating button that opens it, and wires each cheat to a method
 * of DebugController. The panel and the layer around it are hidden separately: Init reveals the
 * layer with its button, and Show then reveals the panel.
 */
namespace Ferngate.Shell;

public sealed partial class DebugController
{
    /// <summary>A hidden layer for the game page, to go above all else on it.</summary>
    public static Node Build(out DebugController controller)
    {
        var panel = Kit.Popup(
            "Debug",
            Tone.Berry,
            out var close,
            Kit.Grid(2, ButtonSize.Half).Out(out var cheats),
            Kit.Label("", Text.Body, out var status)
        );
        var entrance = DebugEntranceItem.Build(Icons.Bug, Tone.Berry, out var item).At(Anchor.Left, 55, -20);
        // Created before the cheats are added, because their buttons and the close handlers need
        // methods of this instance. The grid is therefore filled after the popup that holds it.
        var debug = controller = new()
        {
            entranceItem = item,
            contentRt = panel.Hidden(),
            consoleStatusText = status,
        };

        close.Clicked += debug.Close;
        panel.Attach(new BackKeyCatcher(debug.Close));
        cheats.Add(
            Cheat("Pass level", Tone.Leaf, debug.PassLevel),
            Cheat("+1000 coins", Tone.Sun, Add1000Coin),
            Cheat("+10 levels", Tone.Leaf, debug.Add10Level),
            Cheat("+1 plane", Tone.Sun, AddAirplane),
            Cheat("+100 levels", Tone.Leaf, debug.Add100Level),
            Cheat("+10 cocoons", Tone.Sun, Add10Cocoon),
            Cheat("Console", Tone.Lake, debug.ChangeShowConsole),
            Cheat("+1000 tokens", Tone.Sun, Add1000ButterflyCoin)
        );
        return Kit.Layer(entrance, panel).Hidden().With(debug);
    }

    /// <summary>
    /// The button is declared by the call that builds the node, so the handler is added afterwards,
    /// and the node is still what gets returned.
    /// </summary>
    static Node Cheat(string text, Tone tone, Action action) =>
        Kit.Button(text, tone, out var button, ButtonSize.Half).Also(_ => button.Clicked += action);
}
