namespace Duskhold.Engine;

/// <summary>The objects that are alive now. Searches see only the active ones.</summary>
public static class Scene
{
    static readonly List<SceneObject> RootList = [];
    static readonly Dictionary<string, List<SceneObject>> Tagged = [];
    static readonly Queue<SceneObject> Doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Brings a new tree to life at the top of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddAll([root]);
        return root;
    }

    /// <summary>The first active object with a tag, which must be there.</summary>
    public static SceneObject FindByTag(string tag) =>
        TryFindByTag(tag) ?? throw new InvalidOperationException($"No active object is tagged \"{tag}\".");

    public static SceneObject? TryFindByTag(string tag) =>
        Tagged.GetValueOrDefault(tag)?.Find(static candidate => candidate.IsActive);

    public static List<SceneObject> FindAllByTag(string tag) =>
        Tagged.GetValueOrDefault(tag)?.FindAll(static candidate => candidate.IsActive) ?? [];

    /// <summary>The first active object with a name, which must be there. Walks the whole scene.</summary>
    public static SceneObject FindByName(string name) =>
        TryFindByName(name) ?? throw new InvalidOperationException($"No active object is named \"{name}\".");

    public static SceneObject? TryFindByName(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(found => found.IsActive && found.Name == name);

    /// <summary>Every active component of a type. Walks the whole scene.</summary>
    public static List<T> FindAll<T>()
        where T : Component => [.. RootList.SelectMany(root => root.GetAllInTree<T>()).Where(found => found.IsActive)];

    /// <summary>All trees become active before any is told, so they can find each other as they are created.</summary>
    internal static void AddAll(SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            if (root.IsInScene || root.Parent is not null)
                throw new InvalidOperationException($"{root} already has a place.");
            RootList.Add(root);
            root.EnterScene();
            root.SettleActivity();
        }

        foreach (var root in roots)
            root.NotifyComponents();
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Retag(SceneObject member, string? from, string? to)
    {
        if (from is not null)
            Tagged[from].Remove(member);
        if (to is not null && !Tagged.TryAdd(to, [member]))
            Tagged[to].Add(member);
    }

    internal static void DestroyAtEndOfFrame(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>Destroys the matching trees, also those that the destruction itself sets loose.</summary>
    internal static void DestroyRoots(Predicate<SceneObject> match)
    {
        while (RootList.FindLast(match) is { } root)
            root.DestroyNow();
        DestroyDoomed();
    }
}
