/*
 * Reports opened screens and pressed controls by queueing events through LogEvent. Pages and
 * popups share the event scr_show and are told apart only by the key that holds the name, scr_name
 * or dlg_name.
 */
namespace Ferngate.Services;

// What the player opens and presses; the source is where that happened.
public sealed partial class EventLogManager
{
    public void LogPageShow(string eName, string source) =>
        LogEvent("scr_show", ("scr_name", eName), ("source", source));

    public void LogPopupShow(string eName, string source) =>
        LogEvent("scr_show", ("dlg_name", eName), ("source", source));

    public void LogButtonClick(string eName, string source) =>
        LogEvent("btn_click", ("btn_name", eName), ("source", source));

    /// <summary>
    /// Turns true into "on" and hands over to the string overload, so both kinds of switch send the
    /// same event.
    /// </summary>
    public void LogSwitchValueChange(string eName, bool value, string source) =>
        LogSwitchValueChange(eName, value ? "on" : "off", source);

    public void LogSwitchValueChange(string eName, string value, string source) =>
        LogEvent("sw_click", ("sw_name", eName), ("state", value), ("source", source));
}
