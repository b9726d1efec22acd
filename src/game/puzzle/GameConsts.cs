using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>The fixed prices, rewards, praise and sounds of play.</summary>
public static class GameConsts
{
    public static string PRIVACY_URL => (Orvel.GetSettings<LegalSettings>() ?? new()).PrivacyAddress();
    public static string TERMS_URL => PRIVACY_URL;

    public const int PROPS_HINT_COIN_COST = 80;
    public const int PROPS_MULT_HINT_COIN_COST = 240;

    /// <summary>What the free-coins video pays.</summary>
    public const int RV_COIN_REWARD = 30;

    /// <summary>How many bonus words make one claim.</summary>
    public const int BONUS_WORD_MAX_COUNT = 10;

    /// <summary>What one claim pays.</summary>
    public const int BONUS_WORD_REWARD_COIN = 10;

    public const int SECONDS_ONE_DAY = 86400;

    /// <summary>The titles of a completed level.</summary>
    public static readonly IReadOnlyList<string> COMPLETE_WORDS =
    [
        "SUPERB!",
        "EXCEPTIONAL!",
        "FANTASTIC!",
        "TERRIFIC!",
        "BRILLIANT!",
        "STUNNING!",
        "MAGNIFICENT!",
        "EXCELLENT!",
        "MARVELLOUS!",
        "FABULOUS!",
        "WONDERFUL!",
        "EXTRAORDINARY!",
    ];

    /// <summary>The praise for two words in a row, for three, and so on.</summary>
    public static readonly IReadOnlyList<string> COMBO_WORDS =
    [
        "GREAT",
        "FANTASTIC",
        "AMAZING",
        "SPECTACULAR",
        "UNBELIEVABLE",
    ];

    public static readonly IReadOnlyList<string> COMBO_WORDS_OUTLINE_COLOR =
    [
        "F2A815",
        "E84A07",
        "F33350",
        "DB42BB",
        "8D2FE4",
    ];

    /// <summary>The notes of the first letter of a swipe, of the second, and so on.</summary>
    public static readonly IReadOnlyList<string> SOUNDS_SELECT_WORD =
    [
        AudioEnumType.WordSelect1,
        AudioEnumType.WordSelect2,
        AudioEnumType.WordSelect3,
        AudioEnumType.WordSelect4,
        AudioEnumType.WordSelect5,
        AudioEnumType.WordSelect6,
        AudioEnumType.WordSelect7,
    ];
}
