using System.Text.Json;

namespace Ferngate.Puzzle;

/// <summary>What a reward consists of. The tables and the saves hold these numbers.</summary>
public enum ERewardItemType
{
    Coin = 0,

    /// <summary>Water for the month's flower.</summary>
    Water = 1,
    Hint = 2,
    MultHint = 3,
    Airplane = 4,

    /// <summary>Minutes during which words count twice for the daily journey.</summary>
    DJDouble = 5,
}

/// <summary>An amount of one kind of reward.</summary>
public sealed class CommonRewardItem(ERewardItemType type, int count)
{
    public ERewardItemType type = type;
    public int count = count;

    public CommonRewardItem()
        : this(ERewardItemType.Coin, 0) { }

    /// <summary>Reads a reward column. An empty text holds no items, and neither does a malformed one.</summary>
    public static List<CommonRewardItem> ParseList(string json)
    {
        try
        {
            return json.Length == 0 ? [] : FieldJson.Parse<List<CommonRewardItem>>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"The reward '{json}' cannot be read: {error.Message}");
            return [];
        }
    }
}
