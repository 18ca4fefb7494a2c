/*
 * Models the crossbows, the laser gun and the lightning gun out of simple solids, once, when the
 * class is first used. Each weapon has a body and a separate Load mesh for what it fires. Shaft,
 * Bow and Nocked hold what the two crossbows and their bolts share. The static fields are filled
 * from top to bottom, so the colours and bolts must stay above the weapons that read them.
 */
using static Duskhold.Content.Gunsmith;

namespace Duskhold.Content;

/// <summary>Crossbows and the two weapons out of the laboratory.</summary>
static class ExoticWeaponModels
{
    public static readonly Color LaserColor = Color.Hex(0xFF3D7F);
    /// <summary>
    /// The charging crackle and the shock of a hit use this colour too, so a change here reaches
    /// them.
    /// </summary>
    public static readonly Color LightningColor = Color.Hex(0x5CC8FF);

    /// <summary>A bolt about 1 long, with its tip at the origin.</summary>
    public static readonly Mesh Bolt = Held(b =>
    {
        Shaft(b, Palette.Cream, Palette.Blood);
        // The tip narrows from 0.075 to nothing at the origin and starts 0.1 inside the shaft, so
        // no gap shows.
        b.Rod(new(0, 0, -0.2f), Vector3.Zero, 0.075f, Chrome, 0, sides: 4);
    });

    /// <summary>The same with a charge taped to it.</summary>
    public static readonly Mesh BoomBolt = Held(b =>
    {
        Shaft(b, Iron, Palette.SafetyYellow);
        b.Pipe((-0.36f, -0.1f), 0, 0.085f, Palette.Crimson);
        // A little thicker than the charge, 0.092 against 0.085, or the glowing band would be
        // buried in it.
        b.Pipe((-0.27f, -0.2f), 0, 0.092f, Paint.Glowing(Palette.Amber));
        b.Pipe((-0.1f, 0), 0, 0.06f, Chrome, 0);
    });

    /// <summary>A hunter's, of wood and steel.</summary>
    public static readonly WeaponModel Crossbow = new(new(0, 0.3f, 1.1f), Held(b =>
    {
        b.Grip(Palette.DarkWood, Palette.Brass);
        b.Stock(-0.1f, -0.52f, Palette.Wood, Palette.DarkWood);
        b.Cut(
            0.16f, Palette.Wood,
            (-0.12f, 0.11f), (0.4f, 0.11f), (0.46f, 0.05f), (0.72f, 0.07f), (1, 0.17f), (1, 0.26f), (-0.12f, 0.26f));
        b.Slab((0.02f, 0.2f), (0.2f, 0.36f), 0.18f, Palette.Brass);
        b.Slab((0.86f, 0.98f), (0.13f, 0.28f), 0.22f, Iron);
        Bow(b, Palette.DarkWood.Shade(1.3f), Palette.Brass);
        b.Tube(
            0.02f, 0.02f, Palette.Steel, 4,
            new(-0.08f, 0.18f, 1), new(-0.11f, 0.12f, 1.2f), new(0.11f, 0.12f, 1.2f), new(0.08f, 0.18f, 1));
    }))
    {
        // Nocked takes the mesh as it is at this moment, which is why Bolt has to be declared
        // earlier.
        Load = Nocked(Bolt),
    };

    /// <summary>A modern one with pulleys and a sight, in warning colours.</summary>
    public static readonly WeaponModel BoomCrossbow = new(new(0, 0.3f, 1.1f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Stock(-0.1f, -0.52f, Iron, Palette.Crimson);
        b.Slab((-0.14f, 1), (0.11f, 0.25f), 0.17f, Iron);
        // The strips are 0.02 wider than the body and so stand out by 0.01 on each side.
        b.Ribs(4, (0.42f, 0.8f), (0.1f, 0.21f), 0.19f, Palette.SafetyYellow);
        b.ForeGrip(0.55f, 0.12f, Polymer);
        b.Slab((-0.06f, 0.22f), (0.24f, 0.36f), 0.15f, Polymer);
        b.Telescope((-0.2f, 0.36f), 0.5f, Palette.Amber);
        Bow(b, Palette.Crimson, Polymer);
        // The pulleys are centred on the tips of the limbs in Bow, at (0.66, 0.27, 0.6). Move both
        // together.
        b.BothSides(
            () => b.Rod(new(0.66f, 0.22f, 0.6f), new(0.66f, 0.32f, 0.6f), 0.11f, Palette.SafetyYellow, sides: 8));
    }))
    {
        Load = Nocked(BoomBolt),
    };

    /// <summary>A white shell around a line of pink light.</summary>
    public static readonly WeaponModel LaserGun = new(new(0, 0.25f, 1.3f), Held(b =>
    {
        var light = Paint.Glowing(LaserColor);
        b.Grip(Polymer, Polymer);
        b.Cut(
            0.22f, Palette.Chalk,
            (-0.5f, 0.32f), (-0.1f, 0.42f), (0.44f, 0.42f), (0.62f, 0.3f), (0.62f, 0.11f), (-0.2f, 0.11f),
            (-0.42f, -0.08f), (-0.54f, -0.08f));
        // Slightly wider than the shell, as two faces in the same plane would flicker.
        b.Cut(0.23f, Polymer, (-0.42f, 0.24f), (-0.2f, 0.28f), (-0.24f, 0.17f), (-0.44f, 0.02f));
        b.Bit((-0.1f, 0.56f), (0.235f, 0.275f), 0.23f, light);
        // This jaw and the next leave a gap from about 0.18 to 0.32, in which the glowing pipe at
        // 0.25 can be seen.
        b.Cut(0.15f, Palette.Chalk, (0.5f, 0.4f), (1.06f, 0.4f), (1.32f, 0.33f), (0.6f, 0.32f));
        b.Cut(0.17f, Palette.Chalk, (0.5f, 0.06f), (0.96f, 0.08f), (1.24f, 0.17f), (0.6f, 0.18f));
        b.Pipe((0.6f, 1.22f), 0.25f, 0.045f, light);
        // The ribs overlap both jaws and so bridge the gap between them.
        b.Ribs(3, (0.7f, 1.06f), (0.16f, 0.34f), 0.13f, Polymer);
        b.Cut(0.07f, Polymer, (-0.04f, 0.42f), (0.34f, 0.42f), (0.26f, 0.53f), (-0.12f, 0.53f));
        b.Bit((0.1f, 0.24f), (0.46f, 0.5f), 0.08f, light);
    }))
    {
        Load = Held(b => b.Slab((0.32f, 0.46f), (-0.1f, 0.12f), 0.13f, Paint.Glowing(LaserColor, 0.7f))),
    };

    /// <summary>Copper coils and three prongs that hold a ball of lightning.</summary>
    public static readonly WeaponModel FlashBall = new(new(0, 0.26f, 1.2f), Held(b =>
    {
        var copper = Color.Hex(0xD9793A);
        b.Grip(Polymer, Palette.Brass);
        b.Stock(-0.12f, -0.5f, Palette.Teal, Polymer);
        b.Slab((-0.16f, 0.42f), (0.11f, 0.41f), 0.26f, Palette.Teal, 0.06f);
        // A zigzag in the shape of a lightning bolt, 0.005 clear of the body on each side.
        b.Cut(
            0.27f, Palette.SafetyYellow,
            (0.16f, 0.37f), (0.04f, 0.24f), (0.12f, 0.24f), (0.08f, 0.14f), (0.22f, 0.28f), (0.14f, 0.28f));
        b.Pipe((0.42f, 0.98f), 0.26f, 0.08f, Paint.Glowing(LightningColor, 0.8f));
        // The coils shrink toward the front, from a radius of 0.19 to 0.13. Each is 0.075 long in
        // a step of 0.125, which leaves 0.05 of the glowing core bare.
        for (int coil = 0; coil < 4; coil++)
            b.Pipe((0.46f + coil * 0.125f, 0.535f + coil * 0.125f), 0.26f, 0.19f - coil * 0.02f, copper);
        for (int valve = 0; valve < 3; valve++)
            b.Rod(
                new(0, 0.4f, valve * 0.14f - 0.02f),
                new(0, 0.56f, valve * 0.14f - 0.02f),
                0.045f,
                Paint.Glowing(LightningColor, 0.6f));
        b.ForeGrip(0.55f, 0.1f, Polymer);
        // Around repeats its parts about Y, so the frame is first tipped by 90 degrees to lay that
        // axis along the gun. In here Y runs forward: (0, 0.92, -0.06) ends up 0.92 ahead and 0.06
        // off the axis.
        using (b.At(new Vector3(0, 0.26f, 0), new Vector3(90, 0, 0)))
            b.Around(
                3,
                _ => b.Tube(
                    0.04f, 0.018f, Chrome, 5,
                    new(0, 0.92f, -0.06f), new(0, 1.06f, -0.25f), new(0, 1.26f, -0.25f), new(0, 1.4f, -0.12f)));
    }))
    {
        // The ball floats where the prongs are furthest apart, between 1.06 and 1.26.
        Load = Held(b => b.Ball(new(0, 0.26f, 1.17f), 0.15f, Paint.Glowing(LightningColor))),
    };

    static void Shaft(MeshBuilder b, Color wood, Color feathers)
    {
        b.Rod(new(0, 0, -1), new(0, 0, -0.1f), 0.028f, wood);
        // Three feathers, a third of a turn apart, each cut as a side view and rolled about the
        // shaft.
        foreach (int roll in (int[])[0, 120, 240])
        {
            using (b.Turned(0, 0, roll))
                b.Cut(0.02f, feathers, (-0.98f, 0), (-1, 0.11f), (-0.86f, 0.1f), (-0.74f, 0));
        }
    }

    static void Bow(MeshBuilder b, Color limbs, Color tips) => b.BothSides(() =>
    {
        // Only one half is given; BothSides mirrors it. The two beams share the bend, so the limb
        // has no break.
        Vector3 root = new(0, 0.22f, 0.94f), bend = new(0.36f, 0.25f, 0.85f), tip = new(0.66f, 0.27f, 0.6f);
        b.Beam(root, bend, 0.07f, 0.14f, limbs);
        b.Beam(bend, tip, 0.06f, 0.1f, limbs);
        b.Ball(tip, 0.06f, tips, 5);
        // Each half of the string ends at X = 0, where it meets its mirror image in a V that is
        // drawn back.
        b.Rod(tip, new(0, 0.29f, 0.18f), 0.014f, Palette.Chalk, sides: 4);
    });

    static Mesh Nocked(Mesh bolt) => Held(b =>
    {
        // The bolt is 1 long with its tip at its origin, so it lies from 0.2 to 1.2, just ahead of
        // the string at 0.18.
        using (b.At(0, 0.31f, 1.2f))
            b.Add(bolt);
    });
}
