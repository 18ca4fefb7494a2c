/*
 * Builds abandoned cars, pickups and lorries out of shared mesh parts. The Site methods settle the
 * paint, add a solid block and then model the vehicle: Car and Pickup join CarBody and Cabin,
 * Lorry puts a box on LorryChassis, and Wreck is a Car with burnt paint and an open bonnet. Axle
 * serves both kinds of body. The parts extend MeshBuilder and add no solid, so whoever uses one
 * directly, TankerLorry included, must provide that. Heights such as the car's waist and the
 * lorry's frame are repeated as plain numbers across the methods and have to change together.
 */
namespace Duskhold.Content;

/// <summary>Abandoned vehicles, heading along +Z, and the parts that others can be made of.</summary>
public static class Vehicles
{
    public static readonly Color[] Paints =
    [
        Color.Hex(0x3F86B8), Color.Hex(0xB8433A), Color.Hex(0xD9D2BE), Color.Hex(0x4E8A68), Color.Hex(0x7A5A9A),
        Color.Hex(0xD08A3A), Color.Hex(0x56606E), Color.Hex(0x58B0AE),
    ];

    static readonly Color Char = Color.Hex(0x37302E);

    extension(Site s)
    {
        /// <summary>A saloon car, in any paint if none is given.</summary>
        /// <param name="extras">Modelled on top of it; the roof is at a height of 2.35.</param>
        public void Car(Color? paint = null, Action<MeshBuilder>? extras = null)
        {
            // The dice are only rolled when no paint is given, so passing one also changes what
            // later rolls on this site's dice yield.
            var color = paint ?? s.Dice.Pick(Paints);
            s.Solid(2.9f, 2.3f, 6.4f, Stuff.Metal);
            s.Model(3.8f, 3.4f, b =>
            {
                b.CarBody(color, 6.4f);
                b.Cabin(color, back: -2.1f, front: 1.35f);
                // Runs last and in the same frame as the car, so its coordinates count from the
                // ground at the car's middle.
                extras?.Invoke(b);
            });
        }

        /// <summary>A burnt-out car, perhaps still burning.</summary>
        public void Wreck(bool burning = false)
        {
            s.Mark(5, b => b.Disc(new(0, 0.03f, 0), 4.2f, Color.Hex(0x38363A), 14, roughness: 0.4f));
            // The added sheet is the bonnet, standing open. Its rear edge comes to about a height
            // of 1.49 and Z = 1.7, level with the waist and just ahead of the windscreen.
            s.Car(Char, b => b.Box(new(0, 2.05f, 2.2f), new(2.3f, 0.08f, 1.5f), Palette.Rust, new(-48, 0, 6)));
            if (burning)
                s.Put(0, 1.7f, 0, flames => flames.Fire(1.6f, height: 1.5f));
        }

        /// <param name="load">Modelled on its bed, which is at a height of 1.5, around Z = -1.9.</param>
        public void Pickup(Color? paint = null, Action<MeshBuilder>? load = null)
        {
            var color = paint ?? s.Dice.Pick(Paints);
            s.Solid(2.9f, 2.3f, 7, Stuff.Metal);
            s.Model(4, 3.6f, b =>
            {
                b.CarBody(color, 7);
                b.Cabin(color, back: -0.6f, front: 1.7f, slope: 0.12f);
                // The body's top is at 0.95 + 1.1 / 2 = 1.5, so the bed's floor lies 0.03 above
                // it. The sides run from Z = -3.4 to -0.6, where the cabin's back begins.
                b.Patch(new(0, 1.53f, -2), 2.3f, 2.6f, color.Shade(0.5f));
                b.BothSides(() => b.Block(new(1.22f, 1.3f, -2), new(0.2f, 0.6f, 2.8f), color));
                b.Block(new(0, 1.3f, -3.33f), new(2.5f, 0.6f, 0.16f), color);
                load?.Invoke(b);
            });
        }

        /// <summary>A lorry with a box behind its cab, and perhaps a word on both sides.</summary>
        public void Lorry(Color cab, Color box, string word = "", Color? ink = null)
        {
            s.Solid(3.4f, 4, 10, Stuff.Metal);
            s.Model(5.6f, 4.6f, b =>
            {
                b.LorryChassis(cab);
                b.Block(new(0, 1.2f, -1.35f), new(3.4f, 3.1f, 7.2f), box, 0.12f);
                for (int rib = 0; rib < 5; rib++)
                    b.Patch(new(0, 4.31f, -4.2f + 1.42f * rib), 3.1f, 0.12f, box.Shade(0.84f));
                // The frame is turned, not mirrored, so the word reads properly on both sides. At
                // 1.72 it stands 0.02 off the box, which is 3.4 wide.
                foreach (float side in (float[])[90, -90])
                {
                    // Up to 5 letters keep the full size of 1.3; longer words shrink to fit about
                    // 7.6, so 10 letters get 0.76. The Max keeps the divisor from being zero.
                    using (b.At(0, 0, -1.35f, side))
                        b.Sign(word, new(0, 2.8f, 1.72f), MathF.Min(1.3f, 7.6f / Math.Max(1, word.Length)), ink ?? cab);
                }
            });
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>A pair of wheels on the ground.</summary>
        public void Axle(float z, float track, float radius = 0.58f) => b.BothSides(() =>
        {
            // The centre is one radius up, so a wheel of any size touches the ground.
            b.Rod(new(track / 2 - 0.45f, radius, z), new(track / 2, radius, z), radius, Palette.Rubber, sides: 8);
            // A disc faces up by default; the turn of -90 about Z points it outward, 0.01 beyond
            // the tyre.
            using (b.At(new Vector3(track / 2 + 0.01f, radius, z), new Vector3(0, 0, -90)))
                b.Disc(default, radius * 0.52f, Palette.Steel, 6);
        });

        /// <summary>
        /// The cab, frame and wheels of a lorry 10 long; its load lies above 1.2, from Z = -5 to 2.3.
        /// </summary>
        public void LorryChassis(Color cab)
        {
            b.Block(new(0, 0.7f, -0.2f), new(2.6f, 0.5f, 9.4f), Palette.Charcoal);
            using (b.At(0, 0, 3.7f))
            {
                // Glass starts at 2.2 and the cab's paint returns at 3.2. The upper rings are
                // shallower but shifted back, so the windscreen leans while the rear wall stays
                // almost upright.
                b.Stack(
                    Section.Chamfered(0.08f),
                    cab,
                    new Ring(0.7f, 3.2f, 2.6f),
                    new Ring(2.2f, 3.2f, 2.6f, Paint: Palette.Glass),
                    new Ring(3.2f, 3, 2.1f, -0.22f, Paint: cab),
                    new Ring(3.5f, 2.8f, 1.9f, -0.25f));
                b.Plate(new(0, 1.5f, 1.31f), 1.5f, 0.8f, Palette.Gunmetal);
                b.BothSides(() => b.Plate(new(1.05f, 1.4f, 1.31f), 0.42f, 0.36f, Palette.Cream));
                b.Box(new(0, 0.75f, 1.3f), new(3.3f, 0.36f, 0.3f), Palette.Steel);
            }

            // The rear axles are 1.7 apart, more than the wheels' diameter of 1.44, so the tyres
            // do not touch.
            foreach (float z in (float[])[3.5f, -1.9f, -3.6f])
                b.Axle(z, 3.45f, 0.72f);
        }

        /// <summary>A lorry whose load is a round tank, as fuel and water come.</summary>
        public void TankerLorry(Color cab, Color tank)
        {
            b.LorryChassis(cab);
            // The tank's underside is at 2.5 - 1.35 = 1.15, slightly sunk into the frame, whose
            // top is at 1.2. It ends at 2.2, short of the cab's back at 2.4.
            b.LoftAlongZ(
                Section.Round(10),
                tank,
                new Ring(-5, 2.2f, 1.8f, 2.5f),
                new Ring(-4.5f, 3.2f, 2.7f, 2.5f),
                new Ring(1.7f, 3.2f, 2.7f, 2.5f),
                new Ring(2.2f, 2.2f, 1.8f, 2.5f));
        }

        /// <summary>A car up to its waist, with wheels, lamps and rust.</summary>
        public void CarBody(Color color, float length)
        {
            // Places are measured from the two ends, so a longer body stretches only in the middle
            // and keeps its nose, tail and overhangs.
            float end = length / 2;
            b.LoftAlongZ(
                Section.Chamfered(0.07f, 0.22f),
                color,
                new Ring(-end, 2.5f, 0.75f, 0.92f),
                new Ring(0.35f - end, 2.8f, 1.1f, 0.95f),
                new Ring(end - 1.6f, 2.8f, 1.1f, 0.95f),
                new Ring(end - 0.3f, 2.7f, 0.92f, 0.87f),
                new Ring(end, 2.4f, 0.6f, 0.82f));
            b.Axle(end - 1.25f, 2.96f);
            b.Axle(1.3f - end, 2.96f);
            b.Box(new(0, 0.55f, end), new(2.7f, 0.24f, 0.26f), Palette.Steel);
            b.Box(new(0, 0.58f, -end), new(2.7f, 0.24f, 0.26f), Palette.Steel);
            b.Plate(new(0, 0.9f, end + 0.01f), 1, 0.3f, Palette.Charcoal);
            b.BothSides(() =>
            {
                b.Block(new(0.88f, 0.8f, end - 0.05f), new(0.5f, 0.32f, 0.2f), Palette.Cream);
                b.Block(new(0.92f, 0.95f, 0.03f - end), new(0.5f, 0.26f, 0.16f), Palette.Crimson);
            });
            // The rust patch lies on the rear deck, 0.01 above the body's top at 1.5.
            if (b.Dice.Percent(60))
                b.Disc(new(b.Dice.Spread(0.7f), 1.51f, 0.8f - end), 0.42f, Palette.Rust, 7, roughness: 0.5f);
        }

        /// <summary>A car's windows, pillars and roof, between two places along it.</summary>
        public void Cabin(Color color, float back, float front, float slope = 0.55f)
        {
            // Waist is 0.02 below the top of CarBody, so the glass sinks into it without a gap.
            const float Waist = 1.48f, Top = 2.25f, Windscreen = 0.75f;
            // The roof is shorter than the waist by slope and Windscreen. For Car, -2.1 to 1.35
            // becomes -1.55 to 0.6, a depth of 2.15 centred on -0.475. The span from back to front
            // must exceed slope + 0.75, or no roof is left.
            float roofBack = back + slope, roofFront = front - Windscreen;
            var roof = new Ring(Top, 2.1f, roofFront - roofBack, (roofFront + roofBack) / 2);
            b.Stack(Section.Square, Palette.Glass, new Ring(Waist, 2.44f, front - back, (front + back) / 2), roof);
            b.Block(new(0, Top - 0.02f, roof.Shift), new(2.24f, 0.14f, roof.Depth + 0.14f), color.Shade(1.06f), 0.1f);
            b.BothSides(() =>
            {
                (float Low, float High)[] pillars = [(front, roofFront), (roof.Shift, roof.Shift), (back, roofBack)];
                // The front and rear pillars lean with the glass and the middle one is upright.
                // Their X values follow the glass, half of 2.44 at the waist and half of 2.1 at
                // the roof.
                foreach (var (low, high) in pillars)
                    b.Beam(new(1.2f, Waist, low), new(1.04f, Top, high), 0.15f, 0.15f, color);
            });
        }
    }
}
