/*
 * Builds a boat from layers and switches it between two states. Build stacks a shadow, the
 * trailing foam, the hull, the wake before it and the spray at the bow, and keeps the hull's clip
 * and both foams for later. A new boat already rocks with its foam hidden; UISailingRacePlayer
 * calls Sail before it moves the boat and Idle once it is at rest.
 */
using Ferngate.Shell;

namespace Ferngate.SailingRace;

/// <summary>A racing boat, which rocks while it waits and throws up foam while it sails.</summary>
public sealed class UISailingRaceBoat : UIElementBase
{
    public required Node boatRt,
        water1,
        water2;
    public required ClipPlayer boat;

    /// <summary>A boat whose node is a point on its waterline.</summary>
    public static Node Build(Tone tone, float length)
    {
        var hull = Kit.Icon(new BoatSprite(tone), length)
            .Pivoted(Anchor.Bottom)
            .With(new ClipPlayer { WhileShown = Motion.Rock }, out var rocking);
        // Each foam is placed by its right end: the trail's lies behind the middle of the hull,
        // the spray's just beyond the bow at half the length. Their different beats keep them from
        // pulsing together.
        var (trail, spray) = (Foam(length * 1.1f, -length * 0.2f, 0.7f), Foam(length * 0.6f, length * 0.52f, 0.45f));
        return new Node(
            "Boat",
            Kit.Icon(new GlowSprite(Tone.Lake.Outline, 0.5f), 0).Sized(length * 1.4f, length * 0.24f),
            trail,
            hull,
            Kit.Icon(new WakeSprite(InFront: true), length).At(0, length * 0.02f),
            spray
        ).With(
            new UISailingRaceBoat
            {
                boatRt = hull,
                water1 = trail,
                water2 = spray,
                boat = rocking,
            }
        );
    }

    public void Idle()
    {
        boat.Play(Motion.Rock);
        water1.Active = water2.Active = false;
    }

    public void Sail()
    {
        // Stopping may catch the hull in mid-rock, so its position and rotation are set back to
        // level before it sails.
        boat.Stop();
        (boatRt.AnchoredPosition, boatRt.Rotation) = (Vector2.Zero, 0);
        water1.Active = water2.Active = true;
    }

    static Node Foam(float length, float headX, float seconds)
    {
        // Grows from 0.7 to full size in half the time and shrinks back in the other half. The
        // pivot on the right keeps the head of the foam in place while its tail moves.
        var churn = new Clip(
            "Churn",
            foam => foam.Animate(0.7f, 1, seconds / 2, size => foam.SetScale(size)).Looped(yoyo: true)
        );
        return Image.Of(new FoamSprite()).Sized(length, 24).Pivoted(Anchor.Right).At(headX, 2).Playing(churn).Hidden();
    }
}
