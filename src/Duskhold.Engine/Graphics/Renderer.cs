namespace Duskhold.Engine;

/// <summary>Something a camera can draw.</summary>
public abstract class Renderer : Component
{
    static readonly ActiveSet<Renderer> Active = new();

    public static IReadOnlyList<Renderer> All => Active.Members;

    /// <summary>The renderer's own, unless it was given a shared one.</summary>
    public Material Material { get; set; } = new();

    /// <summary>A box in the world that holds all that is drawn, for culling.</summary>
    public abstract Bounds WorldBounds { get; }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
