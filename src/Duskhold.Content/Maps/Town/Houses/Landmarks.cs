/*
 * Builds one-off buildings and signs onto a Site: a cinema, a church, a fuel forecourt, a motel
 * wing, a neon sign, a hospital tent and a drive-in screen. A method sets lamps and furniture
 * through the Site, and passes the shape to it as a callback that draws with a MeshBuilder.
 * Positions are relative to the current frame, which At and Turned shift until the scope they
 * return is disposed. The cinema alone goes through Shop, so its front lies on the origin; the
 * church, tent and motel wing are centred there.
 */
namespace Duskhold.Content.Town;

/// <summary>The buildings that there is only one of.</summary>
static class Landmarks
{
    extension(Site s)
    {
        /// <summary>The middle of its front lies on the origin, as a shop's does.</summary>
        public void Cinema()
        {
            // Set before Lay moves the frame back by half the depth, so z = 3 is measured from the
            // front wall and the lamp hangs over the pavement.
            s.Lamp(new(0, 3.4f, 3), Color.Hex(0xFFB890), 13);
            new Shop("", 16, Color.Hex(0x9A4440), Palette.Wine)
            {
                // Awnings would sit at 4.1, inside the marquee box, which fills the front from 3.7
                // to 5.
                HasAwnings = false,
                Floor = TownLook.Boards,
                Inside = Foyer,
                Front = Marquee,
            }.Lay(s);

            // Runs from Shop.Lay while the frame is at the middle of the floor. With the default
            // depth of 12 the front wall is at z = 6 and the back wall at z = -6.
            void Foyer()
            {
                s.Stand(() => s.Rug(Palette.Wine), new(0, 2.8f), new(0, -2.8f));
                s.Stand(() => s.Sofa(Palette.Crimson, 4.4f), new(5.1f, 4.5f), new(5.1f, 0.4f), new(-5.1f, 4.5f));
                s.Stand(() => s.Counter(4.4f, Palette.Brass), new Spot(-5.1f, -2, 0));
            }

            // Runs at the end of Shop.ModelFront, where z = 0 is the wall and +Z points to the
            // street. The box's face is at 1.8, the lit panel at 1.82 and the words at 1.84;
            // surfaces sharing one depth would flicker.
            static void Marquee(MeshBuilder b)
            {
                b.Box(new(0, 4.35f, 0.9f), new(11, 1.3f, 1.8f), Palette.Wine);
                b.Plate(new(0, 4.35f, 1.82f), 10.2f, 0.9f, Paint.Glowing(Palette.Cream, 0.45f));
                b.Sign("THE LAST SHOW", new(0, 4.35f, 1.84f), 0.7f, Palette.Ink);
                b.Spaced(11, 0.7f, () => b.Block(new(0, 5, 1.65f), new(0.22f), Paint.Glowing(Palette.Amber)));
                b.NameBoard("ROXY", new(0, 5.8f, 0.8f), 5.4f, Palette.Navy, Palette.Rose, 1.7f);
                b.BothSides(() =>
                {
                    b.Plate(new(5, 2.1f, 0.25f), 3.2f, 2.5f, Palette.Brass);
                    b.Plate(
                        new(5, 2.1f, 0.27f),
                        2.9f,
                        2.2f,
                        Paint.Glowing(b.Dice.Pick([Palette.Plum, Palette.Teal]), 0.6f));
                    b.Plate(new(5, 2.4f, 0.29f), 0.9f, 0.9f, Paint.Glowing(Palette.Amber, 0.6f), 45);
                    b.Plate(new(5, 1.35f, 0.29f), 2.2f, 0.25f, Palette.Chalk);
                });
            }
        }

        public void Church()
        {
            const float Width = 16, Depth = 20, Eaves = 5;
            var wall = TownLook.Trim;
            s.Hall(Width, Eaves, Depth, wall, TownLook.Boards, b =>
            {
                // The quarter turn swaps the roof's axes, so Depth and Width are passed in swapped
                // order too. Together they still cover 16 by 20, with the roof running front to
                // back. The scope covers this one statement.
                using (b.Turned(0, 90, 0))
                    b.GableRoof(Depth, Width, Eaves, 3.6f, TownLook.Roofs[1], wall);
                // Even sides are the 16 wide ends and odd sides the 20 long flanks, so the steps
                // give two windows on an end and five on a flank.
                b.OnWalls(Width, Depth, (side, width) => b.Spaced(width, side % 2 == 0 ? 8 : 4, () =>
                {
                    b.Plate(new(0, 3.1f, 0.03f), 1.7f, 2.9f, Palette.DarkWood);
                    for (int pane = 0; pane < 6; pane++)
                    {
                        var glass = Paint.Glowing(b.Dice.Pick(TownLook.Brights), 0.8f);
                        // The remainder picks one of two columns and the whole division one of
                        // three rows. Pane 3 has column 1 and row 1, which puts it at x = 0.36 and
                        // y = 3.11.
                        b.Plate(new(0.72f * (pane % 2 - 0.5f), 2.25f + 0.86f * (pane / 2), 0.05f), 0.62f, 0.76f, glass);
                    }
                }));
                // Lasts to the end of the callback, so what follows is measured from the tower's
                // foot. That foot is 0.5 below the eaves, which makes the tower cut into the roof
                // instead of resting on it; its face stands 0.5 in front of the church's.
                using var steeple = b.At(0, Eaves - 0.5f, Depth / 2 - 1.5f);
                b.Block(default, new(4, 5, 4), wall);
                b.OnWalls(4, 4, (_, _) => b.Plate(new(0, 3.7f, 0.02f), 1.6f, 1.7f, Palette.Ink));
                b.Sign("+", new(0, 1.4f, 2.02f), 3, Palette.Brass);
                b.Canopy(2.4f, 5.1f, 3.6f, TownLook.Roofs[1], TownLook.Roofs[1], 4);
            });
            // Gives five rows, at z = -2.5, -0.3, 1.9, 4.1 and 6.3; the next, 8.5, fails the test.
            // The pews stand at 5.2 either side, leaving the middle for the rugs.
            for (float z = -2.5f; z < 8; z += 2.2f)
                s.Stand(s.Pew, new(-5.2f, z), new(5.2f, z));
            s.Stand(() => s.Rug(Palette.Wine), new(0, 6), new(0, 0.8f), new(0, -4.4f));
            s.Stand(() => s.Counter(4, Palette.Chalk), new Spot(5.3f, -8.6f, 0));
            s.Stand(s.Candles, new(-4, -7), new(3, -6.4f), new(3.4f, 11.4f));
            s.Stand(s.Shroud, new Spot(-6, -7, 10));
        }

        /// <summary>Two islands of pumps under a canopy.</summary>
        public void Forecourt()
        {
            s.Stand(s.PumpIsland, new(-5.5f, 0), new(5.5f, 0));
            s.Lamp(new(0, 4.6f, 0), Color.Hex(0xE0F4FF), 16);
            s.Roof(20, 8, 5.2f, b =>
            {
                // Boxes are placed by their centre, so this one spans 5.2 to 6.2 and its underside
                // matches the height given to Roof. The glowing band is 0.1 larger both ways, and
                // so shows 0.05 proud of the sides.
                b.Box(new(0, 5.7f, 0), new(20, 1, 8), Palette.Chalk);
                b.Box(new(0, 5.6f, 0), new(20.1f, 0.4f, 8.1f), Paint.Glowing(Palette.SafetyOrange, 0.7f));
                b.Patch(new(0, 6.21f, 0), 19, 7, Palette.Teal.Shade(0.8f));
                // The half turn makes the words read from the other side. They are centred on the
                // axis of the turn, so they stay in place.
                using (b.Turned(0, 180, 0))
                    b.Writing("GAS + GO", new(0, 6.23f, 0), 2.6f, Palette.Chalk);
            });
        }

        void PumpIsland() => s.Prop(5.4f, 2.5f, 1.5f, stuff: Stuff.Metal, model: b =>
        {
            b.Block(default, new(5.4f, 0.3f, 1.6f), Palette.SafetyYellow.Shade(0.85f), 0.1f);
            // Reaches 5.3, which is 0.1 into the canopy that Forecourt puts at 5.2; change the two
            // heights together.
            b.Block(default, new(0.5f, 5.3f, 0.5f), Palette.Chalk);
            b.BothSides(() =>
            {
                using var pump = b.At(1.6f, 0.3f, 0);
                b.Stack(
                    Section.Square,
                    Palette.SafetyOrange,
                    new Ring(0, 1.2f, 0.8f),
                    new(1.1f, 1.2f, 0.8f, Paint: Palette.Chalk),
                    new(2.2f, 1.2f, 0.7f));
                b.Around(2, _ => b.Plate(new(0, 1.7f, 0.41f), 0.85f, 0.5f, Paint.Glowing(Palette.Mint, 0.7f)));
                b.Tube(
                    0.07f,
                    0.07f,
                    Palette.Rubber,
                    4,
                    new(0.6f, 1.8f, 0),
                    new(1, 0.6f, 0.4f),
                    new(0.6f, -0.2f, 1.4f),
                    new(-0.6f, -0.2f, 2));
            });
        });

        // The length follows from the rooms, so rooms must be at least 1; four make 22.4. Spacing
        // the fronts by the same Room constant gives one front per room.
        public void MotelWing(int rooms)
        {
            const float Room = 5.6f, Depth = 8, Eaves = 4.4f;
            float width = rooms * Room;
            var wall = Color.Hex(0xE0B0A0);
            s.Lamp(new(0, 3.4f, 6), Palette.Rose, 12, 1);
            s.Shell(width, Eaves, Depth, wall, b =>
            {
                b.GableRoof(width, Depth, Eaves, 1.6f, Color.Hex(0x3E8C88), wall);
                // The order of frames matters: turn to a long side, slide along it to a room, then
                // step out by half the depth to the wall. Only side 0 gets doors, so the back
                // shows windows alone.
                b.Around(2, side => b.Spaced(width, Room, () =>
                {
                    using var front = b.At(0, 0, Depth / 2);
                    b.Window(new(1.3f, 2.3f, 0), 1.8f, 1.4f, TownLook.Trim);
                    b.Block(new(1.3f, 0.5f, 0.2f), new(1.3f, 0.7f, 0.4f), Palette.Steel);
                    if (side == 0)
                        b.Door(-1.4f, Palette.Teal, TownLook.Trim);
                }));
            });
        }

        /// <summary>A tall neon sign by the road.</summary>
        public void Neon(string word, Color color)
        {
            s.Lamp(new(0, 4, 2), color, 12);
            s.Pole(4.4f, Palette.Steel, reach: 5, top: b =>
            {
                // Grows by 1 a letter: a word of five gives a board of 6.2 and a glowing back of
                // 6.6, which leaves a rim of light around it.
                float width = word.Length + 1.2f;
                b.Box(new(0, 0.6f, -0.12f), new(width + 0.4f, 2.1f, 0.2f), Paint.Glowing(color, 0.8f), new(-14, 0, 0));
                b.NameBoard(word, new(0, 0.6f, 0.1f), width, Palette.Navy, Palette.Chalk, 1.7f);
            });
        }

        public void WardTent()
        {
            const float Width = 13, Depth = 10, Eaves = 4;
            var canvas = Color.Hex(0xD5D8CC);
            s.Hall(Width, Eaves, Depth, canvas, TownLook.Slabs.In(Color.Hex(0x5E8690)), b =>
            {
                // Turned by 90 so that Spaced runs along the depth: 10.4 / 2.6 makes four strips
                // of canvas, 2.54 wide with a thin seam between. Their ends at 6.9 overhang the
                // walls, which stand at 6.5.
                using (b.At(0, Eaves, 0, 90))
                    b.Spaced(
                        Depth + 0.4f,
                        2.6f,
                        () => b.Profile(2.54f, canvas, new(-6.9f, -0.1f), new(0, 2), new(6.9f, -0.1f)));
                b.BothSides(() =>
                {
                    b.Sign("+", new(4.3f, 2.7f, Depth / 2 + 0.02f), 2.6f, Palette.Teal);
                    // Lays the cross on the slope. The canvas falls 2.1 over 6.9, about 17
                    // degrees, and at x = 3.4 it is 0.97 above the eaves, so 1.02 floats the paint
                    // just clear of it.
                    using (b.At(new Vector3(3.4f, Eaves + 1.02f, 0), new Vector3(0, 0, -17)))
                        b.Writing("+", default, 5.5f, Palette.Teal);
                });
            });
            s.Lamp(new(0, 3.4f, 0), Palette.Mint, 10, 1);
            for (int bed = -1; bed <= 1; bed++)
                s.Stand(() => s.Bed(Palette.Teal), new(-4.2f, 3 * bed, 90), new(4.2f, 3 * bed, -90));
        }

        /// <summary>The drive-in's screen, where the film has reached its end.</summary>
        public void BigScreen()
        {
            s.Lamp(new(0, 4, 5), Color.Hex(0xC8DCFF), 20);
            s.Prop(20, 7, 1.2f, b =>
            {
                b.Block(default, new(20, 7.6f, 0.8f), TownLook.Iron);
                // The slab's face is at 0.4, the picture at 0.42 and the words at 0.45, so each
                // layer shows over the one behind.
                b.Plate(new(0, 4.3f, 0.42f), 19, 5.8f, Paint.Glowing(Color.Hex(0xB8C8D8), 0.5f));
                b.Sign("THE END", new(0, 4.2f, 0.45f), 2.2f, Palette.Navy);
            });
        }
    }
}
