/*
 * Models harvested goods and their containers. The extension block adds single pieces to
 * MeshBuilder (a pumpkin, a bale, a box of fruit), each placed by its foot, and these are what the
 * wagons, fences and fields elsewhere also build with. The Site methods are complete props: they
 * set the collision first and then build a model, often by piling up those pieces. Since the
 * pieces are stacked by fixed heights, a change to one piece moves the contact points in its
 * users.
 */
namespace Duskhold.Content.Farm;

/// <summary>The harvest, wherever it was left.</summary>
static class Produce
{
    extension(MeshBuilder b)
    {
        // The rings are for size 1, 1.1 wide and 0.74 high before the stem, and the scope
        // multiplies them by size around the foot.
        public void Pumpkin(Vector3 foot, float size)
        {
            using var place = b.At(foot, default, size);
            b.Grain = 0.08f;
            // About one in twelve is cream. The rest go at most a third of the way from orange to
            // amber, because the roll is divided by 3.
            var skin = b.Dice.Percent(8) ? Palette.Cream : Color.Lerp(Autumn.Pumpkin, Palette.Amber, b.Dice.Value / 3);
            // A large pumpkin gets more sides, since its corners would show.
            b.Stack(
                Section.Round(size > 2 ? 12 : 7),
                skin,
                new Ring(0, 0.8f),
                new Ring(0.25f, 1.1f),
                new Ring(0.55f, 1.02f),
                new Ring(0.74f, 0.5f));
            // The stem starts at 0.72, just below the crown at 0.74, so no gap shows, and its tip
            // is shifted by 0.1 to make it crooked.
            b.Stack(Section.Round(3), Palette.Forest, new Ring(0.72f, 0.24f), new Ring(1.02f, 0, 0, 0.1f));
        }

        // Callers stack on a layer height of 0.95, so keep that in step with BaleStack and the hay
        // wagon. The yaw gets a small random turn on top of what is asked for.
        public void SquareBale(Vector3 foot, float yaw = 0)
        {
            using var place = b.At(foot.X, foot.Y, foot.Z, yaw + b.Dice.Spread(6));
            b.Block(default, new(2, 0.95f, 1.15f), Autumn.Straw.Shade(b.Dice.Range(0.88f, 1.05f)), 0.12f);
            // The two cords are blocks slightly larger than the bale, 0.97 by 1.17 against 0.95 by
            // 1.15, so a thin edge shows all round.
            b.Spaced(2, 1, () => b.Block(default, new(0.07f, 0.97f, 1.17f), Palette.Rust));
        }

        /// <summary>An open box, heaped with fruit.</summary>
        public void FruitBox(Vector3 foot, Color fruit)
        {
            using var place = b.At(foot.X, foot.Y, foot.Z, b.Dice.Spread(12));
            b.Block(default, new(1.6f, 0.7f, 1.2f), Palette.Wood);
            // A dark patch just above the box's top at 0.7 fills the gaps between the fruits.
            b.Patch(new(0, 0.71f, 0), 1.4f, 1, fruit.Shade(0.5f));
            for (int i = 0; i < 6; i++)
            {
                // Three columns and two rows. Fruit 4 lands at x = 0 and z = 0.25, and the turn of
                // 40 degrees per fruit keeps the five-sided shapes from looking alike.
                using (b.At(0.44f * (i % 3 - 1), 0.7f, 0.5f * (i / 3) - 0.25f, 40 * i))
                    b.Stack(Section.Round(5), fruit, new Ring(0, 0.5f), new Ring(0.26f, 0.28f));
            }
        }
    }

    public static void RoundBale(Site s)
    {
        s.Solid(2.4f, 2.4f, 2.3f);
        s.Model(2, 2.7f, b =>
        {
            b.Grain = 0.06f;
            // The radius of 1.28 exceeds the height of 1.2, so the bale settles 0.08 into the
            // ground.
            b.Rod(new(0, 1.2f, -1.1f), new(0, 1.2f, 1.1f), 1.28f, Autumn.Straw, sides: 10);
            b.Around(2, _ =>
            {
                b.Rod(new(0, 1.2f, 0.45f), new(0, 1.2f, 0.53f), 1.3f, Palette.Rust, sides: 10);
                // Turned by 90 degrees about X, so that the discs face outward and their Y runs
                // away from the bale.
                using var end = b.At(new Vector3(0, 1.2f, 1.11f), new Vector3(90, 0, 0));
                // Rings of the coil: the radii go 1, 0.76, 0.52 and 0.28 in alternating shades,
                // each 0.01 further out so that it covers the middle of the last.
                for (int turn = 0; turn < 4; turn++)
                    b.Disc(new(0, 0.01f * turn, 0), 1 - 0.24f * turn, Autumn.Straw.Shade(turn % 2 == 0 ? 0.76f : 1), 8);
            });
        });
    }

    public static void BaleStack(Site s)
    {
        s.Solid(4, 1.9f, 2.3f);
        s.Model(2.8f, 3, b =>
        {
            // Two by two bales: the columns are at x = -1 and 1.05, the rows at z = -0.6 and 0.6.
            for (int i = 0; i < 4; i++)
                b.SquareBale(new(2.05f * (i % 2) - 1, 0, 1.2f * (i / 2) - 0.6f));
            b.SquareBale(new(-0.8f, 0.95f, 0), 80);
            b.Pumpkin(new(1, 0.95f, 0.3f), 0.9f);
        });
    }

    /// <summary>Sheaves stood on end to dry.</summary>
    public static void Stook(Site s)
    {
        s.SolidRound(0.8f, 2.2f);
        s.Model(1.4f, 3, b =>
        {
            b.Grain = 0.12f;
            // Drawn in to 0.7 at the binding, between 1.6 and 1.8, and flared to 1.2 above it,
            // where the ears spread.
            b.Stack(
                Section.Round(9),
                Autumn.Straw,
                new Ring(0, 2.1f),
                new Ring(1.6f, 0.7f, Palette.Rust),
                new Ring(1.8f, 0.66f, Autumn.Straw.Shade(1.08f)),
                new Ring(2.4f, 1.2f),
                new Ring(2.7f, 0f));
        });
    }

    public static void PumpkinPile(Site s)
    {
        s.SolidRound(1.4f, 1.2f);
        s.Model(2.2f, 2.2f, b =>
        {
            b.Around(5, _ => b.Pumpkin(new(1.05f, 0, 0), b.Dice.Range(0.9f, 1.3f)));
            // Set at 0.55, below the tops of the ring around it, so that it nests in the middle.
            b.Pumpkin(new(0, 0.55f, 0), 1.3f);
        });
    }

    /// <summary>A carved pumpkin with a candle in it. However it is set down, it grins at the camera.</summary>
    public static void JackLantern(Site s)
    {
        // Has to come first: the collision, the light in front of the face and the model are
        // placed in the direction it sets.
        using var facing = s.Facing(180 + s.Dice.Spread(25));
        s.SolidRound(0.8f, 1.2f);
        s.Lamp(new(0, 2, 1.6f), Color.Hex(0xFFA040), 8);
        s.Model(1.4f, 2, b =>
        {
            var candle = Paint.Glowing(Color.Hex(0xFFE070));
            using var lookingUp = b.At(new Vector3(0, 0.1f, 0.25f), new Vector3(-28, 0, 0));
            b.Pumpkin(default, 1.8f);
            // At this height the skin of a pumpkin of size 1.8 reaches about 0.95 forward, so the
            // face at 0.97 lies just outside it. Changing the size means moving the face.
            using var face = b.At(new Vector3(0, 0.75f, 0.97f), new Vector3(-12, 0, 0));
            b.BothSides(() => b.Sheet(candle, new(0.1f, 0.06f, 0), new(0.46f, 0.06f, 0), new(0.34f, 0.38f, 0)));
            b.Sheet(
                candle,
                new(-0.48f, -0.1f, 0),
                new(0.48f, -0.1f, 0),
                new(0.24f, -0.38f, 0.06f),
                new(-0.24f, -0.38f, 0.06f));
        });
    }

    public static void FruitBoxes(Site s)
    {
        s.Solid(3.3f, 1.2f, 1.4f);
        s.Model(2.2f, 2, b =>
        {
            // Apple is listed twice, so the lower boxes hold apples half the time. The pick is
            // made once for both.
            var fruit = b.Dice.Pick([Autumn.Apple, Autumn.Apple, Palette.Gold, Color.Hex(0x9CC044)]);
            b.BothSides(() => b.FruitBox(new(0.85f, 0, 0), fruit));
            // Stands at 0.75, clear of the lower boxes' dark patch at 0.71.
            b.FruitBox(new(0.5f, 0.75f, -0.1f), Autumn.Apple);
        });
    }

    public static void Sacks(Site s)
    {
        s.SolidRound(1.1f, 1.2f);
        s.Model(2.8f, 1.8f, b =>
        {
            b.Disc(new(0, 0.03f, 1.4f), 1.1f, Palette.Gold.Shade(0.9f), 9, roughness: 0.4f);
            b.Around(3, _ =>
            {
                using (b.At(new Vector3(0.65f, 0, 0), new Vector3(b.Dice.Spread(12), 0, 6), b.Dice.Range(0.85f, 1.1f)))
                {
                    // The neck is pinched to 0.3 at 1.2 and opens again to 0.55, like the top of a
                    // tied sack.
                    b.Stack(
                        Section.Round(6),
                        Palette.Cream.Shade(0.9f),
                        new Ring(0, 1),
                        new Ring(0.8f, 1.1f),
                        new Ring(1.2f, 0.3f, Palette.Khaki),
                        new Ring(1.45f, 0.55f));
                }
            });
        });
    }

    public static void Wheelbarrow(Site s)
    {
        s.Solid(1.3f, 1.1f, 2.2f, Stuff.Metal);
        s.Model(2.2f, 2, b =>
        {
            b.Loft(Section.Square, Palette.Teal, new Ring(0.5f, 0.9f, 1.2f), new Ring(1.1f, 1.4f, 1.9f));
            b.Rod(new(-0.1f, 0.4f, 1.1f), new(0.1f, 0.4f, 1.1f), 0.4f, Palette.Rubber, sides: 7);
            // One bent tube serves as leg and handle: it goes from the ground up beside the tray
            // and then back to the grip at z = -1.9.
            b.BothSides(() =>
                b.Tube(
                    0.07f,
                    0.07f,
                    Palette.Wood,
                    3,
                    new(0.4f, 0, -0.5f),
                    new(0.5f, 0.8f, -0.6f),
                    new(0.6f, 1.1f, -1.9f)));
            b.Pumpkin(new(0, 1, 0.35f), 0.95f);
            b.Pumpkin(new(0.1f, 1, -0.45f), 0.7f);
        });
    }

    public static void Cask(Site s)
    {
        s.SolidRound(0.8f, 1.8f);
        // A ring's paint holds from its height up to the next painted ring, so the hoops are the
        // metal bands from 0.4 to 0.55 and from 1.25 to 1.4.
        s.Model(1, 2, b => b.Stack(
            Section.Round(8),
            Palette.Wood,
            new Ring(0, 1.25f),
            new Ring(0.4f, 1.52f, Palette.Gunmetal),
            new Ring(0.55f, 1.56f, Palette.Wood),
            new Ring(1.25f, 1.56f, Palette.Gunmetal),
            new Ring(1.4f, 1.52f, Palette.Wood),
            new Ring(1.8f, 1.25f)));
    }

    public static void Churns(Site s)
    {
        s.SolidRound(1, 1.2f, Stuff.Metal);
        s.Model(2.8f, 1.8f, b =>
        {
            b.Disc(new(0.6f, 0.03f, 1.3f), 1, Palette.Chalk, 9, roughness: 0.4f);
            b.Around(3, _ =>
            {
                using var place = b.At(0.6f, 0, 0);
                var tin = Autumn.Tin.Shade(1.25f);
                // The shoulder narrows to 0.45 at 1.3, and the last ring widens again to suggest
                // the lid.
                b.Stack(
                    Section.Round(7),
                    tin,
                    new Ring(0, 0.9f),
                    new Ring(1, 0.9f),
                    new Ring(1.3f, 0.45f),
                    new Ring(1.55f, 0.62f));
            });
        });
    }
}
