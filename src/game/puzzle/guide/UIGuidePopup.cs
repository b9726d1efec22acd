/*
 * Opens a veiled popup that borrows live controls from the screen and returns them on closing.
 * Each public guide method hands Show its text, bubble height and lift step; Show opens the page,
 * fills it, runs the lift and waits for the close. The lift step moves the controls under
 * parentTemp and records them in _buttonsTs or _rulesT. OnPageClose reads those two fields, so a
 * control lifted without being recorded would not go back to its parent.
 */
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>A control that a guide points out, and where it goes back afterwards.</summary>
public sealed record GuideItem(Node item, Node parent);

/// <summary>Explains a feature once: it lifts the controls above a veil, beside a few words. A tap anywhere closes it.</summary>
public sealed partial class UIGuidePopup : UIPopup
{
    const string ArrowName = "Arrow";

    public required Button button;

    /// <summary>Shows that the guide wants a tap.</summary>
    public required Node fakeButtonRt;
    public required Label descText;

    /// <summary>What holds the lifted controls.</summary>
    public required Node parentTemp;
    public required Node popupRt;

    IReadOnlyList<GuideItem> _buttonsTs = [];
    /// <summary>
    /// Kept apart from the list because OnPageClose also makes this one its parent's first child;
    /// the rules and butterfly guides both use it.
    /// </summary>
    GuideItem? _rulesT;

    // Whether the arrows beside the lifted controls bob.
    bool _arrowAnim;

    public static Task OnBonusWordsGuideShow(IReadOnlyList<GuideItem> buttonTs, bool arrowAnim) =>
        Show(
            "bouns_word_guide_dlg",
            bubbleY: 48,
            $"You find a {Stressed("bonus word")}! Check it out here and earn rewards!",
            popup => popup.InitButtons(buttonTs, arrowAnim)
        );

    public static Task OnPropsButtonsGuideShow(IReadOnlyList<GuideItem> buttonTs, bool arrowAnim) =>
        Show(
            "props_buttons_guide_dlg",
            bubbleY: 150,
            $"Try tapping the {Stressed("Shuffle")} or {Stressed("Props")} when you get stuck.",
            popup => popup.InitButtons(buttonTs, arrowAnim)
        );

    public static Task OnRulesGuideShow(GuideItem target) =>
        Show(
            "rules_guide_dlg",
            bubbleY: -70,
            $"All answers are sorted alphabetically. Between {Stressed("TAG")} and {Stressed("TAR")}, the word will be {Stressed("TAP")}.",
            popup => popup.InitRules(target)
        );

    /// <summary>
    /// Passes no event name, so Show logs nothing for this guide.
    /// </summary>
    public static Task OnCompleteButterflyGuideShow(GuideItem target) =>
        Show(null, bubbleY: 0, "Catch your first butterfly here!", popup => popup.InitButterflyCompleteGuide(target));

    protected override void OnPageAwake()
    {
        button.AddButtonClick(CloseAsyncForget, this);
        fakeButtonRt.Require<Button>().AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageClose()
    {
        base.OnPageClose();
        foreach (var lifted in _buttonsTs)
            PutBack(lifted);
        if (_rulesT is null)
            return;
        PutBack(_rulesT);
        // Changing parents does not bring back the old place among siblings, so this puts the
        // control first; the target must have been its parent's first child for the order to hold.
        _rulesT.item.SiblingIndex = 0;
    }

    /// <param name="eventName">What analytics calls the guide, if it is told.</param>
    static async Task Show(string? eventName, float bubbleY, string text, Action<UIGuidePopup> lift)
    {
        var popup = await Orvel.OpenPageAsync<UIGuidePopup>();
        popup.popupRt.At(0, bubbleY);
        popup.descText.Text = text;
        lift(popup);
        if (eventName is not null)
            EventLogManager.Instance.LogPopupShow(eventName, $"{PlayerSystem.Instance.Level.Value}");
        await popup.WaitForClose();
    }

    static string Stressed(string words) => $"<color=#D64582>{words}</color>";

    /// <summary>
    /// Null for a control without a direct child of that name; Lift and PutBack then just skip the
    /// arrow.
    /// </summary>
    static Node? ArrowOf(GuideItem lifted) => lifted.item.Children.FirstOrDefault(child => child.Name == ArrowName);

    static void PutBack(GuideItem lifted)
    {
        ArrowOf(lifted)?.Active = false;
        lifted.item.SetParent(lifted.parent, keepWorld: true);
    }

    void InitButtons(IReadOnlyList<GuideItem> buttonTs, bool arrowAnim)
    {
        (_buttonsTs, _arrowAnim) = (buttonTs, arrowAnim);
        foreach (var lifted in buttonTs)
            Lift(lifted);
    }

    /// <summary>
    /// _arrowAnim stays false here, so an arrow on the target shows but keeps still.
    /// </summary>
    void InitRules(GuideItem target) => Lift(_rulesT = target);

    /// <summary>
    /// Hides the button, leaving a tap anywhere as the way to close, and sets _arrowAnim before
    /// Lift, which reads it.
    /// </summary>
    void InitButterflyCompleteGuide(GuideItem target)
    {
        (fakeButtonRt.Active, _arrowAnim) = (false, true);
        Lift(_rulesT = target);
    }

    void Lift(GuideItem lifted)
    {
        lifted.item.SetParent(parentTemp, keepWorld: true);
        if (ArrowOf(lifted) is not { } arrow)
            return;
        arrow.Require<ClipPlayer>().Enabled = _arrowAnim;
        arrow.Active = true;
    }
}
