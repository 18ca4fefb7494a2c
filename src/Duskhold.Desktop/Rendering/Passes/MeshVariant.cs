using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>
/// One build of the mesh shader. A software renderer runs both sides of every branch, so whatever a draw does not
/// need is compiled out instead.
/// </summary>
/// <param name="Thinned">Opaque, with a pattern of pixels left out.</param>
/// <param name="Covered">The flat likeness of something solid, drawn where it is covered.</param>
readonly record struct MeshVariant(
    Blend Blend = Blend.Opaque,
    bool Skinned = false,
    bool Lit = false,
    bool Thinned = false,
    bool Covered = false,
    bool DepthOnly = false,
    int ShadowTaps = 0,
    LampCount Lamps = default)
{
    /// <summary>Lamp counts are rounded up to one of these, to keep the builds few.</summary>
    static readonly LampCount[] LampSteps = [new(0, 0), new(2, 1), new(4, 1), new(6, 1), LampCount.Most];

    /// <summary>Only scenery has faces wide enough for a pool of light to lie between their corners.</summary>
    bool LampsByPixel => Lamps.All > 0 && Blend == Blend.Opaque && !Skinned;

    public static bool IsLit(Material material) => !material.Unlit && material.Blend != Blend.Additive;

    public static MeshVariant For(Material material, bool skinned, int shadowTaps, LampCount lamps)
    {
        bool thinned = material is { Blend: Blend.Opaque, Color.A: < 1 };
        if (!IsLit(material))
            return new MeshVariant(material.Blend, skinned, Thinned: thinned);
        // Solid things take only the lamps that reach them. A figure lights its corners, so each lamp is dear.
        var slots = material.Blend == Blend.Opaque && !thinned ? RoundedUp(lamps) : LampCount.Most;
        return new MeshVariant(material.Blend, skinned, Lit: true, thinned, ShadowTaps: shadowTaps, Lamps: slots);
    }

    /// <summary>For the part of a mesh that is covered, in <see cref="Material.Covered"/>.</summary>
    public static MeshVariant ForCovered(Material material, bool skinned) => material.Blend == Blend.Opaque
        ? new MeshVariant(Blend.Opaque, skinned, Thinned: material.Covered.A < 1, Covered: true)
        : new MeshVariant(material.Blend, skinned);

    /// <summary>The builds that a level is going to need.</summary>
    public static IEnumerable<MeshVariant> Usual(int shadowTaps)
    {
        Material plain = new(), thinned = new() { Color = Color.Clear }, player = new() { Covered = Color.Black };
        Material[] others = [Material.Additive(), Material.Translucent(), new() { Blend = Blend.Alpha, Unlit = true }];
        return
        [
            .. LampSteps.Select(lamps => For(plain, skinned: false, shadowTaps, lamps)),
            .. others.Append(thinned).Select(material => For(material, skinned: false, shadowTaps, default)),
            .. LampSteps.Select(lamps => For(plain, skinned: true, shadowTaps, lamps)),
            For(thinned, skinned: true, shadowTaps, default),
            ForCovered(player, skinned: true),
            ForCovered(player, skinned: false),
        ];
    }

    public ShaderProgram Compile(GL gl) => new(
        gl,
        "Mesh.vert",
        DepthOnly ? "Depth.frag" : "Mesh.frag",
        ("OPAQUE", ShaderProgram.Flag(Blend == Blend.Opaque)),
        ("ADDITIVE", ShaderProgram.Flag(Blend == Blend.Additive)),
        ("SKINNED", ShaderProgram.Flag(Skinned)),
        ("LIT", ShaderProgram.Flag(Lit)),
        ("THINNED", ShaderProgram.Flag(Thinned)),
        ("COVERED", ShaderProgram.Flag(Covered)),
        ("DEPTH_ONLY", ShaderProgram.Flag(DepthOnly)),
        ("SHADOW_TAPS", ShadowTaps),
        ("LAMPS_BY_PIXEL", ShaderProgram.Flag(LampsByPixel)),
        ("LAMPS", Lamps.All),
        ("SPOTS", Lamps.Spots));

    static LampCount RoundedUp(LampCount lamps)
    {
        int step = 0;
        while (LampSteps[step].All < lamps.All || LampSteps[step].Spots < lamps.Spots)
            step++;
        return LampSteps[step];
    }
}
