/*
 * Runs the home page's fades and binds its controls to the player's data. OnPageAwake wires the
 * buttons, subscribes the labels and avatar to PlayerSystem and creates the entrances, so it has
 * to run before ShowContent, which refreshes one of them. ShowContent holds a mask up while the
 * boat, the node groups and the background's foliage come in, then starts the daily popups.
 * DismissContent plays the same parts backwards and then calls its callback.
 */
using Ferngate.Puzzle;
using Ferngate.SpinWheel;
using Ferngate.Store;
using R3;

namespace Ferngate.Shell;

/// <summary>The page between levels, from which the player sets out for a level, the journey map or an event.</summary>
public sealed partial class UIHomePage : PageBase, ICoversBars
{
    public required Button userInfoButton,
        settingButton,
        journeyButton,
        playButton;
    public required Image avatarImage;
    public required Label levelText,
        mileageText;
    public required UIBoat boat;
    public required Node topBarCg,
        buttonsCg,
        entrancesCg,
        userInfoCg;
    public required Node maskRt;

    Entrances entrances = null!;

    public required Button dcButton;

    Task fadingOut = Task.CompletedTask;
    bool handingOver;

    /// <summary>Fades the page in; it takes no input until that is done, but the coin bar does at once.</summary>
    public async Task ShowContent(float duration)
    {
        LetterGrove.CoinPage().SetupCoinBarInteractable(true, hidden: false);
        maskRt.Active = true;
        boat.Show(duration);
        FadeContent(shows: true, duration);
        // A duration of zero still waits one frame, so the mask never drops in the same frame it
        // was raised.
        await (duration > 0 ? Wait.Seconds(duration) : Wait.NextFrame());
        maskRt.Active = false;
        entrances.dailyJourneyEntrance.RefreshStatus();
        // Not awaited, so the caller's task ends once the page is in, however long the popups stay
        // up.
        AutoShow().Forget();
    }

    public async Task DismissContent(float duration, Action? finish)
    {
        boat.Dismiss(duration);
        FadeContent(shows: false, duration);
        // The fades are not awaited themselves; waiting the same duration is what puts finish
        // after them.
        await Wait.Seconds(duration);
        finish?.Invoke();
    }

    protected override void OnPageAwake()
    {
        settingButton.AddButtonClick(OnSettingButtonClick, this);
        journeyButton.AddButtonClick(OnJourneyButtonClick, this);
        playButton.AddButtonClick(OnPlayLevel, this);
        dcButton.AddButtonClick(OnDailyChallengeButtonClick, this);
        userInfoButton.AddButtonClick(OnUserInfoButtonClick, this);

        var player = PlayerSystem.Instance;
        player.Level.SubscribeToLabel(levelText, "LEVEL {0}").AddTo(this);
        // The button follows the level: hidden below FirstLevelWithDailyChallenge, shown from that
        // level on.
        player.Level.Subscribe(level => dcButton.Node.Active = level >= FirstLevelWithDailyChallenge).AddTo(this);
        player.ViewExp.SubscribeToLabel(mileageText).AddTo(this);
        player.AvatarIndex.Subscribe(index => avatarImage.Sprite = Art.Avatar(index)).AddTo(this);
        entrances = Entrances.Put(entrancesCg, home: true, top: 391, gap: 20);
    }

    /// <summary>Shows the popups that come once a day.</summary>
    static async Task AutoShow()
    {
        // Awaited in turn, so the VIP reward does not start until the spin wheel's task has ended.
        await AutoShowSpinWheel();
        await AutoShowVipReward();
    }

    static Task AutoShowSpinWheel() => UISpinWheelPopup.AutoShow();

    static Task AutoShowVipReward() => VipClub.GiveDailyReward();

    void FadeContent(bool shows, float duration)
    {
        foreach (var group in (Node[])[topBarCg, buttonsCg, entrancesCg, userInfoCg])
            group.FadeAnew(shows ? 1 : 0, duration);
        LetterGrove.BackgroundPage().ShowFoliage(shows, duration);
    }
}
