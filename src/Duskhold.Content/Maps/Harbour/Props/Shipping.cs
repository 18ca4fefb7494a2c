/*
 * Builds the boats, the quay's edge and the gear of the fishing trade as extension methods on
 * Site, with Hull and Deckhouse on MeshBuilder as the parts that the boats share. Each boat calls
 * Hull first and then stands its houses and cargo on the deck, which is 0.3 below the height given
 * to Hull, so the two numbers have to change together. Boats afloat are a Model alone, while
 * things met on land add a solid or go through Prop. Tackle calls one of the small pieces at
 * random, and a piece listed twice has twice the chance.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>Boats, which head along +Z, and all that belongs to the water's edge.</summary>
static class Shipping
{
    extension(Site s)
    {
        /// <summary>The edge of a quay along X, with the water toward +Z.</summary>
        public void QuayEdge(float length)
        {
            s.Mark(length / 2 + 1, b =>
            {
                // Counts the kerb stones across the calls of the lambda below, so that yellow and
                // dark alternate. It starts at 0 for each stretch, which makes its first stone
                // yellow.
                int stone = 0;
                b.Patch(new(0, 0.02f, 1), length, 1.2f, Color.Hex(0x1A3C4C));
                // Each stone is 1.34 long on a step of 1.35, which leaves a fine joint between
                // neighbours.
                b.Spaced(
                    length,
                    1.35f,
                    () => b.Block(
                        default, new(1.34f, 0.4f, 0.8f), stone++ % 2 == 0 ? Roads.YellowPaint : Palette.Charcoal));
            });
            // One bollard at the middle and one tyre beside it, whatever the length, so a long
            // quay made of short edges has more of them. The bollard starts at 0.3, inside the
            // stones, which are 0.4 high.
            s.Model(2, 1.4f, b =>
            {
                b.Stack(
                    Section.Round(6),
                    Palette.Charcoal,
                    new Ring(0.3f, 0.7f),
                    new Ring(0.9f, 0.5f),
                    new Ring(1, 0.85f),
                    new Ring(1.25f, 0.7f));
                b.Rod(new(2, 0.1f, 0.4f), new(2, 0.1f, 0.85f), 0.6f, Palette.Rubber, sides: 7);
            });
        }

        public void Trawler()
        {
            // Picked before the model is built, because the hull and the wheelhouse roof share it.
            var paint = s.Dice.Pick([Palette.Crimson, Palette.Cobalt, Palette.Forest, Palette.SafetyYellow]);
            s.Model(8, 8, b =>
            {
                b.Hull(4.6f, 1.5f, 13, paint, Palette.Wood);
                // The foot at 1.2 is the deck: the hull's height of 1.5 less 0.3.
                b.Deckhouse(new(0, 1.2f, 1.6f), new(2.8f, 2.4f, 3), paint);
                b.Rod(new(0, 1.2f, -1.4f), new(0, 7, -1.4f), 0.13f, Palette.SafetyOrange);
                b.BothSides(() => b.Beam(new(0, 3, -1.4f), new(2.2f, 5, -5), 0.12f, 0.12f, Palette.SafetyOrange));
                b.Ball(new(0, 1.3f, -4), new Vector3(2.8f, 1.2f, 2.4f), Brine.Net, 6, roughness: 0.2f);
            });
        }

        public void Freighter() => s.Model(58, 20, b =>
        {
            b.Hull(19, 3.6f, 110, Palette.Wine, Color.Hex(0x4E7468));
            // Six bays, from z = -26 to 29. The step of 11 leaves 1.4 between containers 9.6 long,
            // and the last bay ends short of the house, which takes up z = -46.5 to -37.5.
            for (float z = -26; z < 32; z += 11)
            {
                using var bay = b.At(0, 3.3f, z);
                b.Spaced(15, 3.7f, () =>
                {
                    // Counts down to 0, so each place has at least one container on the deck and
                    // none hangs over a gap. The quarter turn lays them along the ship, and the
                    // 3.1 is the height of a container.
                    for (int level = b.Dice.Range(0, 2); level >= 0; level--)
                    {
                        using (b.At(0, level * 3.1f, 0, 90))
                            b.Container();
                    }
                });
            }

            b.Deckhouse(new(0, 3.3f, -42), new(15, 11, 9), Palette.Navy);
            using (b.At(0, 14, -44))
                b.Stack(
                    Section.Round(8),
                    Palette.Crimson,
                    new Ring(0, 4),
                    new Ring(3, 3.6f, Palette.Charcoal),
                    new Ring(4, 3.4f));
            // The side leans outward and is widest at the rail, 9.5 from the middle. At 9.56 the
            // name clears it all the way up. Only the +X side has one.
            using (b.At(9.56f, 2.2f, 0, 90))
                b.Sign("ANNA GREY", default, 1.6f, Palette.Chalk);
        });

        public void Ferry() => s.Model(22, 12, b =>
        {
            b.Hull(13, 2.6f, 40, Palette.Navy, Palette.Steel);
            b.Deckhouse(new(0, 2.3f, -1), new(10.5f, 3.2f, 22), Palette.Chalk);
            // Stands on the roof of the house below, at 2.3 + 3.2 = 5.5, as the funnel does. If
            // the lower house grows, both have to rise.
            b.Deckhouse(new(0, 5.5f, 4), new(8, 2.6f, 7), Palette.Cobalt);
            using (b.At(0, 5.5f, -6))
                b.Stack(
                    Section.Round(8),
                    Palette.SafetyYellow,
                    new Ring(0, 3),
                    new Ring(3, 2.6f, Palette.Charcoal),
                    new Ring(3.7f, 2.5f));
        });

        public void Dinghy() => s.Model(3, 1.2f, b =>
        {
            b.Hull(
                2.1f,
                0.8f,
                5,
                b.Dice.Pick([Palette.Sky, Palette.Chalk, Palette.Crimson, Palette.Teal]),
                Palette.DarkWood);
            b.Around(2, _ => b.Box(new(0, 0.72f, 0.7f), new(1.9f, 0.08f, 0.45f), Palette.Wood));
        });

        public void BeachedDinghy()
        {
            // Dinghy alone is only a shape to look at, fit for the water. This solid is what makes
            // the one on the beach an obstacle, and it is slightly smaller than the hull of 2.1 by
            // 5.
            s.Solid(2, 0.9f, 4.4f);
            s.Dinghy();
        }

        public void Buoy()
        {
            // The solid stops at 1.6, where the narrow lamp post begins; the drawn buoy goes on to
            // 2.9.
            s.SolidRound(0.9f, 1.6f, Stuff.Metal);
            s.Model(1.4f, 3.4f, b => b.Stack(
                Section.Round(7),
                b.Dice.Pick([Palette.SafetyYellow, Palette.Mint.Shade(0.7f)]),
                new Ring(0, 1.6f),
                new Ring(0.5f, 2.1f),
                new Ring(0.9f, 1.2f),
                new Ring(1.6f, 0.8f, Palette.Chalk),
                new Ring(2.4f, 0.4f, Paint.Glowing(Palette.Lamplight)),
                new Ring(2.9f, 0.3f)));
        }

        public void RopeCoil() => s.Mark(2.4f, b =>
        {
            // The rings climb to 0.3, step inward at that height and go back down to 0.1, which
            // leaves a hollow in the middle of the coil.
            b.Stack(
                Section.Round(8),
                Brine.Rope,
                new Ring(0, 1.4f),
                new Ring(0.3f, 1.3f),
                new Ring(0.3f, 0.6f, Palette.DarkWood),
                new Ring(0.1f, 0.6f));
            b.Stroke(
                0.13f,
                Brine.Rope,
                new(0.6f, 0.07f, 0),
                new(1.1f, 0.07f, 0.7f),
                new(1.3f, 0.07f, 1.5f),
                new(2, 0.07f, 1.9f));
        });

        public void Nets() => s.Model(2.4f, 1.2f, b =>
        {
            b.Grain = 0.1f;
            b.Ball(
                new(0, 0.1f, 0),
                new Vector3(3.4f, 1.1f, 2.4f),
                b.Dice.Pick([Brine.Net, Palette.Denim]),
                7,
                roughness: 0.22f);
            b.Around(5, _ => b.Ball(new(b.Dice.Range(0.5f, 1.3f), 0.55f, 0), 0.2f, Palette.SafetyOrange, 4));
        });

        public void FishBoxes() => s.Prop(2.6f, 1.1f, 1.5f, b => b.Spaced(2.6f, 1.3f, () =>
        {
            // The height goes in steps of 0.5, one for each box in the pile. The ice and the fish
            // are placed by it, so they lie on top whatever the number.
            float height = 0.5f * b.Dice.Range(1, 4);
            b.Block(
                default, new(1.2f, height, 1.5f), b.Dice.Pick([Palette.Cobalt, Palette.SafetyOrange, Palette.Chalk]));
            b.Patch(new(0, height + 0.01f, 0), 1, 1.3f, Color.Hex(0xDCEEF4));
            using (b.At(0, height, 0))
                b.Spaced(1, 0.33f, () => Brine.Fish(b));
        }));

        public void LobsterPots() => s.Prop(2.4f, 1.2f, 1.6f, b => b.Spaced(2.4f, 1.2f, () =>
        {
            b.LoftAlongZ(
                Section.Round(6),
                Palette.DarkWood,
                new Ring(-0.8f, 1.1f, 1.1f, 0.5f),
                new Ring(-0.6f, 1.1f, 1.1f, 0.5f, Paint: Brine.Net),
                new Ring(0.6f, 1.1f, 1.1f, 0.5f, Paint: Palette.DarkWood),
                new Ring(0.8f, 1.1f, 1.1f, 0.5f));
            b.Ball(new(0.2f, 1.1f, 0.2f), 0.22f, Palette.Rose, 4);
        }));

        public void OldAnchor() => s.Model(2.4f, 1, b =>
        {
            b.Beam(new(0, 0.2f, -1.4f), new(0, 0.3f, 1.7f), 0.28f, 0.28f, Palette.Rust);
            b.Beam(new(-0.8f, 0.3f, 1.2f), new(0.8f, 0.3f, 1.2f), 0.2f, 0.2f, Palette.Rust);
            b.BothSides(() =>
                b.Tube(
                    0.2f, 0.08f, Palette.Rust, 4, new(0, 0.2f, -1.5f), new(0.9f, 0.2f, -1.2f), new(1.4f, 0.2f, -0.3f)));
        });

        /// <summary>The port's only living residents.</summary>
        public void Gulls() => s.Model(2, 1, b => b.Around(b.Dice.Range(1, 4), _ =>
        {
            // The frame is 0.9 out from the middle and lasts for one bird. Its random turn makes
            // the gulls look different ways, though they stand evenly round a circle.
            using var bird = b.At(0.9f, 0, 0, b.Dice.Range(0f, 360f));
            b.LoftAlongZ(
                Section.Round(4),
                Palette.Charcoal,
                new Ring(-0.55f, 0.05f, 0.05f, 0.45f),
                new Ring(-0.3f, 0.3f, 0.24f, 0.42f, Paint: Palette.Ash),
                new Ring(0.05f, 0.5f, 0.48f, 0.38f, Paint: Color.White),
                new Ring(0.36f, 0.24f, 0.3f, 0.5f));
            b.Block(new(0, 0.55f, 0.32f), new Vector3(0.24f), Color.White);
            b.Rod(new(0, 0.66f, 0.42f), new(0, 0.62f, 0.68f), 0.06f, Palette.SafetyOrange, 0, 3);
        }));

        public void Lighthouse()
        {
            // The height of the walk round the lantern. Everything above it is given as an
            // addition to it, so changing it lifts lantern and roof together, while the stripes
            // below keep their heights and have to stay under it.
            const float Gallery = 13;
            s.SolidRound(3.2f, Gallery);
            // Lights the ground before the door, at z = 5, outside the tower's foot of radius 3.3.
            // The lantern itself only has glowing paint.
            s.Lamp(new(0, 5, 5), Palette.Lamplight, 16);
            s.Model(5, Gallery + 6, b =>
            {
                // Two rings at one height make a ledge: at the gallery the width jumps from 4.2 to
                // 5.6, and 0.6 higher it drops to the lantern's 3. The last ring has no width and
                // closes the roof in a point.
                b.Stack(
                    Section.Round(10),
                    Palette.Chalk,
                    new Ring(0, 6.6f),
                    new Ring(3.6f, 5.9f, Palette.Crimson),
                    new Ring(6.8f, 5.3f, Palette.Chalk),
                    new Ring(10, 4.7f, Palette.Crimson),
                    new Ring(Gallery, 4.2f, Palette.Charcoal),
                    new Ring(Gallery, 5.6f),
                    new Ring(Gallery + 0.6f, 5.6f),
                    new Ring(Gallery + 0.6f, 3, Paint.Glowing(Palette.Lamplight)),
                    new Ring(Gallery + 2.8f, 3, Palette.Crimson),
                    new Ring(Gallery + 2.8f, 3.8f),
                    new Ring(Gallery + 4.4f, 0f));
                // The wall narrows from a radius of 3.3 at the ground to 2.95 at 3.6, so 3.05 sets
                // the door partly into it.
                using (b.At(0, 0, 3.05f))
                    b.Door(0, Palette.Navy, Palette.Concrete);
            });
        }

        public void WhaleBones() => s.Prop(5, 3, 15, b =>
        {
            b.LoftAlongZ(
                Section.Soft,
                Palette.Bone,
                new Ring(3.4f, 3.2f, 2, 1),
                new Ring(5, 3, 1.5f, 0.75f),
                new Ring(8, 1, 0.5f, 0.25f));
            b.Tube(0.32f, 0.1f, Palette.Bone, 5, new(0, 1.6f, 3.6f), new(0, 3, 0), new(0, 2, -4), new(0.6f, 0.2f, -8));
            // Seven pairs of ribs, from z = -3 to 2.4, between the skull, which starts at 3.4, and
            // the tail.
            for (float z = -3; z < 2.6f; z += 0.9f)
            {
                // Follows the backbone, which is highest over z = 0: a rib starts at 2.84 for z =
                // -0.3 and at 2.3 for z = -3.
                float top = 2.9f - 0.2f * MathF.Abs(z);
                b.BothSides(() =>
                    b.Tube(
                        0.17f,
                        0.08f,
                        Palette.Bone,
                        4,
                        new(0, top, z),
                        new(1.7f, top - 0.5f, z),
                        new(2.4f, 1, z),
                        new(2, 0, z)));
            }
        }, Stuff.Open);

        /// <summary>Odds and ends of the fishing trade.</summary>
        public void Tackle() => s.Dice.Pick<Action>(
            [
                s.Nets,
                s.Nets,
                s.FishBoxes,
                s.FishBoxes,
                s.LobsterPots,
                s.RopeCoil,
                s.Gulls,
                s.Gulls,
                s.OldAnchor,
                s.Buoy,
                s.Remains,
            ])();
    }

    extension(MeshBuilder b)
    {
        /// <summary>A hull from the waterline up, with a rail round its deck.</summary>
        public void Hull(float beam, float height, float length, Color paint, Color deck)
        {
            // Half of the outline seen from above, from the bow to the stern, as shares of the
            // beam and the length. The first and last points have X = 0, so that the mirrored
            // halves meet on the centre line without a gap.
            Vector2[] half =
            [
                new(0, 0.5f), new(0.34f, 0.36f), new(0.5f, 0.18f), new(0.5f, -0.36f), new(0.36f, -0.5f), new(0, -0.5f),
            ];
            // Scales a point of the outline to the boat. The inset comes off the full beam and the
            // full length, so each side moves in by up to half of it.
            Vector3 At(int i, float y, float inset) => new(half[i].X * (beam - inset), y, half[i].Y * (length - inset));
            // The rail's width grows with the boat: the inset is about 0.33 for a beam of 4.6 and
            // 0.91 for a beam of 19, of which each side gets half. The deck lies 0.3 below the
            // rail's top, and callers place what stands on it by that number.
            float rail = 0.04f * beam + 0.15f, floor = height - 0.3f;
            b.BothSides(() =>
            {
                // Starts at 1 because each panel spans the points i - 1 and i, which makes five
                // panels a side.
                for (int i = 1; i < half.Length; i++)
                {
                    // The outer side. Its lower edge is drawn in by 0.15 of the beam, so the side
                    // flares upward, and it starts at -0.1, below the waterline, so that no gap
                    // shows there.
                    b.Face(
                        paint,
                        At(i - 1, -0.1f, 0.15f * beam),
                        At(i, -0.1f, 0.15f * beam),
                        At(i, height, 0),
                        At(i - 1, height, 0));
                    b.Face(
                        Palette.Chalk,
                        At(i - 1, height, 0),
                        At(i, height, 0),
                        At(i, height, rail),
                        At(i - 1, height, rail));
                    // The inner face of the rail, down to the deck. Its corners go from the top
                    // down, the reverse of the outer side, because it's seen from the deck.
                    b.Face(
                        paint.Shade(0.6f),
                        At(i - 1, height, rail),
                        At(i, height, rail),
                        At(i, floor, rail),
                        At(i - 1, floor, rail));
                    // The deck is a fan of triangles from the middle of the boat. That covers it
                    // without overlaps because each point of the outline can be reached from there
                    // in a straight line; a notched outline would break it.
                    b.Face(deck, Vector3.Up * floor, At(i - 1, floor, rail), At(i, floor, rail));
                }
            });
        }

        /// <summary>A white house on a deck, with a band of windows under its roof.</summary>
        void Deckhouse(Vector3 foot, Vector3 size, Color roof)
        {
            // Makes the foot the origin until the method returns, so all that follows is measured
            // from the deck.
            using var place = b.At(foot);
            b.Block(default, size, Palette.Chalk);
            b.Block(Vector3.Up * size.Y, new(size.X + 0.4f, 0.25f, size.Z + 0.4f), roof, 0.1f);
            // Runs for each wall in that wall's own frame, where 0.02 along Z is just outside the
            // surface. The dice are rolled for each window, so about one in four is lit. They hang
            // 0.8 below the roof at any height of house.
            b.OnWalls(size.X, size.Z, (_, length) => b.Spaced(length - 0.4f, 1.3f, () => b.Plate(
                new(0, size.Y - 0.8f, 0.02f),
                0.9f,
                0.8f,
                b.Dice.Percent(25) ? Paint.Glowing(Palette.Lamplight, 0.7f) : Palette.Glass)));
        }
    }
}
