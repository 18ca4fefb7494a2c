/*
 * Builds the army camp: tents, vaulted huts, a watchtower, field defences, stores, and a radar
 * whose dish turns. Most methods are a single Prop, Model or Stretch with a mesh callback, where
 * Spaced repeats parts along X, Around repeats them about the vertical axis and BothSides mirrors
 * them. Vaulted and GunNest also place things through the site itself, and Kit runs one small prop
 * picked by the site's dice. The radar is split in two, a fixed base and a separate animated
 * object, because one static mesh could not turn. Helmet is a small drawing helper that graves use
 * too.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>The army's tents, huts, towers and stores.</summary>
static class Encampment
{
    extension(Site s)
    {
        public void Tent(Color canvas, string mark = "") => s.Prop(6.4f, 3.4f, 8, b =>
        {
            b.Grain = 0.05f;
            // Profile and Spaced both work along X, while the ridge runs along Z, so the canvas is
            // built in a frame turned by a quarter. The scope closes before the gables, which use
            // the plain axes.
            using (b.Turned(0, 90, 0))
            {
                // Four panels, each 2 long and 2 apart, close up to the full length of 8. They are
                // separate so that each can take its own shade.
                b.Spaced(
                    8,
                    2,
                    () => b.Profile(
                        2,
                        canvas.Shade(b.Dice.Range(0.92f, 1.06f)),
                        new(-3.2f, 0),
                        new(-2.9f, 1.9f),
                        new(0, 3.7f),
                        new(2.9f, 1.9f),
                        new(3.2f, 0)));
            }

            b.Around(2, _ =>
            {
                // The canvas ends at z 4, so the dark opening sits at 4.02 and the flaps at 4.04,
                // each in front of the last.
                b.Face(Palette.Rubber, new(0, 2.8f, 4.02f), new(-1, 0, 4.02f), new(1, 0, 4.02f));
                b.BothSides(
                    () => b.Sheet(canvas.Shade(1.18f), new(0, 2.8f, 4.04f), new(1, 0, 4.04f), new(1.6f, 0.7f, 4.5f)));
                // Ropes are drawn on the +X side only; the half turn of the enclosing Around
                // supplies the other three.
                foreach (float z in (float[])[-3.6f, 0, 3.6f])
                    b.Beam(new(2.9f, 1.9f, z), new(4.3f, 0, z), 0.05f, 0.05f, Palette.Cream);
            });
            // Lays the writing on the roof slope. The panel falls from (0, 3.7) to (2.9, 1.9),
            // which is atan(1.8 / 2.9) = 31.8 degrees, with its midpoint at (1.45, 2.8); the extra
            // 0.03 lifts the text off the canvas. The right-hand rotation acts first and turns the
            // text along the ridge, then the left one tilts it. A new roof outline needs new
            // numbers here.
            using (
                b.At(
                    new Vector3(1.45f, 2.83f, 0),
                    Quaternion.Euler(0, 0, -31.8f) * Quaternion.Euler(0, -90, 0),
                    Vector3.One))
                b.Writing(mark, default, 1.9f, mark == "+" ? Palette.Crimson : Palette.Chalk);
        });

        /// <summary>A hut or a hangar under a barrel vault, which can be entered from both ends.</summary>
        public void Vaulted(
            float width, float depth, Color skin, Cover floor, string name, float door = Buildings.DoorWidth)
        {
            const float Eaves = 4.2f;
            s.Hall(width, Eaves, depth, skin.Shade(0.9f), floor, b =>
            {
                const int Facets = 8;
                // Nine points along half an ellipse, with angles in degrees. For width 14 it runs
                // from (7.3, 4.2) over the crown at (0, 6.2) to (-7.3, 4.2): the rise is a seventh
                // of the width, and 0.3 hangs over each wall.
                Vector2[] arch = [.. Enumerable.Range(0, Facets + 1)
                    .Select(i =>
                        new Vector2(
                            Maths.Cos(i * 180f / Facets) * (width / 2 + 0.3f),
                            Eaves + Maths.Sin(i * 180f / Facets) * width / 7))];
                using (b.Turned(0, 90, 0))
                {
                    // Has to equal the number of panels Spaced makes from the same depth and 2.5
                    // pitch, or panels overlap or gape. Depth 12 gives 5 panels, each 2.4 - 0.12 =
                    // 2.28 long. The depth must be above 1.25, since below that the count rounds
                    // to 0 and is then divided by.
                    int ribs = (int)MathF.Round(depth / 2.5f);
                    b.Spaced(depth, 2.5f, () =>
                    {
                        var color = b.Dice.Percent(14) ? Color.Lerp(skin, Palette.Rust, 0.45f) : skin;
                        b.Profile(depth / ribs - 0.12f, color.Shade(b.Dice.Range(0.92f, 1.08f)), arch);
                    });
                    // A darker, unbroken lining 0.1 below the panels. It closes the 0.12 gaps
                    // between them, so they read as seams and not as slits into the hall.
                    using (b.At(0, -0.1f, 0))
                        b.Profile(depth - 0.3f, skin.Shade(0.6f), arch);
                }

                b.Around(
                    2,
                    _ => b.NameBoard(
                        name,
                        new(0, Eaves + 0.5f, depth / 2 + 0.3f),
                        0.8f * name.Length + 1,
                        Palette.Charcoal,
                        Palette.SafetyYellow));
                b.OnWalls(width, depth, (side, length) =>
                {
                    // Windows go only on the odd sides, the long flanks; the even sides are the
                    // ends with the doors and name boards.
                    if (side % 2 == 1)
                        b.Spaced(length, 4, () => b.Window(new(0, 2.7f, 0), 1.8f, 1.2f, Palette.Steel));
                });
                // Follows the crown of the arch, Eaves + width / 7, and is sunk 0.1 into it so
                // that no gap shows beneath. It must change with the rise of the arch.
                b.Block(new(0, Eaves + width / 7 - 0.1f, 0), new(1.2f, 0.5f, depth * 0.6f), Palette.Gunmetal, 0.2f);
            }, door);
            s.Lamp(new(0, 4.5f, depth / 2 + 2), Arid.ColdLight, 11);
        }

        public void Watchtower()
        {
            s.Solid(3.6f, 3, 3.6f, Stuff.Open);
            // Hangs in front of the tower on the same side as the glowing searchlight modelled
            // below, which points out along +Z and slightly down. Turn one and the other must
            // follow.
            s.Lamp(new(0, 6, 4), Arid.ColdLight, 15);
            s.Model(3.5f, 9, b =>
            {
                b.AtCorners(3.2f, 3.2f, () => b.Block(default, new(0.3f, 7.4f, 0.3f), Palette.DarkWood));
                // The plan is square and every side looks alike, so the callback needs neither the
                // side nor its length.
                b.OnWalls(3.2f, 3.2f, (_, _) =>
                {
                    b.BothSides(() => b.Beam(new(-1.6f, 0.3f, 0), new(1.6f, 4.4f, 0), 0.14f, 0.2f, Palette.Wood));
                    b.Block(new(0, 4.6f, 0.15f), new(3.7f, 1.2f, 0.15f), Arid.Drab);
                });
                b.Block(new(0, 4.5f, 0), new(3.6f, 0.2f, 3.6f), Palette.Wood);
                // The roof starts at 7.3, below the post tops at 7.4, and hides them.
                b.Loft(Section.Square, Arid.Tan, new Ring(7.3f, 4.5f), new Ring(8.3f, 0.4f));
                b.Rod(new(1, 6.3f, 1.5f), new(1, 6.05f, 2.2f), 0.3f, Paint.Glowing(Arid.ColdLight), 0.45f);
            });
        }

        /// <summary>Wire baskets of sand, as a stretch along X.</summary>
        public void Bastion(float length) => s.Stretch(length, 2, 1.9f, Stuff.Wall, b => b.Spaced(length, 2, () =>
        {
            // Baskets are 1.85 long at a pitch of about 2, so a narrow joint shows between
            // neighbours.
            b.Block(default, new(1.85f, 2, 1.8f), Palette.Khaki.Shade(b.Dice.Range(0.92f, 1.06f)));
            b.Patch(new(0, 2.01f, 0), 1.55f, 1.5f, Color.Hex(0x9A7A4E));
            // The basket is 1.8 deep, so the wires at 0.91 stand 0.01 proud of its face; the half
            // turn repeats them at the back.
            b.Around(2, _ => b.Spaced(1.8f, 0.6f, () => b.Plate(new(0, 1, 0.91f), 0.05f, 2, Palette.Gunmetal)));
        }));

        /// <summary>Coils of barbed wire, as a stretch along X.</summary>
        public void RazorWire(float length) => s.Stretch(length, 1.3f, 1, Stuff.Open, b =>
        {
            // Five points per unit of length, each 72 degrees further on, make one full turn per
            // unit. Length 4 gives 21 points from x -2 to 2 and four coils. The centre at 0.65
            // with a radius of 0.6 keeps the wire above the ground.
            Vector3[] coil = [.. Enumerable.Range(0, (int)(length * 5) + 1)
                .Select(
                    i => new Vector3(i / 5f - length / 2, 0.65f + 0.6f * Maths.Sin(i * 72), 0.6f * Maths.Cos(i * 72)))];
            b.Tube(0.04f, 0.04f, Palette.Steel.Shade(0.75f), 3, coil);
            b.Spaced(length, 4, () => b.Block(default, new(0.16f, 1.6f, 0.16f), Palette.Rust));
        });

        public void Footlockers() => s.Prop(2.8f, 1.3f, 1.8f, b =>
        {
            for (int i = b.Dice.Range(2, 4); i > 0; i--)
            {
                // Chests 1 and 2 stand side by side at z -0.47 and 0.48; chest 3 is centred on top
                // at 0.75, the height of one chest. The frame is disposed at the end of each pass,
                // so the random turns do not add up.
                using var place = b.At(0, i == 3 ? 0.75f : 0, i == 3 ? 0 : i * 0.95f - 1.42f, b.Dice.Spread(10));
                b.Block(default, new(2.4f, 0.75f, 0.86f), Palette.Gunmetal.Shade(b.Dice.Range(1f, 1.3f)), 0.08f);
                b.BothSides(() => b.Block(new(0.8f, 0, 0), new(0.14f, 0.78f, 0.9f), Palette.Charcoal));
                b.Patch(new(0, 0.76f, 0), 0.7f, 0.3f, Palette.Chalk);
            }
        });

        public void JerryCans() => s.Model(1.5f, 1.2f, b => b.Spaced(1.7f, 0.55f, () =>
        {
            using var askew = b.Turned(0, b.Dice.Spread(18), 0);
            b.Block(default, new(0.42f, 0.95f, 0.8f), b.Dice.Pick([Arid.Drab, Arid.Tan, Palette.Denim]), 0.1f);
            b.Block(new(0, 0.95f, 0), new(0.1f, 0.12f, 0.45f), Palette.Charcoal);
        }));

        public void Generator() => s.Prop(3, 2, 1.9f, b =>
        {
            b.Block(default, new(3.1f, 0.3f, 1.9f), Palette.Charcoal);
            b.Block(new(0, 0.3f, 0), new(2.8f, 1.5f, 1.6f), Palette.SafetyYellow.Shade(0.9f), 0.14f);
            // The housing stands on a base of 0.3 and is 1.5 high, so the vent slats at 1.81 lie
            // just above its top.
            b.Spaced(1.4f, 0.28f, () => b.Patch(new(-0.4f, 1.81f, 0), 0.12f, 1, Palette.Charcoal));
            b.Rod(new(0.95f, 1.8f, 0.3f), new(0.95f, 2.6f, 0.3f), 0.13f, Palette.Gunmetal);
            // The cable snakes out to x 3.3, well past the 1.5 that half the prop's width covers,
            // so leave room on that side.
            b.Tube(
                0.08f,
                0.08f,
                Palette.Rubber,
                3,
                new(1.4f, 0.5f, 0),
                new(2, 0.08f, 0.3f),
                new(2.6f, 0.08f, -0.5f),
                new(3.3f, 0.08f, 0.4f));
        }, Stuff.Metal);

        public void Latrine() => s.Prop(2, 3.4f, 2, b =>
        {
            b.Stack(
                Section.Chamfered(0.08f),
                Palette.Cobalt,
                new Ring(0, 2),
                new Ring(3.1f, 2, Palette.Chalk),
                new Ring(3.5f, 1.5f));
            // The cabin is 2 deep, so its front is at 1. The door at 1.01 and the sign at 1.03 are
            // stepped forward to stay visible in that order.
            b.Plate(new(0, 1.5f, 1.01f), 1.3f, 2.7f, Palette.Denim);
            b.Sign("WC", new(0, 2.3f, 1.03f), 0.55f, Palette.Chalk);
        });

        public void Cot() => s.Model(2, 1, b =>
        {
            b.Table(1.4f, 0.55f, 3, Arid.Drab, Palette.Steel);
            b.Block(new(0, 0.55f, 1.1f), new(0.95f, 0.2f, 0.55f), Palette.Chalk, 0.1f);
            // Slightly wider than the bed, 1.42 against 1.4, so the blanket's sides cover the
            // frame's edge instead of coinciding with it.
            b.Block(
                new(0, 0.55f, -0.5f),
                new(1.42f, 0.14f, 1.6f),
                b.Dice.Pick([Palette.Wine, Palette.Steel, Palette.Teal]),
                0.06f);
        });

        public void MessTable() => s.Prop(5, 1.1f, 3.2f, b =>
        {
            b.Table(5, 1.15f, 1.6f, Palette.Wood, Palette.Gunmetal);
            // One side's trays and bench are described at +Z, and the half turn lays the same for
            // the other side, with fresh random angles for its trays.
            b.Around(2, _ =>
            {
                b.Spaced(4.4f, 1.5f, () => b.Patch(new(0, 1.16f, 0.4f), 0.8f, 0.55f, Palette.Steel, b.Dice.Spread(20)));
                using (b.At(0, 0, 1.35f))
                    b.Table(4.8f, 0.65f, 0.55f, Palette.DarkWood, Palette.Gunmetal);
            });
        });

        /// <summary>A gun behind sandbags, pointing along +Z.</summary>
        public void GunNest()
        {
            // Four points make three stretches of sandbags, each as long as its segment: two
            // slanted flanks and a front at z 1.8. The side from (3, -1) back to (-3, -1) stays
            // open as the way in.
            s.Run((_, length) => s.Sandbags(length), new(-3, -1), new(-1.6f, 1.8f), new(1.6f, 1.8f), new(3, -1));
            s.Model(3, 2.2f, b =>
            {
                b.Around(3, _ => b.Beam(new(0, 1.4f, 0), new(0, 0, 0.8f), 0.1f, 0.1f, Palette.Gunmetal));
                b.Box(new(0, 1.55f, 0.1f), new(0.36f, 0.4f, 1.3f), Palette.Charcoal);
                // The muzzle ends at z 2.4 and height 1.75, so the barrel reaches out past the
                // bags at 1.8.
                b.Rod(new(0, 1.6f, 0.7f), new(0, 1.75f, 2.4f), 0.09f, Palette.Charcoal);
                b.Helmet(new(1.2f, 0, -1));
            });
            s.KeepClear(5, 4);
        }

        // The size is rolled here and passed on, because the dish's scale and its turning time
        // both depend on it.
        public void RadarDish() => s.Radar(size: s.Dice.Range(0.8f, 1.1f));

        public void FuelBladder() => s.Prop(8, 1.3f, 6, b =>
        {
            b.Stack(
                Section.Soft,
                Arid.Tan,
                new Ring(0, 8.2f, 6.2f),
                new Ring(0.7f, 8, 6),
                new Ring(1.3f, 6.4f, 4.4f),
                new Ring(1.45f, 4, 2.4f));
            b.Writing("FUEL", new(0, 1.46f, 0), 1, Palette.Charcoal);
            // The hose starts on top of the bladder and ends on the ground at x 5.6, outside the 4
            // that half the prop's width covers.
            b.Tube(
                0.16f,
                0.16f,
                Palette.Rubber,
                4,
                new(2.4f, 1.3f, 0),
                new(4, 1, 0.5f),
                new(4.8f, 0.15f, 1),
                new(5.6f, 0.15f, 3));
        });

        /// <summary>Odds and ends of army life.</summary>
        public void Kit() => s.Dice.Pick<Action>(
        [
            s.Footlockers,
            s.Footlockers,
            s.JerryCans,
            s.JerryCans,
            s.Pallet,
            s.Boxes,
            s.Tyres,
            s.Cot,
            s.Cartons,
            s.Remains,
            () => s.Drum(Arid.Drab), () => s.Sandbags(3.8f), () => s.Model(1, 1, b => b.Helmet(default)),
        ])();

        // Only the dish takes the size; the base is the same for every radar. At size 0.8 a turn
        // lasts 12.8, at 1.1 it lasts 17.6, so larger dishes turn more slowly.
        void Radar(float size)
        {
            s.Prop(
                3.4f,
                2.4f,
                3.4f,
                b => b.Stack(Section.Soft, Arid.Clinical, new Ring(0, 3.6f), new Ring(2, 3), new Ring(3.4f, 0.9f)),
                Stuff.Metal);
            var dish = MeshBuilder.Make(b =>
            {
                // The tilt of 38 degrees is baked into the mesh on purpose: the animation below
                // overwrites the object's whole rotation, so a tilt set there would be lost.
                using var raised = b.At(Vector3.Up * 3.6f, new Vector3(38, 0, 0), size);
                // The rings climb outside to the rim at 1.4 and come back down inside to 0.4,
                // which makes a hollow bowl with a wall. Their order is what shapes it.
                b.Loft(
                    Section.Round(12),
                    Arid.Clinical,
                    new Ring(0, 1),
                    new Ring(0.6f, 4),
                    new Ring(1.4f, 6, Palette.Crimson),
                    new Ring(1.4f, 5.6f, Palette.Chalk),
                    new Ring(0.75f, 3.6f),
                    new Ring(0.4f, 0f));
                b.Around(3, _ => b.Beam(new(0, 1.3f, 2.7f), new(0, 3.2f, 0), 0.09f, 0.09f, Palette.Steel));
                b.Ball(new(0, 3.2f, 0), 0.25f, Paint.Glowing(Palette.Blood), 5);
            });
            // Each loop sets the rotation from 0 to 360 degrees as share goes from 0 to 1. Both
            // ends look the same, so the repeat has no jump, and linear easing keeps the speed
            // even across it.
            s.Fixture(() => new SceneObject("Dish").With(new MeshRenderer(dish), new TweenAnimation(
                16 * size, (turned, share) => turned.LocalEuler = Vector3.Up * 360 * share)
            {
                Ease = Ease.Linear,
                Loops = Tween.Forever,
                PlayOnEnable = true,
            }));
        }
    }

    public static void Helmet(this MeshBuilder b, Vector3 foot)
    {
        // The stack is drawn from the origin up, so the frame is what puts the brim at foot. It is
        // closed again before returning, which leaves the caller's own frame as it was.
        using (b.At(foot))
            b.Stack(Section.Round(7), Arid.Drab, new Ring(0, 0.95f), new Ring(0.28f, 0.8f), new Ring(0.48f, 0.4f));
    }
}
