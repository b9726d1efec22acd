/*
 * Gathers the page paths as compile-time constants, so that they also fit where the language
 * demands one, such as attribute arguments and case labels. Each path is a feature folder, then
 * UI, then an asset name made of UI and the constant's own name. The groups follow the folders in
 * alphabetical order, as do the names within them. An assembly that uses a constant holds a copy
 * of its text, so a changed path reaches it only when it is compiled again.
 */
namespace Ferngate;

/// <summary>The asset path of every page.</summary>
public static class UIConsts
{
    public const string BackgroundPage = "Background/UI/UIBackgroundPage";

    /// <summary>
    /// The folder is ButterflyScapes even where the constant's name starts with Butterfly alone, so
    /// the folder cannot be worked out from the name.
    /// </summary>
    public const string ButterflyCollectionWindow = "ButterflyScapes/UI/UIButterflyCollectionWindow";
    public const string ButterflyGetWindow = "ButterflyScapes/UI/UIButterflyGetWindow";
    public const string ButterflyNewScenePopup = "ButterflyScapes/UI/UIButterflyNewScenePopup";
    public const string ButterflyScapesHelpPopup = "ButterflyScapes/UI/UIButterflyScapesHelpPopup";
    public const string ButterflyScapesListWindow = "ButterflyScapes/UI/UIButterflyScapesListWindow";
    public const string ButterflyScapesPlayGuidePopup = "ButterflyScapes/UI/UIButterflyScapesPlayGuidePopup";
    public const string ButterflyScapesPopup = "ButterflyScapes/UI/UIButterflyScapesPopup";
    public const string ButterflyScapesWindow = "ButterflyScapes/UI/UIButterflyScapesWindow";

    /// <summary>
    /// Pages filed under the shared folder, which their names do not mention. Toast is the one
    /// constant here without a Page, Window or Popup ending.
    /// </summary>
    public const string CoinPage = "Common/UI/UICoinPage";
    public const string PiggyBankPopup = "Common/UI/UIPiggyBankPopup";
    public const string PlayerGuidePage = "Common/UI/UIPlayerGuidePage";
    public const string RewardPopup = "Common/UI/UIRewardPopup";
    public const string SpinWheelPopup = "Common/UI/UISpinWheelPopup";
    public const string Toast = "Common/UI/UIToast";
    public const string UserInfoPopup = "Common/UI/UIUserInfoPopup";

    public const string DailyChallengeGardenPopup = "DailyChallenge/UI/UIDailyChallengeGardenPopup";
    public const string DailyChallengeGuidePopup = "DailyChallenge/UI/UIDailyChallengeGuidePopup";
    public const string DailyChallengeWindow = "DailyChallenge/UI/UIDailyChallengeWindow";

    public const string DailyJourneyHelpPopup = "DailyJourney/UI/UIDailyJourneyHelpPopup";
    public const string DailyJourneyPopup = "DailyJourney/UI/UIDailyJourneyPopup";

    /// <summary>
    /// GuidePopup carries no feature prefix and means the one in the Game folder; the daily
    /// challenge has its own, DailyChallengeGuidePopup.
    /// </summary>
    public const string BonusWordsPopup = "Game/UI/UIBonusWordsPopup";
    public const string CompleteWindow = "Game/UI/UICompleteWindow";
    public const string DictionaryPopup = "Game/UI/UIDictionaryPopup";
    public const string GamePage = "Game/UI/UIGamePage";
    public const string GuidePopup = "Game/UI/UIGuidePopup";

    public const string HomePage = "Home/UI/UIHomePage";

    /// <summary>
    /// Journey and DailyJourney are separate folders, so this window does not sit beside
    /// DailyJourneyPopup.
    /// </summary>
    public const string JourneyWindow = "Journey/UI/UIJourneyWindow";

    public const string SailingRaceHelpPopup = "SailingRace/UI/UISailingRaceHelpPopup";
    public const string SailingRacePopup = "SailingRace/UI/UISailingRacePopup";
    public const string SailingRaceWindow = "SailingRace/UI/UISailingRaceWindow";

    public const string SettingPopup = "Setting/UI/UISettingPopup";

    /// <summary>
    /// The VIP and ad removal popups are filed under Store, and VipRewardPopup is a different asset
    /// from the RewardPopup in Common.
    /// </summary>
    public const string RemoveAdsSalePopup = "Store/UI/UIRemoveAdsSalePopup";
    public const string StoreWindow = "Store/UI/UIStoreWindow";
    public const string VipPopup = "Store/UI/UIVipPopup";
    public const string VipRewardPopup = "Store/UI/UIVipRewardPopup";

    public const string WordPassActivatePopup = "WordPass/UI/UIWordPassActivatePopup";
    public const string WordPassHelpPopup = "WordPass/UI/UIWordPassHelpPopup";
    public const string WordPassWindow = "WordPass/UI/UIWordPassWindow";
}
