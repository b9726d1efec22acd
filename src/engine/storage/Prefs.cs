/*
 * Keeps each preference as text in a dictionary, read from a JSON file on first use and held per
 * world. Setters change the dictionary and mark it changed; SaveWhenDue watches the clock and
 * calls Save, which turns the whole dictionary into text and hands it to WriteQueue. The outcome
 * is heard in a later frame, and a failure marks the values changed again.
 */
using System.Globalization;
using System.Text.Json;

namespace Grove.Engine;

/// <summary>Small values kept by key in the data folder, written in batches and on pause and quit.</summary>
public static class Prefs
{
    const double SecondsBetweenWrites = 1;

    static readonly JsonSerializerOptions readable = new() { WriteIndented = true };
    static readonly WorldLocal<Kept> state = new(() => new());

    static Kept S => state.Value;
    static Dictionary<string, string> Values => S.Values ??= Read();
    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        // Compared before the value is stored, so that setting an equal value causes no write; a
        // change already waiting stays marked.
        S.HasChanges |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Hands over now what would otherwise go out with the next batch; a worker writes it.</summary>
    public static void Save()
    {
        // Held in a local because the callback runs later and must mark the same state that was
        // saved.
        var kept = S;
        if (!kept.HasChanges)
            return;

        (kept.NextWrite, kept.HasChanges) = (Time.Unscaled + SecondsBetweenWrites, false);
        // The text is made here, not on the worker, so setters may change the dictionary while the
        // file is written.
        WriteQueue.HandFile(
            FilePath,
            JsonSerializer.Serialize(Values, readable),
            failure =>
            {
                // Written again with the next batch.
                kept.HasChanges |= failure is not null;
                kept.Loss.Report(failure is null ? null : $"The preferences could not be written: {failure.Message}");
            }
        );
    }

    internal static void SaveWhenDue()
    {
        // Save moves NextWrite too: after one at 10 s, the next batch goes no sooner than 11 s.
        if (Time.Unscaled >= S.NextWrite)
            Save();
    }

    sealed class Kept
    {
        public Dictionary<string, string>? Values;
        public bool HasChanges;
        public double NextWrite;
        public readonly RecurringError Loss = new();
    }

    /// <summary>
    /// Text that does not parse as T gives the fallback. The culture matches the setters', so 1.5
    /// reads back alike in every locale.
    /// </summary>
    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    static Dictionary<string, string> Read() => DataFile.Read<Dictionary<string, string>>(FilePath, readable, () => []);
}
