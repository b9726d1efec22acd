namespace Ferngate.Toolkit;

/// <summary>Describes a pool that is filled ahead of its first use.</summary>
/// <param name="poolSize">How many instances are made up front.</param>
/// <param name="fixedSize">It never makes more.</param>
public sealed record PoolInfo(string poolName, int poolSize, bool fixedSize = false)
{
    /// <summary>None means the template whose path is the pool's name.</summary>
    public Template? objectTemplate { get; init; }

    /// <summary>Where idle instances rest; none means under the manager.</summary>
    public Node? parent { get; init; }
}
