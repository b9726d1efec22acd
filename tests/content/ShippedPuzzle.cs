/*
 * Wraps one JSON row of a puzzle table, parsing the letters and word lists while it is built, so
 * that a missing column throws there, and reading the numbers from the row when asked.
 */
using System.Text.Json;

namespace Grove.Tests.Content;

/// <summary>A row of a level table or a daily table.</summary>
sealed class ShippedPuzzle(JsonElement row, bool isDaily)
{
    public JsonElement Row => row;
    public bool IsDaily => isDaily;
    public int Id => row.Number("_id");
    public int CoinRows => row.Number("_rewardWords");
    public string Letters { get; } = row.Text("_letters");
    public string[] Targets { get; } = Words(row, "_targetWords");
    public string[] Optional { get; } = Words(row, "_optionalWords");
    public string[] Bonus { get; } = Words(row, "_bonusWords");
    public string[] AllWords => [.. Targets, .. Optional, .. Bonus];

    /// <summary>
    /// Takes a letter out of a fresh copy of the wheel for each letter used, so repeats count: with
    /// ABA, BAA passes and ABB fails at its second B.
    /// </summary>
    public bool Spells(string word)
    {
        var left = Letters.ToList();
        return word.All(left.Remove);
    }

    public override string ToString() => $"{Id} {Letters}: {string.Join(' ', Targets)}";

    /// <summary>
    /// The column is a string that itself holds a JSON array, hence the second parse.
    /// </summary>
    static string[] Words(JsonElement row, string column) => JsonSerializer.Deserialize<string[]>(row.Text(column))!;
}
