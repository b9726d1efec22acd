namespace Ferngate.Puzzle;

/// <summary>Whether a finger is on the wheel.</summary>
public enum WheelState
{
    Idle,
    Selecting,
}

/// <summary>The ring of letters that the player swipes words on.</summary>
public sealed partial class WordWheel : UIElementBase
{
    const float ShuffleSeconds = 0.35f;
    const int SwapsPerLetter = 10;

    public required UILine uiLine;

    /// <summary>The bead at the loose end of the line.</summary>
    public required Image fingertip;

    public required IReadOnlyList<ScaleInfo> scaleInfos;

    readonly List<UILetter> _letters = [];
    Tween? shuffle;

    /// <summary>How near to a letter's centre the finger has to come.</summary>
    public required float selectThreshold;

    public bool lineFollowsFinger = true;

    readonly List<UILetter> _selectedLetters = [];
    Vector2 finger;

    // The letters are on their way to their shuffled places.
    bool _isAnimatingLetters => shuffle is { IsActive: true };

    /// <summary>Puts a level's letters on the wheel, dropping any swipe or shuffle that is under way.</summary>
    public void Setup(ActiveLevel level)
    {
        Reset();
        var data = level.levelData;
        uiLine.Color = data.LevelColor();
        fingertip.Sprite = new FingertipSprite(uiLine.Color);

        var step = GetScaleInfo(data.letters.Length);
        Rt.Sized(step.layoutRectSize);
        var indicator = LevelColors.GetWheelIndicatorSprite(data.color);
        foreach (var (index, character) in data.letters.Index())
        {
            var letter = Pools.Take<UILetter>(PoolConsts.LetterPool, Rt);
            letter.Setup(character, index, indicator);
            letter.Rt.SetScale(step.letterScale);
            _letters.Add(letter);
        }
        Scramble(animate: false, random: false);
    }

    /// <summary>Sends the letters to new places, unless they are being swiped or are moving already.</summary>
    public void OnShuffle() => Scramble(animate: true, random: true);

    /// <summary>The first letter that reads so, if there is one.</summary>
    public Node? GetLetterRt(string letter) => _letters.Find(it => it.Letter() == letter)?.Rt;

    void Reset()
    {
        shuffle?.Kill();
        Status = WheelState.Idle;
        ClearSelection();
        _letters.ForEach(letter => letter.ReturnToPool());
        _letters.Clear();
    }

    void Scramble(bool animate, bool random)
    {
        if (Status == WheelState.Selecting || _isAnimatingLetters)
            return;
        var shuffle = new Sequence(Rt);
        var places = random ? PickRandomPositionsForLetters() : GetLetterPositions(_letters.Count);
        for (var i = 0; i < _letters.Count; i++)
            shuffle.Join(_letters[i].Rt.MoveLocalTo(places[i], ShuffleSeconds));
        this.shuffle = shuffle;
        if (!animate)
            shuffle.Kill(complete: true);
    }

    ScaleInfo GetScaleInfo(int count) => scaleInfos.FirstOrDefault(step => step.letterCount == count) ?? scaleInfos[^1];

    /// <summary>Counter-clockwise from the top.</summary>
    Vector2[] GetLetterPositions(int count)
    {
        var top = new Vector2(0, Math.Min(Rt.Width, Rt.Height) / 2);
        var places = new Vector2[count];
        for (var i = 0; i < count; i++)
            places[i] = top.Rotate(360f / count * i);
        return places;
    }

    Vector2[] PickRandomPositionsForLetters()
    {
        var count = _letters.Count;
        var places = GetLetterPositions(count);
        if (count <= 1)
            return places;
        for (var i = 0; i < SwapsPerLetter * count; i++)
            Swap(Rng.Range(0, count), Rng.Range(0, count));

        // A shuffle that moved nothing would look broken.
        if (Vector2.Distance(places[0], _letters[0].Rt.LocalPosition) < 1)
            Swap(0, Rng.Range(1, count));
        return places;

        void Swap(int a, int b) => (places[a], places[b]) = (places[b], places[a]);
    }

    /// <summary>How large the letters and their circle are when there are this many.</summary>
    public sealed record ScaleInfo(int letterCount, float letterScale, float layoutRectSize);
}
