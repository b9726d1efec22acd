using Ferngate.Shell;

namespace Ferngate.Store;

/// <summary>Shows the day's VIP planes, which are paid already, and sends them flying however it is left.</summary>
public sealed partial class UIVipRewardPopup : UIPopup
{
    public required Button closeButton,
        claimButton;
    public required Label airplaneCountText;
    public required Node airplaneCollectRt;

    /// <summary>Opens the popup, and ends when it has closed.</summary>
    public static Task Show() => Orvel.OpenPageAsync<UIVipRewardPopup>().UntilClosed();

    protected override void OnPageAwake()
    {
        airplaneCountText.Text = $"x{VipClub.DailyAirplanes}";
        closeButton.AddButtonClick(CloseAsync, this);
        claimButton.AddButtonClick(CloseAsync, this);
    }

    protected override void OnPageClose() =>
        LetterGrove.CoinPage().DoAirplaneCollect(VipClub.DailyAirplanes, airplaneCollectRt, sound: true).Forget();
}
