/*
 * Answers settings from three layers: the active values, then the defaults, then an empty text.
 * `Fetch` only sets values aside, and `GetString` sees them once `Activate` has swapped them in.
 * Both get them from `Read`, which lays the override file over the shipped one key by key.
 */
using System.Text.Json;

namespace Grove.Platform;

/// <summary>Stands in for remote config with a shipped file, whose keys a file in the data folder overrides.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string OverrideFileName = "RemoteConfig.json";

    const string ShippedAsset = "Platform/RemoteConfig";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> active = [];
    /// <summary>
    /// Stays set after an activation, so activating again without a fetch does not reread the
    /// files.
    /// </summary>
    Dictionary<string, string>? fetched;

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) =>
        Later.Answer(() => this.defaults = defaults);

    public Task Fetch(TimeSpan cacheExpiration) => Later.Answer(() => fetched = Read());

    // The files are at hand, so even the first activation need not wait for a fetch.
    public Task Activate() => Later.Answer(() => active = fetched ?? Read());

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    static Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        if (AssetStore.Load<TextAsset>(ShippedAsset) is { } shipped)
            Merge(() => shipped.Text);
        if (Path.Combine(App.DataFolder, OverrideFileName) is var file && File.Exists(file))
            Merge(() => File.ReadAllText(file));
        return values;

        // Takes a function so that a failure to read is caught here too, and the other file still
        // counts.
        void Merge(Func<string> readText)
        {
            try
            {
                // Parsing ends before the first key is stored, so a malformed file adds none.
                // Values become text: true turns into "True", and null into an empty text that
                // still hides the default.
                foreach (
                    var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(readText()) ?? []
                )
                    values[key] = value.ToString();
            }
            catch (Exception error) when (error is JsonException || error.IsFileFailure())
            {
                Log.Warning($"A remote config file could not be read and is left out: {error.Message}");
            }
        }
    }
}
