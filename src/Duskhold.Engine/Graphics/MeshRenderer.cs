namespace Duskhold.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    Bounds worldBounds;
    int boundsVersion = -1;

    public Mesh Mesh
    {
        get;
        set => (field, boundsVersion) = (value, -1);
    } = mesh;

    /// <summary>Off for flat ground and small litter, whose shadows would cost much and show nothing.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether the mesh was made for this renderer alone, and is released when the renderer goes.</summary>
    public bool OwnsMesh { get; init; }

    public override Bounds WorldBounds
    {
        get
        {
            if (boundsVersion != Owner.PoseVersion)
                (worldBounds, boundsVersion) = (LocalBounds.Transformed(Owner.WorldMatrix), Owner.PoseVersion);
            return worldBounds;
        }
    }

    protected virtual Bounds LocalBounds => Mesh.Bounds;

    protected override void OnDestroy()
    {
        if (OwnsMesh)
            Mesh.Release();
    }
}
