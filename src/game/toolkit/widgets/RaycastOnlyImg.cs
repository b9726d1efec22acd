namespace Ferngate.Toolkit;

/// <summary>An invisible target: it catches the pointer for the handlers on and above its node.</summary>
public sealed class RaycastOnlyImg : Component, IPointerHandler;
