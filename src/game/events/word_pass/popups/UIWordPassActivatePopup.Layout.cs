/*
 * Lays out the popup that sells the paid track: a banner with the time left, a well with the
 * rewards on offer and a button that carries the price. Build hands the nodes that change or react
 * to the popup object, whose other half wires up the click and the countdown. The rewards are
 * summed anew at each build.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Store;
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

public sealed partial class UIWordPassActivatePopup
{
    [Template(UIConsts.WordPassActivatePopup)]
    static Node Build() =>
        Popup(
                "Word Pass",
                Tone.Berry,
                out var close,
                PassBanner
                    .Build(PopupContentWidth, 260, ticket: new(0, 22), radius: 26)
                    .Add(Chip("", Icons.Clock, Tone.Berry, height: 38).FromBottom(12).Out(out IconLabel time)),
                Paragraph(
                    $"Unlock this month's {Text.Stressed("premium rewards", Tone.Berry)} on every tier you reach,"
                        + " all the way to the Final Treasure!"
                ),
                Well([.. PaidTrack().Select(sum => Reward(sum.type.Icon, $"x{sum.count}"))])
                    .AsRow(PopupContentWidth, 156)
                    .Gap(10),
                Button(Prices.Of(IAPManager.c_wordpassId), Tone.Leaf, out var activate)
            )
            .Add(LoadingMask(out var loadingMask), InputMask(out var mask))
            .With(
                new UIWordPassActivatePopup
                {
                    closeButton = close,
                    activateButton = activate,
                    timeText = time.Label,
                    loadingMaskRt = loadingMask,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// Gathers the paid items of each configured tier, the final treasure's included, whether or
    /// not the player has reached it.
    /// </summary>
    static List<CommonRewardItem> PaidTrack() =>
        WordPassReward.Total(
            WordPassSystem.Instance.WordPassCfg.entryList.SelectMany(tier => new WordPassReward(tier).paidItems)
        );
}
