using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>
/// One step of the first level's lesson: it dims all but a row and the wheel, and shows with a hand how to swipe a
/// word.
/// </summary>
public sealed partial class UIPlayerGuidePage : PageBase
{
    public required Node toastCanvas,
        handRt;
    public required Label toastText;

    const int LastStep = 2;

    string _targetWord = "";
    int _guideStep;
    bool _guideStep1Complete,
        _guideStep2Complete;

    // Cancelled by a finger on the wheel.
    CancellationTokenSource? _cts;

    WordWheel _wordWheel = null!;

    bool IsComplete => _guideStep == 1 ? _guideStep1Complete : _guideStep2Complete;

    /// <summary>The hand slides from the word's first letter to its last, until the player has swiped that word.</summary>
    public static async Task<UIPlayerGuidePage> StartStep1(UIRowContainer wordRow, WordWheel wheel, string word)
    {
        var page = await Open(1, [wordRow], wheel, word);
        await page.StartGuide1(page.GetStartPos(word), page.GetEndPos(word));
        return page;
    }

    /// <summary>The hand walks through the word's letters, until the player touches the wheel.</summary>
    /// <param name="foundRows">Rows already filled, which stay as bright as the row being taught.</param>
    public static async Task<UIPlayerGuidePage> StartStep2(
        UIRowContainer wordRow,
        WordWheel wheel,
        string word,
        IEnumerable<UIRowContainer> foundRows
    )
    {
        var page = await Open(2, [wordRow, .. foundRows], wheel, word);
        await page.StartGuide2([.. word.Select(page.GetLetterPos)]);
        return page;
    }

    protected override void OnPageDestroy()
    {
        _wordWheel?.OnWheelStatusChanged -= OnWheelStatusChanged;
        _wordWheel?.OnWordSelected -= OnWordSelected;
    }

    static async Task<UIPlayerGuidePage> Open(int step, IReadOnlyList<Component> rows, WordWheel wheel, string word)
    {
        var page = await Orvel.OpenPageAsync<UIPlayerGuidePage>();
        page._guideStep = step;
        page.Init(rows, wheel, word).Forget();
        return page;
    }

    /// <param name="rows">Lit above the dimming, with the wheel, until the next step or the lesson's end.</param>
    async Task Init(IReadOnlyList<Component> rows, WordWheel wheel, string word)
    {
        (_wordWheel, _targetWord) = (wheel, word);
        wheel.OnWheelStatusChanged += OnWheelStatusChanged;
        wheel.OnWordSelected += OnWordSelected;
        toastText.Text = $"Swipe and connect the word <color=#D64582>{word}</color>.";

        toastCanvas.SortingOrder = handRt.SortingOrder = LessonLight.Light(
            UILayer,
            [.. rows.Select(row => row.Node), wheel.Node.Parent!]
        );

        await Wait.Until(() => IsComplete || IsClosed);
        if (IsComplete && _guideStep != LastStep)
            LessonLight.Rest();
        else
            LessonLight.Lift();
        CloseAsyncForget();
    }

    void OnWheelStatusChanged(WheelState state)
    {
        if (state != WheelState.Selecting)
            return;
        _guideStep2Complete |= _guideStep == 2;
        _cts?.Cancel();
    }

    void OnWordSelected(string word) => _guideStep1Complete |= _guideStep == 1 && word == _targetWord;

    Vector2 GetStartPos(string word) => GetLetterPos(word[0]);

    Vector2 GetEndPos(string word) => GetLetterPos(word[^1]);

    Vector2 GetLetterPos(char letter) =>
        _wordWheel.GetLetterRt($"{letter}")?.Position ?? throw new ArgumentException($"The wheel has no '{letter}'.");
}
