using Ferngate.Look;
using Ferngate.Puzzle;

namespace Grove.Tests;

/// <summary>The levels that the controller's tests play, and what they read off the screen.</summary>
static class Playing
{
    /// <summary>Far enough for every prop, early enough for no ad, and not the end of a range.</summary>
    public const int Level = 7;

    public static LevelFixture Tag => new("TPGRA", "TAG TAR PART", "ART RAT TAP TRAP", "GAP PRAT");
    public static LevelFixture SevenWords => new("GARDEN", "AGE END RED DEAR GEAR GRAND GARDEN");
    public static LevelFixture EightWords => new("GARDEN", "AGE END RED DEAR GEAR GRADE GRAND GARDEN");

    public static PlayerSystem Player => PlayerSystem.Instance;
    public static GameController Controller => GameController.Instance!;
    public static LevelSaveData Progress => Controller.CurrentActiveLevel.levelSaveData;

    /// <summary>The rows as they look: a letter, or . for an empty cell, $ a coin, @ a cocoon and ? a video offer.</summary>
    public static string Board => string.Join(' ', Rows.Select(cells => string.Concat(cells.Select(Look))));

    /// <summary>The letters on the board that stand on anything but a found word's tile: a given letter shows as found.</summary>
    public static string Unlike =>
        string.Concat(
            Rows.SelectMany(cells => cells.Where(cell => cell.Fill && !LooksFound(cell)).Select(cell => cell.Letter))
        );

    /// <summary>The rows that are pointed out.</summary>
    public static int[] FramedRows =>
        [
            .. Rows.Index()
                .Where(row => row.Item.All(cell => cell.bg.Sprite != LevelColors.GetBoardSprite(0)))
                .Select(row => row.Index),
        ];

    static IEnumerable<List<UIWordBoardCell>> Rows =>
        Controller.CurrentActiveLevel.levelData.targetWords.Select(
            (_, row) => Controller.wordBoardList.GetWordCells(row)!
        );

    public static Session NewSession(LevelFixture level, Action<PlayerData>? change = null) =>
        new Session().AtLevel(Level).WithLevel(Level, level).WithPlayer(change ?? (_ => { }));

    /// <summary>Launches the game, enters the level from the home page and plays.</summary>
    public static void Play(LevelFixture level, Action<Driver> body) => Play(level, null, body);

    public static void Play(LevelFixture level, Action<PlayerData>? change, Action<Driver> body)
    {
        using var session = NewSession(level, change);
        session.InLevel(body);
    }

    public static void InLevel(this Session session, Action<Driver> body) =>
        session.Launch(game =>
        {
            game.OpenLevel();
            body(game);
        });

    extension(Driver game)
    {
        /// <summary>Swipes each word and lets it land.</summary>
        public void Enter(string words)
        {
            foreach (var word in words.Split(' '))
            {
                game.Swipe(word);
                game.Settle();
            }
        }

        /// <summary>Taps a prop and lets it finish.</summary>
        public void Use(string button)
        {
            game.Tap(button);
            game.Settle();
        }

        public void WaitFor<T>()
            where T : class => game.WaitUntil(() => Stage.Find<T>() is not null, what: typeof(T).Name);

        public void WaitForText(string text) => game.WaitUntil(() => game.Shows(text), seconds: 5, what: text);

        public void AssertCoins(int coins)
        {
            game.Wait(1.5);
            Assert.Equal((coins, coins), (Player.Coin.CurrentValue, Player.ViewCoin.Value));
        }
    }

    static bool LooksFound(UIWordBoardCell cell) =>
        cell.letterBackground.Sprite is CellSprite { Look: CellLook.Found } found
        && cell.letterText.Style == found.Letter(WordBoardList.c_cellMaxWidth);

    static string Look(UIWordBoardCell cell) =>
        cell.hintRt.Active ? "?"
        : cell.Fill ? cell.Letter
        : cell.coinRt.Active ? "$"
        : cell.cocoonRt.Active ? "@"
        : ".";
}
