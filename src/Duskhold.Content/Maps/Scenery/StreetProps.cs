/*
 * Builds street props as extension methods on a Site, each around its own origin on the ground. A
 * prop that blocks the way first gives the site a plain solid shape, then hands Model a callback
 * that draws the detailed mesh; RubbishBags, Cone and Pallet have a mesh alone. Solid and mesh are
 * written separately, so a change of size has to be made in both. Counts that both depend on are
 * rolled on the site's dice before either, while variations in looks are rolled on the builder's
 * dice inside the callback.
 */
namespace Duskhold.Content;

/// <summary>What stands and lies about wherever people have lived and worked.</summary>
public static class StreetProps
{
    /// <summary>
    /// A chance out of 100, rolled once for each lamp post, so about two in nine fail.
    /// </summary>
    const int FailingLampPercent = 22;

    extension(Site s)
    {
        /// <summary>A street lamp whose arm reaches along +Z. Some have seen better days.</summary>
        public void LampPost(Color? light = null)
        {
            var glow = light ?? Palette.Lamplight;
            s.SolidRound(0.25f, 6, Stuff.Metal);
            s.Lamp(new(0, 5, 2.2f), glow, 13, failing: s.Wear.Percent(FailingLampPercent));
            s.Model(2.8f, 6.6f, b =>
            {
                var iron = Color.Hex(0x39464A);
                b.Stack(
                    Section.Round(6),
                    iron,
                    new Ring(0, 0.6f),
                    new Ring(0.8f, 0.46f),
                    new Ring(1, 0.26f),
                    new Ring(5.6f, 0.18f));
                // The arm starts at 5.5, a little inside the post, which ends at 5.6, so that no
                // gap shows at the joint.
                b.Tube(0.09f, 0.08f, iron, 4, new(0, 5.5f, 0), new(0, 6.15f, 0.5f), new(0, 6.2f, 1.7f));
                using (b.At(0, 5.7f, 1.9f))
                {
                    // Heights here count from the frame opened at 5.7. The lower rings glow and
                    // the iron named at 0.42 takes over above them, which leaves a dark cap over a
                    // lit bowl.
                    b.Loft(
                        Section.Round(6),
                        Paint.Glowing(glow),
                        new Ring(0, 0.5f),
                        new Ring(0.3f, 0.8f, Paint.Glowing(glow, 0.7f)),
                        new Ring(0.42f, 0.62f, iron),
                        new Ring(0.62f, 0.2f));
                }
            });
        }

        public void Bench()
        {
            s.Solid(3.2f, 1.1f, 1.1f);
            s.Model(2, 2, b =>
            {
                for (int slat = 0; slat < 3; slat++)
                    b.Block(new(0, 0.72f, 0.36f - 0.34f * slat), new(3.2f, 0.1f, 0.28f), Palette.Wood);
                // The upper board sits 0.36 higher and 0.08 further back, a slope of about 12
                // degrees, which matches the tilt of each board. Change the offsets and the angle
                // together.
                for (int slat = 0; slat < 2; slat++)
                    b.Box(
                        new(0, 1.15f + 0.36f * slat, -0.55f - 0.08f * slat),
                        new(3.2f, 0.28f, 0.1f),
                        Palette.Wood,
                        new(-12, 0, 0));
                b.BothSides(() => b.Block(new(1.3f, 0, -0.05f), new(0.16f, 0.72f, 1.05f), Palette.Gunmetal));
            });
        }

        public void Dumpster(Color color)
        {
            s.Solid(3.4f, 2.1f, 2.1f, Stuff.Metal);
            s.Model(3, 3, b =>
            {
                b.Stack(
                    Section.Square,
                    color,
                    new Ring(0.1f, 3.1f, 1.7f),
                    new Ring(1.75f, 3.3f, 2),
                    new Ring(1.9f, 3.5f, 2.2f));
                b.Patch(new(0, 1.91f, 0), 3.2f, 1.9f, Palette.Rubber);
                b.Box(new(-0.85f, 2, 0), new(1.65f, 0.12f, 2.1f), Palette.Gunmetal, new(4, 0, 0));
                // The open lid still meets the back rim: half its depth is 1.05, so at 38 degrees
                // its rear edge lies at a height of 2.55 - 0.65 = 1.9 and at Z = -0.25 - 0.83 =
                // -1.08.
                b.Box(new(0.85f, 2.55f, -0.25f), new(1.65f, 0.12f, 2.1f), Palette.Gunmetal, new(-38, 0, 0));
                b.Ball(new(0.8f, 1.95f, 0.4f), 0.5f, Palette.Cream, 5, roughness: 0.2f);
                // The front wall slopes outward as it rises. At the label's top edge, 1.35 high,
                // the wall is at about Z = 0.964, so 0.97 just clears it.
                b.Plate(new(0, 1.1f, 0.97f), 1, 0.5f, Palette.Chalk);
            });
        }

        public void Bin()
        {
            s.SolidRound(0.55f, 1.4f, Stuff.Metal);
            s.Model(1, 2, b => b.Stack(
                Section.Round(8),
                Palette.Steel.Shade(0.85f),
                new Ring(0, 0.95f),
                new Ring(1.3f, 1.12f, Palette.Steel),
                new Ring(1.32f, 1.26f),
                new Ring(1.45f, 1.2f),
                new Ring(1.6f, 0.3f)));
        }

        public void RubbishBags() => s.Model(1.8f, 1.4f, b => b.Around(3, i =>
        {
            var color = i == 0 ? Color.Hex(0x44584A) : Color.Hex(0x33363E);
            b.Ball(new(0.55f, 0.42f, 0), b.Dice.Range(0.45f, 0.62f), color, 5, roughness: 0.18f);
            b.Rod(new(0.55f, 0.85f, 0), new(0.62f, 1.15f, 0), 0.05f, color, 0.17f, 3);
        }));

        public void Cone() => s.Model(1.2f, 1.2f, b =>
        {
            // One cone in four lies on its side. At 104 degrees the lift of 0.4 keeps the edge of
            // the base at ground level, while the tip comes down to about 0.4 - 0.27 = 0.13. The
            // frame holds until the lambda ends, so base and cone tip over together.
            using var fallen = b.Dice.Percent(25)
                ? b.At(new Vector3(0, 0.4f, 0), new Vector3(104, 0, 0))
                : b.At(0, 0, 0);
            b.Box(new(0, 0.05f, 0), new(0.85f, 0.1f, 0.85f), Palette.SafetyOrange.Shade(0.85f));
            b.Stack(
                Section.Round(6),
                Palette.SafetyOrange,
                new Ring(0.1f, 0.62f),
                new Ring(0.45f, 0.44f, Palette.Chalk),
                new Ring(0.7f, 0.32f, Palette.SafetyOrange),
                new Ring(1.1f, 0.12f));
        });

        /// <summary>One to three wooden boxes.</summary>
        public void Boxes()
        {
            // The upper bound is exclusive, so this gives 1 to 3.
            int count = s.Dice.Range(1, 4);
            s.Solid(count > 1 ? 3.3f : 1.7f, 1.6f, 1.7f);
            s.Model(2.2f, 3.2f, b =>
            {
                for (int i = 0; i < count; i++)
                {
                    // A single box stands in the middle. Otherwise boxes 0 and 1 stand at X =
                    // -0.85 and 0.85, and box 2 rests across them at 1.5, the height of the boxes
                    // below.
                    using (b.At(count == 1 || i == 2 ? 0 : 1.7f * i - 0.85f, i == 2 ? 1.5f : 0, 0, b.Dice.Spread(14)))
                        b.WoodenBox(i == 2 ? 1.2f : 1.5f, Palette.Wood.Shade(b.Dice.Range(0.85f, 1.1f)));
                }
            });
        }

        public void Pallet() => s.Model(1.8f, 0.5f, b =>
        {
            b.BothSides(() => b.Block(new(0, 0, 0), new(2.2f, 0.14f, 1.9f), Palette.DarkWood));
            // Five boards, 2.3 / 0.46, each 0.34 wide with gaps of 0.12. The callback runs for
            // each board, so each gets a shade of its own.
            b.Spaced(
                2.3f,
                0.46f,
                () =>
                    b.Block(new(0, 0.14f, 0), new(0.34f, 0.08f, 2.1f), Palette.Wood.Shade(b.Dice.Range(0.85f, 1.1f))));
        });

        public void Tyres()
        {
            int count = s.Dice.Range(1, 4);
            s.SolidRound(0.75f, 0.5f * count);
            s.Model(1.2f, 1.8f, b =>
            {
                for (int i = 0; i < count; i++)
                {
                    // Tyres are 0.46 high, so each rests on the one below; the small shifts and
                    // the turn of 20 degrees keep the pile from looking like one column.
                    using (b.At(b.Dice.Spread(0.14f), 0.46f * i, b.Dice.Spread(0.14f), 20 * i))
                        b.Stack(
                            Section.Round(8),
                            Palette.Charcoal,
                            new Ring(0, 1.45f),
                            new Ring(0.34f, 1.55f),
                            new Ring(0.46f, 1.3f),
                            new Ring(0.46f, 0.8f, Color.Black),
                            new Ring(0.2f, 0.75f));
                }
            });
        }

        /// <summary>A drum that does not explode, so never a red one; perhaps with a fire in it.</summary>
        public void Drum(Color color, bool burning = false)
        {
            s.SolidRound(0.65f, 1.7f, Stuff.Metal);
            // Two rings at 1.7 form the flat rim, and the last one drops to 1.6 for a sunken top.
            // The fire below uses that same height.
            s.Model(1, 1.8f, b => b.Stack(
                Section.Round(8),
                color,
                new Ring(0, 1.25f),
                new Ring(0.7f, 1.25f, color.Shade(0.72f)),
                new Ring(0.95f, 1.25f, color),
                new Ring(1.7f, 1.25f),
                new Ring(1.7f, 1.05f, burning ? Palette.Rubber : color.Shade(0.8f)),
                new Ring(1.6f, 1.05f)));
            if (burning)
                s.Fire(height: 1.6f);
        }

        /// <summary>A board on two posts, with a word on its front.</summary>
        public void Signboard(string word, Color board, Paint ink, float height = 3)
        {
            // The board grows with the word: 6 letters make it 0.62 * 6 + 0.9 = 4.62 wide, and the
            // solid, the posts and the model's extent follow from that.
            float width = 0.62f * word.Length + 0.9f;
            s.Solid(width, 1.2f, 0.3f, Stuff.Open);
            s.Model(width / 2 + 1, height + 1, b =>
            {
                // The posts have to be drawn before the leaning frame opens, as it lasts to the
                // end of the lambda and would tilt them too.
                b.BothSides(
                    () => b.Block(new(width / 2 - 0.3f, 0, -0.1f), new(0.18f, height, 0.18f), Palette.Gunmetal));

                // It leans back a little, toward the camera above.
                using var leaning = b.At(new Vector3(0, height - 0.3f, 0.1f), new Vector3(-18, 0, 0));
                b.Box(default, new(width, 1.4f, 0.14f), board);
                b.Sign(word, new(0, 0, 0.08f), 0.78f, ink);
            });
        }
    }

    /// <summary>A braced wooden box standing on the origin.</summary>
    public static void WoodenBox(this MeshBuilder b, float size, Color color)
    {
        // The darker core shows through wherever the boards leave a gap. On top, four boards of
        // 0.21 of the size at steps of 0.25 leave gaps of 0.04, or 0.06 on a box of 1.5.
        b.Block(default, new Vector3(size), color.Shade(0.8f));
        b.Spaced(size, size / 4, () => b.Patch(new(0, size + 0.01f, 0), size * 0.21f, size * 0.96f, color));
        b.Around(4, _ =>
        {
            // All boards stand 0.01 off the core, and the level ones another 0.01 further out, so
            // that they cover the ends of the diagonal brace and no two faces share a plane and
            // flicker.
            float z = size / 2 + 0.01f, board = size * 0.15f;
            b.Plate(new(0, size / 2, z), size * 1.2f, board, color, roll: 45);
            b.Plate(new(0, board / 2, z + 0.01f), size, board, color);
            b.Plate(new(0, size - board / 2, z + 0.01f), size, board, color);
        });
    }
}
