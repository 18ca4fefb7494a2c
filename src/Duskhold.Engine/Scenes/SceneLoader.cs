namespace Duskhold.Engine;

/// <summary>The scenes by build index, and the change from one to the next, which happens between frames.</summary>
public static class SceneLoader
{
    public const int NoScene = -1;

    static readonly Dictionary<int, (Func<SceneObject[]> Build, Action? Prepare)> Recipes = [];
    static SceneLoad? pending;

    /// <summary>Raised with the build index once a scene's objects have been created, before they start.</summary>
    public static event Action<int>? Loaded;

    public static event Action<int>? Unloaded;

    public static int ActiveIndex { get; private set; } = NoScene;

    public static IEnumerable<int> Indices => Recipes.Keys;

    /// <param name="buildIndex">The number the scene is loaded by.</param>
    /// <param name="build">Makes the scene's trees.</param>
    /// <param name="prepare">
    /// Fills caches on another thread while the load is held; it must not touch the scene.
    /// </param>
    public static void Register(int buildIndex, Func<SceneObject[]> build, Action? prepare = null) =>
        Recipes[buildIndex] = (build, prepare);

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void Load(int buildIndex) => Begin(buildIndex, held: false);

    /// <summary>Prepares a scene in the background and holds it back until it is released.</summary>
    public static SceneLoad LoadHeld(int buildIndex) => Begin(buildIndex, held: true);

    internal static void ChangeIfDue()
    {
        if (pending is { IsHeld: false } load)
            Change(load);
    }

    internal static void Reset()
    {
        Recipes.Clear();
        pending = null;
        Loaded = Unloaded = null;
        ActiveIndex = NoScene;
    }

    static SceneLoad Begin(int buildIndex, bool held)
    {
        if (!Recipes.TryGetValue(buildIndex, out var recipe))
            throw new MissingAssetException("scene", $"{buildIndex}");
        var preparation = held && recipe.Prepare is not null ? Task.Run(recipe.Prepare) : Task.CompletedTask;
        return pending = new SceneLoad(buildIndex, preparation, held);
    }

    static void Change(SceneLoad load)
    {
        pending = null;
        Unload();
        ActiveIndex = load.BuildIndex;
        Log.Guard($"Scene {ActiveIndex}", () =>
        {
            load.Preparation.Wait();
            Scene.AddAll(Recipes[ActiveIndex].Build());
            load.IsDone = true;
            Loaded?.Invoke(load.BuildIndex);
        });
    }

    static void Unload()
    {
        if (ActiveIndex == NoScene)
            return;
        Scene.DestroyRoots(static root => !root.OutlivesScene);
        GameLoop.ForgetScene();
        Log.Guard($"Scene {ActiveIndex}", () => Unloaded?.Invoke(ActiveIndex));
    }
}
