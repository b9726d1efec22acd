/*
 * Shows one day and reports a press on it. Setup picks the look and stores the calendar's
 * callback; a press only calls that callback, and the calendar answers by calling UnSelect on the
 * old cell and Select on the new one. Cells are reused from month to month, so Setup has to set
 * every part of the state again.
 */
namespace Ferngate.DailyChallenge;

/// <summary>One day of the calendar, in one of four looks.</summary>
public sealed partial class UICalendarDayItem : Component
{
    public required Button button;
    public required Label todayText,
        pastText,
        futureText,
        completeText;
    public required Node todayRt,
        pastRt,
        futureRt,
        completeRt;
    public required Node todaySelectRt,
        pastSelectRt;

    Action<UICalendarDayItem>? _selectAction;

    DateTime _date;

    public DateTime Date => _date;

    public void Setup(
        DateTime day,
        bool future,
        bool today,
        bool select,
        bool complete,
        Action<UICalendarDayItem> selectAction
    )
    {
        (_date, _selectAction) = (day, selectAction);
        todayText.Text = pastText.Text = futureText.Text = completeText.Text = $"{day.Day}";

        // Complete outranks the other looks: once today is complete it shows the tick, not the
        // today key, and cannot be pressed.
        var isOpen = button.Interactable = !complete && !future;
        completeRt.Active = complete;
        futureRt.Active = future && !complete;
        todayRt.Active = isOpen && today;
        pastRt.Active = isOpen && !today;
        Mark(select);
    }

    public void Select() => Mark(true);

    public void UnSelect() => Mark(false);

    protected override void OnAwake() => button.AddButtonClick(OnButtonClick, this);

    void OnButtonClick() => _selectAction?.Invoke(this);

    /// <summary>
    /// Sets both marks whatever the look, as the one inside a hidden look stays unseen. A complete
    /// or future day therefore shows no mark even when selected.
    /// </summary>
    void Mark(bool isSelected) => todaySelectRt.Active = pastSelectRt.Active = isSelected;
}
