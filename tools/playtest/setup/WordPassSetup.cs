using Ferngate.WordPass;
using Grove.Engine;

namespace Grove.Playtest;

/// <summary>Starts a session in the middle of a month's word pass.</summary>
public static class WordPassSetup
{
    /// <summary>An open pass that has counted so many levels, none of whose rewards is claimed.</summary>
    /// <param name="shown">How many of them its window has shown, if not all.</param>
    public static Session WithWordPass(this Session session, int levels, int? shown = null, bool paid = false) =>
        session.WithSave<WordPassData>(save =>
        {
            save.open = save.autoShow = true;
            (save.month, save.activate) = (WordPassSystem.MonthKey(Clock.Now), paid);
            (save.completeLevel, save.lastCompleteLevel) = (levels, shown ?? levels);
        });

    /// <summary>Opens the window from the home page, and waits until its rows have filled.</summary>
    public static void OpenWordPass(this Driver game)
    {
        game.TapWhenReady("wordPassEntrance");
        game.WaitUntil(() => game.CanTap("helpButton"), seconds: 60);
    }
}
