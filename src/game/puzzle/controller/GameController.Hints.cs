using Ferngate.Store;

namespace Ferngate.Puzzle;

public sealed partial class GameController
{
    const int MultiHintLetters = 5;
    const float HintSpeed = 12,
        MultiHintSpeed = 6,
        HintRestSeconds = 0.75f;

    /// <summary>The cell that the next hint reveals, if any is left.</summary>
    public HintCellData? FindHintCell() => HiddenCells().FirstOrDefault();

    /// <summary>Mixes a list in place; the last place is never drawn, only swapped in its own turn.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    Task OnHintButtonClick() => UseProp(HintProp.Single, OnHint);

    Task OnHintMultiButtonClick() => UseProp(HintProp.Multi, OnMultiHint);

    async Task UseProp(HintProp prop, Func<Task> reveal)
    {
        if (_selectWordAnimatingQueueCount > 0 || FindHintCell() is null)
            return;
        SetMask(true);
        if (prop.TryPay())
        {
            await reveal();
            CheckLevelComplete(CurrentActiveLevel);
        }
        else
            await UIStoreWindow.Visit($"{prop.Name}_use");
        await Wait.NextFrame();
        LiftMask();
    }

    async Task OnHint()
    {
        if (FindHintCell() is not { } hint)
            return;
        Progress.hintUseCount++;
        RecordHint(hint);
        await FlyFromHintButton(hint);
    }

    async Task OnMultiHint()
    {
        Orvel.PlaySound(AudioEnumType.FireworkFly);
        var hints = ChooseMultiHintCells();
        Progress.multHintUseCount++;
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
            var room = MultiHintLetters - chosen.Count;
            if (column.Count >= room)
                return [.. chosen, .. Shuffle(column).Take(room)];
            chosen.AddRange(column);
        }
        return chosen;
    }

    // Column by column, top row first. It goes by the record, in which a letter that is still flying is shown.
    IEnumerable<HintCellData> HiddenCells() =>
        from row in FreeRows
        let cells = CellsOf(row)
        from index in Enumerable.Range(0, cells.Count).Skip(CurrentActiveLevel.GetHintData(row).indexs.Count)
        orderby index, row
        select new HintCellData(cells[index], row, index, last: index == cells.Count - 1);

    string LetterOf(HintCellData hint) => CurrentActiveLevel.GetTargetWord(hint.pos).Substring(hint.index, 1);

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
