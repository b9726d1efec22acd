namespace Ferngate.Puzzle;

public sealed partial class WordWheel : IPressHandler, IDragHandler
{
    /// <summary>The finger has lifted from a chain of at least one letter.</summary>
    public event Action<string>? OnWordSelected;

    /// <summary>The chain has gained or lost a letter.</summary>
    public event Action<string>? OnSelectedLettersUpdated;

    public event Action<WheelState>? OnWheelStatusChanged;

    public WheelState Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            Log.GuardEach(OnWheelStatusChanged, listener => listener(value));
        }
    }

    string Chain => string.Concat(_selectedLetters.Select(letter => letter.Letter()));

    /// <summary>The chains that one more letter would make.</summary>
    public IEnumerable<string> NextChains =>
        _letters.Except(_selectedLetters).Select(letter => Chain + letter.Letter()).Distinct().ToList();

    // The window turns the screen's point into the canvas's before it comes in, so the wheel needs no camera to map it.
    public void OnPointerDown(PointerEvent pointer)
    {
        finger = Rt.ToLocal(pointer.Position);
        Status = WheelState.Selecting;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var from = finger;
        finger = Rt.ToLocal(pointer.Position);
        if (Status != WheelState.Selecting || _isAnimatingLetters)
            return;
        foreach (var letter in LettersBetween(from, finger))
            Touch(letter);
        DrawLine();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Status = WheelState.Idle;
        if (Chain is { Length: > 0 } word)
            Log.GuardEach(OnWordSelected, listener => listener(word));
        ClearSelection();
    }

    /// <summary>Drops the chain under a finger that is still down, which then spells nothing when it lifts.</summary>
    public void LetGo()
    {
        Status = WheelState.Idle;
        ClearSelection();
    }

    // A quick finger crosses a whole letter between two reports, so the way counts and not only its end.
    List<UILetter> LettersBetween(Vector2 start, Vector2 end)
    {
        var way = end - start;
        return
        [
            .. from letter in _letters
            let offset = letter.Rt.LocalPosition - start
            let nearest = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1)
            where Vector2.Distance(offset, way * nearest) <= selectThreshold
            orderby nearest
            select letter,
        ];
    }

    void Touch(UILetter letter)
    {
        if (!_selectedLetters.Contains(letter))
        {
            _selectedLetters.Add(letter);
            letter.SetSelected(true);
        }
        else if (_selectedLetters is [.., var previous, var last] && previous == letter)
        {
            _selectedLetters.Remove(last);
            last.SetSelected(false);
        }
        else
            return;
        Log.GuardEach(OnSelectedLettersUpdated, listener => listener(Chain));
    }

    void DrawLine()
    {
        var points = _selectedLetters.ConvertAll(letter => letter.Rt.LocalPosition);
        var isLoose = lineFollowsFinger && points is [.., var last] && Vector2.Distance(last, finger) > selectThreshold;
        fingertip.Node.Active = isLoose;
        if (isLoose)
            points.Add(fingertip.Node.LocalPosition = finger);
        uiLine.SetPoints(points);
    }

    void ClearSelection()
    {
        _selectedLetters.ForEach(letter => letter.SetSelected(false));
        _selectedLetters.Clear();
        DrawLine();
    }
}
