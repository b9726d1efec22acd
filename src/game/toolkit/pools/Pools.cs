namespace Ferngate.Toolkit;

/// <summary>The short way to and from a growing pool, which always has an instance to give.</summary>
public static class Pools
{
    /// <summary>Takes an instance and makes it the last child of <paramref name="parent"/>, at its anchor.</summary>
    public static Node Take(string poolName, Node parent)
    {
        var node =
            PoolManager.Instance?.GetObjectFromPool(poolName)?.Node
            ?? throw new InvalidOperationException($"The pool '{poolName}' has nothing to give.");
        node.SetParent(parent);
        return node;
    }

    /// <inheritdoc cref="Take"/>
    public static T Take<T>(string poolName, Node parent)
        where T : class => Take(poolName, parent).Require<T>();

    public static void ReturnToPool(this Node node) => PoolManager.Instance?.ReturnObjectToPool(node.Get<PoolObject>());

    public static void ReturnToPool(this Component component) => component.Node.ReturnToPool();

    /// <summary>Returns the children that came from a pool, and leaves the others.</summary>
    public static void ReturnChildrenToPool(this Node parent)
    {
        foreach (var child in parent.Children.Where(child => child.Get<PoolObject>() is not null).ToList())
            child.ReturnToPool();
    }
}
