/*
 * Supplies the litter, wreckage and makeshift gear that scenes place on a Site. Dropped and Refuse
 * pick one item at random and build it in the current frame; other methods build a fixed kind,
 * with dice varying its colours or layout. Flat pieces are stacked by tiny steps in height, so
 * that overlapping ones do not flicker, and a new layer has to keep to that order. DropSignal and
 * Camp are larger scenes put together from several items.
 */
namespace Duskhold.Content.Town;

/// <summary>What people dropped as they ran, and what those who stayed put up.</summary>
static class Aftermath
{
    extension(Site s)
    {
        /// <summary>Any small thing that can be walked over.</summary>
        public void Dropped() => s.Dice.Pick<Action>(
            [s.Luggage, s.Luggage, s.Bicycle, s.RubbishBags, s.Cartons, s.Cartons, s.Remains, s.Shroud, s.Cone])();

        /// <summary>Anything that gathers behind a building.</summary>
        public void Refuse() => s.Dice.Pick<Action>(
            [s.RubbishBags, s.Bin, s.Boxes, s.Pallet, s.Tyres, s.Cartons, () => s.Drum(Palette.Denim), s.Mattress])();

        public void Luggage() => s.Model(2.6f, 1.4f, b =>
        {
            var color = b.Dice.Pick([Palette.Leather, Palette.Wine, Palette.Denim, Palette.Teal]);
            b.Block(default, new(1.5f, 0.35f, 1), color, 0.06f);
            b.Patch(new(0, 0.36f, 0), 1.3f, 0.8f, Palette.Cream);
            // The open lid. Tilted by 50 degrees, its half depth of 0.5 covers 0.32 in z and 0.38
            // in height, so its lower edge meets the back edge of the case at about z = -0.48.
            b.Box(new(0, 0.65f, -0.8f), new(1.5f, 0.14f, 1), color, new(50, 0, 0));
            b.Around(3, i =>
            {
                // Each shirt lies 0.02 above the one before, and its sleeves 0.005 above its body,
                // so shirts that overlap still have a clear order.
                using var shirt = b.At(b.Dice.Spread(1.2f), 0.07f + 0.02f * i, 1.3f, b.Dice.Spread(60));
                var cloth = b.Dice.Pick(TownLook.Pastels);
                b.Patch(default, 0.55f, 0.8f, cloth);
                b.Patch(new(0, 0.005f, 0.25f), 1.1f, 0.3f, cloth);
            });
        });

        public void Cartons() => s.Model(2, 1.4f, b => b.Around(b.Dice.Range(2, 4), _ =>
        {
            // One number scales the whole box, so its proportions hold: 0.8 gives 0.96 by 0.64 by
            // 0.8, with the tape 0.01 above the lid.
            float size = b.Dice.Range(0.6f, 1f);
            using var place = b.At(0, 0, 0.75f, b.Dice.Spread(40));
            b.Block(default, new(size * 1.2f, size * 0.8f, size), Color.Hex(0xBE9460));
            b.Patch(new(0, size * 0.8f + 0.01f, 0), size * 1.2f, 0.16f, Palette.Cream);
        }));

        public void Mattress() => s.Model(2.2f, 0.6f, b =>
        {
            b.Block(default, new(1.9f, 0.4f, 3.2f), Palette.Cream.Shade(0.9f), 0.14f);
            b.Spaced(1.6f, 0.4f, () => b.Patch(new(0, 0.41f, 0), 0.12f, 2.9f, Palette.Denim));
            b.Disc(new(0.2f, 0.42f, 0.5f), 0.55f, Palette.Rust, 8, roughness: 0.4f);
        });

        public void Bicycle() => s.Model(2, 0.6f, b =>
        {
            var paint = b.Dice.Pick(TownLook.Brights);
            // The bicycle lies on its side, so Y is its thickness and the wheels are flat rings.
            // Both beams end at the point (0.45, 0.22, 0.85), which joins the frame; move them
            // together.
            b.BothSides(() =>
            {
                b.Halo(new(0.95f, 0.12f, 0), 0.48f, Palette.Rubber, 0.64f, Palette.Rubber, 10);
                b.Beam(new(0.95f, 0.16f, 0), new(0.45f, 0.22f, 0.85f), 0.1f, 0.1f, paint);
                b.Beam(new(0, 0.16f, 0), new(0.45f, 0.22f, 0.85f), 0.1f, 0.1f, paint);
            });
            b.Beam(new(-0.5f, 0.22f, 0.8f), new(0.5f, 0.22f, 0.8f), 0.1f, 0.1f, paint);
            b.Box(new(-0.45f, 0.22f, 1.05f), new(0.5f, 0.2f, 0.14f), Palette.Charcoal);
            b.Beam(new(0.45f, 0.02f, 1.1f), new(0.6f, 0.6f, 1.1f), 0.1f, 0.1f, Palette.Steel);
        });

        public void Trolley() => s.Prop(1.1f, 1.25f, 1.7f, stuff: Stuff.Open, model: b =>
        {
            b.Table(0.9f, 0.7f, 1.4f, Palette.Gunmetal, Palette.Steel);
            using var basket = b.At(0, 0.7f, 0);
            b.OnWalls(1.1f, 1.7f, (_, width) =>
            {
                b.Box(new(0, 0.75f, 0), new(width, 0.08f, 0.08f), Palette.Chalk);
                // The foot of each wire is 0.15 further in than its top, so the basket narrows
                // downwards. It is drawn in the raised frame, as are the handle and the goods, so
                // their heights count from 0.7.
                b.Spaced(width, 0.28f, () => b.Sheet(
                    Palette.Steel, new(0, 0, -0.15f), new(0, 0.75f, 0), new(0.07f, 0.75f, 0), new(0.07f, 0, -0.15f)));
            });
            b.Box(new(0, 0.95f, -1.05f), new(1.1f, 0.13f, 0.13f), Palette.Crimson);
            b.Block(new(0, 0, 0.2f), new(0.55f, 0.5f, 0.6f), b.Dice.Pick(TownLook.Brights));
        });

        public void Remains() => s.Mark(3, b =>
        {
            // Stays in force for both calls below, lifting the blood and bones clear of the
            // ground.
            using var lifted = b.At(0, 0.035f, 0);
            Litter.Blood(b);
            Litter.Bones(b);
        });

        /// <summary>Somebody under a sheet, with the boots showing.</summary>
        public void Shroud() => s.Model(2, 1, b =>
        {
            var sheet = b.Dice.Pick([Palette.Chalk.Shade(0.88f), Color.Hex(0x7FA8B8)]);
            b.Disc(new(0.3f, 0.055f, 0.7f), 0.95f, Palette.Gore.Shade(0.75f), 9, roughness: 0.4f);
            b.Block(default, new(1.25f, 0.42f, 2.3f), sheet, 0.28f);
            b.Ball(new(0, 0.25f, 1), 0.48f, sheet, 6);
            // The sheet ends at z = -1.15 and the boots reach -1.39, so 0.24 of them sticks out.
            b.BothSides(() => b.Block(new(0.24f, 0, -1.25f), new(0.3f, 0.55f, 0.28f), Palette.Leather));
        });

        /// <summary>Words daubed on the ground; they read from the south whichever way the site is turned.</summary>
        public void Scrawl(string words, Color paint, float size = 1.3f)
        {
            var here = s.Here;
            float turned;
            // Finds the site's turn by stepping 1 along its Z axis and taking the yaw of the move.
            // The step must be undone before the next frame opens, or the words would land 1 off.
            using (s.At(0, 1))
                turned = (s.Here - here).Yaw;
            // Taking the turn away cancels it: on a site turned by 90 the frame turns by -90,
            // leaving only the small random tilt.
            using (s.At(0, 0, s.Dice.Spread(9) - turned))
            {
                s.Mark(words.Length * size / 2 + 1, b => b.Writing(words, new(0, 0.058f, 0), size, paint));
                // The kept area follows the text: three letters at size 1.1 keep 2.64 by 1.1
                // clear.
                s.KeepClear(0.8f * words.Length * size, size);
            }
        }

        public void Sawhorse() => s.Prop(3.4f, 1.25f, 0.6f, stuff: Stuff.Open, model: b =>
        {
            // Counts the boards as Spaced calls back. There are 3.5 / 0.5 = 7, so the stripes
            // start and end in crimson.
            int band = 0;
            b.Spaced(3.5f, 0.5f, () => b.Block(
                new(0, 1, 0), new(0.5f, 0.45f, 0.2f), band++ % 2 == 0 ? Palette.Crimson : Palette.Chalk));
            b.AtCorners(2.8f, 0, () => b.Beam(new(0, 0, 0.55f), new(0, 1.2f, 0), 0.14f, 0.14f, Palette.Chalk));
            b.Ball(new(1.4f, 1.62f, 0), 0.2f, Paint.Glowing(Palette.Amber), 5);
        });

        public void Floodlight()
        {
            // Shared by the lamp and the glowing panels, so the light cast matches its source.
            var light = Color.Hex(0xD8ECFF);
            s.Lamp(new(0, 4.5f, 3), light, 14);
            s.Prop(1.5f, 1.1f, 1.2f, stuff: Stuff.Metal, model: b =>
            {
                b.Block(default, new(1.5f, 1.1f, 1.2f), Palette.SafetyYellow, 0.12f);
                b.Block(default, new(0.16f, 4.6f, 0.16f), Palette.Steel);
                b.BothSides(() =>
                {
                    b.Block(new(0.5f, 4.3f, 0), new(0.85f, 0.7f, 0.4f), Palette.Gunmetal);
                    b.Plate(new(0.5f, 4.65f, 0.21f), 0.7f, 0.55f, Paint.Glowing(light));
                });
            });
        }

        // Pieces 0, 3 and 6 of the seven are sooty. Before tilting, a piece reaches 0.025 below
        // the ground, so it looks settled in.
        public void Rubble(Color color) => s.Model(3, 1, b => b.Around(7, i => b.Box(
            new(0, 0.15f, b.Dice.Range(0.2f, 1.8f)),
            new(b.Dice.Range(0.5f, 1.1f), 0.35f, 0.5f),
            i % 3 == 0 ? TownLook.Soot : color,
            b.Dice.Direction() * 40)));

        public void Puddle() => s.Mark(3, b =>
        {
            using var oval = b.Scaled(1, 1, 0.6f);
            b.Disc(new(0, 0.046f, 0), 2.2f, Color.Hex(0x484C56), 12, roughness: 0.25f);
            b.Disc(new(0, 0.052f, 0), 1.7f, Color.Hex(0x6A8498), 12, roughness: 0.25f);
        });

        /// <summary>Sheets laid out as a cross for the pilots, and the things of those who waited by it.</summary>
        public void DropSignal()
        {
            s.Mark(5, b => b.Around(4, arm =>
            {
                var sheet = arm % 2 == 0 ? Palette.Cream : Palette.SafetyOrange.Shade(0.85f);
                // The 45 degree turn points the sheet along the diagonal it lies on. Its middle is
                // 2.12 from the centre, so with a length of 3 it runs from about 0.6 to 3.6, and
                // the stone at 3.4 weighs down its outer end.
                b.Patch(new(1.5f, 0.06f, 1.5f), 1.3f, 3, sheet, 45 + b.Dice.Spread(6));
                b.Ball(new(2.4f, 0.1f, 2.4f), 0.3f, TownLook.Stone, 5, roughness: 0.2f);
            }));
            // Six places are 60 degrees apart, so a random start within 60 covers every possible
            // layout of the ring.
            foreach (var place in Points.Around(default, 6.5f, 6, s.Dice.Range(0, 60)))
                s.Put(place.X, place.Z, s.Dice.Range(0, 360), _ => s.Dropped());
        }

        /// <summary>A tent, a fire and what was left of supper.</summary>
        public void Camp()
        {
            var cloth = s.Dice.Pick(TownLook.Brights);
            s.Stand(() => s.Prop(3.2f, 2, 3.2f, b =>
            {
                b.Stack(Section.Round(6), cloth, new Ring(0, 3.8f), new(1.3f, 3, cloth.Shade(1.15f)), new(2.2f, 0.5f));
                // The tent's opening follows its slope: the radius falls from 1.9 at the ground to
                // 1.5 at 1.3, and this face from 1.95 to 1.56, just outside it.
                b.Face(Palette.Ink, new(0, 1.35f, 1.56f), new(-0.6f, 0, 1.95f), new(0.6f, 0, 1.95f));
            }), new Spot(-2.2f, 1.2f, 140));
            // Opened after the tent is placed, so it moves only the fire, its stones and the log.
            using var hearth = s.At(1.6f, -1.2f);
            s.Fire(0.8f);
            s.Model(3, 1, b =>
            {
                b.Disc(new(0, 0.04f, 0), 1, TownLook.Soot);
                b.Around(7, _ => b.Ball(new(0, 0.12f, 0.95f), 0.28f, TownLook.Stone, 4));
                b.Rod(new(1.2f, 0.3f, 2), new(2.4f, 0.3f, 0.2f), 0.36f, Palette.DarkWood);
            });
        }
    }
}
