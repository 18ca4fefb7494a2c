/*
 * Builds the barrel's scene object from a shared mesh and the parts that let it be hit, steered
 * around and blown up. Build hangs the visible barrel and a hidden explosion under the root and
 * hands both to OilBase, whose BlastRadius also sizes the explosion. Flame draws the emblem that
 * the mesh carries round its side and on its lid.
 */
namespace Duskhold.Content;

/// <summary>The red barrel that explodes when it is shot.</summary>
static class OilBarrel
{
    const float Radius = 0.8f, Height = 1.9f;

    static readonly Mesh Drum = MeshBuilder.Make(b =>
    {
        Paint red = Paint.Glowing(Color.Hex(0xD8362A), 0.06f), hoop = red.Shade(0.7f);
        // A ring's paint holds until a later ring names another, so the yellow band runs from 0.7
        // to 1.24. Two rings at one height make a flat step.
        b.Stack(
            Section.Round(12),
            hoop,
            new Ring(0, 1.52f),
            new Ring(0.12f, 1.52f, red),
            new Ring(0.12f, 1.42f),
            new Ring(0.54f, 1.44f, hoop),
            new Ring(0.62f, 1.56f),
            new Ring(0.7f, 1.44f, Paint.Glowing(Palette.SafetyYellow, 0.15f)),
            new Ring(1.24f, 1.44f, hoop),
            new Ring(1.32f, 1.56f),
            new Ring(1.4f, 1.44f, red),
            new Ring(1.8f, 1.42f, hoop),
            new Ring(1.8f, 1.52f),
            new Ring(Height, 1.52f));
        b.Disc(new(0, Height + 0.005f, 0), 0.66f, red, sides: 12);
        b.Rod(new(0.42f, Height, 0.28f), new(0.42f, Height + 0.1f, 0.28f), 0.13f, Palette.Steel);
        // The height 0.97 is the middle of the yellow band, and 0.73 lies 0.01 outside its radius
        // of 0.72, which keeps the emblem from sinking into the wall.
        b.Around(4, _ => Flame(b, new Vector3(0, 0.97f, 0.73f), 0.24f, Palette.Ink));
        using (b.At(new Vector3(-0.08f, Height + 0.015f, -0.04f), new Vector3(90, 0, 0)))
            Flame(b, Vector3.Zero, 0.42f, Paint.Glowing(Palette.SafetyYellow, 0.3f));
    });

    public static SceneObject Build()
    {
        var root = new SceneObject("Oil") { Tag = Consts.T_Oil, Layer = Layers.L_Enemy };
        return root.With(
            // Taller than it looks, so that no shot passes over it.
            new CharacterController(Radius, height: 3),
            new NavObstacle { Center = Vector3.Up, Size = new Vector3(1.3f, 2, 1.3f) },
            new OilBase
            {
                A = root.AddChild("Barrel").With(new MeshRenderer(Drum)),
                B = root.AddChild(EffectKit.Explosion(OilBase.BlastRadius).Hidden()),
            });
    }

    /// <summary>
    /// Two overlapping outlines leave the notch between the flame's tips. They are drawn in the XY
    /// plane, so the lid's copy has to be turned by 90 degrees to lie flat.
    /// </summary>
    static void Flame(MeshBuilder b, Vector3 center, float size, Paint paint)
    {
        using (b.At(center, scale: size))
        {
            b.Sheet(
                paint,
                new(0.15f, 1.05f, 0),
                new(0.7f, -0.25f, 0),
                new(0.35f, -0.9f, 0),
                new(-0.35f, -0.9f, 0),
                new(-0.45f, -0.1f, 0));
            b.Sheet(paint, new(-0.6f, 0.5f, 0), new(0, -0.4f, 0), new(-0.35f, -0.9f, 0), new(-0.72f, -0.35f, 0));
        }
    }
}
