using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>
/// One build of the mesh shader. A software renderer runs both sides of every branch, so whatever a draw does not
/// need is compiled out instead.
/// </summary>
/// <param name="Thinned">Opaque, with a pattern of pixels left out.</param>
readonly record struct MeshVariant(
    Blend Blend = Blend.Opaque,
    bool Skinned = false,
    bool Lit = false,
    bool Thinned = false,
    bool DepthOnly = false,
    int ShadowTaps = 0,
    int Lamps = 0)
{
    public static bool IsLit(Material material) => !material.Unlit && material.Blend != Blend.Additive;

    /// <summary>The build for a draw. Lamp counts are rounded up, to keep the builds few.</summary>
    public static MeshVariant For(Material material, bool skinned, int shadowTaps, int lamps)
    {
        bool thinned = material is { Blend: Blend.Opaque, Color.A: < 1 };
        if (!IsLit(material))
            return new MeshVariant(material.Blend, skinned, Thinned: thinned);
        int slots = lamps switch
        {
            _ when thinned => LampPicker.MostForOneDraw,
            0 => 0,
            <= 2 when material.Blend == Blend.Opaque && !skinned => 2,
            <= 4 when material.Blend == Blend.Opaque && !skinned => 4,
            _ => LampPicker.MostForOneDraw,
        };
        return new MeshVariant(material.Blend, skinned, Lit: true, thinned, ShadowTaps: shadowTaps, Lamps: slots);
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
        ("DEPTH_ONLY", ShaderProgram.Flag(DepthOnly)),
        ("SHADOW_TAPS", ShadowTaps),
        ("LAMPS", Lamps));
}
