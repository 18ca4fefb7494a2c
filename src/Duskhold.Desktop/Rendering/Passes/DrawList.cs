using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>What one view draws and in which order, with the poses and loose triangles that takes.</summary>
sealed class DrawList
{
    /// <summary>Meshes this near the focus are built in the background before they come into view.</summary>
    const float LookAhead = 80;

    const int RowsPerMatrix = 3;

    readonly List<(Renderer Renderer, Bounds Bounds, (int Pass, float Place) Order)> visible = [];
    readonly List<(MeshRenderer Renderer, Bounds Bounds)> mayCast = [];
    readonly List<Vector4> poseRows = [];
    readonly Dictionary<MeshRenderer, Range> poses = [];
    Matrix4x4 eye;
    Vector3 focus;
    Frustum frustum;

    /// <summary>
    /// Opaque things near to far, those that show through cover last among them, then see-through things far to near,
    /// then what adds light.
    /// </summary>
    public List<Draw> Draws { get; } = [];

    /// <summary>The triangles of all particles, lines and trails.</summary>
    public List<Vertex> Loose { get; } = [];

    /// <summary>Whether anything in view shows through cover.</summary>
    public bool HasLikenesses { get; private set; }

    /// <summary>A box round all that is in view.</summary>
    public Bounds Seen { get; private set; }

    /// <summary>What throws a shadow, whether in view or not.</summary>
    public ReadOnlySpan<(MeshRenderer Renderer, Bounds Bounds)> Casters => CollectionsMarshal.AsSpan(mayCast);

    public void Gather(in Shot shot, in Frustum view)
    {
        Clear();
        (eye, focus, frustum) = (shot.Eye, shot.Focus, view);

        // Meshes are built and triangles written in here; one that fails must not take the whole view with it.
        for (int i = 0; i < shot.Renderers.Count; i++)
        {
            var renderer = shot.Renderers[i];
            if (shot.Camera.CullingMask.Contains(renderer.Owner.Layer) && renderer.Material.Color.A > 0)
                Log.Guard(renderer, (list: this, renderer), static it => it.list.Consider(it.renderer));
        }

        visible.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (renderer, bounds, _) in visible)
            Log.Guard(renderer, (list: this, renderer, bounds), static it => it.list.Add(it.renderer, it.bounds));
    }

    /// <summary>The shader's rows that place a mesh or its bones. A figure is posed once for both passes.</summary>
    public ReadOnlySpan<Vector4> PoseOf(MeshRenderer renderer)
    {
        if (!poses.TryGetValue(renderer, out var range))
        {
            int first = poseRows.Count;
            var world = renderer.Owner.DrawnMatrix;
            if (renderer is SkinnedRenderer figure)
                AddBones(figure, world);
            else
                AddRows(world);
            poses[renderer] = range = first..poseRows.Count;
        }

        return CollectionsMarshal.AsSpan(poseRows)[range];
    }

    /// <summary>Lets go of the scene's objects.</summary>
    public void Clear()
    {
        visible.Clear();
        mayCast.Clear();
        poseRows.Clear();
        poses.Clear();
        Draws.Clear();
        Loose.Clear();
        Seen = Bounds.Empty;
        HasLikenesses = false;
    }

    static (int Pass, float Place) Order(Renderer renderer, in Bounds bounds, Vector3 eye)
    {
        // The ground hides nothing and is hidden by much, so it counts as farther than all else.
        const float GroundHeight = 1, AfterAll = 1000, Tiebreak = 0.001f;
        float distance = Vector3.Distance(bounds.Center, eye), last = bounds.Max.Y < GroundHeight ? AfterAll : 0;
        if (renderer is Particles)
            distance = Vector3.Distance(renderer.Position, eye) - Tiebreak * PlaceOnObject(renderer);
        // What shows through cover comes after all other solid things, which must be in place to cover it.
        return renderer.Material.Blend switch
        {
            Blend.Opaque => (ShowsThroughCover(renderer.Material) ? 1 : 0, distance + last),
            Blend.Alpha => (2, -distance - last),
            _ => (3, renderer is DynamicRenderer ? 1 : 0),
        };
    }

    /// <summary>Whether a likeness of it is drawn where it is covered.</summary>
    public static bool ShowsThroughCover(Material material) => material.Covered.A > 0;

    /// <summary>The particles of one object keep their order, so that fire stays in front of its smoke.</summary>
    static int PlaceOnObject(Renderer renderer)
    {
        int place = 0;
        while (renderer.Owner.Components[place] != renderer)
            place++;
        return place;
    }

    static bool LookAlike(Material a, Material b) =>
        (a.Blend, a.Unlit, a.Color, a.Emission, a.RimColor, a.Glow)
        == (b.Blend, b.Unlit, b.Color, b.Emission, b.RimColor, b.Glow);

    void Consider(Renderer renderer)
    {
        var bounds = renderer.WorldBounds;
        if (renderer is MeshRenderer solid)
        {
            if (solid is { CastsShadow: true, Material: { Blend: Blend.Opaque, Color.A: >= 0.5f } })
                mayCast.Add((solid, bounds));
            if (Vector3.DistanceSquared(bounds.Center, focus) < LookAhead * LookAhead)
                solid.Mesh.BuildAhead();
        }

        if (frustum.Touches(bounds))
            visible.Add((renderer, bounds, Order(renderer, bounds, eye.Translation)));
    }

    void Add(Renderer renderer, in Bounds bounds)
    {
        if (renderer is not DynamicRenderer dynamic)
        {
            HasLikenesses |= ShowsThroughCover(renderer.Material);
            Seen = Seen.Including(bounds);
            Draws.Add(new Draw(renderer, bounds));
            return;
        }

        int first = Loose.Count;
        dynamic.Write(Loose, eye);
        int count = Loose.Count - first;
        if (Draws is [.., { Renderer: DynamicRenderer } last] && LookAlike(last.Renderer.Material, renderer.Material))
        {
            var both = last.Bounds.Including(bounds);
            Draws[^1] = last with { Bounds = both, Count = last.Count + count };
        }
        else if (count > 0)
        {
            Draws.Add(new Draw(renderer, bounds, first, count));
        }
    }

    void AddBones(SkinnedRenderer figure, in Matrix4x4 world)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[figure.BoneCount];
        figure.WriteBoneMatrices(bones);
        foreach (ref readonly var bone in bones)
            AddRows(bone * world);
    }

    void AddRows(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        for (int row = 0; row < RowsPerMatrix; row++)
            poseRows.Add(columns[row]);
    }

    /// <summary>One call: a mesh, or a run of <see cref="Loose"/> triangles that share a look.</summary>
    public readonly record struct Draw(Renderer Renderer, Bounds Bounds, int First = 0, int Count = 0);
}
