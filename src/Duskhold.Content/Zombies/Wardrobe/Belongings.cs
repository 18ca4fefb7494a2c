/*
 * Models the things zombies carry, as low-sided shapes in code. Most members return a FigurePiece
 * that draws around the origin of a hand or the back, and a new piece is made on each access. Vat,
 * Hive and Bomb draw straight into a MeshBuilder instead, and the last two fit
 * LobberTactic.Missile as they are.
 */
namespace Duskhold.Content;

/// <summary>What the dead were holding when it happened, and have not let go of.</summary>
static class Belongings
{
    public static FigurePiece Briefcase => Tool.InHand(
        b =>
        {
            b.Box(new(0, 0, 0.46f), new(0.2f, 0.9f, 0.58f), Palette.Leather);
            // Slightly wider than the leather, so the brass stands out on both sides instead of
            // sharing its surface.
            b.Box(new(0, 0, 0.2f), new(0.22f, 0.5f, 0.08f), Palette.Brass);
            b.Box(new(0, 0.46f, 0.5f), new(0.03f, 0.24f, 0.3f), Palette.Chalk, new(20, 0, 0));
        },
        Joint.LeftHand);

    public static FigurePiece RollingPin => Tool.InHand(b =>
    {
        b.Rod(new(0, -0.2f, 0), new(0, 1.3f, 0), 0.05f, Palette.Crimson, sides: 4);
        // The thick roller covers the middle of the thin rod, leaving 0.45 of handle below and
        // 0.25 above.
        b.Rod(new(0, 0.25f, 0), new(0, 1.05f, 0), 0.15f, Palette.Sand);
    });

    public static FigurePiece Baton => Tool.InHand(b =>
        b.Rod(new(0, -0.25f, 0), new(0, 1.1f, 0), 0.06f, Palette.Rubber, 0.1f, 5));

    public static FigurePiece Pitchfork => Tool.InHand(b =>
    {
        b.Rod(new(0, -0.8f, 0), new(0, 1.35f, 0), 0.055f, Palette.Wood, sides: 4);
        b.Box(new(0, 1.35f, 0), new(0.62f, 0.09f, 0.08f), Palette.Steel);
        // Tines stand at -0.27, 0 and 0.27 and end at -0.3, 0 and 0.3, so the outer two splay a
        // little; the end radius of 0 makes them points.
        for (int tine = -1; tine <= 1; tine++)
            b.Rod(new(tine * 0.27f, 1.35f, 0), new(tine * 0.3f, 2.05f, 0), 0.06f, Palette.Steel, 0, 3);
    });

    public static FigurePiece BoatHook => Tool.InHand(b =>
    {
        b.Rod(new(0, -0.5f, 0), new(0, 1.4f, 0), 0.055f, Palette.DarkWood, sides: 4);
        // Starts 0.05 below the top of the pole so that no gap shows, then goes up, forward and
        // back down to form the hook.
        b.Tube(
            0.09f, 0.02f, Palette.Steel, 4,
            new(0, 1.35f, 0), new(0, 1.8f, 0.1f), new(0, 1.8f, 0.45f), new(0, 1.45f, 0.55f));
    });

    public static FigurePiece Blowtorch => Tool.InHand(b =>
    {
        b.Tube(0.07f, 0.05f, Palette.Brass, 4, new(0, -0.2f, 0), new(0, 0.5f, 0), new(0, 0.66f, 0.16f));
        // The flame starts at the tube's last point, so the two must move together.
        b.Rod(new(0, 0.66f, 0.16f), new(0, 0.95f, 0.55f), 0.12f, Paint.Glowing(Palette.Sky), 0, 4);
    });

    public static FigurePiece FireAxe => Tool.InHand(b =>
    {
        b.Rod(new(0, -0.35f, 0), new(0, 1.45f, 0), 0.06f, Palette.DarkWood, sides: 4);
        // The outline's first number runs along z: the glowing edge below sits at z 0.5, just over
        // the blade's side at 0.45.
        b.Profile(
            0.1f, Palette.Crimson,
            new(-0.45f, 1.3f), new(0.1f, 1.15f), new(0.45f, 1), new(0.45f, 1.55f), new(0.1f, 1.42f));
        b.Box(new(0, 1.28f, 0.5f), new(0.06f, 0.6f, 0.12f), Paint.Glowing(Palette.Flame));
    });

    public static FigurePiece StreetLamp => Tool.InHand(b =>
    {
        b.Ball(new(0, -0.45f, 0), 0.24f, Palette.Concrete, sides: 5, roughness: 0.25f);
        b.Rod(new(0, -0.4f, 0), new(0, 1.5f, 0), 0.085f, Palette.Forest, 0.06f);
        // Each ring gives a height and a radius, and a paint holds until another is named. Forest
        // is therefore repeated at 1.95 to end the glow begun at 1.55.
        b.Loft(
            Section.Round(6),
            Palette.Forest,
            new(1.42f, 0.14f),
            new(1.55f, 0.32f, Paint.Glowing(Palette.Lamplight)),
            new(1.95f, 0.5f, Palette.Forest),
            new(1.97f, 0.66f),
            new(2.2f, 0.08f));
    });

    public static FigurePiece Scythe => Tool.InHand(b =>
    {
        b.Tube(0.06f, 0.055f, Palette.DarkWood, 5, new(0, -0.7f, 0), new(0, 0.6f, -0.05f), new(0, 1.8f, 0.05f));
        // Stays in force until the lambda ends, so it turns the blade but not the handle, which is
        // drawn before it.
        using var sideways = b.Turned(0, 60, 0);
        b.Profile(
            0.06f,
            Palette.Steel,
            new(-0.15f, 1.5f),
            new(0.5f, 1.58f),
            new(1, 1.42f),
            new(1.45f, 1),
            new(1.15f, 1.65f),
            new(0.55f, 1.92f),
            new(-0.15f, 1.85f));
    });

    public static FigurePiece Anchor => Tool.InHand(b =>
    {
        b.Rod(new(0, -0.45f, 0), new(0, 1.4f, 0), 0.085f, Palette.Rust, sides: 5);
        b.Beam(new(-0.36f, -0.28f, 0), new(0.36f, -0.28f, 0), 0.11f, 0.11f, Palette.DarkWood);
        // Only the arm on the +X side is written out, and this draws its mirror image too. The
        // shank and the crossbeam already span the middle, so they stay outside.
        b.BothSides(() =>
        {
            b.Tube(0.11f, 0.07f, Palette.Rust, 4, new(0, 1.45f, 0), new(0.38f, 1.33f, 0), new(0.58f, 1.02f, 0));
            b.Rod(new(0.56f, 1.08f, 0), new(0.68f, 0.68f, 0), 0.19f, Palette.Steel, 0, 3);
        });
    });

    /// <summary>
    /// Works on the figure directly, since OnBoth repeats the ball for the other hand.
    /// </summary>
    public static FigurePiece PomPoms(Color color) => t =>
        t.OnBoth(Joint.RightHand, () => t.Mesh.Ball(new(0, 0, 0.12f), 0.42f, color, sides: 6, roughness: 0.3f));

    /// <summary>
    /// The top ring is at 0 and the rest are below it, so the lantern hangs from the hand.
    /// </summary>
    public static FigurePiece Lantern(Color glow) => Tool.InHand(
        b => b.Loft(
            Section.Round(5),
            Palette.Rubber,
            new(-0.85f, 0.44f),
            new(-0.78f, 0.36f, Paint.Glowing(glow)),
            new(-0.42f, 0.44f, Palette.Rubber),
            new(-0.26f, 0.1f),
            new(0, 0.05f)),
        Joint.LeftHand);

    /// <summary>A bulging sack on the back, with coins spilling from its neck.</summary>
    public static FigurePiece Swag(Color cloth, float size) => Tool.OnBack(b =>
    {
        // The offset grows with size to keep a bigger sack clear of the back: 0.45 behind at size
        // 1, 0.9 at size 2.
        using var sack = b.At(new Vector3(0, 0.1f, -0.45f * size), new(-15, 0, 12), size);
        b.Loft(
            Section.Round(7), cloth, new(-0.6f, 0.6f), new(
                -0.3f, 1.15f), new(0.2f, 1.1f), new(0.58f, 0.4f), new(0.8f, 0.66f));
        b.Ball(new(0, 0.82f, 0), new Vector3(0.56f, 0.3f, 0.56f), Paint.Glowing(Palette.Gold, 0.5f), 5, 0.2f);
    });

    /// <summary>A glass tank of something that glows.</summary>
    public static void Vat(MeshBuilder b, Vector3 center, Color glow)
    {
        // The tank is not even about its center: it reaches 0.65 below and 0.88 above.
        using var vat = b.At(center);
        b.Loft(
            Section.Round(6),
            Palette.Gunmetal,
            new(-0.65f, 0.56f),
            new(-0.5f, 0.56f, Paint.Glowing(glow, 0.35f)),
            new(0.6f, 0.56f),
            new(0.75f, 0.3f, Palette.Gunmetal),
            new(0.88f, 0.24f));
    }

    public static void Hive(MeshBuilder b)
    {
        // The two colours alternate from ring to ring to give the hive its bands.
        var (light, dark) = (Palette.Gold, Palette.Brass.Shade(0.7f));
        b.Loft(
            Section.Round(7),
            light,
            new(-0.45f, 0.6f),
            new(-0.25f, 0.95f, dark),
            new(-0.15f, 0.9f, light),
            new(0.1f, 0.92f, dark),
            new(0.2f, 0.76f, light),
            new(0.48f, 0.3f));
    }

    public static void Bomb(MeshBuilder b)
    {
        b.Ball(default, 0.42f, Palette.Charcoal);
        // The fuse begins 0.07 inside the ball so that it joins without a gap, and the spark sits
        // just past its far end.
        b.Rod(new(0, 0.35f, 0), new(0.08f, 0.62f, 0), 0.09f, Palette.Cream, 0.04f, 4);
        b.Ball(new(0.1f, 0.68f, 0), 0.12f, Paint.Glowing(Palette.Flame), sides: 4);
    }
}
