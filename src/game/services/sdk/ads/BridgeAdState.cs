namespace Zelko;

/// <summary>What has happened to an ad. <see cref="LoadFail"/> and <see cref="ShownFail"/> follow an <see cref="Error"/>.</summary>
public enum BridgeAdState
{
    Load,
    Ready,
    WillShow,
    Shown,
    ShownFail,
    Opened,
    Clicked,
    Closed,
    Error,
    LoadFail,
    PlayEnded,
    Rewarded,
    RevenuePaid,
    NotReady,
    LuckyRvClosed,
    Unknown,
}
