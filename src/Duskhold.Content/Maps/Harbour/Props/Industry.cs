/*
 * Builds the rail yard, the tank farm, the coal wharf and the slip out of extension methods on
 * Site. Flat things such as track, hoses and oil go through Mark, while wagons and machines go
 * through Prop with their size and material. Tanks and heaps set a round solid first and then draw
 * a Model of their own, since the two differ in shape. Helpers that work along Z, such as Axle,
 * LoftAlongZ and Hull, serve objects that lie along X by way of a quarter turn, so what is drawn
 * before that turn and what after it matters.
 */
namespace Duskhold.Content.Harbour;

/// <summary>Rails and wagons, which lie along X; tanks, pipes, fuel and coal.</summary>
static class Industry
{
    extension(Site s)
    {
        public void Track(float length) => s.Mark(length / 2 + 2, b =>
        {
            b.Spaced(length, 1.3f,
                () => b.Patch(new(0, 0.04f, 0), 0.5f, 3.6f, Palette.DarkWood.Shade(b.Dice.Range(0.8f, 1.1f))));
            // One rail is given, at z = 1.1, and the half turn lays the other at -1.1.
            b.Around(2, _ => b.Block(new(0, 0.04f, 1.1f), new(length, 0.14f, 0.16f), Palette.Steel));
        });

        /// <summary>A van, a tank wagon, a coal wagon or a flat with a container.</summary>
        public void Wagon() => s.Prop(11, 3.9f, 3.3f, b =>
        {
            b.Block(new(0, 0.7f, 0), new(11, 0.4f, 3.1f), Palette.Charcoal);
            // Picks the load, and the frame and wheels are the same for all: 0 is a container, 1 a
            // tank, 2 coal and 3 a van. A new kind needs a wider range as well as a branch.
            int kind = b.Dice.Range(0, 4);
            if (kind == 0)
            {
                // Comes before the quarter turn below, because a container already lies along X.
                // Scaled by 0.9 it is 2.79 high, and on a frame at 1.1 its top is at 3.89, just
                // within the wagon's 3.9.
                using (b.At(Vector3.Up * 1.1f, Quaternion.Identity, new Vector3(1, 0.9f, 0.9f)))
                    b.Container();
            }

            // From here to the end of the lambda the wagon's length runs along Z, as Axle and
            // LoftAlongZ expect. The four axles stand in pairs near the ends, like bogies.
            using var along = b.Turned(0, 90, 0);
            foreach (float z in (float[])[-4.2f, -2.9f, 2.9f, 4.2f])
                b.Axle(z, 2.7f, 0.5f);
            if (kind == 1)
            {
                b.LoftAlongZ(
                    Section.Round(10),
                    Palette.Chalk,
                    new Ring(-5.2f, 1.8f, 1.8f, 2.4f),
                    new Ring(-4.6f, 2.9f, 2.8f, 2.4f),
                    new Ring(-0.8f, 2.9f, 2.8f, 2.4f, Paint: Palette.SafetyOrange),
                    new Ring(0.8f, 2.9f, 2.8f, 2.4f, Paint: Palette.Chalk),
                    new Ring(4.6f, 2.9f, 2.8f, 2.4f),
                    new Ring(5.2f, 1.8f, 1.8f, 2.4f));
                b.Rod(new(0, 3.7f, 0), new(0, 4.1f, 0), 0.5f, Palette.Gunmetal);
            }
            else if (kind == 2)
            {
                // The last two rings share the height of 3 but differ in width, which makes a flat
                // rim round the dark top of the load.
                b.Stack(
                    Section.Square,
                    Palette.Rust,
                    new Ring(1.1f, 2.7f, 10),
                    new Ring(3, 3.3f, 10.8f),
                    new Ring(3, 3, 10.5f, Paint: Palette.Rubber));
                // Heaps at -3.4, 0 and 3.4. Each is 4 long, so neighbours overlap by 0.6 and form
                // one ridge.
                for (float z = -3.4f; z < 4; z += 3.4f)
                    b.Ball(new(0, 3, z), new Vector3(2.8f, 1.4f, 4), Palette.Charcoal, 6, roughness: 0.2f);
            }
            else if (kind == 3)
            {
                b.Stack(
                    Section.Square,
                    Palette.Brick,
                    new Ring(1.1f, 3.1f, 10.6f),
                    new Ring(3.5f, 3.1f, 10.6f, Paint: Palette.Steel),
                    new Ring(3.9f, 1.6f, 10.6f));
                b.BothSides(() => b.Box(new(1.56f, 2.2f, 0), new(0.12f, 2.1f, 3), Palette.Wine));
            }
        }, Stuff.Metal);

        public void RailSignal() => s.Pole(4, Palette.Steel, b =>
        {
            b.Box(default, new(0.7f, 1.4f, 0.4f), Palette.Charcoal);
            b.Ball(new(0, 0.3f, 0.2f), 0.25f, Paint.Glowing(Palette.Blood), 5);
        });

        public void OilTank(float radius = 6)
        {
            const float Height = 5;
            // Picked once, outside the lambda, so that the stripe round the tank and the cap on
            // its roof match.
            var band = s.Dice.Pick([Palette.Teal, Palette.Crimson, Palette.Cobalt]);
            s.SolidRound(radius, Height, Stuff.Metal);
            s.Model(radius + 1, Height + 3, b =>
            {
                float across = 2 * radius;
                // Rings take the full width, not the radius. Two rings at 0.5 make the step from
                // the base, which is 0.4 wider, to the wall. The stripe runs from 3, where its
                // paint begins, to 4, where the next one takes over.
                b.Stack(
                    Section.Round(16),
                    Palette.Concrete,
                    new Ring(0, across + 0.4f),
                    new Ring(0.5f, across + 0.4f),
                    new Ring(0.5f, across, Palette.Chalk),
                    new Ring(3, across, band),
                    new Ring(4, across, Palette.Chalk),
                    new Ring(Height, across, Palette.Steel),
                    new Ring(Height + 1, 2));
                b.Rod(new(0, Height + 1, 0), new(0, Height + 1.5f, 0), 0.6f, band);
                // A walkway in two stretches, down the roof to its edge and then down the wall to
                // the ground. Its foot is 0.5 outside the wall, within the extra 1 that the
                // model's reach allows.
                b.Beam(new(0, Height + 1.1f, 0), new(0, Height + 0.15f, radius), 0.9f, 0.12f, Palette.SafetyYellow);
                b.Beam(new(0, Height + 0.15f, radius), new(0, 0, radius + 0.5f), 0.9f, 0.12f, Palette.SafetyYellow);
            });
        }

        /// <summary>Two pipes on low trestles, as a stretch along X.</summary>
        public void Pipeline(float length) => s.Stretch(length, 1.2f, 1.6f, Stuff.Metal, b =>
        {
            // Both pipes run the full length without caps or bends, so stretches laid end to end
            // join into one line.
            b.Rod(new(-length / 2, 0.8f, 0.4f), new(length / 2, 0.8f, 0.4f), 0.34f, Palette.SafetyYellow);
            b.Rod(new(-length / 2, 0.8f, -0.4f), new(length / 2, 0.8f, -0.4f), 0.34f, Palette.Steel);
            b.Spaced(length, 4, () => b.Block(default, new(0.5f, 0.7f, 1.7f), Palette.Concrete));
            b.Rod(new(0, 1.3f, 0.4f), new(0, 1.42f, 0.4f), 0.45f, Palette.Crimson);
        });

        /// <summary>A road tanker of the port's fuel company, heading along +Z.</summary>
        public void RoadTanker() => s.Prop(3.4f, 3.9f, 10, b =>
        {
            b.TankerLorry(Palette.Crimson, Palette.Chalk);
            b.BothSides(() => b.Box(new(1.62f, 2.5f, -1.4f), new(0.04f, 0.5f, 6), Palette.Crimson));
            b.Rod(new(0, 3.9f, -3.5f), new(0, 4.1f, -3.5f), 0.4f, Palette.Steel);
        }, Stuff.Metal);

        /// <summary>A row of pipes with their red wheels, where the tanks are filled and emptied; along X.</summary>
        public void Manifold() => s.Prop(5, 1.6f, 1.4f, b =>
        {
            b.Spaced(4.4f, 1.1f, () =>
            {
                b.Rod(new(0, 0, 0), new(0, 1.1f, 0), 0.22f, Palette.SafetyYellow);
                b.Rod(new(0, 1.1f, 0), new(0, 1.1f, 0.7f), 0.2f, Palette.SafetyYellow);
                // A disc lies flat unless turned, so this stands the wheel upright, facing along
                // Z. With a radius of 0.32 about 1.45 its rim ends at 1.13, just above the pipe.
                using (b.At(new Vector3(0, 1.45f, 0), new Vector3(90, 0, 0)))
                    b.Disc(default, 0.32f, Palette.Crimson, 6);
            });
            b.Block(default, new(5, 0.3f, 1.2f), Palette.Concrete);
        });

        /// <summary>A black hose lying on the ground, between here and somewhere ahead along +Z.</summary>
        public void Hose(float length) => s.Mark(length / 2 + 1, b => b.Tube(
            0.13f,
            0.13f,
            Palette.Rubber,
            5,
            new(0, 0.13f, 0),
            new(0.9f, 0.13f, 0.3f * length),
            new(-0.7f, 0.13f, 0.65f * length),
            new(0, 0.13f, length)));

        /// <summary>Oil that has seeped out across the ground, with the sheen of the sky on it.</summary>
        public void OilSlick() => s.Mark(4, b =>
        {
            // Squeezes all three discs alike, so the sheen can't slip off the oil.
            using var oval = b.Scaled(1, 1, b.Dice.Range(0.5f, 0.8f));
            // The dark pool lies lowest and the two patches of sheen 0.006 above it, or they would
            // be hidden. The patches reach about 1.15 from the middle, and the pool is at least
            // 1.6 in radius, so they stay inside it.
            b.Disc(new(0, 0.044f, 0), b.Dice.Range(1.6f, 2.4f), Color.Hex(0x383A42), 12, roughness: 0.3f);
            b.Disc(new(0.4f, 0.05f, 0.2f), 0.7f, Color.Hex(0x56627E), 9, roughness: 0.4f);
            b.Disc(new(-0.5f, 0.05f, -0.3f), 0.5f, Color.Hex(0x64567A), 8, roughness: 0.4f);
        });

        /// <summary>A fire crew's hose reel on its cart, its hose run out toward +Z.</summary>
        public void HoseReel()
        {
            s.Prop(1.6f, 1.6f, 1.2f, b =>
            {
                b.BothSides(() => b.Block(new(0.7f, 0, 0), new(0.12f, 1.5f, 1), Palette.Crimson));
                b.Rod(new(-0.7f, 1, 0), new(0.7f, 1, 0), 0.55f, Palette.Rubber, sides: 8);
                b.BothSides(() =>
                {
                    using (b.At(new Vector3(0.8f, 0.4f, 0.3f), new Vector3(0, 0, -90)))
                        b.Disc(default, 0.4f, Palette.Charcoal, 6);
                });
            }, Stuff.Metal);
            // The hose begins at the cart's front edge, half of its depth of 1.2, and is flat on
            // the ground, so it adds nothing to the cart's footprint.
            s.Put(0, 0.6f, 0, _ => s.Hose(9));
        }

        public void Heap(Color color)
        {
            float radius = s.Dice.Range(3f, 5f);
            // The solid is narrower than the heap because the slope is low at its foot. The ball's
            // centre is on the ground, so only its upper half shows: a radius of 4 gives a heap
            // 2.7 high and a solid of radius 3.2, where the slope is about 1.6 high.
            s.SolidRound(0.8f * radius, 3);
            s.Model(radius + 2, 4, b =>
            {
                b.Grain = 0.14f;
                b.Ball(default, new Vector3(2 * radius, 1.35f * radius, 2 * radius), color, 9, roughness: 0.14f);
            });
        }

        /// <summary>A ship on the slip: plated aft, bare ribs forward.</summary>
        public void HalfBuiltHull() => s.Prop(30, 4.5f, 10, b =>
        {
            using var along = b.Turned(0, 90, 0);
            // The half turn points the hull's bow to -Z and leaves its broad stern at z = 3, next
            // to the first rib at z = 4. The 0.4 lifts it onto the keel.
            using (b.At(0, 0.4f, -6, 180))
                b.Hull(10, 4, 18, Palette.Rust, Palette.Gunmetal);
            for (float z = 4; z < 15; z += 1.6f)
            {
                // Half the width at this rib: 5 at z = 4, to match the hull's beam of 10, and
                // about 2.2 at the last one, z = 13.6. The square makes the ribs close in slowly
                // at first and then faster, as a bow does.
                float half = 5 - 0.03f * (z - 4) * (z - 4);
                b.BothSides(() =>
                    b.Tube(
                        0.22f,
                        0.22f,
                        Palette.SafetyOrange,
                        4,
                        new(0, 0.4f, z),
                        new(half * 0.8f, 1, z),
                        new(half, 4.4f, z)));
            }

            b.Beam(new(0, 0.3f, -14), new(0, 0.3f, 15), 0.8f, 0.6f, Palette.Gunmetal);
        }, Stuff.Metal);
    }
}
