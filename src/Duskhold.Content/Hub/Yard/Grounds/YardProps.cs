/*
 * Supplies the shared props on two levels. The methods that take a Site add finished models and
 * glowing fixtures to it, while the MeshBuilder extensions only draw shapes into a mesh that is
 * already being built, so several can be combined in one model. Shapes given a foot or a centre
 * move the builder's origin there for the length of the call. Variation in size, tilt and shade
 * comes from the builder's own dice.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>What the survivors have nailed together, used all over the yard.</summary>
static class YardProps
{
    static readonly Color[] ScrapColors =
        [Palette.Rust, Color.Hex(0x5E7478), Color.Hex(0x7C8088), Color.Hex(0x8A5A44), Color.Hex(0x4E6660)];

    /// <summary>
    /// StringLights picks from these with i % 4, so a change in their number must be made there
    /// too.
    /// </summary>
    static readonly Color[] BulbColors = [Palette.Lamplight, Palette.Amber, Palette.Lamplight, Color.Hex(0xFF8A5A)];

    /// <summary>A stretch of wall made of odd corrugated sheets, with its rails toward -Z.</summary>
    public static void ScrapWall(Site s, float length) => s.Model(length / 2 + 1, 5.5f, b =>
    {
        // Sheets 1.9 wide at a spacing of 1.7 overlap by about 0.2, which helps cover the gaps
        // that their tilt opens. The random depth keeps overlapping sheets out of one plane.
        b.Spaced(length, 1.7f, () =>
        {
            using (b.At(new Vector3(0, 0, b.Dice.Range(0f, 0.15f)), new Vector3(0, 0, b.Dice.Spread(2.5f))))
                b.Corrugated(1.9f, b.Dice.Range(3.7f, 4.4f), b.Dice.Pick(ScrapColors));
        });
        foreach (float y in (float[])[1, 3.1f])
            b.Box(new(0, y, -0.15f), new(length, 0.22f, 0.12f), Palette.DarkWood);
        b.Spaced(length, 4, () => b.Block(new(0, 0, -0.3f), new(0.26f, 4.6f, 0.26f), Palette.DarkWood));
        using (b.At(0, 4.5f, 0))
            b.RazorWire(length);
    });

    /// <summary>Bulbs on a wire that sags between two points.</summary>
    public static void StringLights(this Site s, Vector3 from, Vector3 to, float sag = 0.9f)
    {
        // Only the ground position is halved here. The wire's points are relative to it but keep
        // their full height.
        var middle = (from + to).Flat / 2;
        // This counts the wire's segments, not the bulbs, which hang only at the inner points: a
        // distance of 6 gives 7 segments, 8 points and 6 bulbs.
        int bulbs = (int)(Vector3.Distance(from, to) / 0.85f);
        Vector3[] wire = [.. Sagging(from - middle, to - middle, sag, bulbs)];
        s.Put(middle.X, middle.Z, 0, s => s.Model(Vector3.Distance(from, to) / 2, MathF.Max(from.Y, to.Y), b =>
        {
            b.Tube(0.018f, 0.018f, Palette.Rubber, 3, wire);
            for (int i = 1; i < bulbs; i++)
            {
                using (b.At(wire[i]))
                    b.Loft(
                        Section.Square,
                        Paint.Glowing(BulbColors[i % 4]),
                        new(-0.24f, 0f),
                        new(-0.15f, 0.15f),
                        new(0, 0.03f));
            }
        }));
        // One mesh of upright halos along the wire, which is never seen end-on.
        var halos = EffectKit.GlowMesh(b =>
        {
            // The halos are not under the Put above, so the middle is added back to each point.
            // The range skips both ends, just as the bulbs do, and 0.12 down is about the centre
            // of a bulb.
            foreach (var bulb in wire[1..^1])
            {
                using (b.At(middle + bulb + Vector3.Down * 0.12f, new Vector3(90, (to - from).Yaw + 90, 0)))
                    b.Halo(default, 0, Color.White.WithAlpha(0.5f), 0.36f, Color.White.WithAlpha(0), 8);
            }
        });
        s.Fixture(() => EffectKit.Glowing("Halos", halos, Palette.Amber));
    }

    /// <summary>
    /// Drops each point of a straight line by a parabola that is zero at both ends and reaches sag
    /// halfway: with a sag of 0.9, a quarter of the way along drops 0.675. It returns steps + 1
    /// points, and steps must be at least 1 because it is a divisor.
    /// </summary>
    public static IEnumerable<Vector3> Sagging(Vector3 from, Vector3 to, float sag, int steps) => Enumerable
        .Range(0, steps + 1)
        .Select(step => step / (float)steps)
        .Select(amount => Vector3.Lerp(from, to, amount) + Vector3.Down * 4 * sag * amount * (1 - amount));

    /// <summary>The haze around a bulb or a flame.</summary>
    public static SceneObject Glow(Vector3 position, float size)
    {
        var glow = EffectKit.Halo(Palette.Amber.WithAlpha(0.4f), size);
        glow.LocalPosition = position;
        return glow;
    }

    /// <summary>A storm lantern with its haze.</summary>
    public static void Lantern(this Site s, Vector3 foot)
    {
        // The lantern is offset within the mesh instead of by moving the site, so the model's
        // extent has to grow with the foot's distance from the origin.
        s.Model(foot.Flat.Length() + 1, foot.Y + 1, b => b.Lantern(foot));
        s.Fixture(() => Glow(foot + Vector3.Up * 0.27f, 1.5f));
    }

    extension(MeshBuilder b)
    {
        public void Lantern(Vector3 foot)
        {
            using var place = b.At(foot);
            // A ring's paint carries on until another ring names one, so the glass glows from 0.1
            // up to 0.42, where Wine returns for the cap.
            b.Loft(
                Section.Round(6),
                Palette.Wine,
                new Ring(0, 0.32f),
                new Ring(0.1f, 0.24f, Paint.Glowing(Palette.Lamplight)),
                new Ring(0.26f, 0.3f),
                new Ring(0.42f, 0.2f, Palette.Wine),
                new Ring(0.45f, 0.32f),
                new Ring(0.58f, 0.06f));
        }

        /// <summary>An upright ribbed sheet along X, seen from both sides.</summary>
        public void Corrugated(float width, float height, Color color)
        {
            // Doubling after rounding down keeps the number of strips even, so the sheet ends at
            // the depth it began. A width of 1.9 gives 8 strips, and one under 0.45 gives none.
            int ribs = 2 * (int)(width / 0.45f);
            for (int i = 0; i < ribs; i++)
            {
                Vector3 from = new(width * i / ribs - width / 2, 0, i % 2 * 0.08f), up = Vector3.Up * height;
                // Each strip ends at the opposite depth, 0 or 0.08, which is where the next one
                // starts, so the zigzag has no gaps.
                Vector3 to = new(from.X + width / ribs, 0, 0.08f - from.Z);
                b.Sheet(color.Shade(i % 2 == 0 ? 1 : 0.88f), from, from + up, to + up, to);
            }
        }

        /// <summary>Upright boards side by side along X.</summary>
        public void Boards(float width, float height, Color color) => b.Spaced(width, 0.55f, () =>
            b.Block(default, new(0.52f, height + b.Dice.Spread(0.07f), 0.1f), color.Shade(b.Dice.Range(0.78f, 1.05f))));

        /// <summary>A coil along X, drawn flat.</summary>
        public void RazorWire(float length)
        {
            // At 60 degrees a step, six slivers make one turn, and the coil advances 0.78 in that
            // time.
            const float Step = 0.13f, Turn = 60;
            Vector3 At(int i, float radius) =>
                new(i * Step - length / 2 + radius * Maths.Cos(i * Turn), radius * Maths.Sin(i * Turn), 0);
            // Both far corners belong to step i + 1, at two radii, so each piece is a thin
            // triangle that widens from a point and gives the coil its barbs.
            for (int i = 0; i < length / Step; i++)
                b.Sheet(Palette.Gunmetal, At(i, 0.37f), At(i + 1, 0.37f), At(i + 1, 0.31f));
        }

        // The builder is turned by 90 so that Spaced lays the planks out over the depth while each
        // runs the full width. They are 0.47 wide at a spacing of 0.5, which leaves narrow gaps.
        public void Table(float width, float height, float depth, Color color)
        {
            using (b.At(0, height - 0.06f, 0, yaw: 90))
                b.Spaced(depth, 0.5f, () =>
                    b.Box(default, new(0.47f, 0.12f, width), color.Shade(b.Dice.Range(0.85f, 1.08f))));
            b.Box(new(0, height - 0.24f, 0), new(width - 0.3f, 0.24f, depth - 0.3f), Palette.DarkWood);
            // One leg, mirrored and then repeated at a half turn, gives all four corners.
            b.Around(2, _ => b.BothSides(() =>
                b.Block(
                    new(width / 2 - 0.25f, 0, depth / 2 - 0.25f), new(0.2f, height - 0.2f, 0.2f), Palette.DarkWood)));
        }

        /// <summary>A sheet pinned to a wall facing +Z, with lines of writing and perhaps a zombie's face.</summary>
        public void Notice(Vector3 center, float height, bool portrait)
        {
            // The scale is the notice's height, so everything below is drawn on a sheet one unit
            // high. The small Z steps keep each layer in front of the last.
            using var pinned = b.At(center, new Vector3(0, 0, b.Dice.Spread(8)), height);
            b.Plate(default, 0.76f, 1, b.Dice.Pick([Palette.Cream, Palette.Chalk, Palette.Sand]));
            b.Plate(new(0, 0.45f, 0.01f), 0.06f, 0.06f, Palette.Crimson, roll: 45);
            // A portrait leaves room for two lines, at -0.26 and -0.37. Without one there are
            // seven, from 0.3 down to -0.36.
            for (float y = portrait ? -0.26f : 0.3f; y > -0.42f; y -= 0.11f)
                b.Plate(new(0, y, 0.01f), b.Dice.Range(0.35f, 0.6f), 0.03f, Palette.Leather);
            if (!portrait)
                return;
            b.Plate(new(0, 0.1f, 0.01f), 0.42f, 0.48f, b.Dice.Pick([Rot.Moss, Rot.Mould, Rot.Drowned]));
            b.Plate(new(0, -0.04f, 0.02f), 0.22f, 0.08f, Palette.Wine, roll: 9);
            b.BothSides(() => b.Plate(new(0.1f, 0.16f, 0.02f), 0.1f, b.Dice.Range(0.06f, 0.13f), Palette.Ink));
        }

        public void AmmoBox(Vector3 foot, float yaw)
        {
            using var place = b.At(foot.X, foot.Y, foot.Z, yaw);
            b.Block(default, new(0.8f, 0.42f, 0.42f), Palette.Olive);
            b.Block(new(0, 0.42f, 0), new(0.85f, 0.1f, 0.47f), Palette.Olive.Shade(0.8f), 0.03f);
            b.Plate(new(0, 0.22f, 0.22f), 0.45f, 0.1f, Palette.SafetyYellow);
        }

        public void Jerrycan(Vector3 foot, float yaw, Color color)
        {
            using var place = b.At(foot.X, foot.Y, foot.Z, yaw);
            b.SoftBox(new(0, 0.5f, 0), new(0.8f, 1, 0.4f), color, 0.08f);
            b.Box(new(-0.1f, 1.08f, 0), new(0.42f, 0.07f, 0.1f), color);
            b.Rod(new(0.24f, 0.95f, 0), new(0.32f, 1.14f, 0), 0.08f, Palette.Charcoal);
            // The mirrored strips cross in an X, and 0.21 puts them just outside the can's face at
            // 0.2.
            b.BothSides(() => b.Plate(new(0, 0.5f, 0.21f), 0.07f, 0.8f, color.Shade(0.72f), roll: 35));
        }

        /// <summary>A tin, a mug or a jar.</summary>
        public void Tin(Vector3 foot, float height, Paint label)
        {
            // The scale is the height, so the rings are fractions of it, and a taller tin is also
            // wider.
            using var place = b.At(foot, default, height);
            b.Stack(
                Section.Round(7),
                Palette.Steel,
                new Ring(0, 0.7f),
                new Ring(0.12f, 0.7f, label),
                new Ring(0.85f, 0.7f, Palette.Steel),
                new Ring(1, 0.66f));
        }
    }
}
