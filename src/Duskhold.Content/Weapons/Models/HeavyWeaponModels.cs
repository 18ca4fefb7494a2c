/*
 * Models the large weapons: a body for each, a Load mesh for the ammunition that can be seen, and
 * for M134 and Chainsaw a moving part in Works with the animation that Drive makes for it. Works
 * is modelled about its own origin, unlike Load, which shares the space of the body. Drive is a
 * function, so each call makes a new animation. Rocket must stay above RPG, because static fields
 * are filled in order and RPG builds the rocket into its Load.
 */
using static Duskhold.Content.Gunsmith;

namespace Duskhold.Content;

/// <summary>What is carried at the hip or on the shoulder.</summary>
static class HeavyWeaponModels
{
    /// <summary>A rocket about 1 long, with its nose at the origin.</summary>
    public static readonly Mesh Rocket = Held(b =>
    {
        // From the back: a thin tail, a swelling to 0.33 that is widest between -0.42 and -0.34,
        // and a taper to a blunt nose of 0.05.
        b.LoftAlongZ(
            Section.Round(),
            Iron,
            new Ring(-0.95f, 0.1f),
            new Ring(-0.62f, 0.1f, Drab),
            new Ring(-0.42f, 0.33f, Palette.SafetyYellow),
            new Ring(-0.34f, 0.33f, Drab),
            new Ring(-0.08f, 0.11f, Palette.Blood),
            new Ring(0, 0.05f));
    });

    public static readonly WeaponModel M134 = new(new(0, 0.06f, 1.7f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Bit((-0.04f, 0.3f), (0.12f, 0.2f), 0.12f, Iron);
        b.Pipe((0.2f, 0.72f), 0.06f, 0.22f, Iron);
        b.Pipe((0.62f, 0.7f), 0.06f, 0.235f, Palette.SafetyYellow);
        // The handle's ends are at a height of 0.24, inside the housing, whose top is at 0.06 +
        // 0.22 = 0.28. Raising them would leave the handle floating.
        b.Tube(
            0.04f, 0.04f, Polymer, 6,
            new(0, 0.24f, 0.28f), new(0, 0.44f, 0.36f), new(0, 0.44f, 0.62f), new(0, 0.24f, 0.7f));
        b.BothSides(() => b.Pipe((0.26f, 0.56f), 0.1f, 0.08f, Palette.Crimson, x: 0.22f));
        b.Slab((0.24f, 0.7f), (-0.5f, -0.2f), 0.34f, Drab);
        // A stripe around the ammunition box, wider than it by 0.01.
        b.Bit((0.34f, 0.6f), (-0.39f, -0.32f), 0.35f, Palette.SafetyYellow);
    }))
    {
        // The rounds span the gap from the top of the box, at -0.2, to the underside of the
        // housing, at -0.16, and sink into both.
        Load = Held(b => b.Ribs(5, (0.28f, 0.66f), (-0.22f, -0.06f), 0.38f, Palette.Gold)),
        Works = Held(b =>
        {
            // Six barrels in a ring about the Z axis, on which Drive turns them. Neighbours are
            // 0.125 apart, as far as each is from the axis, which leaves 0.031 between barrels
            // 0.094 thick. The two colours alternate, so that the turning can be seen.
            for (int i = 0; i < 6; i++)
                b.Barrel(
                    (-1, 0),
                    0.125f * Maths.Sin(i * 60),
                    0.047f,
                    i % 2 == 0 ? Chrome : Palette.Steel,
                    0.125f * Maths.Cos(i * 60));
            // The clamps must reach past the barrels' outer edge at 0.125 + 0.047 = 0.172.
            b.Pipe((-0.6f, -0.53f), 0, 0.195f, Polymer);
            b.Pipe((-0.2f, -0.06f), 0, 0.195f, Polymer);
        }),
        Drive = () => EffectKit.Turning(Vector3.Forward * 1100),
    };

    public static readonly WeaponModel Flamethrower = new(new(0, 0.2f, 1.5f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Slab((-0.2f, 0.44f), (0.11f, 0.3f), 0.19f, Iron);
        b.Pipe((0.4f, 1.3f), 0.2f, 0.055f, Palette.Brass);
        b.Pipe((0.86f, 1.3f), 0.2f, 0.12f, Palette.Steel);
        b.Ribs(4, (0.92f, 1.24f), (0.17f, 0.23f), 0.23f, Paint.Glowing(Palette.Flame, 0.7f));
        b.Pipe((1.3f, 1.48f), 0.2f, 0.1f, Polymer, 0.17f);
        // A thin dark disc over the end of the flared nozzle. At 0.12 against 0.17 it leaves a
        // rim.
        b.Pipe((1.48f, 1.485f), 0.2f, 0.12f, Bore);
        b.Tube(0.022f, 0.022f, Palette.Brass, 5, new(0, 0.04f, 0.8f), new(0, 0.02f, 1.42f), new(0, 0.07f, 1.54f));
        // The pilot flame starts where the thin pipe ends and rises to a point in front of the
        // nozzle, which ends at 1.48.
        b.Rod(new(0, 0.07f, 1.54f), new(0, 0.19f, 1.62f), 0.04f, Paint.Glowing(Palette.Sky), 0);
        // The hose leaves the front of the tank and ends at a height of 0.3, just inside the steel
        // sleeve, whose top is at 0.32.
        b.Tube(0.035f, 0.035f, Polymer, 6, new(0, 0.44f, 0.7f), new(0, 0.47f, 0.84f), new(0, 0.3f, 0.92f));
        b.ForeGrip(0.56f, 0.16f, Walnut);
        b.Rod(new(-0.12f, 0.21f, 0.3f), new(0.12f, 0.21f, 0.3f), 0.075f, Palette.Chalk, sides: 8);
        // The tank is turned about the Z axis, so the frame is raised to set that axis above the
        // gun. With a radius of 0.34 it reaches from 0.1 to 0.78.
        using (b.At(0, 0.44f, 0))
        {
            b.LoftAlongZ(
                Section.Round(),
                Palette.Crimson,
                new Ring(-0.16f, 0.16f),
                new Ring(-0.07f, 0.34f),
                new Ring(0.18f, 0.34f, Palette.SafetyYellow),
                new Ring(0.32f, 0.34f, Palette.Crimson),
                new Ring(0.56f, 0.34f),
                new Ring(0.66f, 0.14f, Palette.Brass),
                new Ring(0.73f, 0.12f));
        }
    }));

    public static readonly WeaponModel Chainsaw = new(new(0, 0.02f, 1.75f), Held(b =>
    {
        b.Tube(
            0.048f, 0.048f, Polymer, 6,
            new(0, 0.16f, 0.24f), new(0, 0.06f, 0), new(0, -0.06f, -0.16f), new(0, -0.17f, -0.12f),
            new(0, -0.17f, 0.24f));
        b.Slab((0.18f, 0.76f), (-0.2f, 0.2f), 0.36f, Palette.SafetyOrange, 0.07f);
        b.Slab((0.22f, 0.56f), (0.16f, 0.3f), 0.3f, Palette.Chalk, 0.05f);
        b.Rod(new(-0.2f, 0, 0.42f), new(0.2f, 0, 0.42f), 0.14f, Polymer, sides: 8);
        // Wider than the crosswise drum is long, 0.41 against 0.4, so the strips show at both its
        // ends.
        b.Ribs(3, (0.35f, 0.49f), (-0.08f, 0.08f), 0.41f, Palette.Steel);
        // The front handle arches over the body from one side to the other, with its ends against
        // the flanks.
        b.Tube(
            0.036f, 0.036f, Polymer, 6,
            new(-0.21f, -0.12f, 0.64f), new(-0.22f, 0.32f, 0.6f), new(0, 0.42f, 0.58f), new(0.22f, 0.32f, 0.6f),
            new(0.21f, -0.12f, 0.64f));
        b.Box(new(0, 0.3f, 0.78f), new(0.28f, 0.28f, 0.04f), Polymer, new(20, 0, 0));
        b.Cut(
            0.06f, Chrome,
            (0.74f, 0.14f), (1.6f, 0.13f), (1.7f, 0.07f), (1.7f, -0.03f), (1.6f, -0.09f), (0.74f, -0.1f));
        // The blood follows the outline of the bar's front and is 0.006 thicker, so that it covers
        // both faces. The orange mark after it is thicker again.
        b.Cut(
            0.066f, Palette.Gore,
            (1.28f, 0.13f), (1.6f, 0.13f), (1.7f, 0.07f), (1.7f, -0.03f), (1.6f, -0.09f), (1.46f, -0.09f), (1.52f, 0),
            (1.4f, 0.02f), (1.42f, 0.07f));
        b.Bit((0.84f, 1.16f), (0, 0.045f), 0.068f, Palette.SafetyOrange);
    }))
    {
        // Set at the point given to the model, (0, 0.02, 1.75), the teeth start at 0.75 and their
        // roots lie at 0.13 and -0.09, along the edges of the bar. Change the bar and these
        // together.
        Works = Held(b =>
        {
            // Seven pairs of teeth, from -1 to -0.28 in steps of 0.12. The last ends at -0.16,
            // where the piece for the tip begins.
            for (float z = -1; z < -0.2f; z += 0.12f)
            {
                b.Cut(0.08f, Iron, (z, 0.11f), (z + 0.12f, 0.11f), (z + 0.1f, 0.19f));
                // The lower teeth lean backward and the upper ones forward, as on a chain that
                // runs around the bar.
                b.Cut(0.08f, Iron, (z, -0.11f), (z + 0.12f, -0.11f), (z + 0.02f, -0.19f));
            }

            b.Cut(
                0.05f, Iron,
                (-0.16f, 0.1f), (-0.04f, 0.14f), (-0.05f, 0.05f), (0.03f, 0), (-0.05f, -0.05f), (-0.06f, -0.15f),
                (-0.16f, -0.1f));
        }),
        Drive = () =>
            new TweenAnimation(0.07f, (chain, amount) => chain.LocalPosition = Vector3.Forward * 0.1f * amount)
            {
                PlayOnEnable = true,
                Loops = Tween.Forever,
            },
    };

    /// <summary>A drum of six shells behind a stubby barrel.</summary>
    public static readonly WeaponModel GrenadeLauncher = new(new(0, 0.26f, 1.2f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Pipe((-0.4f, 0.1f), 0.24f, 0.055f, Iron);
        b.Cut(0.16f, Tan, (-0.24f, 0.32f), (-0.24f, 0.16f), (-0.48f, -0.04f), (-0.56f, -0.04f), (-0.56f, 0.32f));
        b.Cut(
            0.17f, Tan, (-0.08f, 0.11f), (0.27f, 0.11f), (0.27f, 0.38f), (0.7f, 0.38f), (0.7f, 0.45f), (0.12f, 0.45f));
        // The first chamber is at the top, at 0.12 + 0.165 = 0.285, in line with the barrel at
        // 0.28. The others follow at 60 degrees each; they are 0.19 thick but 0.165 apart, so they
        // merge into one drum.
        for (int i = 0; i < 6; i++)
            b.Barrel((0.29f, 0.66f), 0.12f + 0.165f * Maths.Cos(i * 60), 0.095f, Iron, 0.165f * Maths.Sin(i * 60));
        // The back plate covers the whole drum, whose edge is at 0.165 + 0.095 = 0.26.
        b.Pipe((0.25f, 0.3f), 0.12f, 0.28f, Polymer);
        b.Barrel((0.66f, 1.2f), 0.28f, 0.11f, Polymer);
        b.Slab((0.68f, 1.02f), (0.15f, 0.42f), 0.26f, Tan, 0.06f);
        b.Ribs(3, (0.74f, 0.96f), (0.25f, 0.32f), 0.27f, Bore);
        b.ForeGrip(0.82f, 0.16f, Polymer);
        b.Slab((0.26f, 0.46f), (0.44f, 0.6f), 0.12f, Polymer);
        b.Bit((0.44f, 0.47f), (0.48f, 0.57f), 0.09f, Paint.Glowing(Palette.Mint));
    }))
    {
        Load = Held(b =>
        {
            // The same ring as the chambers in the body, with a radius of 0.102 against 0.095, so
            // that a gold band shows around each. Keep the two loops in step.
            for (int i = 0; i < 6; i++)
                b.Pipe(
                    (0.52f, 0.6f),
                    0.12f + 0.165f * Maths.Cos(i * 60),
                    0.102f,
                    Palette.Gold,
                    x: 0.165f * Maths.Sin(i * 60));
        }),
    };

    public static readonly WeaponModel RPG = new(new(0, 0.28f, 0.9f), Held(b =>
    {
        b.Grip(Walnut, Polymer);
        b.Bit((-0.08f, 0.3f), (0.12f, 0.2f), 0.1f, Polymer);
        b.Barrel((-0.8f, 0.9f), 0.28f, 0.09f, Iron);
        b.Pipe((-0.62f, 0.02f), 0.28f, 0.135f, Walnut);
        b.Pipe((-0.66f, -0.6f), 0.28f, 0.145f, Polymer);
        b.Pipe((0, 0.06f), 0.28f, 0.145f, Polymer);
        // The rear bell is widest at the back, 0.2, and narrows to 0.09, the radius of the tube.
        b.Pipe((-1.05f, -0.76f), 0.28f, 0.2f, Polymer, 0.09f);
        b.Pipe((0.82f, 0.89f), 0.28f, 0.115f, Polymer);
        b.ForeGrip(0.52f, 0.2f, Walnut);
        b.Slab((0.16f, 0.42f), (0.36f, 0.51f), 0.11f, Polymer);
        b.Bit((0.41f, 0.43f), (0.4f, 0.48f), 0.08f, Paint.Glowing(Palette.Amber));
        b.Bit((0.74f, 0.78f), (0.36f, 0.5f), 0.04f, Polymer);
    }))
    {
        Load = Held(b =>
        {
            // This puts the nose at 1.58 and the tail at 0.63, inside the tube, which ends at 0.9.
            using (b.At(0, 0.28f, 1.58f))
                b.Add(Rocket);
        }),
    };

    /// <summary>A box of four tubes with a seeker on top.</summary>
    public static readonly WeaponModel AutoRPG = new(new(0, 0.42f, 1), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Bit((-0.1f, 0.64f), (0.11f, 0.2f), 0.14f, Polymer);
        b.ForeGrip(0.55f, 0.13f, Polymer);
        b.Slab((-0.7f, 0.86f), (0.18f, 0.66f), 0.46f, Palette.Forest.Shade(1.35f), 0.08f);
        b.Slab((0.74f, 0.92f), (0.15f, 0.69f), 0.52f, Polymer, 0.06f);
        b.Slab((-0.8f, -0.62f), (0.15f, 0.69f), 0.52f, Polymer, 0.06f);
        b.Bit((-0.4f, 0.14f), (0.36f, 0.48f), 0.47f, Palette.Chalk);
        // The bands stand out at the sides and over the top, at 0.665 against 0.66, but stop above
        // the bottom of the box.
        b.Ribs(3, (0.36f, 0.66f), (0.26f, 0.665f), 0.47f, Palette.SafetyYellow);
        b.Slab((-0.02f, 0.3f), (0.65f, 0.83f), 0.22f, Iron);
        b.Pipe((0.3f, 0.33f), 0.74f, 0.065f, Paint.Glowing(Palette.Blood));
        b.Rod(new(0.12f, 0.66f, -0.5f), new(0.12f, 0.98f, -0.62f), 0.015f, Chrome, sides: 4);
    }))
    {
        // Two noses on one side, mirrored, make four. Their heights of 0.3 and 0.54 lie evenly
        // about 0.42, the middle of the box, and they begin at 0.92, where its front frame ends.
        Load = Held(b => b.BothSides(() =>
        {
            b.Pipe((0.92f, 1.14f), 0.3f, 0.1f, Palette.Blood, 0.015f, x: 0.115f);
            b.Pipe((0.92f, 1.14f), 0.54f, 0.1f, Palette.Blood, 0.015f, x: 0.115f);
        })),
    };
}
