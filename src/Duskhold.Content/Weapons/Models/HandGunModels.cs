/*
 * Models the pistols, the revolver and the small machine pistol, in the same layout: the grip at
 * the origin, the barrel along +Z and Y upward. Each is a body put together from the parts in
 * Gunsmith, and all but M500 have a magazine as a separate Load mesh. Details are made a little
 * wider or higher than what they lie on, since they would otherwise vanish inside it. Keep that
 * margin when resizing a part.
 */
using static Duskhold.Content.Gunsmith;

namespace Duskhold.Content;

/// <summary>The guns that one hand can hold.</summary>
static class HandGunModels
{
    /// <summary>A black service pistol with an open slide and a wooden grip.</summary>
    public static readonly WeaponModel M9 = new(new(0, 0.24f, 0.68f), Held(b =>
    {
        b.Grip(Walnut, Polymer);
        b.Slab((-0.13f, 0.56f), (0.1f, 0.19f), 0.15f, Polymer);
        // Between 0.24 and 0.52 the top of the slide drops from 0.31 to 0.23, which lays the
        // barrel bare.
        b.Cut(
            0.16f, Iron,
            (-0.12f, 0.18f), (0.62f, 0.18f), (0.62f, 0.31f), (0.54f, 0.31f), (0.52f, 0.23f), (0.24f, 0.23f),
            (0.2f, 0.31f), (-0.09f, 0.31f));
        // Its top is at 0.245 + 0.052 = 0.297, above the cut in the slide but below the slide's
        // full height.
        b.Barrel((0.2f, 0.68f), 0.245f, 0.052f, Chrome);
        b.Ribs(3, (-0.06f, 0.08f), (0.2f, 0.29f), 0.17f, Polymer);
        b.Cut(0.05f, Chrome, (-0.11f, 0.2f), (-0.19f, 0.31f), (-0.11f, 0.28f));
        b.Sights((-0.07f, 0.61f), 0.31f, Palette.Chalk);
    }))
    {
        Load = PistolMagazine(Polymer),
    };

    /// <summary>Sand and steel, with a lamp under the barrel and a dot sight on top.</summary>
    public static readonly WeaponModel P226 = new(new(0, 0.25f, 0.68f), Held(b =>
    {
        b.Grip(Tan, Tan);
        b.Slab((-0.14f, 0.56f), (0.1f, 0.19f), 0.16f, Tan);
        b.Slab((-0.12f, 0.6f), (0.18f, 0.33f), 0.17f, Chrome);
        b.Barrel((0.6f, 0.68f), 0.25f, 0.05f, Polymer);
        b.Ribs(3, (-0.07f, 0.07f), (0.21f, 0.3f), 0.18f, Iron);
        // Wraps over the slide by 0.005 at the top and on each side, to read as a dark opening.
        b.Bit((0.2f, 0.34f), (0.27f, 0.335f), 0.18f, Polymer);
        b.Slab((0.32f, 0.58f), (0, 0.11f), 0.14f, Polymer);
        // The lens starts where the lamp's housing ends, at 0.58.
        b.Pipe((0.58f, 0.61f), 0.055f, 0.045f, Paint.Glowing(Palette.Lamplight));
        b.Cut(0.12f, Polymer, (-0.06f, 0.33f), (0.12f, 0.33f), (0.12f, 0.45f), (0.05f, 0.45f));
        // The red dot shows on both sides of the sight, being 0.125 wide against 0.12.
        b.Bit((0.07f, 0.125f), (0.37f, 0.42f), 0.125f, Paint.Glowing(Palette.Blood));
    }))
    {
        Load = PistolMagazine(Iron),
    };

    /// <summary>A slab of gold plate.</summary>
    public static readonly WeaponModel MARK7 = new(new(0, 0.27f, 0.84f), Held(b =>
    {
        b.Grip(Polymer, Palette.Brass);
        b.Cut(0.17f, Palette.Brass, (-0.2f, 0.13f), (-0.1f, 0.09f), (0.72f, 0.1f), (0.8f, 0.2f), (-0.12f, 0.2f));
        b.Slab((-0.13f, 0.3f), (0.19f, 0.36f), 0.2f, Palette.Gold);
        // The front of the slide is in two steps, a wide lower one and a narrow upper one that
        // overlap between 0.27 and 0.29.
        b.Cut(0.19f, Palette.Gold.Shade(0.92f), (0.3f, 0.19f), (0.82f, 0.19f), (0.82f, 0.29f), (0.3f, 0.29f));
        b.Slab((0.3f, 0.82f), (0.27f, 0.38f), 0.13f, Palette.Gold);
        b.Barrel((0.8f, 0.84f), 0.28f, 0.06f, Polymer);
        b.Ribs(4, (-0.08f, 0.12f), (0.22f, 0.33f), 0.21f, Palette.Rust);
        // Strips in the colour of a bore look like slots cut into the top. Three strips and two
        // gaps share 0.18, so each is 0.036 long.
        b.Ribs(3, (0.58f, 0.76f), (0.31f, 0.385f), 0.14f, Bore);
        b.Sights((-0.1f, 0.82f), 0.36f, Palette.Blood);
    }))
    {
        Load = PistolMagazine(Palette.Gold),
    };

    /// <summary>A revolver as long as a forearm.</summary>
    public static readonly WeaponModel M500 = new(new(0, 0.3f, 1), Held(b =>
    {
        b.Grip(Palette.Crimson, Chrome);
        b.Cut(0.12f, Chrome, (-0.1f, 0.08f), (0.38f, 0.08f), (0.42f, 0.4f), (0.04f, 0.4f), (-0.02f, 0.26f));
        b.Pipe((0.08f, 0.35f), 0.24f, 0.145f, Iron);
        // Around works about Y, so the frame is tipped to lay Y along the gun. The five rods sit
        // 0.125 from the cylinder's axis and end at 0.355, just beyond its front at 0.35, where
        // they show as chambers.
        using (b.At(new Vector3(0, 0.24f, 0), new Vector3(90, 0, 0)))
            b.Around(5, _ => b.Rod(new(0.125f, 0.16f, 0), new(0.125f, 0.355f, 0), 0.032f, Polymer));
        // The barrel lies 0.07 above the cylinder's axis, not on it.
        b.Barrel((0.38f, 1), 0.31f, 0.075f, Chrome);
        b.Cut(0.1f, Palette.Steel, (0.38f, 0.15f), (0.9f, 0.15f), (0.98f, 0.27f), (0.38f, 0.27f));
        b.Ribs(4, (0.46f, 0.8f), (0.37f, 0.4f), 0.06f, Iron);
        b.Cut(0.04f, Palette.SafetyOrange, (0.84f, 0.37f), (0.98f, 0.37f), (0.98f, 0.46f));
        b.Cut(0.05f, Polymer, (0.02f, 0.28f), (-0.14f, 0.4f), (-0.12f, 0.44f), (0.04f, 0.36f));
    }));

    /// <summary>A stamped box with a wire stock and a long magazine in its grip.</summary>
    public static readonly WeaponModel WUZI = new(new(0, 0.23f, 0.8f), Held(b =>
    {
        b.Grip(Polymer, Iron);
        b.Slab((-0.26f, 0.56f), (0.11f, 0.35f), 0.2f, Iron);
        b.Slab((0.3f, 0.58f), (0.08f, 0.22f), 0.23f, Palette.SafetyOrange);
        // The ribs are 0.24 wide on a fore-end of 0.23.
        b.Ribs(4, (0.34f, 0.54f), (0.1f, 0.2f), 0.24f, Palette.Rust);
        b.Pipe((0.56f, 0.64f), 0.23f, 0.085f, Polymer);
        b.Barrel((0.64f, 0.8f), 0.23f, 0.05f, Palette.Steel);
        b.Bit((0.02f, 0.22f), (0.25f, 0.31f), 0.21f, Bore);
        b.Bit((-0.2f, -0.04f), (0.17f, 0.2f), 0.21f, Palette.Steel);
        b.Rod(new(0, 0.35f, 0.24f), new(0, 0.42f, 0.24f), 0.045f, Chrome);
        b.Cut(0.13f, Polymer, (0.42f, 0.35f), (0.54f, 0.35f), (0.52f, 0.45f), (0.47f, 0.45f));
        b.Cut(0.13f, Polymer, (-0.24f, 0.35f), (-0.12f, 0.35f), (-0.17f, 0.44f), (-0.22f, 0.44f));
        // One wire is given and the other mirrored. It runs back from the end of the receiver at
        // -0.26 to -0.47 and then drops.
        b.BothSides(
            () => b.Tube(
                0.022f, 0.022f, Palette.Steel, 4,
                new(0.07f, 0.26f, -0.26f), new(0.07f, 0.25f, -0.44f), new(0.07f, 0.22f, -0.47f),
                new(0.07f, 0.02f, -0.47f)));
    }))
    {
        // The tilt of 14 degrees is that of Grip, whose centre is at a height of -0.03. To stay on
        // the grip's axis 0.3 further down, the magazine shifts back by 0.3 × tan 14° ≈ 0.075.
        Load = Held(
            b => b.SoftBox(new(0, -0.33f, -0.075f), new(0.1f, 0.32f, 0.13f), Palette.Steel, 0.015f, new(14, 0, 0))),
    };

    /// <summary>
    /// Little more than the floor plate shows below the grip. It has the grip's tilt, and is 0.16
    /// wide against 0.15 to form a lip.
    /// </summary>
    static Mesh PistolMagazine(Color color) =>
        Held(b => b.SoftBox(new(0, -0.235f, -0.045f), new(0.16f, 0.06f, 0.21f), color, 0.015f, new(14, 0, 0)));
}
