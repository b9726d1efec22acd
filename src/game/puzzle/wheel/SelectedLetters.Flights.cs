namespace Ferngate.Puzzle;

public sealed partial class SelectedLetters
{
    const float WorldUnitsPerSecond = 6,
        ShortestFlight = 0.2f,
        LongestFlight = 0.6f,
        SecondsBetweenLetters = 0.1f,
        HandOverSeconds = 0.1f;

    const float DiveSeconds = 0.5f,
        DiveEndScale = 0.3f;

    /// <summary>The board is laid out afresh, from the record: the letters on their way to the old one land nowhere.</summary>
    public void ForgetBoard() => board++;

    // The word is in place when its last letter lands; an earlier one on a longer flight still fills its cell.
    async Task DoDismissLetterTo(string word, IReadOnlyList<UIWordBoardCell> cells)
    {
        var (last, board) = (Task.CompletedTask, this.board);
        foreach (var (letter, cell) in CreateFlyLetters(word).Zip(cells))
        {
            if (board != this.board)
            {
                lettersInFlight--;
                LandNowhere(letter, cell.CoinCell && !cell.CocoonCell);
                continue;
            }
            last.Forget();
            last = FlyIntoCell(letter, cell, board);
            await Wait.Seconds(SecondsBetweenLetters, Lifetime);
        }
        await last;
    }

    async Task DoDismissTextTo(string word, Node target)
    {
        await Task.WhenAll(CreateFlyLetters(word).Select(letter => DiveInto(letter, target.Position)));
        Kit.Burst(animationLayer, target.Position, Arrival);
    }

    List<UIFlyLetter> CreateFlyLetters(string word)
    {
        List<UIFlyLetter> letters = [.. word.Select(TakeLetter)];
        lettersInFlight += letters.Count;

        // The row closes up behind each letter that leaves it, so all places are read first.
        List<Vector2> places = [.. letters.Select(letter => letter.Rt.Position)];
        foreach (var (letter, place) in letters.Zip(places))
        {
            letter.Rt.SetParent(animationLayer);
            letter.Rt.Position = place;
        }
        return letters;
    }

    UIFlyLetter TakeLetter(char content)
    {
        var letter = Pools.Take<UIFlyLetter>(PoolConsts.FlyLetterPool, flyLettersParentRt);
        letter.Setup($"{content}", Lettering(tone).On(tone), tone);
        return letter;
    }

    async Task FlyIntoCell(UIFlyLetter letter, UIWordBoardCell cell, int board)
    {
        var (node, text, coin, cocoon) = (letter.Rt, letter.text.Text, cell.CoinCell, cell.CocoonCell);
        var seconds = Math.Clamp(
            Math.Abs(node.Position.Y - cell.Rt.Position.Y) / WorldUnitsPerSecond,
            ShortestFlight,
            LongestFlight
        );
        cell.PreSetText(text);
        await Airborne(
            new Sequence(node)
                .Append(node.MoveTo(cell.letterText.Node.Position, seconds))
                .Join(letter.tile.Node.ScaleTo(1, seconds / 2))
                .Join(node.ScaleTo(cell.GetFontSize() / letter.GetFontSize(), seconds))
        );
        if (board != this.board)
        {
            LandNowhere(letter, coin && !cocoon);
            return;
        }

        cell.SetText(text, show: true, animate: true);
        cell.ReleasePrize(coin, cocoon);
        Kit.Burst(animationLayer, cell.Rt.Position, Glints);

        // The flying tile melts as the cell's own comes up, so that the empty square never shows between them.
        _ = node.FadeTo(0, HandOverSeconds).Eased(Ease.InQuad).OnComplete(letter.ReturnToPool);
    }

    async Task DiveInto(UIFlyLetter letter, Vector2 target)
    {
        var (node, start) = (letter.Rt, letter.Rt.Position);
        await Airborne(
            new Sequence(node)
                .Append(
                    node.Animate(
                            0,
                            1,
                            DiveSeconds,
                            t => node.Position = Vector2.Lerp(start, target, new Vector2(t, Ease.InBack.At(t)))
                        )
                        .Eased(Ease.Linear)
                )
                .Join(node.ScaleTo(DiveEndScale, DiveSeconds).Eased(Ease.InQuad))
        );
        letter.ReturnToPool();
    }

    // The coin that a letter was to send from its cell goes straight onto the bar.
    static void LandNowhere(UIFlyLetter letter, bool hadCoin)
    {
        letter.ReturnToPool();
        if (hadCoin)
            PlayerSystem.Instance.AddViewCoin(1);
    }

    // A letter counts from the moment it lines up in the bubble until it lands.
    async Task Airborne(Tween flight)
    {
        try
        {
            await flight;
        }
        finally
        {
            lettersInFlight--;
        }
    }
}
