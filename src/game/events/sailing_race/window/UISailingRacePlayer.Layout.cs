/*
 * Builds one racer's lane, as wide as the screen and as tall as a painted lane: the name card on
 * the jetty, the boat with its level badge, and the group with medal and chest. Texts and pictures
 * start empty; Setup, DoSailing and the rank setters of UISailingRacePlayer fill them. The boat
 * and the rank group take turns, since ComeToRest hides the boat once it is home.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.SailingRace;

public sealed partial class UISailingRacePlayer
{
    /// <summary>
    /// Half of BoatLength, 52, is how far the bow lies ahead of the node, so boatEndX depends on
    /// it: 272 + 52 puts the bow at 324 from the middle of the lane. Waterline stays as it is while
    /// sailing, because PlaceAt replaces only X.
    /// </summary>
    const float BoatLength = 104,
        Waterline = -42,
        CardWidth = 138;

    internal static UISailingRacePlayer Build(Tone tone, bool isSelf)
    {
        var (card, nameStyle, levelStyle) = isSelf
            ? (Card(tone), Text.Small.On(tone), Text.Chip.On(tone))
            : (Card(), Text.Small.In(tone), Text.Caption);
        card.Add(
            Label("", nameStyle, out var name, CardWidth - 18).At(0, 15),
            Label("", levelStyle, out var level, CardWidth - 18).At(0, -17)
        );
        if (isSelf)
            card.Add(Tag("YOU", Tone.Sun).At(Anchor.Top, 0, 4));

        // The badge is a child of the boat, so it travels with it and is hidden with it.
        var boat = UISailingRaceBoat
            .Build(tone, BoatLength)
            .At(0, Waterline)
            .Add(Badge("", tone, size: 36).At(-46, 82).Out(out Label progress));
        // SetSelfRank fills both chest and medal; SetRank fills only the medal and leaves the
        // chest as it is.
        var rank = Group(100, 100, Glow(190), Icon(null, 88, out var chest).At(-104, 0), Icon(null, 100, out var medal))
            .At(240, 0)
            .Playing(Motion.PopIn);

        return Group(Screen.Width, CourseSprite.LaneHeight, card.Sized(CardWidth, 88).FromLeft(12, -2), boat, rank)
            .Attach(
                new UISailingRacePlayer
                {
                    playerName = name,
                    playerLevel = level,
                    progress = progress,
                    boatRt = boat,
                    rankRt = rank,
                    rankImage = medal,
                    boxImage = chest,
                }
            );
    }
}
