/*
 * Builds military vehicles, aircraft and wreckage at the Site's current frame, as extension
 * methods that the desert plots call directly or pass as Actions. A shape that one box fits goes
 * through Prop, which takes the box size, the drawing callback and the material together. Gunship,
 * Jet and Fuselage instead call Solid for one or two boxes and Model for the look, so wings,
 * rotors and tails can reach past the solid parts. Inside a callback, frames opened with At or
 * Scaled last until disposed. Fires are put on the Site after the model, not drawn in it.
 */
namespace Duskhold.Content.Desert;

/// <summary>The army's vehicles and aircraft, all heading along +Z.</summary>
static class Armour
{
    /// <summary>
    /// Shared by the jet, both halves of the transport, the engine and Wing, so changing it
    /// recolours them all.
    /// </summary>
    static readonly Color Airframe = Color.Hex(0x8C98A0);

    extension(Site s)
    {
        public void Jeep()
        {
            // Livery rolls the dice on each read, so it is read once and kept; otherwise the body
            // and its shaded parts could come out in different paints.
            var paint = s.Livery;
            s.Prop(3, 2.2f, 5.6f, b =>
            {
                b.CarBody(paint, 5.6f);
                b.Patch(new(0, 1.51f, -0.8f), 2.2f, 3, paint.Shade(0.5f));
                b.Box(new(0, 1.95f, 0.85f), new(2.4f, 0.9f, 0.1f), Palette.Glass, new(-16, 0, 0));
                b.BothSides(() => b.Block(new(0.6f, 1.5f, -0.4f), new(0.85f, 0.65f, 0.3f), Palette.Leather, 0.1f));
                b.Tube(
                    0.09f,
                    0.09f,
                    Palette.Charcoal,
                    4,
                    new(-1.2f, 1.5f, -1.2f),
                    new(-1.1f, 2.7f, -1.2f),
                    new(1.1f, 2.7f, -1.2f),
                    new(1.2f, 1.5f, -1.2f));
                // The spare wheel: the body is 5.6 long and so ends at z -2.8, and the wheel hangs
                // 0.4 behind it.
                b.Rod(new(0, 1.4f, -2.8f), new(0, 1.4f, -3.2f), 0.56f, Palette.Rubber, sides: 8);
            }, Stuff.Metal);
        }

        public void Truck()
        {
            var paint = s.Livery;
            // Decided once for the whole lorry, so the bed carries either a canvas cover or
            // crates.
            bool covered = s.Dice.Percent(60);
            s.Prop(3.4f, 3.9f, 10, b =>
            {
                b.LorryChassis(paint);
                b.Block(new(0, 1.2f, -1.35f), new(3.4f, 0.9f, 7.2f), paint.Shade(0.88f));
                // The bed's floor starts at 1.2 and is 0.9 thick, so loads stand at 2.1. Yaw 90
                // turns the local X axis, along which Spaced lays its pieces, down the length of
                // the lorry.
                using var bed = b.At(0, 2.1f, -1.35f, 90);
                // Canvas pieces 1.8 long at a spacing of 1.8 meet end to end and fill the bed's
                // 7.2 with four. Each rolls its own shade, which makes the cover look ribbed.
                if (covered)
                    b.Spaced(
                        7.2f,
                        1.8f,
                        () =>
                            b.Block(default, new(1.8f, 2, 3.35f), Palette.Khaki.Shade(b.Dice.Range(0.85f, 1f)), 0.28f));
                else
                    b.Spaced(6.4f, 2.1f, () => b.WoodenBox(b.Dice.Range(1.1f, 1.8f), Palette.Wood));
            }, Stuff.Metal);
        }

        public void Tanker() => s.Prop(3.4f, 3.9f, 10, b =>
        {
            b.TankerLorry(Arid.Drab, Palette.Steel);
            b.Biohazard(new(0, 3.82f, -1.4f), 0.5f);
        }, Stuff.Metal);

        public void Tank(bool burning = false)
        {
            // A burning tank takes a fixed charred colour and does not roll a livery at all.
            var paint = burning ? Color.Hex(0x4A443C) : s.Livery;
            s.Prop(4.8f, 3, 7.6f, b =>
            {
                // The hull's outline is in (Z, height) pairs, extruded 3.2 across X. Its top at
                // 1.8 is where the turret frame starts.
                b.Profile(
                    3.2f, paint, new(-3.6f, 0.5f), new(-3.7f, 1.8f), new(2.2f, 1.8f), new(3.8f, 1), new(3.2f, 0.5f));
                b.BothSides(() =>
                {
                    // Drawn for one side and mirrored by BothSides. A track 0.9 wide centred at
                    // 1.95 ends at 2.4, half of the 4.8 given to Prop.
                    using var track = b.At(1.95f, 0, 0);
                    b.Profile(
                        0.9f,
                        Palette.Charcoal,
                        new(-3, 0),
                        new(-3.8f, 0.9f),
                        new(-3.4f, 1.35f),
                        new(3.4f, 1.35f),
                        new(3.8f, 0.9f),
                        new(3, 0));
                    b.Block(new(0, 1.35f, 0), new(1, 0.14f, 6.6f), paint.Shade(0.9f));
                    // Gives five wheels, at -2.6, -1.3, 0, 1.3 and 2.6. The bound of 3 lies well
                    // between the last wheel and the next step at 3.9, so float rounding cannot
                    // change the count.
                    for (float z = -2.6f; z < 3; z += 1.3f)
                        b.Rod(new(0.4f, 0.62f, z), new(0.5f, 0.62f, z), 0.5f, paint.Shade(0.75f));
                });
                // Hatch and gun are drawn in this frame, so they swing with the turret. With the
                // turret straight, the muzzle is at z 5.6 - 0.5 = 5.1, beyond the solid box, which
                // ends at 3.8.
                using var turret = b.At(0, 1.8f, -0.5f, b.Dice.Spread(22));
                b.Stack(
                    Section.Soft,
                    paint.Shade(1.1f),
                    new Ring(0, 3.1f, 3.8f),
                    new Ring(0.7f, 3.1f, 3.8f),
                    new Ring(1.15f, 2.3f, 2.8f));
                b.Rod(new(0.4f, 1.15f, -0.4f), new(0.4f, 1.35f, -0.4f), 0.55f, paint.Shade(0.8f));
                b.Rod(new(0, 0.6f, 1.6f), new(0, 0.95f, 5.6f), 0.22f, paint, 0.17f);
            }, Stuff.Metal);
            if (burning)
                s.Put(0, -2.6f, 0, _ => s.Fire(1.8f, height: 1.8f));
        }

        // Picks a method and calls it at once. Jeep and Truck each fill two of the seven entries,
        // so an even pick gives each 2 in 7. The tank here is not burning.
        public void AnyArmour() =>
            s.Dice.Pick<Action>([s.Jeep, s.Jeep, s.Truck, s.Truck, s.Tanker, () => s.Tank(), () => s.Wreck()])();

        public void Gunship()
        {
            // The box covers the cabin only; the tail, which runs back to z -8.4, and the rotor
            // are outside it.
            s.Solid(3.2f, 3.4f, 7, Stuff.Metal);
            s.Model(9, 5, b =>
            {
                b.LoftAlongZ(
                    Section.Round(8),
                    Arid.Drab,
                    new Ring(-8.4f, 0.4f, 0.5f, 3),
                    new Ring(-3.4f, 1, 1.1f, 2.5f),
                    new Ring(-2, 3, 2.9f, 2),
                    new Ring(1.4f, 3.1f, 2.9f, 2, Paint: Palette.Glass),
                    new Ring(2.9f, 2.2f, 1.9f, 1.6f, Paint: Arid.Drab),
                    new Ring(3.6f, 0.9f, 0.8f, 1.3f));
                b.Profile(0.2f, Arid.Drab, new(-8.6f, 2.8f), new(-9, 4.7f), new(-8.3f, 4.7f), new(-7.4f, 2.9f));
                b.BothSides(() => b.Beam(new(1.5f, 0.15f, -2), new(1.5f, 0.15f, 2.4f), 0.2f, 0.3f, Palette.Charcoal));
                b.Block(new(0, 3.2f, -0.5f), new(1.3f, 0.9f, 2.4f), Arid.Drab.Shade(0.8f), 0.3f);
                // Four blades a quarter turn apart, each 6.4 long and drooping 0.45 towards the
                // tip. The yaw of 25 keeps them off the body's axes.
                using (b.At(0, 4.2f, -0.3f, 25))
                    b.Around(4, _ => b.Beam(default, new(0, -0.45f, 6.4f), 0.5f, 0.07f, Palette.Charcoal));
            });
        }

        public void Jet()
        {
            s.Solid(2.4f, 2.6f, 12, Stuff.Metal);
            // A second, low box stands for the wings. It is 10 wide, while the wings reach 5.4
            // each way, so the tips stick out 0.4 past it.
            s.Put(0, -2, 0, _ => s.Solid(10, 1.6f, 3.4f, Stuff.Metal));
            s.Model(8, 5, b =>
            {
                b.LoftAlongZ(
                    Section.Round(8),
                    Palette.Charcoal,
                    new Ring(-6, 1.2f, 1.2f, 1.6f),
                    new Ring(-5.2f, 1.9f, 1.7f, 1.6f, Paint: Airframe),
                    new Ring(0, 2.4f, 1.8f, 1.6f),
                    new Ring(4.2f, 1.4f, 1.3f, 1.6f, Paint: Palette.Gunmetal),
                    new Ring(6.8f, 0, 0, 1.4f));
                b.Ball(new(0, 2.4f, 2.3f), new Vector3(1.1f, 1, 2.8f), Palette.Glass, 6);
                b.Profile(0.18f, Palette.Crimson, new(-5.4f, 2.3f), new(-5.9f, 4.6f), new(-5, 4.6f), new(-3, 2.3f));
                b.BothSides(() =>
                {
                    b.Wing(1.5f, new(1.2f, 0.9f), new(-2.6f, 5.4f), new(-3.8f, 5.4f), new(-3.4f, 0.9f));
                    // The wing lies at 1.5 and is 0.22 thick, so its top is at 1.61; the disc at
                    // 1.62 sits just above the skin.
                    b.Disc(new(3.4f, 1.62f, -2.3f), 0.6f, Palette.Chalk, 8);
                });
                b.Axle(-2, 3, 0.45f);
            });
        }

        /// <summary>The nose and body of a transport plane, torn off behind the wings.</summary>
        public void Fuselage()
        {
            s.Solid(5, 4.4f, 18, Stuff.Metal);
            // Only the wing on the -X side is left, so its box is off centre and covers x -12 to
            // -2.
            s.Put(-7, 0, 0, _ => s.Solid(10, 1.6f, 4, Stuff.Metal));
            s.Model(15, 6, b =>
            {
                b.Grain = 0.05f;
                // The first ring lies 0.4 inside the second, which makes the torn end a dark
                // recess. A ring's Paint holds until the next ring that sets one, so crimson forms
                // a band from z -4 to -3.
                b.LoftAlongZ(
                    Section.Round(10),
                    Palette.Rubber,
                    new Ring(-8.6f, 4.4f, 4, 1.9f),
                    new Ring(-9, 5.2f, 4.8f, 1.9f, Paint: Airframe),
                    new Ring(-4, 5.2f, 4.8f, 1.9f, Paint: Palette.Crimson),
                    new Ring(-3, 5.2f, 4.8f, 1.9f, Paint: Airframe),
                    new Ring(5, 5.2f, 4.8f, 1.9f, Paint: Palette.Glass),
                    new Ring(6.4f, 4.6f, 4, 1.6f, Paint: Airframe),
                    new Ring(9.4f, 1.6f, 1.4f, 0.7f));
                // Wing draws towards +X; the negative scale mirrors it and its engine to -X, where
                // the solid box is.
                using (b.Scaled(-1, 1, 1))
                {
                    b.Wing(1.4f, new(2.4f, 2), new(1, 12.5f), new(-1.4f, 12), new(-2.2f, 2));
                    b.Rod(new(6.5f, 1.2f, 0), new(6.5f, 1.1f, 3.4f), 0.9f, Palette.Gunmetal, sides: 8);
                }
            });
            s.Put(0, -9.5f, 0, _ => s.Fire(2.4f, height: 0.5f));
        }

        public void TailSection() => s.Prop(4.6f, 3.8f, 9, b =>
        {
            // The torn end is at the front here: the last ring steps back from z 4.5 to 4.2, so
            // the dark face is sunk into the hull.
            b.LoftAlongZ(
                Section.Round(10),
                Airframe,
                new Ring(-5, 1, 1, 2.6f),
                new Ring(4.5f, 5, 4.6f, 1.6f, Paint: Palette.Rubber),
                new Ring(4.2f, 4.2f, 3.8f, 1.6f));
            b.Profile(0.35f, Palette.Crimson, new(-4.8f, 2.8f), new(-5.4f, 7), new(-3.8f, 7), new(-0.6f, 3.4f));
            b.BothSides(() => b.Wing(2.8f, new(-2.2f, 0.5f), new(-4, 4.4f), new(-5.2f, 4.4f), new(-4.8f, 0.4f)));
        }, Stuff.Metal);

        /// <summary>A jet engine on its yellow stand, out of its aircraft for servicing; it points along +Z.</summary>
        public void EngineStand() => s.Prop(2.6f, 2.4f, 4.4f, b =>
        {
            b.Block(default, new(2.4f, 0.5f, 4), Palette.SafetyYellow, 0.08f);
            b.Axle(1.4f, 2.4f, 0.3f);
            b.Axle(-1.4f, 2.4f, 0.3f);
            b.BothSides(() => b.Block(new(0.8f, 0.5f, 0), new(0.2f, 0.8f, 0.2f), Palette.SafetyYellow));
            b.LoftAlongZ(
                Section.Round(10),
                Palette.Gunmetal,
                new Ring(-2.2f, 1, 1, 1.7f),
                new Ring(-1.6f, 1.5f, 1.5f, 1.7f, Paint: Airframe),
                new Ring(1.6f, 1.7f, 1.7f, 1.7f),
                new Ring(2.1f, 1.7f, 1.7f, 1.7f, Paint: Palette.Charcoal));
            // A disc is drawn lying flat, so the frame is tipped 90 degrees about X to stand it
            // upright. It sits 0.02 in front of the last ring at z 2.1, clear of that surface.
            using (b.At(new Vector3(0, 1.7f, 2.12f), new Vector3(90, 0, 0)))
                b.Disc(default, 0.74f, Palette.Steel, 10);
        }, Stuff.Metal);

        // Each read is a new roll, so callers must keep the value if several parts are to match.
        Color Livery => s.Dice.Pick([Arid.Drab, Arid.Drab.Shade(1.12f), Color.Hex(0x8A7A4A)]);
    }

    /// <summary>A level plate at a height; its outline's points are (Z, X).</summary>
    static void Wing(this MeshBuilder b, float height, params ReadOnlySpan<Vector2> outline)
    {
        // Profile draws an upright outline in (Z, height). Turning it -90 degrees about Z lays the
        // height axis along +X, so an outline point (1.2, 0.9) ends up at z 1.2 and x 0.9.
        using (b.At(Vector3.Up * height, new Vector3(0, 0, -90)))
            b.Profile(0.22f, Airframe.Shade(1.08f), outline);
    }
}
