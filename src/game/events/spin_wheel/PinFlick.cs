namespace Ferngate.SpinWheel;

/// <summary>Bends the wheel's pin aside as each border between two slots passes beneath it.</summary>
sealed class PinFlick(Turntable wheel) : Component
{
    const float BendDegrees = 20;

    /// <summary>How far from a border the pin feels it, in degrees: less than the wheel ever rests from one.</summary>
    const float Reach = 9;

    protected override void OnUpdate()
    {
        const float sector = WheelFaceSprite.SectorDegrees;
        var fromBorder = Math.Abs(wheel.rotateTransform.Rotation % sector - sector / 2);
        Node.Rotation = BendDegrees * Math.Max(0, 1 - fromBorder / Reach);
    }
}
