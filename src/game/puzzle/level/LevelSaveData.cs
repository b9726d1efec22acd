using System.Text.Json;

namespace Ferngate.Puzzle;

/// <summary>How far one play of a level has come. The names and the order of the fields are the save format.</summary>
public sealed class LevelSaveData()
{
    public int levelId;

    /// <summary>The filled rows, in the order they were filled.</summary>
    public List<FoundWordData> foundWords = [];
    public List<string> foundBonusWords = [];

    /// <summary>Every word found, on the board or as a bonus, oldest first.</summary>
    public List<string> dictWords = [];

    /// <summary>The rows whose letters carry coins.</summary>
    public List<int> coinWordIndexs = [];

    /// <summary>The rows that were given a paper plane.</summary>
    public List<int> airplaneIndexs = [];

    /// <summary>The letters that still hold a cocoon, counted through all rows from 0.</summary>
    public List<int> cocoonLetterPoses = [];

    /// <summary>One for each row.</summary>
    public List<WordHintData> hintDatas = [];
    public int hintUseCount,
        multHintUseCount,
        reorderUseCount,
        errorCount;

    /// <summary>Cocoons collected and not yet handed to the butterfly event.</summary>
    public int cocoonCollectCount;

    /// <summary>The version of the level that this was made for.</summary>
    public int version;

    public LevelSaveData(int levelId, int targetCount, List<int> coinWordIndexs, int version)
        : this()
    {
        (this.levelId, this.coinWordIndexs, this.version) = (levelId, coinWordIndexs, version);
        EnsureHintDatas(targetCount);
    }

    internal void EnsureHintDatas(int targetCount)
    {
        while (hintDatas.Count < targetCount)
            hintDatas.Add(new());
    }

    /// <returns>None for an empty or a spoilt text.</returns>
    public static LevelSaveData? Parse(string json)
    {
        if (json.Length == 0)
            return null;
        try
        {
            return FieldJson.Parse<LevelSaveData>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"The level in progress cannot be read and starts anew: {error.Message}");
            return null;
        }
    }
}

/// <summary>A filled row and the word it shows.</summary>
public sealed class FoundWordData
{
    public int pos;
    public string word = "";
}

/// <summary>What hints and planes have revealed of a row that is not yet filled.</summary>
public sealed class WordHintData
{
    /// <summary>The revealed letters, from the row's first on.</summary>
    public List<string> indexs = [];
}
