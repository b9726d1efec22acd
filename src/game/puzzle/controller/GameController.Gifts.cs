namespace Ferngate.Puzzle;

// What a new board is given: paper planes, each of which reveals a first letter and strews coins.
public sealed partial class GameController
{
    public const string AirplaneShowAnimation = nameof(AirplaneShowAnimation),
        AirplaneDismissAnimation = nameof(AirplaneDismissAnimation);

    const int RowsForTwoPlanes = 8;
    const float PlaneFadeSeconds = 0.2f,
        PlaneCrossingSeconds = 1;

    async Task ShowAirplane()
    {
        var rows = SpendAirplanes();
        if (rows.Count == 0)
            return;

        SetMask(true);
        var counter = airplanePropsRt.Require<ClipPlayer>();
        airplanePropsRt.Active = true;
        await counter.Play(AirplaneShowAnimation);
        // Only what was spent here: planes bought meanwhile are still on their way to the count.
        Player.AddViewAirplane(-rows.Count);
        Orvel.PlaySound(AudioEnumType.Paperplane);
        await Task.WhenAll(flyAirplanes.Zip(rows, PlayFlyAirplane));
        await counter.Play(AirplaneDismissAnimation);
        airplanePropsRt.Active = false;
        LiftMask();
    }

    // What the planes bring is saved together with their price, and counts before they have flown.
    List<int> SpendAirplanes()
    {
        if (Progress.airplaneIndexs.Count > 0)
            return [];
        var level = CurrentActiveLevel;
        var quota = Math.Min(level.GetTargetWordCount() < RowsForTwoPlanes ? 1 : 2, Player.Airplane.CurrentValue);
        List<int> rows = [.. FreeRows.Reverse().Where(IsPlain).Take(quota)];
        foreach (var row in rows)
        {
            Player.AddAirplane(-1, level.GameType);
            Progress.airplaneIndexs.Add(row);
            Progress.coinWordIndexs.Add(row);
            level.GetHintData(row).indexs.Add(level.GetTargetWord(row)[..1]);
            foreach (var cell in CellsOf(row).Skip(1))
                cell.CoinCell = true;
        }
        SaveProgress();
        return rows;

        bool IsPlain(int row) => !Progress.coinWordIndexs.Contains(row) && level.GetHintData(row).indexs.Count == 0;
    }

    async Task PlayFlyAirplane(Node airplane, int row)
    {
        var cells = CellsOf(row);
        FlyAirplane(airplane, cells[0], cells[^1]);
        await Wait.Seconds(PlaneFadeSeconds);
        foreach (var cell in cells)
        {
            // A swipe that began before the mask went up can still fill the row.
            if (CurrentActiveLevel.IsRowFilled(row))
                return;
            if (cell == cells[0])
                cell.SetText(CurrentActiveLevel.GetTargetWord(row)[..1], show: true);
            else
                cell.SetText("", show: false, coin: true);
            await Wait.Seconds(PlaneCrossingSeconds / cells.Count);
        }
    }

    static void FlyAirplane(Node airplane, UIWordBoardCell firstCell, UIWordBoardCell lastCell)
    {
        airplane.Position = firstCell.Rt.Position - Vector2.UnitX;
        airplane.Faded(0).Active = true;
        new Sequence(airplane)
            .Append(airplane.FadeTo(1, PlaneFadeSeconds))
            .Append(airplane.MoveTo(lastCell.Rt.Position + Vector2.UnitX, PlaneCrossingSeconds))
            .Append(airplane.FadeTo(0, PlaneFadeSeconds))
            .OnComplete(() => airplane.Active = false);
    }
}
