/*
 * Adds town props to Site, laid at the origin of its current frame with +Z as their front. Stall,
 * Coach, Freight, ReliefTent and TankTrap first lay a plain solid, which stops walkers and takes
 * up room, then hand over a callback that builds the look; the two must be kept in step by hand.
 * Walls and railings go through Stretch, while the boat and the daubed words are looks without a
 * solid. The callbacks run later than the layout, so chance inside them comes from b.Dice, never
 * from the site's own dice.
 */
namespace Duskhold.Content.OldTown;

/// <summary>What the town's people left behind when they fled, and what those who stayed have put up.</summary>
static class Leftovers
{
    static readonly Color[] Scrap =
        [Palette.Rust, Palette.Steel, Color.Hex(0x4E7A80), Palette.Wood, Color.Hex(0x8A4038), Palette.Gunmetal];

    static readonly Color[] Produce = [Palette.SafetyOrange, Palette.Crimson, Palette.Toxic, Palette.SafetyYellow];

    extension(Site s)
    {
        /// <summary>A market stall with a striped roof.</summary>
        public void Stall(Color canvas)
        {
            // At 1.25 it stays under the height of about 1.3 that shots fly over, so the counter
            // stops walkers but not fire.
            s.Solid(4.6f, 1.25f, 2.2f);
            s.Model(3.4f, 4.4f, b =>
            {
                b.Block(default, new(4.6f, 1.1f, 2.2f), Palette.Wood);
                // Its 1.11 is 0.01 in front of the counter's face at 2.2 / 2, which keeps the two
                // surfaces from coinciding.
                b.Plate(new(0, 0.7f, 1.11f), 4.6f, 0.7f, canvas);
                b.Spaced(4.4f, 1.1f, () =>
                {
                    // Picked once per tray, outside the inner loop, so the three balls on a tray
                    // match.
                    var ware = b.Dice.Pick(Produce);
                    b.Block(new(0, 1.1f, 0.4f), new(1, 0.2f, 1.3f), Palette.DarkWood);
                    b.Around(3, _ => b.Ball(new(0.1f, 1.4f, 0.3f), 0.26f, ware, 4));
                });
                b.BothSides(() => b.Block(new(2.2f, 0, -1), new(0.14f, 3.9f, 0.14f), Palette.DarkWood));
                using (b.At(0, 0, -1.1f))
                    b.Awning(4.8f, 3.9f, canvas, reach: 1.3f);
            });
        }

        /// <summary>A bus, heading along +Z.</summary>
        public void Coach(Color color)
        {
            // At 3.9 it stays below HidesAFigure (4), so the camera does not rise for it and the
            // map shows it in the wall colour, not the building one.
            s.Solid(3.5f, 3.9f, 13, Stuff.Metal);
            s.Model(7, 4.6f, b =>
            {
                b.Stack(
                    Section.Chamfered(0.08f, 0.02f),
                    color,
                    new Ring(0.5f, 3.5f, 13),
                    new Ring(1.5f, 3.5f, 13, Paint: Palette.Cream),
                    new Ring(2, 3.5f, 13, Paint: Palette.Glass),
                    new Ring(3.2f, 3.4f, 12.8f, Paint: color),
                    new Ring(3.6f, 3.3f, 12.7f, Paint: Palette.Cream),
                    new Ring(3.9f, 2.7f, 12.2f));
                b.Axle(4.2f, 3.6f, 0.72f);
                b.Axle(-3.8f, 3.6f, 0.72f);
                // From here to the end of the model X runs along the bus, so anything measured
                // across it, like the axles, must come before.
                using var lengthwise = b.Turned(0, -90, 0);
                // The pillars are 3.54 across on a body of 3.5, so they stand 0.02 proud of each
                // side.
                b.Spaced(13, 1.8f, () => b.Block(new(0, 2, 0), new(0.2f, 1.3f, 3.54f), color));
                b.Writing("HELP", new(0, 3.92f, 0), 1.7f, Palette.Crimson);
                b.BothSides(() => b.Block(new(4.6f, 3.9f, 0), new(1.3f, 0.2f, 1.3f), Palette.Steel));
            });
        }

        /// <summary>A freight container, lying along X.</summary>
        public void Freight(Color color)
        {
            s.Solid(9, 3.3f, 3.4f, Stuff.Metal);
            s.Model(5, 3.6f, b =>
            {
                b.Block(default, new(9, 3.2f, 3.3f), color.Shade(0.82f));
                // The ribs outgrow the body by 0.07 at front and back and 0.08 on top, which gives
                // the corrugated look.
                b.Spaced(8.6f, 0.8f, () => b.Block(default, new(0.4f, 3.28f, 3.44f), color));
                b.Disc(new(b.Dice.Spread(3), 3.3f, b.Dice.Spread(0.6f)), 0.9f, Palette.Rust, 8, roughness: 0.5f);
            });
        }

        /// <summary>A ridge tent, open toward +Z.</summary>
        public void ReliefTent(Color canvas)
        {
            // The solid fills the whole tent, so nobody can walk in; the opening is only a dark
            // face, 0.02 in front of the canvas's end.
            s.Solid(4.6f, 3, 5);
            s.Model(3.6f, 3.6f, b =>
            {
                b.Face(Palette.Ink, new(0.9f, 0, 2.52f), new(0, 2.5f, 2.52f), new(-0.9f, 0, 2.52f));
                b.Rod(new(0, 3.2f, -2.7f), new(0, 3.2f, 2.7f), 0.09f, Palette.DarkWood, sides: 4);
                using var across = b.Turned(0, 90, 0);
                b.Profile(5, canvas, new(-2.3f, 0), new(-2, 1.5f), new(0, 3.15f), new(2, 1.5f), new(2.3f, 0));
            });
        }

        /// <summary>A stretch of wall nailed together from sheets of tin and doors, with stakes on top.</summary>
        public void ScrapWall(float length, float height = 2.7f) => s.Stretch(length, height, 0.8f, Stuff.Metal, b =>
        {
            b.Box(new(0, height * 0.6f, 0), new(length, 0.25f, 0.6f), Palette.DarkWood);
            b.Spaced(length, 1.5f, () =>
            {
                var color = b.Dice.Pick(Scrap);
                // With the default height of 2.7 the sheets end between 2.35 and 3.05.
                float top = height + b.Dice.Spread(0.35f);
                // Lasts for one sheet only, so each leans its own way, taking its battens and
                // stake along.
                using var askew = b.Turned(b.Dice.Spread(4), b.Dice.Spread(6), b.Dice.Spread(3));
                // Sheets 1.6 wide at a spacing of 1.5 overlap a little, which helps hide gaps
                // between them.
                b.Block(default, new(1.6f, top, 0.25f), color);
                b.BothSides(() => b.Block(new(0.4f, 0, 0), new(0.16f, top + 0.04f, 0.38f), color.Shade(0.8f)));
                b.Rod(new(0.7f, 0, 0.3f), new(0.8f, top + 0.8f, -0.1f), 0.15f, Palette.DarkWood, 0.05f, 4);
            });
        });

        /// <summary>A stretch of iron railing on a stone sill.</summary>
        public void QuayRailing(float length) => s.Stretch(length, 1.5f, 0.6f, Stuff.Open, b =>
        {
            var iron = Color.Hex(0x2F4A44);
            b.Block(new(0, -0.1f, 0), new(length, 0.4f, 1), Palette.Concrete.Shade(0.9f));
            b.Box(new(0, 1.45f, 0), new(length, 0.12f, 0.14f), iron);
            b.Box(new(0, 0.9f, 0), new(length, 0.07f, 0.07f), iron);
            b.Spaced(length, 2, () => b.Block(default, new(0.2f, 1.7f, 0.2f), iron));
        });

        /// <summary>Three girders welded crosswise.</summary>
        public void TankTrap()
        {
            s.SolidRound(0.7f, 1.2f, Stuff.Metal);
            // The 0.15 sideways shift makes the girders pass beside the centre as they are turned,
            // instead of all crossing in one point.
            s.Model(1.4f, 1.8f, b => b.Around(3, _ =>
                b.Beam(new(0.15f, 0, -1), new(0.15f, 1.6f, 0.9f), 0.24f, 0.24f, Palette.Rust.Shade(0.8f))));
        }

        // Lays no solid and claims no room, so walkers pass through it and Scatter may strew
        // things over it unless the caller prevents that.
        public void RowingBoat(Color color) => s.Model(3, 1, b =>
        {
            // The rings go up the outside to 0.6, inward at that same height for a flat rim, then
            // down to 0.15, which leaves the hull hollow.
            b.Stack(
                Section.Round(10),
                color,
                new Ring(-0.1f, 1.7f, 4.4f),
                new Ring(0.6f, 2.2f, 5.2f, Paint: Palette.Cream),
                new Ring(0.6f, 1.9f, 4.8f, Paint: Palette.DarkWood),
                new Ring(0.15f, 1.6f, 4.2f));
            b.Around(2, _ => b.Box(new(0, 0.5f, 0.7f), new(1.9f, 0.08f, 0.45f), Palette.Wood));
            b.Beam(new(0.3f, 0.65f, -1), new(1.9f, 0.1f, 1), 0.12f, 0.08f, Palette.Wood);
        });

        /// <summary>Words daubed on the ground.</summary>
        public void Daub(string words, Color color, float height = 1.5f)
        {
            // Holds only for what is laid afterwards, so daub before scattering. "HELP" at the
            // default height keeps 4 * 1.5 * 0.8 = 4.8 by 1.5 clear.
            s.KeepClear(words.Length * height * 0.8f, height);
            s.Mark(words.Length * height / 2 + 1, b => b.Writing(words, new(0, 0.055f, 0), height, color));
        }
    }
}
