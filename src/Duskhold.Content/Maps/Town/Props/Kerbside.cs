/*
 * Builds street furniture and parking bays on a Site. Pieces on a post go through Pole, whose
 * callback draws with its origin at the head of the post, so their heights count from there and
 * not from the ground. Boxes use Prop, and Hydrant and CafeTable pair SolidRound with Model.
 * BusShelter, Bunting and Bays are compositions that place other pieces through Stand or Put, and
 * Planter and CafeTable borrow Blooms and Chair.
 */
namespace Duskhold.Content.Town;

/// <summary>What the council put on the pavements.</summary>
static class Kerbside
{
    extension(Site s)
    {
        public void Hydrant()
        {
            s.SolidRound(0.35f, 1.2f, Stuff.Metal);
            s.Model(1, 1.6f, b =>
            {
                var paint = Palette.SafetyYellow;
                // Two rings at height 1 with different widths, 0.55 and 0.8, make a flat ledge:
                // the cap juts out over the barrel before it narrows to 0.2.
                b.Stack(
                    Section.Round(6), paint, new Ring(0, 0.6f), new Ring(1, 0.55f), new Ring(1, 0.8f), new(1.4f, 0.2f));
                b.Rod(new(-0.5f, 0.72f, 0), new(0.5f, 0.72f, 0), 0.16f, Palette.Steel, sides: 5);
            });
        }

        public void PostBox() => s.Prop(1.1f, 1.9f, 1.1f, b =>
        {
            b.Block(default, new(1.1f, 1.9f, 1.1f), Palette.Denim, 0.3f);
            b.Plate(new(0, 1.35f, 0.56f), 0.7f, 0.14f, Palette.Ink);
            b.Plate(new(0, 0.8f, 0.56f), 0.6f, 0.4f, Palette.Chalk);
        });

        public void NewsBoxes() => s.Prop(2, 1.25f, 0.8f, b => b.Spaced(2, 1, () =>
        {
            b.Block(default, new(0.88f, 1.4f, 0.8f), b.Dice.Pick(TownLook.Brights), 0.08f);
            b.Plate(new(0, 0.9f, 0.41f), 0.6f, 0.55f, Palette.Cream);
        }));

        public void ParkingMeter() => s.Pole(1.5f, Palette.Gunmetal, b =>
        {
            b.Block(default, new(0.5f, 0.65f, 0.34f), Palette.Steel, 0.12f);
            b.Plate(new(0, 0.36f, 0.18f), 0.3f, 0.2f, Palette.Crimson);
        });

        public void TrafficLight() => s.Pole(3.8f, TownLook.Iron, b =>
        {
            b.Block(default, new(0.75f, 1.9f, 0.6f), Palette.SafetyYellow.Shade(0.85f), 0.08f);
            // The half turn puts the same three lights on the back. Only the top plate glows.
            b.Around(2, _ =>
            {
                b.Plate(new(0, 1.5f, 0.31f), 0.42f, 0.42f, Paint.Glowing(Palette.Blood));
                b.Plate(new(0, 0.95f, 0.31f), 0.42f, 0.42f, Palette.Leather);
                b.Plate(new(0, 0.4f, 0.31f), 0.42f, 0.42f, Palette.Forest);
            });
        });

        public void StopSign() => s.Pole(3.2f, Palette.Steel, b =>
        {
            // Opened before anything is drawn, so plate and lettering tilt together and the word
            // stays 0.02 in front of the face.
            using var bent = b.Turned(-15, 0, b.Dice.Spread(14));
            // A rod only 0.08 long with eight sides serves as the octagonal plate.
            b.Rod(new(0, 0, 0.1f), new(0, 0, 0.18f), 0.85f, Palette.Crimson, sides: 8);
            b.Sign("STOP", new(0, 0, 0.2f), 0.44f, Palette.Chalk);
        });

        public void PhoneBox() => s.Prop(1.8f, 3.8f, 1.8f, b =>
        {
            b.Block(default, new(1.8f, 3.9f, 1.8f), Palette.Teal, 0.25f);
            // OnWalls puts the origin on the wall's surface, so a Z of 0.02 is enough to keep the
            // plates in front of it. Panes are centred at 1.1, 1.82 and 2.54, which leaves gaps of
            // 0.12.
            b.OnWalls(1.8f, 1.8f, (_, _) =>
            {
                b.Plate(new(0, 3.3f, 0.02f), 1.2f, 0.3f, Paint.Glowing(Palette.Chalk));
                for (int pane = 0; pane < 3; pane++)
                    b.Plate(new(0, 1.1f + 0.72f * pane, 0.02f), 1.3f, 0.6f, Palette.Glass);
            });
        });

        public void BusShelter()
        {
            s.Stand(s.Bench, new Spot(0, 0.1f, 0));
            // The back panel stands 0.8 behind the bench's side of the shelter, and its roof is
            // drawn 0.6 forward of the panel, so it reaches out over the seat.
            s.Stand(() => s.Prop(5.4f, 3.6f, 0.4f, Model, Stuff.Metal), new Spot(0, -0.8f, 0));
            static void Model(MeshBuilder b)
            {
                b.Block(default, new(5.4f, 3.6f, 0.2f), TownLook.Iron);
                b.Box(new(0, 3.7f, 0.6f), new(5.8f, 0.18f, 1.9f), Palette.Teal, new(-8, 0, 0));
                b.Around(2, _ => b.Spaced(5, 1.7f, () =>
                    b.Plate(new(0, 2.1f, 0.12f), 1.4f, 2, Paint.Glowing(b.Dice.Pick(TownLook.Pastels), 0.4f))));
            }
        }

        public void Planter() => s.Prop(3, 1, 1.4f, b =>
        {
            b.Block(default, new(3, 0.8f, 1.4f), TownLook.Stone, 0.08f);
            b.Patch(new(0, 0.81f, 0), 2.6f, 1, Palette.Soil);
            // Blooms starts its plants 0.1 above its origin, so 0.7 roots them at 0.8, just under
            // the soil at 0.81.
            using (b.At(0, 0.7f, 0))
                b.Blooms(2.6f);
        });

        /// <summary>A lantern on a post, for parks and squares.</summary>
        public void Lantern()
        {
            // The light is placed on its own, in ground heights: 4.4 is 0.7 above the 3.7 post,
            // inside the glowing part of the head. Change the post and this has to move with it.
            s.Lamp(new(0, 4.4f, 0), Palette.Lamplight, 11);
            s.Pole(3.7f, TownLook.Iron, b => b.Loft(
                Section.Round(6),
                Paint.Glowing(Palette.Lamplight),
                new Ring(0, 0.45f),
                new Ring(0.8f, 0.85f, TownLook.Iron),
                new Ring(1.2f, 0.1f)));
        }

        public void Flagpole() => s.Pole(7, Palette.Chalk, reach: 3, top: b =>
        {
            b.Ball(default, 0.22f, Palette.Brass, 5);
            for (int fold = 0; fold < 3; fold++)
            {
                Vector3 from = new(0.85f * fold, -0.2f - 0.1f * fold, fold % 2 * 0.35f), drop = Vector3.Down * 1.5f;
                // Each fold must start where the last one ended, or the flag tears. Fold 0 runs
                // from (0, -0.2, 0) to (0.85, -0.3, 0.35), and fold 1 starts there and returns to
                // Z 0; subtracting from.Z from 0.35 is what makes the zigzag.
                Vector3 to = new(from.X + 0.85f, from.Y - 0.1f, 0.35f - from.Z);
                b.Sheet(fold == 1 ? Palette.Chalk : Palette.Teal, from, to, to + drop, from + drop);
            }
        });

        /// <summary>Pennants and bulbs on a line between two poles, along X.</summary>
        public void Bunting(float length)
        {
            const float Top = 5.6f, Sag = 1.1f;
            s.Stand(() => s.Pole(Top, Palette.Chalk, _ => { }), new(-length / 2, 0), new(length / 2, 0));
            s.Model(length / 2 + 1, Top, b =>
            {
                // Rounded down, so a length of 10 gives 11 pennants. Below 0.9 the count is 0, the
                // loop doesn't run and only the poles appear.
                int count = (int)(length / 0.9f);
                // Gives a point on the line for a fractional index. Maths.Sin takes degrees here,
                // so the curve is 0 at both ends and deepest halfway, where the line hangs at 5.6
                // - 1.1 = 4.5.
                Vector3 Knot(float i) => new(length * (i / count - 0.5f), Top - Sag * Maths.Sin(180 * i / count), 0);
                for (int i = 0; i < count; i++)
                {
                    var color = Paint.Glowing(TownLook.Brights[i % TownLook.Brights.Length], 0.3f);
                    b.Rod(Knot(i), Knot(i + 1), 0.03f, Palette.Charcoal, sides: 3);
                    // A triangle that leaves a tenth of the span free at either side, with its tip
                    // 0.6 down and blown toward -Z.
                    b.Sheet(color, Knot(i + 0.1f), Knot(i + 0.9f), Knot(i + 0.5f) + new Vector3(0, -0.6f, -0.45f));
                }
            });
        }

        public void CafeTable()
        {
            s.SolidRound(0.9f, 1.2f);
            s.Model(2.6f, 4.2f, b =>
            {
                b.Stack(
                    Section.Round(8),
                    Palette.Chalk,
                    new Ring(0, 0.3f),
                    new(1.1f, 0.2f),
                    new(1.1f, 1.9f),
                    new(1.2f, 1.9f));
                b.Around(3, _ =>
                {
                    // Chair faces +Z, so moving it to -1.6 makes it look at the table before the
                    // random turn.
                    using (b.At(0, 0, -1.6f, b.Dice.Spread(30)))
                        b.Chair(Palette.Wood);
                });
                // Lasts to the end of the callback and tilts only the parasol; table and chairs
                // are drawn before it.
                using var leaning = b.Turned(b.Dice.Spread(8), 0, b.Dice.Spread(8));
                b.Rod(Vector3.Up, Vector3.Up * 3.8f, 0.06f, Palette.Steel, sides: 4);
                b.Canopy(1.5f, 3.2f, 0.7f, b.Dice.Pick(TownLook.Brights), Palette.Chalk);
            });
        }

        /// <summary>A row of parking bays along X, open toward +Z, some with cars in them.</summary>
        public void Bays(int count, int percentTaken, Action? car = null)
        {
            const float Bay = 4.6f;
            // Runs once more than there are bays, because the lines number count + 1; the i <
            // count test keeps a car from being parked beyond the last one. With count 3 the lines
            // are at -6.9, -2.3, 2.3 and 6.9, and cars stand 2.3 further on.
            for (int i = 0; i <= count; i++)
            {
                float x = Bay * (i - count / 2f);
                s.Put(x, 0, 90, _ => s.Stripe(7, Roads.WhitePaint.Shade(0.88f)));
                if (i < count && s.Dice.Percent(percentTaken))
                    s.Put(x + Bay / 2, 0, s.Dice.Pick([0, 180]) + s.Dice.Spread(6), _ => s.IfRoom(2, car ?? s.AnyCar));
            }
        }
    }
}
