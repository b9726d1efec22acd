/*
 * Builds and shows the bubble that lists a box's items. Build makes it hidden, with a fixed set of
 * slots; Show fills them, moves the tail's tip to the given node and makes the layer visible. The
 * layer is itself the button, so a tap on it hides the bubble until the next Show.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

/// <summary>A bubble that shows what is in a box, until the next tap.</summary>
public sealed class UIWordPassRewardsPop : UIElementBase
{
    /// <summary>
    /// A reward of two items fills the first two slots and hides the rest; items past the fourth
    /// are not shown.
    /// </summary>
    const int Slots = 4;

    public required Button button;

    /// <summary>The tip of the bubble's tail, and the bubble above it.</summary>
    public required Node popRt,
        bubbleRt;
    public required IReadOnlyList<UIWordPassRewardItem> rewardItems;

    public static Node Build(out UIWordPassRewardsPop pop)
    {
        var bubble = Row(Enumerable.Range(0, Slots).Select(_ => UIWordPassRewardItem.Tall()))
            .Gap(8)
            .Padded(Insets.Symmetric(22, 14))
            .With(new Image(new PanelSprite(Radius: 26)))
            .FromBottom(20);
        var tail = Icon(new SolidSprite(Tone.Cream.Lip, 5), 30).Turned(45).At(0, 14);
        return Layer(Group(0, 0, tail, bubble).Playing(Motion.PopIn).Out(out Node tip))
            .Hidden()
            .With(new Button(), out var button)
            .With(
                new UIWordPassRewardsPop
                {
                    button = button,
                    popRt = tip,
                    bubbleRt = bubble,
                    rewardItems = [.. bubble.Children.Select(slot => slot.Require<UIWordPassRewardItem>())],
                },
                out pop
            );
    }

    public void Show(Node rt, List<CommonRewardItem> rewards)
    {
        foreach (var (index, slot) in rewardItems.Index())
        {
            slot.Node.Active = index < rewards.Count;
            if (index < rewards.Count)
                slot.Setup(rewards[index].count, rewards[index].type.Icon);
        }
        // The tip moves first, because the clamp below works from its new canvas position.
        popRt.Position = rt.Position;

        // The tail keeps pointing at the box while the bubble stays on the screen.
        var (x, reach) = (popRt.CanvasPosition.X, (ContentWidth - bubbleRt.Width) / 2);
        // With a reach of 100, a tip at 150 shifts the bubble by 100 - 150 = -50, and one at 60 by
        // 0. The bubble must not be wider than ContentWidth, as Math.Clamp throws when the lower
        // bound exceeds the upper.
        bubbleRt.AnchoredPosition = bubbleRt.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) - x };
        Node.Active = true;
    }

    protected override void OnAwake() => button.AddButtonClick(() => Node.Hidden(), this);
}
