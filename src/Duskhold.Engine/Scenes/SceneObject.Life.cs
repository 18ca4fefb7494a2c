namespace Duskhold.Engine;

public sealed partial class SceneObject
{
    bool isBeingDestroyed;

    /// <summary>The object's own switch; it is only active if its parents are switched on too.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene and shown, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Destroyed. Whoever holds on to another's object asks this before using it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Keeps an object at the top of the scene alive when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides the object and returns it, for declaring trees.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        while (children.Count > 0)
            children[^1].DestroyNow();
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        Unlink();
        if (IsInScene)
            Scene.Retag(this, Tag, null);
        IsInScene = false;
        IsGone = true;
    }

    internal void EnterScene()
    {
        if (IsInScene)
            return;
        IsInScene = true;
        Scene.Retag(this, null, Tag);
        foreach (var child in children)
            child.EnterScene();
    }

    /// <summary>The whole tree changes state before any component hears of it, so callbacks see it settled.</summary>
    void RefreshActivity()
    {
        if (SettleActivity())
            NotifyComponents();
    }

    internal bool SettleActivity()
    {
        bool active = Shown && IsInScene && !isBeingDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        SkipInterpolation();
        if (!active)
        {
            foreach (var component in components)
                component.StopRoutines();
        }

        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    internal void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count;)
        {
            var child = children[i];
            child.NotifyComponents();

            // A callback may have moved the child elsewhere; its next sibling then stands in its place.
            if (i < children.Count && children[i] == child)
                i++;
        }
    }
}
