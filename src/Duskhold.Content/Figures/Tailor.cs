namespace Duskhold.Content;

/// <summary>
/// What a <see cref="FigurePiece"/> works with. A piece may colour the body, which is modelled last, and may add shapes
/// to any bone. Heights on the torso run from 0 at the waist to 1 at the neck, and along a limb from 0 at its joint.
/// </summary>
public sealed partial class Tailor(MeshBuilder mesh, Outfit outfit)
{
    readonly HashSet<Joint> omitted = [];

    public MeshBuilder Mesh => mesh;

    public Build Build => outfit.Build;

    public Color Skin => outfit.Skin;

    public Paint Shirt { get; set; } = outfit.Skin;

    public Paint Sleeve { get; set; } = outfit.Skin;

    /// <summary>How much of the arm is covered, 0..1.</summary>
    public float SleeveLength { get; set; }

    public Paint Gloves { get; set; } = outfit.Skin;

    public Paint Trousers { get; set; } = Palette.Charcoal;

    /// <summary>How much of the leg is covered, 0..1.</summary>
    public float TrouserLength { get; set; } = 1;

    /// <summary>Null for bare feet.</summary>
    public Paint? Shoes { get; set; } = Palette.Leather;

    public Paint Soles { get; set; } = Palette.Rubber;

    /// <summary>Set by hats, so that hair leaves the crown alone.</summary>
    public bool CrownIsCovered { get; set; }

    Section LimbOutline => Section.Round(outfit.IsCoarse ? 5 : 6);

    /// <summary>Leaves parts of the plain body out, to be missing or replaced.</summary>
    public void Omit(params ReadOnlySpan<Joint> joints)
    {
        foreach (var joint in joints)
            omitted.Add(joint);
    }

    /// <summary>
    /// Models on a bone, around its joint, until the scope ends; scopes do not nest. Head, eyes and mouth share the
    /// space of <see cref="Skull"/>. Hands and feet are scaled with the build, and +X is outward on either side.
    /// </summary>
    public MeshBuilder.Scope On(Joint joint)
    {
        var (place, scale) = joint switch
        {
            Joint.Head or Joint.Eyes or Joint.Mouth => (Joint.Head, new Vector3(Build.Head)),
            Joint.RightHand or Joint.LeftHand => (joint, new Vector3(Build.Hand)),
            Joint.RightFoot or Joint.LeftFoot => (joint, new Vector3(Build.Hand, 1, MathF.Sqrt(Build.Hand))),
            _ => (joint, Vector3.One),
        };
        scale.X *= Rig.IsLeft(joint) ? -1 : 1;
        var scope = mesh.Within(Matrix4x4.CreateScale(scale) * Rig.Rest(Build, place));
        mesh.Bone = (int)joint;
        return scope;
    }

    /// <summary>Models on a right limb and, mirrored, on its left twin.</summary>
    public void OnBoth(Joint right, Action model)
    {
        for (var joint = right; joint <= right + 1; joint++)
        {
            using (On(joint))
                model();
        }
    }

    /// <summary>A band round one part of a limb: a cuff, a boot's shaft, a bandage.</summary>
    public void Cuff(Joint limb, Paint paint, float from, float to, float gap = 0.03f)
    {
        using (On(limb))
            mesh.Loft(LimbOutline, paint, LimbRing(limb, to, gap), LimbRing(limb, from, gap));
    }

    /// <summary>The same band round a right limb and its left twin.</summary>
    public void Cuffs(Joint right, Paint paint, float from, float to, float gap = 0.03f)
    {
        Cuff(right, paint, from, to, gap);
        Cuff(right + 1, paint, from, to, gap);
    }

    internal void Dress()
    {
        mesh.Grain = 0.02f;
        mesh.GroundShade = 0.15f;
        outfit.Pieces?.Invoke(this);
        foreach (var joint in Rig.Joints.Except(omitted))
        {
            using (On(joint))
                CutBody(joint);
        }
    }
}
