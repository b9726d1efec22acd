using Ferngate.Shell;
using SkiaSharp;

namespace Ferngate.Puzzle;

/// <summary>One square of the board: empty, marked with a coin, a cocoon or a video offer, or filled with a letter.</summary>
public sealed partial class UIWordBoardCell : UIElementBase
{
    public const int NoCocoon = -1;

    const float FillSeconds = 0.25f,
        BoomSeconds = 0.5f,
        HintMeltSeconds = 0.15f;

    public required Image bg,
        letterBackground;
    public required Label letterText;
    public required Node coinRt,
        hintRt,
        cocoonRt;
    public required ParticleEmitter boom;
    public required Button button;
    public required ClipPlayer cocoonCollectAnim,
        landingAnim;

    public SKColor normalTextColor = Palette.White,
        foundTextColor = Palette.White;

    /// <summary>It has a letter.</summary>
    public bool Fill { get; set; }

    public bool CoinCell { get; set; }

    /// <summary>Its coin has already been paid, by the hint that is on its way.</summary>
    public bool CoinCellCollect { get; set; }

    public bool CocoonCell { get; set; }

    /// <summary>The number of this letter on the board, if it holds a cocoon.</summary>
    public int CocoonPos { get; set; } = NoCocoon;

    public Action? ClickAction { get; set; }

    public string Letter => letterText.Text;
    public Node CoinRt => coinRt;
    public Node HintRt => hintRt;
    public Node CocoonRt => cocoonRt;

    /// <summary>Readies the cell for a new board.</summary>
    public void Setup(float cellScale, CellSprite backgroundSprite)
    {
        ClickAction = null;
        DisableButtonInteractable();
        letterText.Node.Scale = coinRt.Scale = hintRt.Scale = new(cellScale);
        // A letter given by a hint or a plane stands on the same raised tile as a found word's.
        letterBackground.Sprite = backgroundSprite;
        letterText.Style = backgroundSprite.Letter(WordBoardList.c_cellMaxWidth);
    }

    public void SetBoardSprite(Sprite boardSprite) => bg.Sprite = boardSprite;

    /// <summary>Sets all that the cell shows and holds.</summary>
    /// <param name="show">Raise the tile and the letter on it.</param>
    /// <param name="hint">Show the video offer, over any other mark.</param>
    public void SetText(
        string text,
        bool show,
        bool animate = false,
        bool coin = false,
        bool hint = false,
        bool cocoon = false,
        int cocoonPos = NoCocoon
    )
    {
        coinRt.LocalPosition = hintRt.LocalPosition = Vector2.Zero;
        hintRt.Active = hint;
        coinRt.Active = !hint && coin && !cocoon;
        cocoonRt.Active = !hint && cocoon && !coin;
        letterText.Node.Active = !hint && !coin && !cocoon;

        (letterText.Text, Fill) = (text, text.Length > 0);
        (CoinCell, CoinCellCollect, CocoonCell, CocoonPos) = (coin, false, cocoon, cocoonPos);

        var opacity = show ? 1 : 0;
        letterText.Color = show ? foundTextColor : normalTextColor;
        letterText.Node.Alpha = opacity;
        letterBackground.Node.KillTweens();
        if (animate)
        {
            letterBackground.Node.FadeTo(opacity, FillSeconds).Eased(Ease.OutQuart);
            landingAnim.Play(Squash);
        }
        else
            letterBackground.Node.Alpha = opacity;
    }

    /// <summary>Claims the cell for a letter that is still in the air, without showing it.</summary>
    public void PreSetText(string text) => letterText.Text = text;

    /// <summary>The size that its letter is shown at.</summary>
    public float GetFontSize() => letterText.Style.Size * letterText.Node.Scale.X;

    public void EnableButtonInteractable() => button.Interactable = true;

    public void DisableButtonInteractable() => button.Interactable = false;

    public void OnButtonClick() => ClickAction?.Invoke();

    /// <summary>Shows what a letter has just uncovered: the coin flies to the bar, the cocoon floats away.</summary>
    public void ReleasePrize(bool coin, bool cocoon)
    {
        if (coin && !cocoon)
            LetterGrove.CoinPage().DoWordCoinCollect(1, coinRt, Rt, offset: 2).Forget();
        else if (cocoon && !coin)
            PlayCocoonCollect().Forget();
    }

    /// <summary>Bursts the hint that has just landed here, and gives it back to its pool.</summary>
    public async Task PlayBoom(UIFlyHint hintFly)
    {
        RaiseAboveNeighbours();
        boom.Node.Active = true;
        boom.Play();
        _ = landingAnim.Play(Squash);
        _ = hintFly.Rt.FadeTo(0, HintMeltSeconds);
        await Wait.Seconds(BoomSeconds);
        boom.Node.Active = false;
        hintFly.ReturnToPool();
        hintFly.Rt.Alpha = 1;
    }

    public async Task PlayCocoonCollect()
    {
        RaiseAboveNeighbours();
        cocoonCollectAnim.Node.Active = true;
        await cocoonCollectAnim.Play(FloatAway);
        cocoonCollectAnim.Node.Active = false;
    }

    protected override void OnAwake() => button.AddButtonClick(OnButtonClick, this);

    // The layouts are frozen once the board is built, so this changes only what is drawn over what.
    void RaiseAboveNeighbours()
    {
        Rt.BringToFront();
        Rt.GetAbove<UIRowContainer>()?.Rt.BringToFront();
    }
}
