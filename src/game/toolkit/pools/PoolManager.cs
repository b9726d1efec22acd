namespace Ferngate.Toolkit;

/// <summary>
/// Keeps the named pools for the whole run. Any template is a growing pool under its own path; describe a pool only
/// to fill it ahead or to fix its size.
/// </summary>
public sealed class PoolManager(params IReadOnlyList<PoolInfo> poolInfo) : Component
{
    static readonly WorldLocal<PoolManager?> instance = new();

    readonly Dictionary<string, Pool> m_poolMap = [];

    public static PoolManager? Instance =>
        SceneLookup.Find(ref instance.Value, "Can not find ViewPoolManager instance");

    public IReadOnlyDictionary<string, Pool> PoolMap => m_poolMap;

    /// <summary>Creates the described pools anew.</summary>
    public void Init()
    {
        CheckNames();
        foreach (var info in poolInfo)
            CreatePool(info);
    }

    public PoolObject? GetObjectFromPool(string poolName)
    {
        if ((m_poolMap.GetValueOrDefault(poolName) ?? CreatePool(new(poolName, 0))) is not { } pool)
            return null;

        var po = pool.NextAvailableObject();
        if (po is null)
            Log.Warning($"No object available in pool. Consider setting fixedSize to false.: {poolName}");
        return po;
    }

    public T? GetObjectFromPool<T>(string poolName)
        where T : class => GetObjectFromPool(poolName)?.Node.Get<T>();

    public void ReturnObjectToPool(PoolObject? po)
    {
        // A page that is being destroyed hears of it first, while the components beneath it still look alive.
        if (po is null or { IsDestroyed: true } or { Node.IsDestroyed: true })
            Log.Warning($"Specified object is not a pooled instance: {po?.Node.Name}");
        else if (m_poolMap.TryGetValue(po.PoolName, out var pool))
            pool.ReturnObjectToPool(po);
        else
            Log.Warning($"No pool available with name: {po.PoolName}");
    }

    protected override void OnAwake()
    {
        instance.Value = this;
        Init();
        Node.Persistent = true;
    }

    void CheckNames()
    {
        for (var i = 0; i < poolInfo.Count; i++)
        {
            if (poolInfo[i].poolName.Length == 0)
                Log.Error($"Pool {i} does not have a name!");
            for (var j = i + 1; j < poolInfo.Count; j++)
                if (poolInfo[i].poolName == poolInfo[j].poolName)
                    Log.Error($"Pool {i} & {j} have the same name. Assign different names.");
        }
    }

    Pool? CreatePool(PoolInfo info)
    {
        if ((info.objectTemplate ?? AssetStore.Load<Template>(info.poolName)) is { } template)
            return m_poolMap[info.poolName] = new(
                info.poolName,
                template,
                info.parent ?? Node,
                info.poolSize,
                info.fixedSize
            );

        Log.Error($"Invalid pool name specified: {info.poolName}");
        return null;
    }
}
