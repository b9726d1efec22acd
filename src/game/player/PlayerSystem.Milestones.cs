namespace Ferngate.Puzzle;

// What happens only once.
public sealed partial class PlayerSystem
{
    /// <summary>No level has been played yet.</summary>
    public bool FirstPlay
    {
        get => Data.firstPlay;
        set => Store(ref Data.firstPlay, value);
    }

    /// <summary>The first launch, in local seconds.</summary>
    public long FirstEnterTimeStamp
    {
        get => Data.firstEnterTimestamp;
        set => Store(ref Data.firstEnterTimestamp, value);
    }

    public bool BonusWordGuideShow
    {
        get => Data.bonusWordsGuideShow;
        set => Store(ref Data.bonusWordsGuideShow, value);
    }

    public bool PlayerGuideStep1Show
    {
        get => Data.playerGuideStep1Show;
        set => Store(ref Data.playerGuideStep1Show, value);
    }

    public bool PlayerGuideStep2Show
    {
        get => Data.playerGuideStep2Show;
        set => Store(ref Data.playerGuideStep2Show, value);
    }

    public bool PropsGuideShow
    {
        get => Data.propsGuideShow;
        set => Store(ref Data.propsGuideShow, value);
    }

    public bool RulesGuideShow
    {
        get => Data.rulesGuideShow;
        set => Store(ref Data.rulesGuideShow, value);
    }

    /// <summary>The player has been asked for a rating.</summary>
    public bool Rated
    {
        get => Data.rated;
        set => Store(ref Data.rated, value);
    }

    /// <summary>VIP has been offered unasked.</summary>
    public bool AutoShowVip
    {
        get => Data.vipAutoShow;
        set => Store(ref Data.vipAutoShow, value);
    }
}
