namespace Duskhold.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Makes an object a child, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child at a local position and returns it.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adds children and returns this object, for declaring trees.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    /// <summary>Moves this object to the end of another's children, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone)
            return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            Scene.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        SkipInterpolation();
        if (parent is { IsInScene: true })
            EnterScene();
        RefreshActivity();
    }

    /// <summary>Moves this object among its siblings, which in the interface is the order of drawing.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>The object at a path of child names such as "Arm/Hand", active or not, which must be there.</summary>
    public SceneObject Child(string path) =>
        TryChild(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    public SceneObject? TryChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.TryChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Scene.RemoveRoot(this);
    }
}
