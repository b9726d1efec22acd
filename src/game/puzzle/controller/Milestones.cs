namespace Ferngate.Puzzle;

/// <summary>The levels at which things happen; most come later for a player who jumped past the easy ones.</summary>
public static class Milestones
{
    public const int Tutorial = 1,
        PropsGuide = 2,
        RulesGuide = 6,
        LastWithoutBoardHint = 5,
        VipOffer = 80;

    public static int Rating => HasJumped ? 30 : 12;
    public static int RemoveAdsSale => HasJumped ? 40 : 14;
    public static int LastWithoutBanner => HasJumped ? 27 : 10;
    public static int LastWithoutInterstitial => HasJumped ? 36 : 10;
    public static int InterstitialsLoadAhead => HasJumped ? 38 : 12;

    static bool HasJumped => PlayerSystem.Instance.JumpLevel.Value;
}
