namespace Duskhold.Engine;

/// <summary>
/// The resource registry: templates, pictures, sounds, materials and texts by path. A path is only a key, in which
/// \ and / are the same, and never reaches the file system. An asset is made at its first use and then shared.
/// </summary>
public static class Assets
{
    static readonly Dictionary<(Type Kind, string Path), Entry> Entries = [];

    /// <summary>Registers an asset under the type it will be loaded as.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class
    {
        if (!Entries.TryAdd(KeyOf<T>(path), new Entry(make)))
            throw new InvalidOperationException($"The {typeof(T).Name} \"{path}\" is registered twice.");
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOfAny(['/', '\\']) + 1)..], build));

    /// <summary>Drops the assets at matching paths, so that others can take their place.</summary>
    public static void Unregister(Predicate<string> matches)
    {
        foreach (var key in Entries.Keys.Where(key => matches(key.Path)).ToList())
            Entries.Remove(key);
    }

    /// <summary>The asset at a path, which must be there.</summary>
    public static T Load<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new MissingAssetException(typeof(T).Name, path);

    public static T? TryLoad<T>(string path)
        where T : class => Entries.TryGetValue(KeyOf<T>(path), out var entry) ? (T)(entry.Made ??= entry.Make()) : null;

    public static bool Has<T>(string path) => Entries.ContainsKey(KeyOf<T>(path));

    /// <summary>Every path registered for a type, written with forward slashes.</summary>
    public static IEnumerable<string> Paths<T>() =>
        Entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path);

    /// <inheritdoc cref="Template.Create(SceneObject?)"/>
    public static SceneObject Create(string templatePath, SceneObject? parent = null) =>
        Load<Template>(templatePath).Create(parent);

    /// <inheritdoc cref="Template.Create(Vector3, Quaternion)"/>
    public static SceneObject Create(string templatePath, Vector3 position, Quaternion rotation) =>
        Load<Template>(templatePath).Create(position, rotation);

    /// <summary>The rules change shared materials, so every scene gets fresh ones.</summary>
    internal static void ForgetMaterials()
    {
        foreach (var entry in Entries.Values.Where(entry => entry.Made is Material))
            entry.Made = null;
    }

    internal static void Reset() => Entries.Clear();

    static (Type, string) KeyOf<T>(string path) => (typeof(T), path.Replace('\\', '/'));

    sealed record Entry(Func<object> Make)
    {
        public object? Made { get; set; }
    }
}
