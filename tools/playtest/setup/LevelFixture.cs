using System.Text.Json;

namespace Grove.Playtest;

/// <summary>A level made to order. The words of each list are separated by spaces.</summary>
public sealed record LevelFixture(string Letters, string Targets, string Optional = "", string Bonus = "")
{
    public int CoinRows { get; init; }
    public int Version { get; init; } = 1;

    /// <summary>The level as a row of its table.</summary>
    internal string ToRow(int level) =>
        JsonSerializer.Serialize(
            new
            {
                _id = level,
                _version = Version,
                _letters = Letters,
                _rewardWords = CoinRows,
                _color = 1,
                _targetWords = Column(Targets),
                _optionalWords = Column(Optional),
                _bonusWords = Column(Bonus),
                _ten = 40,
                _twenty = 60,
                _thirty = 85,
                _fifty = 120,
            }
        );

    static string Column(string words) =>
        JsonSerializer.Serialize(words.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
