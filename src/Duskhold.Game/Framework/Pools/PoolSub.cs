namespace Duskhold.Game;

/// <summary>The idle objects of one template. Objects that are out are not tracked.</summary>
public sealed class PoolSub(Template template)
{
    readonly List<SceneObject> m_Objects = [];

    public string Name => template.Name;

    /// <summary>Hands out an idle object, or a new one, moved to <paramref name="pos"/> if that is given.</summary>
    public SceneObject Spawn(object? args = null, SceneObject? pos = null)
    {
        var spawned = m_Objects.Find(static listed => !listed.Shown && !listed.IsGone) ?? AddCopy();
        if (pos is not null)
            spawned.Position = pos.Position;
        var hooks = spawned.Get<IReusable>();
        hooks.BeforeOnSpawn(args);
        spawned.Show();
        hooks.OnSpawn();
        m_Objects.Remove(spawned);
        return spawned;
    }

    public void Unspawn(SceneObject? go)
    {
        if (go is null || go.IsGone)
            return;
        go.Get<IReusable>().OnUnSpawn();
        go.Hide();
        m_Objects.Add(go);
    }

    /// <summary>Returns every listed object that is active.</summary>
    public void UnspawnAll()
    {
        foreach (var active in m_Objects.Where(listed => listed.Shown).Distinct().ToList())
            Unspawn(active);
    }

    /// <summary>Lists an object, unless it is listed already.</summary>
    public void InitRegAddPool(SceneObject go)
    {
        if (!Contains(go))
            m_Objects.Add(go);
    }

    public bool Contains(SceneObject go) => m_Objects.Contains(go);

    /// <inheritdoc cref="DeletePool"/>
    public void DesotyPool() => DeletePool();

    /// <summary>Destroys the idle objects.</summary>
    public void DeletePool()
    {
        foreach (var idle in m_Objects)
            idle.Destroy();
        m_Objects.Clear();
    }

    /// <summary>Makes, initialises and lists one more idle object.</summary>
    internal SceneObject AddCopy()
    {
        var copy = Scene.Add(template.Build().Hidden());
        copy.Get<IReusable>().InitPool(null);
        InitRegAddPool(copy);
        return copy;
    }
}
