using Ferngate.Shell;
using R3;

namespace Ferngate.WordPass;

/// <summary>The month's tiers, from which rewards are claimed and the paid track is bought.</summary>
public sealed partial class UIWordPassWindow : UIWindow
{
    public required Button closeButton,
        helpButton,
        claimAllButton,
        activateButton;
    public required Label timeText,
        claimCountText;
    public required UIWordPassRewardsPop rewardsPop;
    public required ParticleEmitter confetti;

    /// <summary>What stands in the place of the activate button, and of the claim-all button, when that is hidden.</summary>
    public required Node activatedRt,
        nothingToClaimRt;
    public required Node maskRt;

    bool _animating;

    public required Node allClaimCollectRt;

    public required ScrollArea scrollRt;

    readonly List<IWordPassRow> _poolObjects = [];

    /// <summary>The tier that was current at the last showing, and the one that is now.</summary>
    int _lastId,
        _currentId;
    bool _needAnimate;

    /// <summary>The window has not yet shown its progress, so its list opens on the tier of the last showing.</summary>
    bool _isInit = true;

    static WordPassSystem Pass => WordPassSystem.Instance;

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(CloseAsync, this);
        helpButton.AddButtonClick(OnHelpButtonClick, this);
        claimAllButton.AddButtonClick(OnClaimAllButtonClick, this);
        activateButton.AddButtonClick(OnActivateButtonClick, this);
        InitProgress();

        Pass.ClickWordPassFreeEvent += OnClickFreeItem;
        Pass.ClickWordPassPaidEvent += OnClickPaidItem;
        Pass.ClaimWordPassFreeEvent += OnClaimFreeItem;
        Pass.ClaimWordPassPaidEvent += OnClaimPaidItem;
        Pass.ClaimWordPassLastEvent += OnClaimLastItem;
        Pass.OnMonthUpdate += OnMonthUpdate;
        Pass.LeftTimeStr.SubscribeToLabel(timeText).AddTo(this);
        Pass.Activate.Subscribe(PaidUpdate).AddTo(this);
        Pass.CanClaimCount.Subscribe(ShowClaimCount).AddTo(this);
    }

    protected override void OnPageCreate(Arguments args) => Open().Forget();

    protected override void OnPageEscape()
    {
        if (!_animating)
            base.OnPageEscape();
    }

    protected override void OnPageClose()
    {
        scrollRt.Content.ReturnChildrenToPool();
        _poolObjects.Clear();
    }

    protected override void OnPageDestroy()
    {
        Pass.ClickWordPassFreeEvent -= OnClickFreeItem;
        Pass.ClickWordPassPaidEvent -= OnClickPaidItem;
        Pass.ClaimWordPassFreeEvent -= OnClaimFreeItem;
        Pass.ClaimWordPassPaidEvent -= OnClaimPaidItem;
        Pass.ClaimWordPassLastEvent -= OnClaimLastItem;
        Pass.OnMonthUpdate -= OnMonthUpdate;
    }

    async Task Open()
    {
        EventLogManager.Instance.LogPageShow("pass_scr", $"{_currentId}");
        maskRt.Active = _animating = true;
        try
        {
            await InitListView();
            if (_needAnimate)
            {
                _isInit = false;
                await DoListViewProgressAnimation();
            }
            Pass.SyncCompleteLevel();
        }
        finally
        {
            maskRt.Active = _animating = false;
        }
    }

    // The rows still show the old month while the window fades.
    void OnMonthUpdate()
    {
        Node.Interactable = false;
        CloseAsyncForget();
    }

    // It follows the system and not the popup, because a purchase may be paid long after that has closed.
    void PaidUpdate(bool isActive)
    {
        (activateButton.Node.Active, activatedRt.Active) = (!isActive, isActive);
        foreach (var row in _poolObjects)
            row.ActivateUpdate();
    }

    void ShowClaimCount(int count)
    {
        (claimAllButton.Node.Active, nothingToClaimRt.Active) = (count > 0, count == 0);
        claimCountText.Text = $"{count}";
    }

    static Task OnHelpButtonClick() => Orvel.OpenPageAsync<UIWordPassHelpPopup>();

    async Task OnActivateButtonClick()
    {
        var popup = await Orvel.OpenPageAsync<UIWordPassActivatePopup>();
        popup.PaySuccessCallback = confetti.Play;
        EventLogManager.Instance.LogPopupShow("pass_dlg", "pass_scr");
    }
}
