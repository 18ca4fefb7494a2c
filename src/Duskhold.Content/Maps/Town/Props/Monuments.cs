/*
 * Builds the large town landmarks and the graveyard pieces on a Site. The tall ones are put
 * together from separate calls: ground-level shapes go to Model, while the tops of Bandstand and
 * WaterTower go to Roof with the height at which they begin. Solid shapes are declared apart from
 * what is drawn there, so the two must be kept in step by hand. Grave is the one that branches, on
 * rolls made before its callback runs.
 */
namespace Duskhold.Content.Town;

/// <summary>The landmarks that are not buildings, and the graves.</summary>
static class Monuments
{
    extension(Site s)
    {
        /// <summary>The fountain in the square, with the town's founder on top.</summary>
        public void Fountain()
        {
            s.SolidRound(4.3f, 1.1f, Stuff.Open);
            s.Model(5, 7, b =>
            {
                Color stone = TownLook.Stone.Shade(1.12f), bronze = Color.Hex(0x58A08C);
                var water = Paint.Glowing(Color.Hex(0x4C9AAE), 0.2f);
                // The rings trace the basin's outline: up the outside to height 1, inward across
                // the rim, then down the inner wall to 0.6. Inner width 7.3 means a radius of
                // 3.65, so the 3.75 water disc tucks its edge into the stone.
                b.Stack(Section.Round(12), stone, new Ring(0, 8.8f), new(1, 8.5f), new(1, 7.3f), new(0.6f, 7.3f));
                b.Disc(new(0, 0.7f, 0), 3.75f, water, 12);
                b.Halo(new(0, 0.72f, 0), 2.1f, Palette.Gem, 2.3f, water.Color, 12);
                b.Stack(
                    Section.Round(8), stone, new Ring(0.6f, 1.8f), new(1.7f, 1.1f), new(2.2f, 3.4f), new(2.35f, 3.4f));
                b.Disc(new(0, 2.37f, 0), 1.4f, water, 8);
                // Each jet leaves the upper bowl at 2.35 and falls to 0.7, the level of the lower
                // water.
                b.Around(
                    6,
                    _ => b.Tube(
                        0.1f, 0.05f, Palette.Gem, 3, new(0, 2.35f, 1.6f), new(0, 1.9f, 2.05f), new(0, 0.7f, 2.2f)));
                b.Stack(Section.Soft, bronze, new Ring(2.3f, 0.8f), new(3.2f, 1.1f), new(4.2f, 1.2f), new(4.4f, 0.5f));
                b.Ball(new(0, 4.75f, 0), 0.48f, bronze);
                b.Stack(Section.Round(6), bronze, new Ring(5, 1.3f), new(5.1f, 0.7f), new(5.7f, 0.75f));
                b.Beam(new(0.5f, 4, 0), new(1.3f, 4.9f, 0.5f), 0.32f, 0.32f, bronze);
            });
        }

        public void Bandstand()
        {
            s.PaveOval(TownLook.Boards, 11, 11, exact: true);
            s.KeepClear(11, 11);
            for (int post = 0; post < 4; post++)
            {
                // Moving 5 along a direction turned by 45 degrees puts a post about 3.54 out on
                // both axes. The frame closes at each pass, so the turns don't add up.
                using (s.At(0, 0, 45 + 90 * post))
                    s.Put(0, 5, 0, _ => s.Pole(4.6f, Palette.Chalk, _ => { }));
            }

            s.Lamp(new(0, 4, 0), Palette.Lamplight, 12);
            s.Model(4, 2, b => b.Around(5, i =>
            {
                using var seat = b.At(0, 0, -2.8f, b.Dice.Spread(30));
                b.Chair(Palette.Crimson);
                // The far end widens with i, by 0.05 a seat, so the horns differ in size.
                b.Rod(new(0.9f, 0.1f, 0), new(1.3f, 0.35f, 1), 0.06f, Palette.Brass, 0.3f + 0.05f * i);
            }));
            s.Roof(8, 8, 4.6f, b =>
            {
                b.Canopy(5.4f, 4.9f, 2.2f, Palette.Teal, Palette.Teal.Shade(0.85f));
                b.Ball(new(0, 7.3f, 0), 0.4f, Palette.Brass);
            });
        }

        public void WaterTower()
        {
            const float Legs = 7, Spread = 3.4f;
            // Round solids for the four feet. The corner of a square lies 1.41 times its half side
            // from the middle, so 3.4 * 1.41 at 45 degrees falls within about 0.01 of the legs
            // drawn below.
            s.Stand(
                () => s.SolidRound(0.5f, Legs, Stuff.Metal),
                [.. Points.Around(default, Spread * 1.41f, 4, 45).Select(p => new Spot(p))]);
            s.Chart(8, 8, Palette.Ash);
            // Each wall draws the one leg at its +X end, which gives four in all. The leg leans in
            // by 0.6 on both axes as it climbs.
            s.Model(5, Legs, b => b.OnWalls(2 * Spread, 2 * Spread, (_, _) =>
            {
                b.Block(new(Spread, 0, 0), new(1.2f, 0.5f, 1.2f), Palette.Concrete);
                b.Beam(new(Spread, 0, 0), new(Spread - 0.6f, Legs, -0.6f), 0.4f, 0.4f, Palette.Steel);
                // The brace starts on the leg at 3.4, where the lean has reached about 0.3, and
                // ends at X -2.8, the top of the neighbouring leg. Its mirror image completes the
                // cross.
                b.BothSides(() => b.Beam(
                    new(Spread, 3.4f, -0.3f), new(0.6f - Spread, Legs, -0.6f), 0.14f, 0.14f, Palette.Rust));
            }));
            // Heights in this callback still count from the ground, which is why Legs is added to
            // them.
            s.Roof(9, 14, Legs, b =>
            {
                var paint = Color.Hex(0x9CC4CC);
                b.Loft(Section.Round(12), paint, new Ring(Legs - 0.6f, 3), new(Legs + 0.4f, 8), new(Legs + 3.6f, 8));
                b.Canopy(4.3f, Legs + 3.7f, 1.6f, Palette.Brick, Palette.Brick.Shade(0.9f), 12);
                b.Loft(Section.Round(12), Palette.Gunmetal, new Ring(Legs + 0.3f, 9.4f), new Ring(Legs + 0.45f, 9.4f));
                b.NameBoard("MAPLE", new(0, Legs + 1.9f, 4.2f), 5, TownLook.Trim, TownLook.Maple, 1.5f);
            });
        }

        public void Grave()
        {
            // Kind 0 is a cross and 1 an obelisk; other values fall through to the headstone.
            int kind = s.Dice.Range(0, 4);
            bool open = s.Dice.Percent(22);
            s.Prop(1.3f, 1.25f, 0.5f, b =>
            {
                var stone = TownLook.Stone.Shade(b.Dice.Range(0.72f, 1.1f));
                b.Block(new(0, 0, 1.7f), new(1.4f, 0.2f, 2.7f), open ? Palette.Soil : stone.Shade(0.85f), 0.12f);
                if (open)
                {
                    // Lies 0.01 above the 0.2 slab, so the slab reads as a hole without being cut.
                    b.Patch(new(0, 0.21f, 1.7f), 1, 2.2f, Palette.Ink);
                    b.Ball(new(1.3f, 0.1f, 1.8f), new Vector3(1.3f, 1, 2.2f), Palette.Soil, 6, roughness: 0.2f);
                }
                else
                {
                    using (b.At(0, 0, 0.9f))
                        b.Blooms(0.9f);
                }

                // Opened after the slab, mound and flowers, so that only the stone leans.
                using var leaning = b.Turned(b.Dice.Spread(10), 0, b.Dice.Spread(8));
                if (kind == 0)
                {
                    b.Block(default, new(0.36f, 2.2f, 0.32f), stone);
                    b.Box(new(0, 1.55f, 0), new(1.3f, 0.36f, 0.3f), stone);
                }
                else if (kind == 1)
                {
                    // The repeated height of 0.5 makes a ledge on the base, and the final width of
                    // 0 closes the shaft to a point.
                    b.Stack(
                        Section.Square,
                        stone,
                        new Ring(0, 1),
                        new(0.5f, 1),
                        new(0.5f, 0.65f),
                        new(2.2f, 0.45f),
                        new(2.6f, 0f));
                }
                else
                {
                    b.Stack(
                        Section.Square,
                        stone,
                        new Ring(0, 1.3f, 0.36f),
                        new(1.25f, 1.3f, 0.36f),
                        new(1.6f, 0.6f, 0.36f));
                    // The stone is 0.36 deep, so its face is at 0.18 and the letters sit 0.01 in
                    // front.
                    b.Sign("RIP", new(0, 0.95f, 0.19f), 0.38f, stone.Shade(0.5f));
                }
            });
        }

        public void Crypt() => s.Shell(6, 4, 6, TownLook.Stone, b =>
        {
            b.Plate(new(0, 1.6f, 3.12f), 2, 3.2f, Paint.Glowing(Color.Hex(0x4C7A48), 0.8f));
            // Bars are 0.03 in front of the glowing plate, so they show dark against it.
            b.Spaced(2, 0.4f, () => b.Plate(new(0, 1.6f, 3.15f), 0.12f, 3.2f, Palette.Ink));
            b.BothSides(() => b.Rod(new(2.2f, 0, 3.2f), new(2.2f, 4, 3.2f), 0.36f, TownLook.Trim));
            using (b.Turned(0, 90, 0))
                b.GableRoof(6.4f, 6, 4, 1.6f, Color.Hex(0x5E6C68), TownLook.Stone);
        });

        public void Railings(float length) => s.Stretch(length, 2, 0.3f, Stuff.Open, b =>
        {
            b.Block(default, new(length, 0.45f, 0.5f), TownLook.Stone.Shade(0.85f));
            b.Box(new(0, 1.6f, 0), new(length, 0.1f, 0.1f), TownLook.Iron);
            // Rods start 0.05 inside the kerb, pass the rail at 1.6 and taper from 0.08 to 0.03 at
            // the tip.
            b.Spaced(length, 0.6f, () => b.Rod(new(0, 0.4f, 0), new(0, 2.1f, 0), 0.08f, TownLook.Iron, 0.03f, 3));
        });
    }
}
