namespace Ferngate.DailyChallenge;

/// <summary>One month of days to choose from, with arrows between this month and the last.</summary>
public sealed partial class UICalendar : Component
{
    public required Button leftArrowButton,
        rightArrowButton;
    public required Label monthText;

    /// <summary>Week by week, each from Sunday.</summary>
    public required IReadOnlyList<UICalendarDayItem> calendarDayItems;

    DateTime _dateTime,
        _selectDate;
    UICalendarDayItem? _selectItem;

    public Action<UICalendarDayItem>? OnSelectItemChange { get; set; }

    /// <summary>Called by the arrows with a day of the new month, and false.</summary>
    public Action<DateTime, bool>? OnMonthChange { get; set; }

    /// <summary>Shows the month of a day, with that day selected; an empty key stands for today.</summary>
    public void Init(string selectDayStr)
    {
        RefreshSelectDay(DayKeys.TryParse(selectDayStr, out var day) ? day : DcDates.Today);
        Setup(_dateTime);
    }

    public void RefreshSelectDay(DateTime date) => _selectDate = _dateTime = date;

    /// <returns>The cell of the selected day, if that lies in this month.</returns>
    public UICalendarDayItem? Setup(DateTime date)
    {
        var (first, today) = (date.FirstOfMonth, DcDates.Today);
        leftArrowButton.Interactable = first > DcDates.Earliest;
        rightArrowButton.Interactable = first < today.FirstOfMonth;
        monthText.Text = date.MonthTitle;

        _selectItem = null;
        var weeks = ((int)first.DayOfWeek + DateTime.DaysInMonth(first.Year, first.Month) + 6) / 7;
        foreach (var (index, cell) in calendarDayItems.Index())
        {
            var day = first.AddDays(index - (int)first.DayOfWeek);
            Place(cell.Node, index, weeks);
            cell.Node.Active = day.Month == first.Month;
            if (!cell.Node.Active)
                continue;
            var isComplete = DailyChallengeSystem.Instance.IsComplete(day);
            cell.Setup(day, future: day > today, today: day == today, day == _selectDate, isComplete, OnSelectDay);
            if (day == _selectDate)
                _selectItem = cell;
        }
        return _selectItem;
    }

    public void OnSelectDay(UICalendarDayItem item)
    {
        _selectItem?.UnSelect();
        (_selectItem, _selectDate) = (item, item.Date);
        item.Select();
        OnSelectItemChange?.Invoke(item);
    }

    protected override void OnAwake()
    {
        leftArrowButton.AddButtonClick(OnLeftArrowButtonClick, this);
        rightArrowButton.AddButtonClick(OnRightArrowButtonClick, this);
    }

    void OnLeftArrowButtonClick() => Turn(-1);

    void OnRightArrowButtonClick() => Turn(1);

    void Turn(int months)
    {
        _dateTime = _dateTime.AddMonths(months);
        Setup(_dateTime);
        OnMonthChange?.Invoke(_dateTime, false);
        Orvel.PlaySound(AudioEnumType.ButtonClick);
    }
}
