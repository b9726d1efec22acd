/*
 * Builds the popup's node tree and hands the nodes that change at run time to a new
 * UIBonusWordsPopup. The reward, the description and the word list start empty, and the other half
 * of the class fills them when the page is set up. The description and the row of claim buttons
 * are both in the tree, but Setup leaves just one of them active. The input mask is added after
 * the rest of the content.
 */
namespace Ferngate.Puzzle;

public sealed partial class UIBonusWordsPopup
{
    /// <summary>
    /// Used twice, as the scroll's padding and, doubled, as what the word container's width gives
    /// up for it, so the two stay matched.
    /// </summary>
    const float WordsPadding = 18;

    /// <summary>
    /// The video button's factor is a whole-number division that drops any remainder: a plain
    /// reward of 10 would read x4, and one of 15 would read x2.
    /// </summary>
    [Template(UIConsts.BonusWordsPopup)]
    static Node Build() =>
        Kit.Popup(
                "Bonus Words",
                Tone.Berry,
                out var close,
                Kit.Well(
                        Words(out var words),
                        Kit.Column(
                                Kit.Icon(Icons.BonusStar, 96),
                                Kit.Label("No bonus words in this level yet.", Text.Body.Soft)
                            )
                            .Gap(10)
                            .Out(out Node empty)
                    )
                    .Sized(Kit.PopupContentWidth, 270),
                Kit.Row(
                        Kit.Icon(Icons.BonusStar, 56),
                        Kit.ProgressBar(316, Tone.Sun, out var fill, out var count),
                        Kit.Reward(Icons.CoinPile, "", 72).Out(out IconLabel reward)
                    )
                    .Gap(12),
                Kit.Label("", Text.Body, out var description, Kit.PopupContentWidth),
                Kit.Row(
                        Kit.Button("Claim", Tone.Leaf, out var claim, ButtonSize.Half),
                        Kit.Button(
                            $"Claim x{VideoRewardCoin / GameConsts.BONUS_WORD_REWARD_COIN}",
                            Tone.Lake,
                            out var video,
                            ButtonSize.Half,
                            Icons.Video
                        )
                    )
                    .Out(out Node claims)
            )
            .Gap(18)
            .Add(Kit.InputMask(out var mask))
            .With(
                new UIBonusWordsPopup
                {
                    closeButton = close,
                    claimButton = claim,
                    adButton = video,
                    nonStaticRt = claims,
                    wordContainerRt = words,
                    coinRt = reward.Icon.Node,
                    emptyText = empty,
                    descText = description,
                    progress = fill,
                    progressText = count,
                    rewardCoinText = reward.Label,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// The container has a fixed width, at which the chips wrap, and starts with no height, since
    /// FitHeight lets the layout group set it from the rows.
    /// </summary>
    static Node Words(out Node words) =>
        Kit.Scroll(
                out _,
                words = new Node("Words")
                    .Sized(Kit.PopupContentWidth - 2 * WordsPadding, 0)
                    .With(
                        new UIWordsLayoutGroup
                        {
                            spacingX = 10,
                            spacingY = 12,
                            Alignment = Anchor.Top,
                            FitHeight = true,
                        }
                    )
            )
            .Stretched(Insets.Symmetric(0, 4))
            .Padded(WordsPadding);
}
