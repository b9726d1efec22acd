namespace Ferngate.Puzzle;

/// <summary>The multi-hint's rocket, which flies from its button to the board and bursts there.</summary>
public sealed partial class UIFireworks : UIElementBase
{
    const float FlightSeconds = 1,
        BurstSeconds = 1;

    public required Node startRt,
        endRt;

    /// <summary>Plays on the rocket.</summary>
    public required ClipPlayer anim;

    /// <summary>Its lights and sparks go off when it is shown.</summary>
    public required Node boom;

    /// <param name="moveEnd">Called as the rocket bursts.</param>
    public async Task Play(Action? moveEnd)
    {
        var (rocket, way) = (anim.Node, endRt.Position - startRt.Position);
        Rt.Position = startRt.Position;
        (Rt.Active, rocket.Active, boom.Active) = (true, true, false);
        rocket.Rotation = float.RadiansToDegrees(float.Atan2(-way.X, way.Y));
        _ = anim.Play(LiftOff);
        await Rt.MoveTo(endRt.Position, FlightSeconds);

        (rocket.Active, boom.Active) = (false, true);
        moveEnd?.Invoke();
        await Wait.Seconds(BurstSeconds, Lifetime);
        Rt.Active = false;
    }
}
