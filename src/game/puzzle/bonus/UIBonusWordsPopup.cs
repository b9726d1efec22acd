/*
 * Shows the bonus words of a level and pays out the player's running count of them. The Setup that
 * takes a level fills the list, while the one without arguments runs at page start and chooses
 * between the progress text and the claim buttons. Both buttons end in Claim, the video one only
 * after the video was watched. The input mask marks a claim under way, and the chips go back to
 * their pool on closing.
 */
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>Lists the level's bonus words, and trades each full ten of the player's for coins.</summary>
public sealed partial class UIBonusWordsPopup : UIPopup
{
    const int WordsPerClaim = GameConsts.BONUS_WORD_MAX_COUNT,
        VideoRewardCoin = 40;

    public required Button closeButton,
        claimButton,
        adButton;

    /// <summary>Holds the two claim buttons.</summary>
    public required Node nonStaticRt;

    public required Node wordContainerRt,
        emptyText,
        coinRt,
        maskRt;
    public required Label descText,
        progressText,
        rewardCoinText;
    public required Image progress;

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Lists the bonus words found in this level.</summary>
    public void Setup(ActiveLevel level)
    {
        var words = level.levelSaveData.foundBonusWords;
        emptyText.Active = words.Count == 0;
        // Each call adds to the container, which is emptied only in OnPageClose.
        foreach (var word in words)
            Pools.Take<Label>(PoolConsts.WordPool, wordContainerRt).Text = word;
    }

    /// <summary>Shows how near the next claim is.</summary>
    public void Setup()
    {
        var count = Player.BonusWordCount.CurrentValue;
        var canClaim = count >= WordsPerClaim;
        // From a full claim upwards this number is zero or negative, but the text is then hidden.
        descText.Text = $"Find {WordsPerClaim - count} Bonus Words for coin rewards!";
        (descText.Node.Active, nonStaticRt.Active) = (!canClaim, canClaim);
        (progressText.Text, progress.FillAmount) = ($"{count}/{WordsPerClaim}", (float)count / WordsPerClaim);
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(CloseAsync, this);
        claimButton.AddButtonClick(OnClaimButtonClick, this);
        adButton.AddButtonClick(OnAdButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        EventLogManager.Instance.LogPopupShow("bouns_word_dlg", "game_scr");
    }

    protected override void OnPageStart()
    {
        rewardCoinText.Text = $"{GameConsts.BONUS_WORD_REWARD_COIN}";
        Setup();
    }

    protected override void OnPageEscape()
    {
        // While the mask is up, escape is ignored, so the page is not left in the middle of a
        // video or a payout.
        if (!maskRt.Active)
            base.OnPageEscape();
    }

    protected override void OnPageClose()
    {
        base.OnPageClose();
        wordContainerRt.ReturnChildrenToPool();
    }

    Task OnClaimButtonClick() => Claim(GameConsts.BONUS_WORD_REWARD_COIN, "bonus_word", coinsPerPiece: 1);

    async Task OnAdButtonClick()
    {
        // Goes up before the wait, and comes down again only if no reward was earned; otherwise
        // Claim keeps it up until the page closes.
        maskRt.Active = true;
        if (await RewardVideo.Watch("bouns_word_rv_btn"))
            await Claim(VideoRewardCoin, "bonus_word_ad", coinsPerPiece: 2);
        else
            maskRt.Active = false;
    }

    async Task Claim(int coinsPerClaim, string source, int coinsPerPiece)
    {
        maskRt.Active = true;
        // Pays for all full sets at once and keeps the rest: at ten a claim, 23 words make 2
        // claims with 3 left, which is 80 coins by video.
        var (claims, left) = Math.DivRem(Player.BonusWordCount.CurrentValue, WordsPerClaim);
        var coins = claims * coinsPerClaim;
        Player.AddCoin(coins, source);
        Player.SetBonusWordCount(left);

        await LetterGrove.CoinPage().DoCoinCollect(coins, coinRt, coinsPerPiece, sphere: 0.5f, offset: -2.5f);
        // The shown coins are matched to the real ones only after the flight has ended.
        Player.SynchronizeViewCoin();
        await CloseAsync();
    }
}
