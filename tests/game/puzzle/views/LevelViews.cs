using Ferngate;
using Ferngate.Look;
using Ferngate.Puzzle;
using Game.Cfg;

namespace Grove.Tests.Puzzle;

/// <summary>The board, the bubble and the wheel on a stage of their own, with no controller.</summary>
sealed class LevelViews
{
    public readonly WordBoardList Board;
    public readonly WordWheel Wheel;
    public readonly SelectedLetters Preview;
    public readonly Node Flights = Kit.Layer();

    /// <summary>The words that the wheel has reported.</summary>
    public readonly List<string> Words = [];

    public LevelViews()
    {
        Stage.Add(
            Kit.Layer(
                WordBoardList.Build(out Board).At(0, 263),
                SelectedLetters.Build(Flights, out Preview).At(0, -37),
                WordWheel.Build(out Wheel).At(0, -320),
                Flights
            )
        );
        Wheel.OnWordSelected += Words.Add;
        Wheel.OnSelectedLettersUpdated += Spell;
    }

    public static ActiveLevel Level(string letters, params string[] targets) =>
        new(
            new LevelCfgEntry
            {
                Letters = letters,
                Color = 1,
                TargetWords = System.Text.Json.JsonSerializer.Serialize(targets),
                OptionalWords = "[]",
                BonusWords = "[]",
            },
            fake: true
        );

    public static LevelViews Showing(Driver game, ActiveLevel level)
    {
        var views = new LevelViews();
        views.Wheel.Setup(level);
        game.Await(views.Board.Setup(level));
        return views;
    }

    public void Spell(string letters) => Preview.SetSelectedLetters(letters, LevelColors.GetSelectWordSprite(1));

    public Vector2 PlaceOf(char letter) => Wheel.GetLetterRt($"{letter}")!.CanvasPosition;

    /// <summary>What a row shows: a letter, $ for a coin, @ for a cocoon or a dot for each cell.</summary>
    public string Row(int slot) =>
        string.Concat(
            Board
                .GetWordCells(slot)!
                .Select(cell =>
                    cell.Fill ? cell.Letter
                    : cell.CoinRt.Active ? "$"
                    : cell.CocoonRt.Active ? "@"
                    : "."
                )
        );
}
