/*
 * Gives the pools' names as constants whose values equal their identifiers, through nameof.
 * PoolManager looks a name up in its map and, if no pool is there, loads the template from the
 * asset path of that name. Renaming a constant therefore changes the path too: unless a PoolInfo
 * supplies the template, the asset must be renamed with it, or no pool is created.
 */
namespace Ferngate.Toolkit;

/// <summary>The names of the pools. Each is also the path of the template that its pool is filled from.</summary>
public static class PoolConsts
{
    public const string LetterPool = nameof(LetterPool);
    public const string FlyLetterPool = nameof(FlyLetterPool);
    public const string WordBoardCellPool = nameof(WordBoardCellPool);
    public const string WordBoardColumnContainerPool = nameof(WordBoardColumnContainerPool);
    public const string WordBoardRowContainerPool = nameof(WordBoardRowContainerPool);
    public const string HintFlyPool = nameof(HintFlyPool);
    public const string WordPool = nameof(WordPool);
    public const string CoinPool = nameof(CoinPool);
    public const string HintPool = nameof(HintPool);
    public const string MultHintPool = nameof(MultHintPool);
    public const string AirplanePool = nameof(AirplanePool);
    public const string JourneyThumbnailPool = nameof(JourneyThumbnailPool);
    public const string AvatarPool = nameof(AvatarPool);
    public const string ButterflyCoinPool = nameof(ButterflyCoinPool);
    public const string WordPassItemPool = nameof(WordPassItemPool);
    public const string WordPassLastItemPool = nameof(WordPassLastItemPool);
    public const string ButterflyPool = nameof(ButterflyPool);
}
