/*
 * Keeps counts in a dictionary and mirrors them in two stored texts, a date and a record such as
 * "a=2;b=1". Init fills the dictionary from the record, Increase rewrites both texts after each
 * count, and GetCurrent looks in memory alone.
 */
using System.Globalization;

namespace Zelko.Utils;

/// <summary>Counts the day's rewarded shows by chance name.</summary>
public sealed class LuckyRvRecorder
{
    static readonly StoredText storedDate = new("zelko_lucky_rv_date"),
        storedRecord = new("zelko_lucky_rv_record");

    readonly Dictionary<string, int> _record = [];

    /// <summary>The day of the counts on the disk.</summary>
    string _last_save_date = "";

    LuckyRvRecorder() => Init();

    public static LuckyRvRecorder Instance => instance.Value;

    static readonly WorldLocal<LuckyRvRecorder> instance = new(() => new());

    /// <summary>Reads today's counts, as far as they make sense.</summary>
    public void Init()
    {
        _record.Clear();
        _last_save_date = storedDate.Value;
        // A record of another day is emptied before it is parsed, so the loop finds no pair in it.
        if (_last_save_date != TimeUtil.TodayKey)
            storedRecord.Value = "";
        foreach (var entry in storedRecord.Value.Split(';'))
        {
            if (entry.Split('=') is not [var name, var digits])
                continue;
            // An entry that is no pair is skipped, but a bad number ends the reading:
            // "a=2;b=x;c=1" keeps only a.
            if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var count))
                break;
            _record[name.Trim()] = count;
        }
    }

    public void Increase(string chanceName)
    {
        // A name not met before counts from 0, so its first show stores 1.
        _record[chanceName] = GetCurrent(chanceName) + 1;
        storedRecord.Value = string.Join(';', _record.Select(entry => $"{entry.Key}={ZelkoUtils.TextOf(entry.Value)}"));
        storedDate.Value = _last_save_date = TimeUtil.TodayKey;
    }

    public int GetCurrent(string chanceName) => _record.GetValueOrDefault(chanceName);
}
