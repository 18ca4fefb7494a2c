namespace Duskhold.Content;

/// <summary>An outfit made up into a mesh. Keep one for each character; its instances share the mesh.</summary>
public sealed class Figure(Outfit outfit)
{
    readonly Mesh shadow = MeshBuilder.Make(b => new Tailor(b, outfit).CutShadow());

    public Build Build => outfit.Build;

    public Mesh Mesh { get; } = MeshBuilder.Make(b => new Tailor(b, outfit).Dress());

    /// <summary>
    /// A new object with the bones below it and a renderer on it, standing at the origin and facing +Z.
    /// </summary>
    /// <param name="name">The object's name.</param>
    /// <param name="trueShadow">
    /// Casts the shadow of the whole mesh rather than of a few boxes; too dear for crowds.
    /// </param>
    public SceneObject Create(string name = "Figure", bool trueShadow = false)
    {
        var figure = new SceneObject(name);
        var bones = Rig.Grow(figure, Build);
        return figure.With(new SkinnedRenderer(Mesh, figure, bones) { ShadowMesh = trueShadow ? null : shadow });
    }
}
