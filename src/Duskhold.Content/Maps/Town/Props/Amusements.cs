/*
 * Builds fairground stalls and rides, along with seating, goal posts and a basketball court, onto
 * a Site. Simple pieces go through Prop, Model or Pole. The carousel and the big wheel instead
 * declare their solid shape by themselves, make one mesh, and register a fixture whose object
 * carries that mesh and a behaviour: turning for the one, thinning over the player for the other.
 */
namespace Duskhold.Content.Town;

/// <summary>The stalls and rides of the fair, and the school's sports gear.</summary>
static class Amusements
{
    extension(Site s)
    {
        public void Stall(string word) => s.Prop(4.6f, 1.25f, 2.6f, b =>
        {
            var color = b.Dice.Pick(TownLook.Brights);
            b.Block(default, new(4.4f, 1.1f, 2.4f), Palette.Wood);
            b.Plate(new(0, 0.6f, 1.21f), 4.2f, 0.9f, color.Shade(0.7f));
            b.Sign(word, new(0, 0.6f, 1.23f), 0.58f, Paint.Glowing(Palette.Chalk, 0.6f));
            b.Spaced(4.2f, 1.05f, () =>
            {
                // Picked inside the callback, so each of the 4.2 / 1.05 = 4 trays draws its own
                // colour.
                var wares = b.Dice.Pick(TownLook.Brights);
                b.Block(new(0, 1.1f, 0.7f), new(0.95f, 0.16f, 0.9f), Palette.DarkWood);
                b.Ball(new(0, 1.3f, 0.7f), new Vector3(0.85f, 0.5f, 0.8f), wares, 5, roughness: 0.2f);
            });
            b.AtCorners(4.3f, 2, () => b.Block(default, new(0.13f, 3.2f, 0.13f), Palette.Chalk));
            // The two awnings share a ridge 0.4 behind the stall's middle, and the half turn
            // between them slopes one to the front and one to the back.
            using var roof = b.At(0, 0, -0.4f);
            b.Around(2, _ => b.Awning(4.8f, 3.9f, color, 1.3f));
        });

        public void Balloons() => s.Model(1.6f, 4.6f, b =>
        {
            b.Block(default, new(0.4f), Palette.Gunmetal);
            b.Around(4, _ =>
            {
                // Used for both the end of the string and the balloon, so they stay joined
                // whatever height is drawn.
                var top = new Vector3(0, b.Dice.Range(2.6f, 3.8f), 0.55f);
                b.Rod(default, top, 0.02f, Palette.Chalk, sides: 3);
                b.Ball(top, new Vector3(0.8f, 1, 0.8f), b.Dice.Pick(TownLook.Brights), 6);
            });
        });

        /// <summary>Nobody switched it off.</summary>
        public void Carousel()
        {
            // At 14 degrees a second a full turn takes about 26 seconds.
            const float Radius = 5, DegreesASecond = 14;
            // The solid is separate from the mesh and does not turn with it; being round, it fits
            // the ride at any angle.
            s.SolidRound(Radius, 3.5f);
            s.Lamp(new(0, 3, -6.5f), Palette.Rose, 13);
            var ride = MeshBuilder.Make(b =>
            {
                b.Stack(
                    Section.Round(12),
                    Palette.Wine,
                    new Ring(0, 2 * Radius),
                    new(0.5f, 2 * Radius, Palette.Cream),
                    new(0.52f, 2));
                b.Rod(default, Vector3.Up * 5, 1, Palette.Teal, sides: 8);
                b.Canopy(Radius - 0.5f, 4.7f, 2, Palette.Crimson, Palette.Cream, 12);
                // The 12 bulbs and the canopy's 12 sides share the radius of 4.5, so changing one
                // means changing the other.
                b.Around(12, _ => b.Ball(new(0, 4.8f, Radius - 0.5f), 0.2f, Paint.Glowing(Palette.Lamplight), 4));
                b.Around(6, i =>
                {
                    // Indexed without wrapping, so Pastels must hold at least six colours or this
                    // throws.
                    var coat = TownLook.Pastels[i].Shade(1.1f);
                    using var horse = b.At(4, 0, 0);
                    b.Rod(default, Vector3.Up * 4.7f, 0.07f, Palette.Brass, sides: 4);
                    // Opened after the pole is drawn, so the pole keeps its foot on the deck while
                    // the horse hangs at 1.5 or 2, turn about.
                    using var leaping = b.At(0, 1.5f + 0.5f * (i % 2), 0, 180);
                    b.SoftBox(default, new(0.7f, 0.75f, 1.7f), coat, 0.18f);
                    b.Tube(0.32f, 0.18f, coat, 5, new(0, 0.1f, 0.6f), new(0, 0.95f, 0.95f), new(0, 0.65f, 1.5f));
                    b.AtCorners(0.45f, 1.1f, () => b.Beam(default, new(0, -0.9f, 0.45f), 0.18f, 0.18f, coat));
                    b.Box(new(0, 0.25f, 0), new(0.76f, 0.36f, 0.6f), Palette.Crimson);
                });
            });
            s.Fixture(() => new SceneObject("Carousel").With(
                new MeshRenderer(ride), EffectKit.Turning(Vector3.Up * DegreesASecond)));
        }

        /// <summary>Tall enough to hide a crowd, so it lets the player be seen through it.</summary>
        public void BigWheel()
        {
            const float Radius = 5, Hub = 7.2f;
            const int Cars = 8;
            s.Lamp(new(0, 4, 4), Palette.Gem, 14);
            s.Solid(9, 3.5f, 3.6f, Stuff.Metal);
            // Made once, outside the fixture's callback, which only captures the finished mesh.
            var wheel = MeshBuilder.Make(b =>
            {
                b.Block(default, new(9, 0.6f, 3.6f), Palette.Navy);
                b.BothSides(() => b.Around(
                    2, _ => b.Beam(new(4, 0.5f, 1.5f), new(0, Hub, 1.1f), 0.35f, 0.35f, Palette.Chalk)));
                // Point 0 is the top of the wheel and the points go round in steps of 45 degrees:
                // point 2 is at x = 5 and y = 7.2. Point 8 falls on point 0 again, so the last
                // beam closes the ring without wrapping the index.
                Vector3 Rim(int i) =>
                    new(Radius * Maths.Sin(i * 360f / Cars), Hub + Radius * Maths.Cos(i * 360f / Cars), 0.8f);
                for (int i = 0; i < Cars; i++)
                {
                    // The second pass is half a turn on and draws the rim at z = -0.8, so the
                    // wheel has two faces with the cars between them.
                    b.Around(2, _ =>
                    {
                        b.Beam(Rim(i), Rim(i + 1), 0.2f, 0.2f, Paint.Glowing(Palette.Rose, 0.8f));
                        b.Beam(new(0, Hub, 0.8f), Rim(i), 0.13f, 0.13f, Paint.Glowing(Palette.Cream, 0.5f));
                    });
                    // Only moved, not turned, so the cars hang upright all round. The lowest point
                    // is at 2.2 and a car hangs 1.6 below it, which just meets the base's top at
                    // 0.6; a larger Radius or a lower Hub would push it through.
                    using var car = b.At(Rim(i) with { Z = 0 });
                    var color = TownLook.Brights[i % TownLook.Brights.Length];
                    b.Loft(Section.Round(6), color, new Ring(-1.6f, 1), new Ring(-0.9f, 1.6f));
                    b.Rod(Vector3.Down, default, 0.06f, Palette.Steel, sides: 3);
                    b.Canopy(0.8f, -0.1f, 0.4f, color, Palette.Chalk, 6);
                }
            });
            s.Fixture(() => new SceneObject("BigWheel").With(new MeshRenderer(wheel), new ThinsOverPlayer()));
        }

        public void Bleachers() => s.Prop(10, 2.2f, 3.6f, stuff: Stuff.Open, model: b =>
        {
            for (int tier = 0; tier < 3; tier++)
            {
                // Rows step back as they rise: tier 0 is at z = 1.2 and 0.7 high, tier 2 at z =
                // -1.2 and 2.1 high.
                using var row = b.At(0, 0, 1.2f - 1.2f * tier);
                float height = 0.7f * (tier + 1);
                b.Table(10, height, 0.95f, tier == 1 ? Palette.Chalk : Palette.Crimson, Palette.Steel);
                b.Block(new(b.Dice.Spread(4), height, 0), new(0.7f, 0.5f, 0.5f), b.Dice.Pick(TownLook.Brights), 0.12f);
            }
        });

        // The crossbar halves meet over the pole and make a bar of 5.6, whose ends carry uprights
        // to a height of 6.4.
        public void GoalPosts() => s.Pole(2.8f, Palette.SafetyYellow, reach: 3.4f, top: b => b.BothSides(() =>
        {
            b.Rod(default, new(2.8f, 0, 0), 0.13f, Palette.SafetyYellow);
            b.Rod(new(2.8f, 0, 0), new(2.8f, 3.6f, 0), 0.13f, Palette.SafetyYellow);
        }));

        /// <summary>A basketball court along X.</summary>
        public void Court()
        {
            s.Pave(TownLook.Tarmac.In(Color.Hex(0x4A7C80)), 26, 16);
            // The heights from 0.03 to 0.046 set which paint covers which, so a new marking needs
            // a height of its own.
            s.Mark(14, b =>
            {
                b.Halo(new(0, 0.03f, 0), 2.2f, Roads.WhitePaint, 2.4f, Roads.WhitePaint);
                b.BothSides(() =>
                {
                    b.Patch(new(9.5f, 0.036f, 0), 5, 4.6f, Color.Hex(0xB0604A));
                    b.Halo(new(7, 0.042f, 0), 2.1f, Roads.WhitePaint, 2.3f, Roads.WhitePaint);
                    // Draws half the outline, starting and ending on the centre line; the other
                    // side completes a court of 24 by 14.
                    b.Stroke(
                        0.2f,
                        Roads.WhitePaint,
                        new(0, 0.04f, 7),
                        new(12, 0.04f, 7),
                        new(12, 0.04f, -7),
                        new(0, 0.04f, -7));
                });
                b.Patch(new(0, 0.046f, 0), 0.2f, 14, Roads.WhitePaint);
            });
            // The poles stand 0.4 beyond the end lines at 12, and their opposite turns bring the
            // rings, 0.85 in front, back over the court at about 11.55.
            s.Stand(() => s.Pole(4.2f, Palette.Gunmetal, b =>
            {
                b.Box(new(0, 0.4f, 0.25f), new(2.4f, 1.6f, 0.12f), Palette.Chalk);
                b.Halo(new(0, 0, 0.85f), 0.42f, Palette.SafetyOrange, 0.56f, Palette.SafetyOrange, 8);
            }), new(-12.4f, 0, 90), new(12.4f, 0, -90));
            s.Strew(22, 13, 6, 2, null, s.Ball, s.Ball, s.Remains, s.Luggage, s.Bicycle);
            s.KeepClear(25, 15);
        }
    }
}
