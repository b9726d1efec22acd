using Ferngate.Puzzle;
using Ferngate.Store;

namespace Ferngate.Shell;

/// <summary>The player's coins, the way into the store, and the place where rewards land.</summary>
public sealed partial class UICoinBar : UIElementBase
{
    public required Label coinText;

    /// <summary>Where coins land, and where everything else does, even while the bar is hidden.</summary>
    public required Node coinRt,
        commonRt;
    public required Node cg,
        saleRt;

    Button? _button;

    Button Button => _button ??= Node.Require<Button>();

    /// <summary>A hidden bar still takes taps, unless it is also made not interactable.</summary>
    public void SetupInteractable(bool interactable, bool hidden)
    {
        Button.Interactable = interactable;
        cg.Alpha = hidden ? 0 : 1;
    }

    protected override void OnAwake()
    {
        Button.AddButtonClick(OnBarClick, this);
        PlayerSystem.Instance.ViewCoin.SubscribeToLabel(coinText).AddTo(this);
        RemoveAdsSale.ShowWhileOffered(saleRt).AddTo(this);
    }

    static Task OnBarClick() => UIStoreWindow.Visit("coin_bar");
}
