/*
 * Keeps the star button in step with the player's bonus words. Build makes the nodes and hands the
 * component out, and OnAwake then subscribes it to two counts of PlayerSystem. BonusWordViewCount
 * drives the number, the red dot and the bump, while BonusWordCount decides whether the button is
 * there at all.
 */
using R3;

namespace Ferngate.Puzzle;

/// <summary>The star beside the wheel, which counts the bonus words and calls out when there are enough to claim.</summary>
public sealed class UIBonusWordsButton : UIPropButtonBase
{
    public required Label extraNumberText;
    public required Node redPoint;
    public required Button _button;

    Tween? _punchTween;

    public static Node Build(out UIBonusWordsButton bonusWords) =>
        Kit.Group(
                Kit.PropButtonSize,
                Kit.PropButtonSize,
                Kit.PropButton(Icons.BonusStar, out var button, Kit.Chip("0").Out(out IconLabel count))
                    .WithBadge(Kit.Badge().Out(out Node dot))
            )
            .With(
                new UIBonusWordsButton
                {
                    extraNumberText = count.Label,
                    redPoint = dot,
                    _button = button,
                },
                out bonusWords
            );

    /// <summary>Says that a word is in here already.</summary>
    public void Shake() => Refusal.Shake(_button.Node, ref _punchTween);

    public void SetBonusWordsNumber(int number) =>
        (extraNumberText.Text, redPoint.Active) = ($"{number}", number >= GameConsts.BONUS_WORD_MAX_COUNT);

    protected override void OnAwake()
    {
        base.OnAwake();
        var player = PlayerSystem.Instance;
        var bump = Rt.Attach(new ClipPlayer());
        player.BonusWordViewCount.Subscribe(SetBonusWordsNumber).AddTo(this);
        // The first value is skipped, so the bump plays only for the ones that follow it.
        player.BonusWordViewCount.Skip(1).Subscribe(_ => bump.Play(Motion.Bump)).AddTo(this);
        // Once the guide has been shown, the star stays even when a claim brings the count to
        // zero.
        player.BonusWordCount.Subscribe(count => Rt.Active = count > 0 || player.BonusWordGuideShow).AddTo(this);
    }
}
