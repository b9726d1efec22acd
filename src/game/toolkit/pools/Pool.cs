/*
 * Hands out instances of one template and takes them back, building another only when no idle one
 * is left. The constructor fills the stack, NextAvailableObject pops from it, and
 * ReturnObjectToPool checks an instance before AddObjectToPool pushes it back. IsPooled must stay
 * in step with the stack, because it is what stops an instance from being pushed twice.
 */
namespace Ferngate.Toolkit;

/// <summary>The idle instances of one template; the last one returned is the first handed out.</summary>
public sealed class Pool
{
    readonly Stack<PoolObject> m_availableObjStack = new();
    readonly string m_poolName;
    readonly Template m_poolObjectTemplate;
    readonly Node m_poolObjectParent;
    readonly bool m_fixedSize;
    /// <summary>
    /// Counts the instances built, idle or in use, so taking and returning leave it unchanged.
    /// </summary>
    int m_poolSize;

    public Pool(string poolName, Template poolObjectTemplate, Node poolObjectParent, int initialCount, bool fixedSize)
    {
        (m_poolName, m_poolObjectTemplate) = (poolName, poolObjectTemplate);
        (m_poolObjectParent, m_fixedSize) = (poolObjectParent, fixedSize);
        // NewObjectInstance raises m_poolSize, which ends the loop; a count of zero or less builds
        // nothing.
        while (m_poolSize < initialCount)
            AddObjectToPool(NewObjectInstance());
    }

    /// <summary>How many instances it has made.</summary>
    public int PoolSize => m_poolSize;

    /// <returns>An active instance, upright at the origin; none when a fixed pool has run out.</returns>
    public PoolObject? NextAvailableObject()
    {
        if (m_availableObjStack.Count == 0 && m_fixedSize)
        {
            Log.Warning($"No object available & cannot grow pool: {m_poolName}");
            return null;
        }

        var po = m_availableObjStack.TryPop(out var idle) ? idle : NewObjectInstance();
        po.IsPooled = false;
        (po.Node.Position, po.Node.Scale, po.Node.Rotation) = (Vector2.Zero, Vector2.One, 0);
        po.Node.Active = true;
        return po;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        // Names are compared, not pools, so an instance from an earlier pool of the same name is
        // accepted, though m_poolSize never counted it.
        if (po.PoolName != m_poolName)
            Log.Error($"Trying to add object to incorrect pool {po.PoolName} {m_poolName}");
        else if (po.IsPooled)
            Log.Warning($"{po.Node.Name} is already in pool. Why are you trying to return it again? Check usage.");
        else
            AddObjectToPool(po);
    }

    PoolObject NewObjectInstance()
    {
        m_poolSize++;
        var node = m_poolObjectTemplate.Build();
        var po = node.GetOrAttach<PoolObject>();
        po.PoolName = m_poolName;
        node.SetParent(m_poolObjectParent);
        return po;
    }

    void AddObjectToPool(PoolObject po)
    {
        po.Node.Active = false;
        po.Node.SetParent(m_poolObjectParent, keepWorld: true);
        m_availableObjStack.Push(po);
        po.IsPooled = true;
    }
}
