namespace Ferngate.Puzzle;

/// <summary>What a new board is given: paper planes, each of which reveals a first letter and strews coins.</summary>
sealed class Planes(LevelPlay play, Node airplanePropsRt, IReadOnlyList<Node> flyAirplanes)
{
    public const string AirplaneShowAnimation = nameof(AirplaneShowAnimation),
        AirplaneDismissAnimation = nameof(AirplaneDismissAnimation);

    const int RowsForTwoPlanes = 8;
    const float PlaneFadeSeconds = 0.2f,
        PlaneCrossingSeconds = 1;

    static PlayerSystem Player => PlayerSystem.Instance;

    public async Task ShowAirplane()
    {
        var rows = SpendAirplanes();
        if (rows.Count == 0)
            return;

        play.SetMask(true);
        var counter = airplanePropsRt.Require<ClipPlayer>();
        airplanePropsRt.Active = true;
        await counter.Play(AirplaneShowAnimation);
        // Only what was spent here: planes bought meanwhile are still on their way to the count.
        Player.AddViewAirplane(-rows.Count);
        Orvel.PlaySound(AudioEnumType.Paperplane);
        await Task.WhenAll(flyAirplanes.Zip(rows, PlayFlyAirplane));
        await counter.Play(AirplaneDismissAnimation);
        airplanePropsRt.Active = false;
        play.LiftMask();
    }

    /// <summary>Gives the board its planes as if they had flown, for a player who is no longer there to see them.</summary>
    public void LandAirplanes() => Player.AddViewAirplane(-SpendAirplanes().Count);

    // What the planes bring is saved together with their price, and counts before they have flown.
    List<int> SpendAirplanes()
    {
        var progress = play.Progress;
        if (progress.airplaneIndexs.Count > 0)
            return [];
        var level = play.Level;
        var quota = Math.Min(level.GetTargetWordCount() < RowsForTwoPlanes ? 1 : 2, Player.Airplane.CurrentValue);
        List<int> rows = [.. play.FreeRows.Reverse().Where(IsPlain).Take(quota)];
        foreach (var row in rows)
        {
            Player.AddAirplane(-1, level.GameType);
            progress.airplaneIndexs.Add(row);
            progress.coinWordIndexs.Add(row);
            level.GetHintData(row).indexs.Add(level.GetTargetWord(row)[..1]);
            foreach (var cell in play.CellsOf(row).Skip(1))
                cell.CoinCell = true;
        }
        play.SaveProgress();
        return rows;

        bool IsPlain(int row) => !progress.coinWordIndexs.Contains(row) && level.GetHintData(row).indexs.Count == 0;
    }

    async Task PlayFlyAirplane(Node airplane, int row)
    {
        var cells = play.CellsOf(row);
        FlyAirplane(airplane, cells[0], cells[^1]);
        await Wait.Seconds(PlaneFadeSeconds);
        foreach (var cell in cells)
        {
            // A swipe that began before the mask went up can still fill the row.
            if (play.Level.IsRowFilled(row))
                return;
            if (cell == cells[0])
                cell.SetText(play.Level.GetTargetWord(row)[..1], show: true);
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
