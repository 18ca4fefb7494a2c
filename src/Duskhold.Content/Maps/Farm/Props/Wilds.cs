/*
 * Plants trees, undergrowth and campers' things on a farm site. A typical method first gives the
 * Site a solid core or a dot on the map, then hands Model or Mark a callback that builds the shape
 * on a MeshBuilder. Undergrowth and WoodlandTree choose among the other plants, while Log and
 * Apple are shapes that callers build into their own models. A frame opened with At moves whatever
 * is built until it is disposed, so the using statements decide which parts lean or shift
 * together.
 */
namespace Duskhold.Content.Farm;

/// <summary>Trees in their autumn colours, what grows under them, and what campers leave there.</summary>
static class Wilds
{
    /// <summary>
    /// A leaf covers about 1.9 * 5 = 9.5 units in its life, and the slanted direction turns some
    /// 6.7 of them into fall. FallingLeaves lifts the emitter by 7, so the leaves shrink away close
    /// to the ground; change speed, life and lift together.
    /// </summary>
    static readonly ParticleStyle Leaves = new()
    {
        Shape = ParticleShape.Flake,
        Colors = [Autumn.Foliage[2], Autumn.Foliage[1], Autumn.Foliage[0]],
        Growth = [0, 1, 1, 1, 1, 0],
        Rate = 5,
        Life = 5,
        Size = 0.32f,
        Speed = 1.9f,
        Direction = new Vector3(0.7f, -0.7f, 0),
        Spread = 20,
        Area = new Vector3(36, 1, 36),
        Spin = 220,
    };

    public static void FallingLeaves(Site s) => s.Fixture(() => EffectKit.Emitter("Leaves", Leaves).Lifted(7));

    /// <summary>On the maps the trees show as dots, which line the lanes and gather into woods.</summary>
    const float CrownOnPlan = 4.4f;

    /// <summary>The dots are muted toward this, so that none is taken for a zombie's.</summary>
    static readonly Color Canopy = Color.Hex(0x4A4A28);

    static Color OnPlan(Color leaves) => Color.Lerp(leaves, Canopy, 0.5f);

    public static void Maple(Site s)
    {
        // Picked once, so that crown, map dot and fallen leaves agree in colour.
        var leaves = s.Dice.Pick(Autumn.Foliage);
        s.Tree(leaves, 0.95f);
        s.ChartRound(CrownOnPlan, OnPlan(leaves));
        s.Mark(4, b => b.Around(7, _ =>
        {
            using (b.At(b.Dice.Range(0.8f, 2.6f), 0, 0))
                Litter.Leaves(leaves, leaves.Shade(0.8f))(b);
        }));
    }

    public static void WoodlandTree(Site s)
    {
        // One roll settles both the dot and the tree: below 6 a broadleaf, 6 to 8 a birch, above
        // that a pine. The dot's colour needs no further roll, as kind 4 gives Foliage[1], so this
        // method rolls the same dice on and off the maps.
        int kind = s.Dice.Range(0, 10);

        // The woods beyond the wall lie off the maps.
        if (MathF.Max(MathF.Abs(s.Here.X), MathF.Abs(s.Here.Z)) < Countryside.Edge)
            s.ChartRound(CrownOnPlan, OnPlan(kind < 9 ? Autumn.Foliage[kind % 3] : Color.Hex(0x3E5E3A)));
        if (kind < 6)
            s.Tree(s.Dice.Pick(Autumn.Foliage));
        else if (kind < 9)
            Birch(s);
        else
            s.Pine(Color.Hex(0x3E5E3A));
    }

    public static void AppleTree(Site s)
    {
        s.SolidRound(0.4f, 3.5f);
        s.ChartRound(CrownOnPlan, OnPlan(Color.Hex(0x76923A)));
        s.Model(3, 5.4f, b =>
        {
            var leaves = Color.Lerp(Color.Hex(0x76923A), Color.Hex(0xB8A638), b.Dice.Value);
            b.Stack(
                Section.Round(5),
                Autumn.Whitewash,
                new Ring(0, 0.75f),
                new Ring(1.1f, 0.55f, Palette.DarkWood),
                new Ring(2.5f, 0.5f));
            b.Grain = 0.07f;

            // Low and compact, as pruned trees are, so that it hides little of the rows behind it.
            b.Ball(new(0, 3.4f, 0), new Vector3(3.5f, 2.4f, 3.5f), leaves, 7, roughness: 0.1f);
            // Every third apple sits high on the crown and the others round its side; an even i
            // also drops a windfall. So i = 6 gives one apple 4.3 up and another on the grass.
            b.Around(9, i =>
            {
                Apple(b, i % 3 == 0 ? new(0.85f, 4.3f, 0) : new(1.5f, b.Dice.Range(3.5f, 3.9f), 0));
                if (i % 2 == 0)
                    Apple(b, new(b.Dice.Range(1f, 2.8f), 0.05f, 0));
            });
        });
    }

    public static void Shrub(Site s) => s.Bush(s.Dice.Pick(Autumn.Foliage).Shade(0.85f), s.Dice.Range(0.7f, 1.15f));

    /// <summary>
    /// Shrub and Bracken are listed twice to come up more often than Toadstools and Stump.
    /// </summary>
    public static void Undergrowth(Site s) =>
        s.Dice.Pick<Action<Site>>([Shrub, Shrub, Toadstools, Bracken, Bracken, Stump])(s);

    public static void Stump(Site s) => s.Model(1, 1, b =>
    {
        b.Stack(Section.Round(7), Palette.DarkWood, new Ring(0, 1.5f), new Ring(0.2f, 1.1f), new Ring(0.55f, 1));
        // Lies 0.01 above the top ring, so that the pale cut does not flicker against the surface
        // below it.
        b.Disc(new(0, 0.56f, 0), 0.42f, Palette.Sand, 7);
    });

    public static void FallenTrunk(Site s)
    {
        s.Solid(1, 1, 4.4f);
        s.Model(2.6f, 1.2f, b => Log(b, new(0, 0.45f, 0), 4.4f));
    }

    public static void Boulder(Site s) => s.Rock(Autumn.Fieldstone, s.Dice.Range(0.7f, 1.2f));

    public static void Reeds(Site s) => s.Model(1.6f, 2.4f, b => b.Around(7, i =>
    {
        using var leaning = b.At(
            new Vector3(b.Dice.Range(0.2f, 0.9f), 0, 0), new Vector3(0, 0, -b.Dice.Range(3f, 18f)));
        b.Stack(Section.Round(3), Color.Hex(0xA8A650), new Ring(0, 0.22f), new Ring(2.1f, 0f));
        if (i % 2 == 0)
            b.Block(new(0, 1.4f, 0), new(0.16f, 0.5f, 0.16f), Palette.Leather);
    }));

    public static void RidgeTent(Site s)
    {
        s.Solid(3.8f, 2.4f, 4.4f);
        s.Model(4.6f, 3, b =>
        {
            var canvas = b.Dice.Pick([Palette.Teal, Palette.Cobalt, Palette.Forest, Palette.Cream]);
            b.Stack(
                Section.Square, canvas, new Ring(0, 4, 4.4f), new Ring(0.6f, 3.7f, 4.4f), new Ring(2.6f, 0.1f, 4.4f));
            // The canvas ends at 4.4 / 2 = 2.2, so the dark doorway stands 0.02 proud of it.
            b.Sheet(Palette.Ink, new(-0.9f, 0, 2.22f), new(0.9f, 0, 2.22f), new(0, 2.2f, 2.22f));
            b.Block(new(0.2f, 0, 3.2f), new(1, 0.2f, 2), Palette.Crimson, 0.08f);
            b.Around(2, _ => b.Beam(new(0, 2.6f, 2.2f), new(1.4f, 0, 3.9f), 0.05f, 0.05f, Palette.Chalk));
        });
    }

    /// <summary>A hunter's seat up on four legs, with its ladder and a roof against the rain; it faces -Z.</summary>
    public static void HighSeat(Site s)
    {
        // Legs, seat, roof, ladder and solid are all measured from this, but the 6.2 given to
        // Model is not: the roof's top comes to 3.6 + 1.9 + 0.12 = 5.62.
        const float Floor = 3.6f;
        s.SolidRound(1.3f, Floor, Stuff.Open);
        s.Model(3, 6.2f, b =>
        {
            b.AtCorners(2, 2, () => b.Block(default, new(0.18f, Floor + 1.9f, 0.18f), Palette.DarkWood));
            b.Block(new(0, Floor, 0), new(2.4f, 0.14f, 2.4f), Palette.Wood);
            b.Block(new(0, Floor + 0.14f, 1.1f), new(2.3f, 0.8f, 0.1f), Palette.Wood.Shade(0.85f));
            b.Around(2, _ => b.Block(new(1.15f, Floor + 0.14f, 0), new(0.1f, 0.8f, 2.3f), Palette.Wood.Shade(0.85f)));
            b.Block(new(0, Floor + 1.9f, 0.1f), new(2.8f, 0.12f, 2.8f), Autumn.Tin);
            b.BothSides(() => b.Beam(new(0.4f, 0, -2.6f), new(0.4f, Floor, -1.2f), 0.1f, 0.1f, Palette.DarkWood));
            // Six rungs, from 0.5 to 3.25, follow the slope of the rails. At 2.7, three quarters
            // of the way up, z is -2.6 + 1.4 * 0.75 = -1.55.
            for (float rung = 0.5f; rung < Floor; rung += 0.55f)
                b.Beam(
                    new(-0.4f, rung, -2.6f + 1.4f * rung / Floor),
                    new(0.4f, rung, -2.6f + 1.4f * rung / Floor),
                    0.06f,
                    0.06f,
                    Palette.DarkWood);
        });
    }

    public static void Campfire(Site s)
    {
        s.SolidRound(1, 1, Stuff.Open);
        s.Fire(1.1f, 0.2f);
        s.Model(2, 1, b =>
        {
            b.Disc(new(0, 0.03f, 0), 1.1f, Palette.Charcoal, 9);
            b.Around(8, _ => b.Ball(new(1.15f, 0.12f, 0), 0.32f, Autumn.Fieldstone, 4, roughness: 0.2f));
            b.Around(4, _ => b.Beam(new(0.8f, 0.1f, 0), new(0, 0.6f, 0), 0.2f, 0.2f, Palette.DarkWood));
        });
    }

    /// <summary>A log along Z, with pale sawn ends.</summary>
    public static void Log(MeshBuilder b, Vector3 center, float length)
    {
        var half = Vector3.Forward * length / 2;
        b.Rod(center - half, center + half, 0.52f, Palette.Leather.Shade(b.Dice.Range(0.85f, 1.15f)));
        // A thinner core, 1% longer than the bark, pokes out at both ends: by 0.022 for a length
        // of 4.4. Without the extra length the pale ends would lie level with the bark's.
        b.Rod(center - half * 1.01f, center + half * 1.01f, 0.4f, Palette.Sand);
    }

    static void Birch(Site s)
    {
        s.SolidRound(0.3f, 4);
        s.Model(2, 7.6f, b =>
        {
            // Holds for the whole callback, so that trunk and crown lean and scale as one.
            using var leaning = b.At(default, new Vector3(b.Dice.Spread(5), 0, 0), b.Dice.Range(0.85f, 1.05f));
            b.Stack(
                Section.Round(4),
                Palette.Chalk,
                new Ring(0, 0.55f),
                new Ring(0.9f, 0.46f, Palette.Charcoal),
                new Ring(1.1f, 0.45f, Palette.Chalk),
                new Ring(2.1f, 0.42f, Palette.Charcoal),
                new Ring(2.25f, 0.4f, Palette.Chalk),
                new Ring(4, 0.3f));
            b.Grain = 0.08f;
            b.Ball(new(0, 5.2f, 0), new Vector3(2.5f, 3.8f, 2.5f), Color.Hex(0xF0C63C), 6, roughness: 0.14f);
        });
    }

    static void Bracken(Site s) => s.Mark(2, b => b.Around(7, _ =>
    {
        Vector3 left = new(-0.24f, 0.7f, 0.7f), right = left with { X = 0.24f };
        var frond = Color.Lerp(Color.Hex(0x8E9A3C), Color.Hex(0xC88A34), b.Dice.Value);
        // The two faces meet along the edge from left to right, 0.7 up, from which the tip droops
        // to 0.5.
        b.Face(frond.Shade(0.8f), default, left, right);
        b.Face(frond, left, new(0, 0.5f, 1.6f), right);
    }));

    static void Toadstools(Site s) => s.Model(1.4f, 1, b => b.Around(3, _ =>
    {
        using var place = b.At(new Vector3(0.55f, 0, 0), default, b.Dice.Range(0.5f, 1.1f));
        b.Stack(Section.Round(4), Palette.Cream, new Ring(0, 0.26f), new Ring(0.5f, 0.2f));
        // The cap starts at 0.45, below the stalk's top at 0.5, so that no gap shows between them.
        b.Stack(Section.Round(6), Autumn.Apple, new Ring(0.45f, 0.9f), new Ring(0.7f, 0.5f));
        b.BothSides(() => b.Patch(new(0.11f, 0.71f, b.Dice.Spread(0.12f)), 0.11f, 0.11f, Palette.Chalk));
    }));

    static void Apple(MeshBuilder b, Vector3 foot)
    {
        using (b.At(foot))
            b.Stack(Section.Round(5), Autumn.Apple, new Ring(0, 0.46f), new Ring(0.3f, 0.28f));
    }
}
