/*
 * Adds three houses to Site as extension methods, each built around the current origin, and the
 * mesh parts they share to MeshBuilder. The shut and the open house draw their colours, then pass
 * Outside as a callback that puts roof, chimney, windows and trim on the walls. The shut one is a
 * closed shell, while the open one is a furnished hall that can be entered. The burnt house uses
 * none of that and is put together from broken wall pieces, rubble and a chimney.
 */
namespace Duskhold.Content.Town;

/// <summary>The suburb's houses: shut, broken into, or burnt down.</summary>
static class Houses
{
    public const float Width = 12, Depth = 8;
    const float Eaves = 4.4f;

    extension(Site s)
    {
        public void ShutHouse()
        {
            Color wall = s.Dice.Pick(TownLook.Pastels), tiles = s.Dice.Pick(TownLook.Roofs);
            // The same wall colour goes to the shell and to Outside, so boards, gables and dormers
            // match the walls.
            s.Shell(Width, Eaves, Depth, wall, b => b.Outside(wall, tiles, shut: true));
            s.Lamp(new(0, 3.2f, Depth / 2 + 1.6f), Palette.Lamplight, 7, 0.9f);
        }

        public void OpenHouse()
        {
            Color wall = s.Dice.Pick(TownLook.Pastels), tiles = s.Dice.Pick(TownLook.Roofs);
            var cloth = s.Dice.Pick([Palette.Wine, Palette.Teal, Palette.Olive]);
            s.Hall(Width, Eaves, Depth, wall, TownLook.Boards, b => b.Outside(wall, tiles, shut: false));
            s.Lamp(new(2, 2.5f, 0), Palette.Gem, 8, 1);
            s.Rug(cloth);
            // The furniture stands towards the two ends, which leaves the middle free between the
            // doorways in the long walls.
            s.Stand(() => s.Sofa(cloth, 3), new Spot(3.9f, 2.5f));
            s.Stand(s.Television, new Spot(4.2f, -2.8f, 0));
            s.Stand(() => s.Bed(Palette.Denim), new Spot(-4.5f, 1.7f));
            s.Stand(s.Luggage, new Spot(-3.8f, -1.8f, 30));
        }

        public void BurntHouse()
        {
            s.PaveOval(TownLook.Junk.In(Color.Hex(0x4A4440), Color.Hex(0x3C3836)), Width + 4, Depth + 5);
            // Called with the length of a wall section, which it divides into pieces one unit
            // wide. Each draws its own height, soot and perhaps a leaning beam, so the top edge is
            // ragged.
            void Stump(Site _, float length) => s.Stretch(length, 2, 0.6f, Stuff.Wall, b => b.Spaced(length, 1, () =>
            {
                float height = b.Dice.Range(0.9f, 2.2f);
                b.Block(
                    default, new(1, height, 0.6f), Color.Lerp(Palette.Brick, TownLook.Soot, b.Dice.Range(0.3f, 0.9f)));
                if (b.Dice.Percent(45))
                    b.Beam(new(0, height, 0), new(b.Dice.Spread(0.5f), height + 2, 0), 0.26f, 0.26f, TownLook.Soot);
            }));
            // The runs do not close: the front is open from -2.6 to 3, and the corner at (6, -4)
            // is missing altogether.
            s.Run(Stump, new(-2.6f, 4), new(-6, 4), new(-6, -4), new(-3, -4));
            s.Run(Stump, new(3, 4), new(6, 4), new(6, -1));
            s.Stand(() => s.Prop(1.8f, 3.9f, 1.4f, b => b.Chimney(0, 5.5f)), new Spot(4.8f, 3));
            s.Stand(() => s.Rubble(Palette.Brick), new(-3, 1), new(3, -2, 40), new(0, 3, 90));
            s.Stand(() => s.Fire(1.4f), new Spot(-4.4f, -2.2f));
            // Reserves the whole floor, so that what the lot strews afterwards does not land among
            // the ruins.
            s.KeepClear(Width, Depth);
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>Weatherboards, from knee height to the eaves, on a wall facing +Z.</summary>
        public void Siding(float width, float eaves, Color wall)
        {
            // With eaves at 4.4 this gives six boards, from 1.6 up to 4.35. Eaves at or below 1.6
            // give none.
            for (float y = 1.6f; y < eaves; y += 0.55f)
                b.Plate(new(0, y, 0.015f), width, 0.07f, wall.Shade(0.8f));
        }

        // The foot may be the ground, as in the ruin, or the eaves, as on a whole house. The cap
        // is 0.22 high, so the dark patch at 0.23 lies just above it.
        void Chimney(float foot, float top)
        {
            b.Block(new(0, foot, 0), new(1.3f, top - foot, 1.1f), Palette.Brick);
            b.Block(new(0, top, 0), new(1.55f, 0.22f, 1.35f), Palette.Concrete);
            b.Patch(new(0, top + 0.23f, 0), 0.9f, 0.7f, Palette.Ink);
        }

        void Outside(Color wall, Color tiles, bool shut)
        {
            var paint = b.Dice.Pick(TownLook.Brights).Shade(0.75f);
            float rise = b.Dice.Range(2f, 2.7f);
            b.GableRoof(Width, Depth, Eaves, rise, tiles, wall);
            // Adding the drawn rise keeps the chimney 0.7 above the ridge, however steep the roof
            // turns out.
            using (b.At(b.Dice.Pick([-4.2f, 4.2f]), 0, b.Dice.Spread(1.2f)))
                b.Chimney(Eaves, Eaves + rise + 0.7f);
            b.OnWalls(Width, Depth, (side, width) =>
            {
                // Even sides are the front and back, the ones with a roof slope above them.
                bool hasDoor = side % 2 == 0;
                // In an open house the walls with a doorway go without boards, which would
                // otherwise run straight across the opening.
                if (shut || !hasDoor)
                    b.Siding(width, Eaves, wall);
                b.BothSides(() =>
                {
                    b.Plate(new(width / 2 - 0.15f, Eaves / 2, 0.03f), 0.3f, Eaves, TownLook.Trim);
                    b.Window(new(width / 2 - 2.1f, 2.5f, 0.02f), 1.6f, 1.5f, TownLook.Trim);
                    if (hasDoor)
                        b.Plate(new(width / 2 - 2.1f, 2.5f, 0.035f), 2.9f, 1.6f, paint);
                });
                if (hasDoor && shut)
                    b.Entrance(paint);
                // Runs once for the front and once for the back, so the two slopes draw their
                // contents separately.
                if (hasDoor)
                    b.OnTheRoof(rise, tiles, wall);
            });
        }

        void Entrance(Color paint)
        {
            b.Door(0, paint, TownLook.Trim);
            b.Block(new(0, 0, 0.6f), new(3, 0.2f, 1.2f), Palette.Concrete.Shade(1.1f));
            b.Block(new(1.5f, 2.8f, 0.15f), new(0.3f, 0.45f, 0.3f), Paint.Glowing(Palette.Lamplight));
        }

        /// <summary>
        /// Something on the slope above the wall that faces +Z, since the roof is most of what is seen.
        /// </summary>
        void OnTheRoof(float rise, Color tiles, Color wall)
        {
            // Values 0 and 1 give one or two dormers, 2 solar panels, 3 a message and the rest a
            // sheet held down by battens.
            int what = b.Dice.Range(0, 5);
            if (what < 2)
            {
                b.Spaced(what == 0 ? 1 : 10, 5, () =>
                {
                    using var dormer = b.At(0, Eaves, -1.7f);
                    b.Block(default, new(2.2f, 1.7f, 2.6f), wall);
                    b.Window(new(0, 1.1f, 1.3f), 1.1f, 0.8f, TownLook.Trim);
                    // A quarter turn makes the dormer's ridge run out from the house, across the
                    // main one.
                    using (b.Turned(0, 90, 0))
                        b.GableRoof(2.2f, 2, 1.7f, 0.75f, tiles, wall);
                });
                // Dormers stand upright, so they leave before the tilted frame below is set up.
                return;
            }

            // The slope climbs by rise over half the depth, which is 4: a rise of 2 gives about
            // 26.6 degrees. The frame sits halfway up and 0.2 above the tiles, so the flat things
            // below lie along the roof.
            float pitch = MathF.Atan2(rise, Depth / 2) / Maths.DegreesToRadians;
            using var slope = b.At(
                new Vector3(b.Dice.Spread(1), Eaves + rise / 2 + 0.2f, -Depth / 4), new(pitch, 0, 0));
            if (what == 2)
            {
                b.Patch(default, 5.2f, 2.4f, Palette.Steel);
                b.Spaced(5, 1.25f, () => b.Patch(new(0, 0.02f, 0), 1.12f, 2.2f, Palette.Navy));
            }
            else if (what == 3)
            {
                using (b.Turned(0, 180, 0))
                    b.Writing(b.Dice.Pick(["HELP", "SOS", "ALIVE", "3 HERE"]), default, 1.6f, Palette.Chalk);
            }
            else
            {
                b.Patch(default, 3.4f, 2.6f, Palette.Cobalt, 8);
                b.BothSides(() => b.Block(new(1.3f, 0, 0), new(0.3f, 0.1f, 3), Palette.Wood));
            }
        }
    }
}
