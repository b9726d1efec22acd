/*
 * Builds and drives one reward cell, which has two looks. A counted reward shows its picture above
 * a number, while a double reward shows a larger picture with its minutes written over it. Build
 * leaves the picture and the texts empty, so Setup must run before the cell is seen.
 * PlayScaleAnimation starts the clip that Build attached and waits a set time for it.
 */
using Ferngate.Puzzle;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

/// <summary>One of a step's rewards, which is lit while the player is on the way to it.</summary>
public sealed class UIDailyJourneyRewardItem : UIElementBase
{
    const string ScaleClip = "scale";
    /// <summary>
    /// The wait does not follow the clip: growing and shrinking take 0.5 seconds together, which
    /// leaves 0.5 for the shake. Adjust it when Swell changes.
    /// </summary>
    const float ScaleSeconds = 1,
        DoubleScale = 1.5f,
        AboveNumber = 11;

    public required Node rewardLightRt,
        numberRt;
    public required Image rewardImage;
    public required Label numberText,
        currentNumberText,
        doubleTimeText;
    public required ClipPlayer anim;

    public Node rewardRt => rewardImage.Node;

    public void Setup(CommonRewardItem reward, bool current)
    {
        var isDouble = reward.type == ERewardItemType.DJDouble;
        // Both labels get the text and just one is shown, by whether the step is current. They
        // share numberRt, so hiding that for a double reward hides both.
        numberText.Text = currentNumberText.Text = $"x{reward.count}";
        numberText.Node.Active = !current;
        currentNumberText.Node.Active = rewardLightRt.Active = current;
        numberRt.Active = !isDouble;
        doubleTimeText.Node.Active = isDouble;
        // For a double reward the count is in minutes: 15 gives x2 with 15min below it.
        doubleTimeText.Text = $"x2\n{reward.count}min";
        rewardImage.Sprite = DailyJourneySystem.GetRewardIcon(reward.type);
        // Position and scale are set for both kinds, so a cell can be set up again with another
        // reward.
        rewardRt.At(0, isDouble ? 0 : AboveNumber).SetScale(isDouble ? DoubleScale : 1);
    }

    public Task PlayScaleAnimation()
    {
        anim.Play(ScaleClip);
        return Wait.Seconds(ScaleSeconds);
    }

    internal static UIDailyJourneyRewardItem Build() =>
        Group(
                72,
                84,
                Glow(130).At(0, 8).Out(out Node light),
                Icon(null, 58, out var picture),
                Layer(
                        Label("", Text.Chip, out var number).At(0, -29),
                        Label("", Text.Small.In(Tone.Coral), out var currentNumber).At(0, -28)
                    )
                    .Out(out Node numbers),
                TextBox("", Text.Chip.On(Tone.Berry), 72, 56).At(0, 2).Out(out Label bonus)
            )
            .With(new ClipPlayer(new Clip(ScaleClip, Swell)), out var player)
            .Attach(
                new UIDailyJourneyRewardItem
                {
                    rewardLightRt = light,
                    numberRt = numbers,
                    rewardImage = picture,
                    numberText = number,
                    currentNumberText = currentNumber,
                    doubleTimeText = bonus,
                    anim = player,
                }
            );

    /// <summary>
    /// The sound is a step of the sequence, so it plays when the clip reaches it and not when the
    /// clip is made. OutBack swings a little past 1.5 before it settles.
    /// </summary>
    static Tween Swell(Node cell) =>
        new Sequence(cell)
            .Append(() => Orvel.PlaySound(AudioEnumType.CollectProps))
            .Append(cell.ScaleTo(1.5f, 0.3f).Eased(Ease.OutBack))
            .Append(Motion.Shake.Recipe(cell))
            .Append(cell.ScaleTo(1, 0.2f));
}
