using Assets.TextLocalization;
using R3;

namespace Ferngate.Toolkit;

/// <summary>The game's texts, fonts and pictures by language, answering in the language of the device.</summary>
public sealed partial class I18n : DataAsset
{
    const string AssetPath = "I18n";

    static readonly WorldLocal<Subject<SystemLanguage>> languageMessages = new(() => new());
    static readonly WorldLocal<I18n?> _instance = new();
    static readonly WorldLocal<bool> unreadable = new();

    readonly Dictionary<string, string> config = [];

    public StringDic[] languageArray = [];

    /// <summary>The name of the table for the languages that have none.</summary>
    public string defaultTable = "";

    /// <summary>The asset path of the font for the languages that <see cref="Fonts"/> lacks.</summary>
    public string defaultFont = "";
    public Dictionary<SystemLanguage, string> Fonts = [];

    /// <summary>The asset folder of the pictures that hold text, each named key_table.</summary>
    public string languageAtlas = "";

    /// <summary>Loaded on first use; none if the asset is missing, or cannot be read, which is logged once.</summary>
    public static I18n? Instance
    {
        get
        {
            if (_instance.Value is null && !unreadable.Value)
            {
                if (Orvel.LoadSync<I18n>(AssetPath) is { } asset)
                {
                    asset.languageArray = WholeTables(asset.languageArray);
                    (_instance.Value = asset).Init();
                }
                else
                    unreadable.Value = Orvel.LoadSync<TextAsset>(AssetPath) is not null;
            }
            return _instance.Value;
        }
    }

    /// <summary>Tells of each language as it comes into use.</summary>
    public static Observable<SystemLanguage> LanguageMessages => languageMessages.Value;

    /// <summary>Kept for listeners of the tables; the texts follow the language through
    /// <see cref="LanguageMessages"/> and the front's own event, and nothing raises this one.</summary>
    static readonly WorldLocal<Action?> localizationChanged = new(() => () => { });

    public static event Action? LocalizationChanged
    {
        add => localizationChanged.Value += value;
        remove => localizationChanged.Value -= value;
    }

    public static Font CurFont =>
        Font.Load(Loaded.Fonts.GetValueOrDefault(Loaded.currentLanguage.Value, Loaded.defaultFont));

    public LanguageReactiveProperty currentLanguage { get; } = new();

    public StringDic defaultStringDic => TableNamed(defaultTable) ?? new();

    internal static I18n Loaded => Instance ?? throw new InvalidOperationException($"There is no asset '{AssetPath}'.");

    /// <inheritdoc cref="___"/>
    public static string __(string key, params object[] args) => Loaded.___(key, args);

    /// <inheritdoc cref="___Sprite"/>
    public static Sprite? __Sprite(string key) => Loaded.___Sprite(key);

    public static bool ContainKey(string key) => Loaded.ContainKeyOf(key);

    /// <summary>Puts a copy of <paramref name="settings"/> in the asset's place, to be started with <see cref="Init"/>.</summary>
    public static void InitializeFromDefault(I18n settings) =>
        _instance.Value = new()
        {
            languageArray = WholeTables(settings.languageArray),
            defaultTable = settings.defaultTable,
            defaultFont = settings.defaultFont,
            Fonts = new(settings.Fonts),
            languageAtlas = settings.languageAtlas,
        };

    /// <summary>Takes up the device's language, and follows <see cref="currentLanguage"/> from then on.</summary>
    public void Init()
    {
        currentLanguage.Value = DeviceLanguage;
        currentLanguage.Subscribe(SetLanguage);
    }

    public StringDic GetStringDic(SystemLanguage language) => TableNamed(LocalToName(language)) ?? defaultStringDic;

    /// <summary>The word for a key, formatted if there are arguments; the key itself when there is no word.</summary>
    public string ___(string key, params object[] args)
    {
        if (config.Count == 0)
            Log.Info("__ config null or 0");
        if (config.GetValueOrDefault(key)?.Replace("&#39;", "'") is not { } word)
            return key;
        return args.Length > 0 ? Format(key, word, args) : word;
    }

    // A translation may ask for more than its caller gives; it is then shown as written, not thrown.
    static string Format(string key, string word, object[] args)
    {
        try
        {
            return string.Format(word, args);
        }
        catch (FormatException)
        {
            Log.Warning($"The word for '{key}' does not fit {args.Length} argument(s): {word}");
            return word;
        }
    }

    /// <summary>The picture for a key, or else its English one.</summary>
    public Sprite? ___Sprite(string key) =>
        AssetStore.Load<Sprite>($"{languageAtlas}/{key}_{LocalToName(currentLanguage.Value)}")
        ?? AssetStore.Load<Sprite>($"{languageAtlas}/{key}_{English}");

    public bool ContainKeyOf(string key) => config.ContainsKey(key);

    void SetLanguage(SystemLanguage language)
    {
        InitConfig(language);
        languageMessages.Value.OnNext(language);
        LocalizationManager.FireLocalChangeEvent();
    }

    void InitConfig(SystemLanguage language) => ParseStringDic(GetStringDic(language));

    void ParseStringDic(StringDic table)
    {
        const string rearrange = "Rearrange.Desc";

        config.Clear();
        foreach (var pair in table.words)
            config[pair.key] = pair.word.Trim();
        if (table.name == "ar" && config.ContainsKey(rearrange))
        {
            Log.Info("<color=green>自定义翻译</color>");
            config[rearrange] = "انقر فوق Tube لإعادة ترتيب الألوان";
        }
    }

    StringDic? TableNamed(string name) => Array.Find(languageArray, table => table.name == name);

    // A table with a hole in it is left out, and the default one stands in for it as for a language without one.
    static StringDic[] WholeTables(StringDic?[]? tables)
    {
        List<StringDic> whole = [];
        foreach (var (index, table) in (tables ?? []).Index())
            if (table?.IsWhole == true)
                whole.Add(table);
            else
                Log.Error($"The language table {index} ('{table?.name}') has a null in it, and is left out.");
        return [.. whole];
    }
}
