namespace Ferngate.Toolkit;

/// <summary>The base of the game's views.</summary>
public abstract class UIElementBase : Component
{
    /// <summary>The view's rectangle.</summary>
    public Node Rt => Node;
}
