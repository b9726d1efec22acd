using Game.Cfg;

namespace Ferngate.Puzzle;

/// <summary>One play of a level: its content, the words that each row accepts, and the progress made.</summary>
public sealed partial class ActiveLevel
{
    /// <summary>It is a puzzle of the daily challenge.</summary>
    public readonly bool isDc;
    public readonly string dcDayStr = "";
    public readonly int dcDayOfYear;

    /// <summary>Which of the day's puzzles it is, from 1.</summary>
    public readonly int dcProgress;

    /// <summary>This play explains the alphabetical order of the rows.</summary>
    public bool rulesGuide;

    /// <summary>No saved progress was resumed.</summary>
    public readonly bool isNewGame;
    public readonly LevelData levelData;
    public readonly LevelSaveData levelSaveData;

    readonly List<List<string>> _wordGroups;
    readonly List<string> _sortWords;

    /// <summary>A level of the main sequence, resumed if the player left it half done.</summary>
    /// <param name="fake">It is only laid out behind the home page, so a new game is not saved.</param>
    public ActiveLevel(LevelCfgEntry levelCfg, bool fake)
        : this(new LevelData(levelCfg, levelCfg.Version), SavedProgress(levelCfg))
    {
        if (isNewGame && !fake)
            PlayerSystem.Instance.SynchronizeLevelData(levelSaveData, save: true);
    }

    /// <summary>A daily puzzle, whose progress the daily challenge keeps.</summary>
    public ActiveLevel(DCLevelCfgEntry levelCfg, LevelSaveData? saveData, string dayStr, int dayOfYear, int progress)
        : this(new LevelData(levelCfg), saveData)
    {
        (isDc, dcDayStr, dcDayOfYear, dcProgress) = (true, dayStr, dayOfYear, progress);
        levelSaveData.levelId = levelCfg.Id;
    }

    ActiveLevel(LevelData level, LevelSaveData? saved)
    {
        levelData = level;
        _wordGroups = CreateGroupWords(level);
        _sortWords = CreateSortWords();
        isNewGame = saved is null;
        levelSaveData = saved ?? new(level.id, GetTargetWordCount(), GetRandomCoinWordIndexs(), level.version);
        levelSaveData.EnsureHintDatas(GetTargetWordCount());
    }

    /// <summary>What analytics calls this kind of level.</summary>
    public string GameType => isDc ? "dc" : "normal";

    public int GetTargetWordCount() => levelData.targetWords.Count;

    public string GetTargetWord(int index) => levelData.targetWords[index];

    public WordHintData GetHintData(int index) => levelSaveData.hintDatas[index];

    /// <summary>The word that fills a row, or an empty text.</summary>
    public string GetPositionWord(int pos) => levelSaveData.foundWords.Find(found => found.pos == pos)?.word ?? "";

    public bool IsRowFilled(int pos) => GetPositionWord(pos).Length > 0;

    /// <summary>Whether it has been found as a bonus word.</summary>
    public bool WordIsFounded(string word) => levelSaveData.foundBonusWords.Contains(word);

    static LevelSaveData? SavedProgress(LevelCfgEntry level)
    {
        var saved = LevelSaveData.Parse(PlayerSystem.Instance.CurLevelJson);
        return saved?.levelId == level.Id && saved.version == level.Version ? saved : null;
    }
}
