namespace Duskhold.Engine;

/// <summary>
/// Draws a jointed figure in one call. The mesh is modelled in this object's space, around the bones as they stand
/// when the renderer is made; the bones lie below this object.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    readonly SceneObject[] bones;
    readonly Matrix4x4[] fromRest;

    /// <param name="mesh">Its vertices name their bone by its place in <paramref name="bones"/>.</param>
    /// <param name="root">The object this renderer is going to be added to.</param>
    /// <param name="bones">The joints, in their rest pose.</param>
    public SkinnedRenderer(Mesh mesh, SceneObject root, SceneObject[] bones)
        : base(mesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        this.bones = bones;
        fromRest = Array.ConvertAll(bones, bone => root.WorldMatrix * Inverse(bone.WorldMatrix));
    }

    /// <summary>Brings the bones up to date just before they are read, so unseen figures need no posing.</summary>
    public Action? Pose { get; set; }

    /// <summary>A coarser mesh on the same bones for the shadow pass, or null to use the figure's own.</summary>
    public Mesh? ShadowMesh { get; init; }

    public int BoneCount => bones.Length;

    // Limbs reach, and bodies fall, well outside the rest pose.
    protected override Bounds LocalBounds => Mesh.Bounds.Grown(Mesh.Bounds.Size.Length() / 2);

    /// <summary>
    /// Writes, for each bone, the matrix that takes its vertices from rest to now, in this object's space.
    /// </summary>
    public void WriteBoneMatrices(Span<Matrix4x4> matrices)
    {
        Pose?.Invoke();
        var toOwner = Inverse(Owner.WorldMatrix);
        for (int i = 0; i < bones.Length; i++)
            matrices[i] = fromRest[i] * bones[i].WorldMatrix * toOwner;
    }

    /// <summary>The figure frozen in its present pose, in this object's space.</summary>
    /// <param name="seeThrough">
    /// Makes it for a blended material, whose alpha is opacity: the figure's alpha, which is glow, becomes whole.
    /// </param>
    public Mesh Bake(bool seeThrough = false)
    {
        const uint WholeAlpha = 0xFF00_0000;
        var matrices = new Matrix4x4[bones.Length];
        WriteBoneMatrices(matrices);
        var source = Mesh;
        return new Mesh(() => Array.ConvertAll(source.Vertices, vertex => new Vertex(
            Vector3.Transform(vertex.Position, matrices[vertex.Bone]),
            Vector3.TransformNormal(vertex.Normal, matrices[vertex.Bone]).Normalized,
            seeThrough ? vertex.Color | WholeAlpha : vertex.Color)));
    }

    static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
}
