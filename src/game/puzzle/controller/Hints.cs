using Ferngate.Store;

namespace Ferngate.Puzzle;

/// <summary>
/// The props that reveal letters: the hint, the multi-hint, and the letter a video buys for a player who is stuck.
/// </summary>
sealed partial class Hints(
    LevelPlay play,
    Ledger ledger,
    Completion completion,
    UIPropsButton hintButton,
    UIFireworks fireworks,
    Node fireworksEndRt,
    Node animationLayer
)
{
    const int MultiHintLetters = 5;
    const float HintSpeed = 12,
        MultiHintSpeed = 6,
        HintRestSeconds = 0.75f;

    // There is nothing to offer before the first level has started.
    readonly AdHintTimer _adHintTimer = new() { Pause = true };

    HintCellData? adOffer;

    ActiveLevel Level => play.Level;

    public void Init()
    {
        _adHintTimer.Init(OnShouldShowAdHint);
        ledger.RowFound += row =>
        {
            if (adOffer?.pos == row)
                WithdrawAdOffer();
        };
    }

    public void DeInit() => _adHintTimer.DeInit();

    /// <summary>A new board has no offer on it yet.</summary>
    public void Begin() => adOffer = null;

    /// <summary>A board laid out behind the home page offers nothing.</summary>
    public bool AdHintPaused
    {
        set => _adHintTimer.Pause = value;
    }

    public void Stop() => _adHintTimer.Stop();

    /// <summary>The player has placed a word, and is not stuck.</summary>
    public void ResetAdHint() => _adHintTimer.Reset();

    /// <inheritdoc cref="GameController.FindHintCell"/>
    public HintCellData? FindHintCell() => HiddenCells().FirstOrDefault();

    /// <inheritdoc cref="GameController.Shuffle"/>
    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public Task OnHintButtonClick() => UseProp(HintProp.Single, OnHint);

    public Task OnHintMultiButtonClick() => UseProp(HintProp.Multi, OnMultiHint);

    async Task UseProp(HintProp prop, Func<Task> reveal)
    {
        if (play.IsJudging || FindHintCell() is null)
            return;
        play.SetMask(true);
        if (prop.TryPay())
        {
            await reveal();
            completion.CheckLevelComplete(Level);
        }
        else
            await UIStoreWindow.Visit($"{prop.Name}_use");
        await Wait.NextFrame();
        play.LiftMask();
    }

    async Task OnHint()
    {
        if (FindHintCell() is not { } hint)
            return;
        play.Progress.hintUseCount++;
        RecordHint(hint);
        await FlyFromHintButton(hint);
    }

    async Task OnMultiHint()
    {
        Orvel.PlaySound(AudioEnumType.FireworkFly);
        var hints = ChooseMultiHintCells();
        play.Progress.multHintUseCount++;
        foreach (var hint in hints)
            RecordHint(hint);

        var letters = Task.CompletedTask;
        await fireworks.Play(() => letters = DoHintsFly(hints));
        await letters;
    }

    // Whole columns from the left, and then a chance few of the next, so that no row is left with a gap.
    List<HintCellData> ChooseMultiHintCells()
    {
        List<HintCellData> chosen = [];
        foreach (var column in HiddenCells().GroupBy(hint => hint.index, (_, cells) => cells.ToList()))
        {
            var remaining = MultiHintLetters - chosen.Count;
            if (column.Count >= remaining)
                return [.. chosen, .. Shuffle(column).Take(remaining)];
            chosen.AddRange(column);
        }
        return chosen;
    }

    // Column by column, top row first. It goes by the record, in which a letter that is still flying is shown.
    IEnumerable<HintCellData> HiddenCells() =>
        from row in play.FreeRows
        let cells = play.CellsOf(row)
        from index in Enumerable.Range(0, cells.Count).Skip(Level.GetHintData(row).indexs.Count)
        orderby index, row
        select new HintCellData(cells[index], row, index, last: index == cells.Count - 1);

    string LetterOf(HintCellData hint) => Level.GetTargetWord(hint.pos).Substring(hint.index, 1);

    // A letter is paid for and saved before it flies; the last letter of a row records the whole row.
    void RecordHint(HintCellData hint, string coinSource = Ledger.CoinLetterSource)
    {
        if (hint == adOffer)
            WithdrawAdOffer();
        if (hint.last)
        {
            if (ledger.OnFoundWord(Level, Level.GetTargetWord(hint.pos), hint.pos))
                play.BoardFillCount++;
            return;
        }
        Ledger.CollectCoin(hint.cell, coinSource);
        ledger.CollectCocoon(hint.cell);
        Level.GetHintData(hint.pos).indexs.Add(LetterOf(hint));
        play.SaveProgress();
    }

    async Task FlyFromHintButton(HintCellData hint)
    {
        await DoHintFly(hint, hintButton.Rt.Position, HintSpeed, Ease.Linear);
        Orvel.PlaySound(AudioEnumType.Hint);
        await Wait.Seconds(HintRestSeconds);
    }

    async Task DoHintsFly(List<HintCellData> hints)
    {
        Orvel.PlaySound(AudioEnumType.FireworkBloom);
        await Task.WhenAll(
            hints.Select(hint => DoHintFly(hint, fireworksEndRt.Position, MultiHintSpeed, Ease.OutCubic))
        );
        await Wait.Seconds(HintRestSeconds);
    }

    /// <param name="sideways">The ease of the way across; with the even way up or down it makes the curve.</param>
    async Task DoHintFly(HintCellData hint, Vector2 start, float speed, Ease sideways)
    {
        var cell = hint.cell;
        var (hadCoin, hadCocoon) = (cell.CoinCell, cell.CocoonCell);
        cell.CoinCell = cell.CocoonCell = false;

        var spark = Pools.Take<UIFlyHint>(PoolConsts.HintFlyPool, animationLayer);
        var end = cell.Rt.Position;
        spark.Rt.Position = start;
        await spark
            .Rt.Animate(
                0,
                1,
                Vector2.Distance(start, end) / speed,
                t => spark.Rt.Position = start + (end - start) * new Vector2(sideways.At(t), t)
            )
            .Eased(Ease.Linear);

        cell.PlayBoom(spark).Forget();
        cell.SetText(LetterOf(hint), show: true);
        cell.ReleasePrize(hadCoin, hadCocoon);
    }
}
