namespace Duskhold.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new object is only a description: nothing on it runs
/// until its tree is put into the scene, so a template can build and wire the whole tree first.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string? Tag
    {
        get;
        set
        {
            if (IsInScene)
                Scene.Retag(this, field, value);
            field = value;
        }
    }

    /// <summary>The layer, 0..31, of this object alone; children keep their own.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public IReadOnlyList<Component> Components => components;

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this object, for declaring trees.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, or null.</summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object or above it, or null.</summary>
    public T? TryGetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every component of a type on this object and below it, inactive ones too, parents first.</summary>
    public IEnumerable<T> GetAllInTree<T>() => Tree().SelectMany(member => member.components.OfType<T>());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
