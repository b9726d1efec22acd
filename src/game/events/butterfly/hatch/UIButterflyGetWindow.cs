using Ferngate.Services;
using Ferngate.Shell;
using Ferngate.Skeletal;

namespace Ferngate.Butterflies;

/// <summary>
/// The moment of a hatch. It is opened with the butterfly's id and whether that is already owned, and records the
/// butterfly, or the tokens of a repeat, before it shows anything.
/// </summary>
public sealed partial class UIButterflyGetWindow : ButterflyPopup
{
    const int CatchAnimation = 0;
    const float TagDelay = 0.6f;
    const string CollectText = "Collect";

    public required KitButton hatchButton;
    public required ClipPlayer butterflyGetAnim;
    public required Node newTagRt,
        ownTagRt,
        coinRt;
    public required FlappingButterfly butterflyImage;
    public required Label nameText;
    public required AnimatedSkeletonView netSkeleton;

    int _butterflyId;
    bool _repeat,
        _full,
        isTapped;

    /// <summary>Tokens that are paid, but have yet to set off for the shown count.</summary>
    int unshownCoin;

    /// <summary>Takes a new butterfly over at a world position, and closes the window.</summary>
    /// <param name="full">The scene had no room for it.</param>
    public delegate Task HatchAction(Vector2 pos, UIButterflyGetWindow window, bool full, int butterflyId);

    public HatchAction? OnGetButterflyCallback { get; set; }

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    protected override void OnPageAwake() => hatchButton.AddButtonClick(OnHatchButtonClick, this);

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        (_butterflyId, _repeat) = (args.Get<int>(0), args.Get<bool>(1));
        EventLogManager.Instance.LogPopupShow($"{_butterflyId}", "chrysalis_dlg");
        Setup().Forget();
    }

    protected override void OnPageClose()
    {
        base.OnPageClose();
        Scapes.AddButterflyViewCoin(TakeUnshownCoin());
    }

    async Task Setup()
    {
        var scene = Scapes.CurrentScene;
        // With no scene to keep the butterfly, its tokens console the player, and fly when the button is pressed.
        _repeat |= scene is null;
        if (_repeat)
            Scapes.AddButterflyCoin(unshownCoin = ButterflyPrices.RepeatReward);
        else
            AddTo(scene!);

        if (scene is null)
            hatchButton.Label.Text = CollectText;
        else if (scene.Owns(_butterflyId))
            await Reveal();
        else
            CloseAsyncForget();
    }

    void AddTo(ScapesUnlockSceneInfo scene)
    {
        var butterfly = new ScapesButterflyInfo { id = _butterflyId, newTag = true };
        _full = scene.IsFull;
        if (!_full)
            scene.inUseButterfly.Add(butterfly);
        scene.allButterfly.Add(butterfly);
        Scapes.Data.Save();
        Scapes.NewTag.Value = true;
    }

    async Task Reveal()
    {
        if (ButterflyTables.Butterfly(_butterflyId) is { } row)
        {
            butterflyImage.Show(row.Picture());
            nameText.Text = row.name;
        }
        hatchButton.Label.Text = _repeat || _full ? CollectText : "Let it fly!";

        await netSkeleton.PlayAnimation(CatchAnimation);
        if (IsClosed)
            return;
        netSkeleton.Node.Active = false;
        _ = butterflyGetAnim.Play(RevealClip);
        await ShowTag();
    }

    async Task ShowTag()
    {
        await Delay(TagDelay);
        (_repeat ? ownTagRt : newTagRt).Active = true;
    }

    async Task OnHatchButtonClick()
    {
        if (isTapped)
            return;
        isTapped = true;
        if (_repeat)
        {
            await LetterGrove
                .CoinPage()
                .DoButterflyCoinCollect(TakeUnshownCoin(), coinRt, delta: 5, sphere: 0.5f, offset: 2);
            await CloseAsync();
        }
        else if (OnGetButterflyCallback is { } takeOver)
        {
            butterflyImage.Node.Active = false;
            await takeOver(butterflyImage.Node.Position, this, _full, _butterflyId);
        }
    }

    int TakeUnshownCoin()
    {
        var coin = unshownCoin;
        unshownCoin = 0;
        return coin;
    }
}
