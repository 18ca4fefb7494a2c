/*
 * Builds single farmyard props, and the crows and remains that scenes are put together from. A
 * method takes a Site, usually registers what blocks the way or must stay clear, and then gives
 * Model a callback that shapes the prop on a MeshBuilder. Solids and lamps are set on the Site and
 * shapes on the builder, so a prop's measurements are written twice and have to be changed
 * together. Crow is a part for other models: Scarecrow and Crows both call it from within their
 * callbacks.
 */
namespace Duskhold.Content.Farm;

/// <summary>What stands about in farmyards and fields.</summary>
static class YardProps
{
    static readonly Color[] Clothes = [Palette.Crimson, Palette.Denim, Palette.Olive, Palette.Teal, Palette.Chalk];

    public static void LanternPost(Site s)
    {
        s.SolidRound(0.25f, 4);
        // The light, 4 up, lies within the lantern built below, which runs from 3.3 to 3.3 + 1.1 =
        // 4.4. Move the two together.
        s.Lamp(new(0, 4, 1.2f), Palette.Lamplight, 13);
        s.Model(1.8f, 5, b =>
        {
            b.Block(default, new(0.34f, 4.8f, 0.34f), Palette.DarkWood);
            b.Beam(new(0, 4.5f, -0.3f), new(0, 4.5f, 1.3f), 0.2f, 0.2f, Palette.DarkWood);
            using var lantern = b.At(0, 3.3f, 1.1f);
            b.Loft(
                Section.Round(5),
                Paint.Glowing(Palette.Lamplight),
                new Ring(0, 0.5f),
                new Ring(0.7f, 0.75f, Palette.Charcoal),
                new Ring(1.1f, 0.1f));
        });
    }

    public static void Scarecrow(Site s)
    {
        // Held to the end of the method, so that the solid and the figure turn together, to
        // between 145 and 215 degrees. It is undone on return, so Watchman's crows and lantern are
        // not turned with it.
        using var facing = s.Facing(180 + s.Dice.Spread(35));
        s.SolidRound(0.3f, 4, Stuff.Open);
        s.Model(2.4f, 5.4f, b =>
        {
            var coat = b.Dice.Pick(Clothes);
            using var leaning = b.Turned(-8, 0, b.Dice.Spread(8));
            b.Block(default, new(0.22f, 3.6f, 0.22f), Palette.DarkWood);
            b.Loft(
                Section.Soft,
                Autumn.Straw,
                new Ring(1.2f, 0.5f, 0.3f),
                new Ring(1.7f, 1.25f, 0.7f, Paint: coat),
                new Ring(3.2f, 1, 0.6f));
            b.Plate(new(0.2f, 2.2f, 0.35f), 0.4f, 0.4f, Palette.Khaki, 15);
            b.BothSides(() =>
            {
                b.Beam(new(0.4f, 3, 0), new(1.5f, 2.95f, 0), 0.42f, 0.48f, coat);
                b.Rod(new(1.5f, 2.95f, 0), new(2, 2.85f, 0), 0.1f, Autumn.Straw, 0.3f, 4);
                b.Plate(new(0.2f, 3.7f, 0.57f), 0.2f, 0.2f, Palette.Ink, 45);
            });

            // A sack for a head: the scarecrows with pumpkins are the ones that walk.
            b.Ball(new(0, 3.6f, 0), 0.58f, Palette.Khaki, 6);
            using (b.At(new Vector3(0, 3.95f, -0.1f), new Vector3(-20, 0, 0)))
                b.Loft(
                    Section.Round(7), Palette.Leather, new Ring(0, 1.6f), new Ring(0.12f, 0.8f), new Ring(0.8f, 0.3f));
            // Built inside the leaning frame but after the hat's has closed, so that the bird
            // tilts with the arm alone. Its feet at 3.2 meet the top of the sleeve, about 2.95 +
            // 0.24.
            Crow(b, new(1.2f, 3.2f, 0));
        });
    }

    public static void Crows(Site s) =>
        s.Model(3, 1, b => b.Around(3, _ => Crow(b, new(b.Dice.Range(0.8f, 2.2f), 0.05f, 0))));

    public static void Trough(Site s)
    {
        s.Solid(3.6f, 1, 1.4f, Stuff.Metal);
        // The rings climb the outside to 1, step inward at the same height to make the rim, then
        // drop to 0.85 inside. The water's colour starts at the inner rim ring and covers what
        // lies within it.
        s.Model(2.2f, 1.2f, b => b.Stack(
            Section.Chamfered(0.1f, 0.25f),
            Autumn.Tin,
            new Ring(0, 3.3f, 1.1f),
            new Ring(1, 3.7f, 1.5f),
            new Ring(1, 3.4f, 1.2f, Paint: Autumn.Water.Color),
            new Ring(0.85f, 3.4f, 1.2f)));
    }

    public static void Well(Site s)
    {
        s.SolidRound(1.4f, 1.25f);
        s.Model(2, 3, b =>
        {
            b.Grain = 0.09f;
            // The outline folds back at 1.2 and runs down inside to 0.7, in ink from the inner rim
            // on, so that a shallow hollow passes for a deep shaft.
            b.Stack(
                Section.Round(9),
                Autumn.Fieldstone,
                new Ring(0, 2.9f),
                new Ring(1.2f, 2.8f),
                new Ring(1.2f, 2, Palette.Ink),
                new Ring(0.7f, 2));
            b.BothSides(() => b.Block(new(1.2f, 1.2f, 0), new(0.26f, 1.4f, 0.26f), Autumn.BarnRed));
            b.Rod(new(-1.5f, 2.3f, 0), new(1.5f, 2.3f, 0), 0.16f, Palette.Wood);
            b.Rod(new(0, 2.3f, 0), new(0.6f, 2.3f, 0), 0.26f, Palette.Khaki);
            b.Rod(new(0.5f, 1.2f, 1.1f), new(0.5f, 1.8f, 1.1f), 0.26f, Palette.Teal, 0.36f);
        });
    }

    public static void Beehive(Site s)
    {
        s.Solid(1.4f, 2, 1.4f);
        s.Model(1.2f, 2.4f, b =>
        {
            b.Block(default, new(1, 0.4f, 1), Palette.DarkWood);
            // Boxes 0.46 high on a step of 0.5 leave a seam of 0.04 between them. The third ends
            // at 0.4 + 1 + 0.46 = 1.86, just under the roof at 1.9.
            for (int box = 0; box < 3; box++)
                b.Block(
                    new(0, 0.4f + 0.5f * box, 0),
                    new(1.3f, 0.46f, 1.3f),
                    b.Dice.Pick([Palette.Chalk, Palette.Gold, Palette.Sky]));
            b.Loft(Section.Square, Autumn.Whitewash, new Ring(1.9f, 1.7f), new Ring(2.25f, 0.6f));
            b.Plate(new(0, 0.6f, 0.66f), 0.6f, 0.12f, Palette.Ink);
        });
    }

    public static void Logs(Site s)
    {
        s.Solid(3, 1.9f, 5);
        s.Model(3.2f, 2.2f, b =>
        {
            foreach (var (x, y) in ((float, float)[])[(-1, 0.5f), (0, 0.5f), (1, 0.5f), (-0.5f, 1.35f), (0.5f, 1.35f)])
                Wilds.Log(b, new(x, y, b.Dice.Spread(0.3f)), 4.8f);
        });
    }

    public static void WashingLine(Site s)
    {
        s.KeepClear(7, 1);
        s.Model(4, 3.4f, b =>
        {
            b.BothSides(() => b.Block(new(3.4f, 0, 0), new(0.14f, 3.2f, 0.14f), Autumn.Weathered));
            b.Box(new(0, 3, 0), new(6.8f, 0.05f, 0.05f), Palette.Chalk);
            b.Spaced(6, 1.5f, () =>
            {
                // One lower corner, rolled once and mirrored in X for the other, so that the hem
                // stays level while each cloth hangs to its own length and blows out toward +Z.
                var hem = new Vector3(0.6f, b.Dice.Range(1.4f, 2.1f), b.Dice.Range(0.3f, 0.8f));
                b.Sheet(b.Dice.Pick(Clothes), new(0.6f, 3, 0), new(-0.6f, 3, 0), hem with { X = -0.6f }, hem);
            });
        });
    }

    public static void Table(Site s)
    {
        s.Solid(3.6f, 1.2f, 3);
        s.Model(2.6f, 2.2f, b =>
        {
            b.Block(new(0, 1.1f, 0), new(3.6f, 0.14f, 1.6f), Palette.Chalk);
            // Counts the 28 squares of a cloth 7 wide and 4 deep, and paints every second one. As
            // 7 is odd, the pattern shifts by one from row to row: 0 to 6 paint columns 0, 2, 4
            // and 6, then 8 falls in column 1 of row 1, at x -1 and z -0.2. An even width would
            // give stripes, and the division by 7 must stay in whole numbers.
            for (int check = 0; check < 28; check += 2)
                b.Patch(new(0.5f * (check % 7 - 3), 1.25f, 0.4f * (check / 7) - 0.6f), 0.5f, 0.4f, Palette.Crimson);
            b.Around(2, _ =>
            {
                b.Block(new(0, 0.6f, 1.3f), new(3.6f, 0.12f, 0.5f), Palette.Wood);
                b.Block(new(1.3f, 0, 0), new(0.16f, 0.6f, 2.8f), Palette.DarkWood);
                b.Block(new(1.3f, 0.6f, 0), new(0.16f, 0.5f, 1), Palette.DarkWood);
                b.Rod(new(0.9f, 1.25f, 0.1f), new(0.9f, 1.42f, 0.1f), 0.4f, Palette.Brass, sides: 7);
            });
        });
    }

    /// <summary>What is left of a cow.</summary>
    public static void Carcass(Site s)
    {
        s.KeepClear(4, 5);
        s.Model(3.4f, 1.6f, b =>
        {
            b.Disc(new(0, 0.03f, 0), 2, Color.Hex(0x5A2620), 11, roughness: 0.4f);
            b.Beam(new(0, 0.15f, -1.6f), new(0, 0.15f, 1.5f), 0.2f, 0.2f, Palette.Bone);
            b.LoftAlongZ(
                Section.Soft, Palette.Bone, new Ring(1.5f, 0.85f, 0.6f, 0.3f), new Ring(2.6f, 0.4f, 0.3f, 0.2f));
            b.BothSides(() =>
            {
                b.Rod(new(0.3f, 0.5f, 1.7f), new(1, 0.9f, 1.8f), 0.12f, Palette.Khaki, 0, 4);
                b.Patch(new(0.2f, 0.56f, 1.9f), 0.18f, 0.22f, Palette.Ink);
                for (float z = -1; z < 1; z += 0.55f)
                    b.Tube(0.1f, 0.05f, Palette.Bone, 3, new(0, 0.15f, z), new(0.85f, 0.5f, z), new(0.55f, 1.25f, z));
            });
        });
    }

    /// <summary>A grave, which has not always stayed shut.</summary>
    public static void Grave(Site s)
    {
        s.Solid(1.3f, 1.2f, 0.5f);
        s.Model(3.6f, 2.4f, b =>
        {
            // This frame closes before the lean below opens, so that the mound lies flat while the
            // headstone or cross tilts.
            using (b.At(0, 0, 1.7f))
            {
                var earth = Autumn.Soil.Color;
                b.Stack(Section.Soft, earth, new Ring(0, 1.8f, 2.9f), new Ring(0.25f, 1.3f, 2.4f));
                if (b.Dice.Percent(35))
                    b.Patch(new(0, 0.26f, 0), 1, 1.9f, Palette.Ink);
            }

            using var leaning = b.Turned(b.Dice.Spread(10), 0, b.Dice.Spread(10));
            // Rolled before the choice between cross and stone, so it uses up a roll even when the
            // cross returns early.
            var stone = Palette.Ash.Shade(b.Dice.Range(0.8f, 1.1f));
            if (b.Dice.Percent(40))
            {
                b.Block(default, new(0.3f, 2.1f, 0.26f), Autumn.Whitewash);
                b.Box(new(0, 1.5f, 0), new(1.3f, 0.3f, 0.24f), Autumn.Whitewash);
                return;
            }

            b.Stack(
                Section.Square, stone, new Ring(0, 1.3f, 0.4f), new Ring(1.3f, 1.3f, 0.4f), new Ring(1.7f, 0.6f, 0.4f));
            b.Sign("RIP", new(0, 1, 0.21f), 0.4f, Palette.Gunmetal);
        });
    }

    public static void Crow(MeshBuilder b, Vector3 foot)
    {
        using var place = b.At(foot.X, foot.Y, foot.Z, b.Dice.Range(0f, 360f));
        // The last ring has no width or height, which draws the brass beak, begun at 0.32, to a
        // point at 0.6.
        b.LoftAlongZ(
            Section.Round(4),
            Color.Hex(0x23242E),
            new Ring(-0.6f, 0.25f, 0.04f, 0.2f),
            new Ring(0, 0.38f, 0.36f, 0.26f),
            new Ring(0.32f, 0.22f, 0.22f, 0.52f, Paint: Palette.Brass),
            new Ring(0.6f, 0, 0, 0.48f));
    }
}
