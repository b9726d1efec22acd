namespace Ferngate.Toolkit;

/// <summary>Marks a node as belonging to a pool.</summary>
public sealed class PoolObject : Component
{
    public string PoolName { get; set; } = "";

    /// <summary>It rests in its pool.</summary>
    public bool IsPooled { get; set; }
}
