namespace Duskhold.Game;

/// <summary>The pools of the level being played, by the name of their template.</summary>
public sealed class PoolBase
{
    static PoolBase? m_Instance;

    readonly Dictionary<string, PoolSub> m_Pools = [];

    static PoolBase() => GameLoop.WasReset += () => m_Instance = null;

    public static PoolBase Instance => m_Instance ??= new PoolBase();

    /// <summary>Makes a pool of the template at a path, with <paramref name="a"/> copies and at least one.</summary>
    public void RegisterNewPool(string path, int a = 1)
    {
        var pool = AddPool(Assets.Load<Template>(path));
        for (int i = 0; i < Math.Max(1, a); i++)
            pool.AddCopy();
    }

    /// <summary>The same, but the copies are made under a parent and are not initialised.</summary>
    public void RegisterNewPool(string path, int a, SceneObject prent)
    {
        var template = Assets.Load<Template>(path);
        var pool = AddPool(template);
        for (int i = 0; i < Math.Max(1, a); i++)
            pool.InitRegAddPool(prent.AddChild(template.Build().Hidden()));
    }

    public PoolSub? GetPool(string name) => m_Pools.GetValueOrDefault(name);

    /// <summary>Spawns from a pool, which must be registered.</summary>
    public SceneObject Spawn(string name, object? args = null, SceneObject? pos = null) =>
        (GetPool(name) ?? throw new MissingAssetException("pool", name)).Spawn(args, pos);

    /// <summary>Returns an object to a pool; without such a pool it is left as it is.</summary>
    public void SubUnSpawn(string name, SceneObject? go) => GetPool(name)?.Unspawn(go);

    /// <summary>Destroys a pool's idle objects; the pool stays registered.</summary>
    public void DestoryPool(string name) => GetPool(name)?.DesotyPool();

    public void RemovePool(string name)
    {
        if (m_Pools.Remove(name, out var pool))
            pool.DeletePool();
    }

    public void UnSpawnAll()
    {
        foreach (var pool in m_Pools.Values)
            pool.UnspawnAll();
    }

    /// <summary>Destroys every idle object and drops the registry.</summary>
    public void RemoveAll()
    {
        foreach (var pool in m_Pools.Values)
            pool.DeletePool();
        m_Instance = null;
    }

    PoolSub AddPool(Template template)
    {
        var pool = new PoolSub(template);
        m_Pools.Add(pool.Name, pool);
        return pool;
    }
}
