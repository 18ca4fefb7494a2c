/*
 * Lays the mill pond at a fixed spot in the world and furnishes its banks. Width, Depth and Middle
 * tie together the painted water, the solid strips of BarTheWater and the test in Floods, so all
 * three follow if the pond is resized. The jetty's size is shared in the same way by its model and
 * the gap left for it in the solids.
 */
namespace Duskhold.Content.Farm;

/// <summary>The pond that the brook runs through, with a jetty on its south bank.</summary>
static class MillPond
{
    const float Width = 46, Depth = 32, JettyWidth = 6, JettyLength = 11;

    /// <summary>Its middle, in the world.</summary>
    static readonly Vector3 Middle = new(-84, 0, 88);

    /// <summary>Whether a point of the world lies in the deep water.</summary>
    public static bool Floods(Vector3 point) => ((point - Middle) / new Vector3(Width / 2, 1, Depth / 2)).Length() < 1;

    public static void Lay(Site s)
    {
        // Takes the plot's place off the pond's to turn world into plot coordinates, which works
        // only while the site is not turned.
        using (s.At(Middle.X - s.Here.X, Middle.Z - s.Here.Z))
        {
            s.PavePath(Autumn.Track, 5, new(0, -46), new(0, -18), new(24, -18), new(42, -4));
            // The ovals go from largest to smallest, each covering the middle of the last. That
            // leaves 3 of trodden bank and 1.5 of shallows at the ends of each axis.
            s.PaveOval(Autumn.Track, Width + 9, Depth + 9);
            s.PaveOval(Autumn.Shallows, Width + 3, Depth + 3, exact: true);
            s.PaveOval(Autumn.Water, Width, Depth, exact: true);
            s.Scatter(Width, Depth, 26, 0, Lilies, Autumn.Water);
            s.Put(5.4f, -10, 15, Boat);
            s.Put(-11, 3, 110, Boat);
            s.Put(-8, -9, 60, Ducks);
            s.Put(12, 4, 250, Ducks);
            // Gives z = -12.5, so the jetty runs from -18, which is 2 onto the bank, to -7 over
            // the water.
            s.Put(0, (JettyLength - Depth) / 2 - 2, 0, Jetty);
            BarTheWater(s);
            // A unit circle stretched to just outside the water. Leaving out points at or below
            // -0.95 opens a gap of about 7.5 either side of the middle, where the jetty comes
            // ashore.
            foreach (var point in Points.Around(default, 1, 44).Where(point => point.Z > -0.95f && s.Dice.Percent(70)))
                s.Put(point.X * (Width / 2 + 1), point.Z * (Depth / 2 + 1), 0, Wilds.Reeds);
        }

        // Back in the plot's own frame, no longer the pond's.
        s.Arrange(
            (-10, -18, YardProps.Table),
            (13, -20, Wilds.Campfire),
            (-18, -15, Dwellings.Hut),
            (5, -15.5f, Produce.Cask),
            (20, -25, Wilds.RidgeTent), (-9, -28, Vignettes.Breakdown));
        s.Put(-6, -14, 180, _ => s.Signboard("BAIT", Palette.Teal, Palette.Chalk, 2.2f));
        s.Strew(22, 4.5f, Autumn.Meadow, Wilds.WoodlandTree, Wilds.WoodlandTree, Wilds.Boulder);
        Wilds.FallingLeaves(s);
    }

    /// <summary>Solid strips fill the oval, but for the jetty.</summary>
    static void BarTheWater(Site s)
    {
        const float Strip = 2;
        // Strip middles run from -22 to 22, inside the half width of 23, so the square root below
        // never sees a negative number.
        for (float x = (Strip - Width) / 2; x < Width / 2; x += Strip)
        {
            float far = Depth / 2 * MathF.Sqrt(1 - 4 * x * x / (Width * Width));
            // Strips at -2, 0 and 2 cover the jetty's width of 6 and start at 11 - 2 - 16 = -7,
            // where the jetty ends. The middle one thus fills -7 to 16, with its centre at 4.5.
            float near = MathF.Abs(x) < JettyWidth / 2 ? JettyLength - 2 - Depth / 2 : -far;
            s.Put(x, (near + far) / 2, 0, _ => s.Solid(Strip, 1, far - near, Stuff.Open));
        }
    }

    static void Jetty(Site s)
    {
        s.Chart(JettyWidth, JettyLength, Autumn.Track.PlanColor);
        s.Put(2.7f, JettyLength / 2 - 0.3f, 250, YardProps.LanternPost);
        s.Model(JettyLength, 1.4f, b =>
        {
            // Spaced works along X, so the quarter turn lays the planks down the jetty's length.
            using var along = b.Turned(0, 90, 0);
            b.Spaced(JettyLength, 0.7f, () => b.Block(
                default,
                new(0.62f, 0.08f, JettyWidth + b.Dice.Spread(0.2f)),
                Autumn.Weathered.Shade(b.Dice.Range(0.85f, 1.2f))));
            b.Around(2, _ => b.Spaced(JettyLength + 2, 3, () =>
                b.Rod(new(0, 0, JettyWidth / 2), new(0, 1.1f, JettyWidth / 2), 0.22f, Palette.DarkWood)));
        });
    }

    static void Boat(Site s) => s.Model(3, 1.2f, b =>
    {
        // The rings go up the hull, in across the gunwale and down to the floor at 0.15, which
        // leaves the boat hollow.
        b.Stack(
            Section.Chamfered(0.36f, 0.26f),
            Autumn.BarnRed,
            new Ring(0, 1.6f, 4),
            new Ring(0.7f, 2.2f, 5.2f, Paint: Palette.Chalk),
            new Ring(0.7f, 1.9f, 4.8f, Paint: Palette.Wood),
            new Ring(0.15f, 1.4f, 3.8f));
        b.Around(2, _ => b.Block(new(0, 0.45f, 0.8f), new(1.8f, 0.1f, 0.45f), Palette.Sand));
        b.Beam(new(0, 0.6f, -0.4f), new(2.2f, 0.3f, 1.4f), 0.16f, 0.08f, Palette.Sand);
    });

    static void Lilies(Site s) => s.Mark(2, b =>
    {
        // Each leaf is 0.005 higher than the last, so overlapping leaves do not flicker.
        b.Around(
            3, i => b.Disc(new(0.8f, 0.02f + 0.005f * i, 0), b.Dice.Range(0.35f, 0.7f), Autumn.Vine.Shade(1.15f), 7));
        b.Stack(Section.Round(5), Palette.Rose, new Ring(0, 0.2f), new Ring(0.25f, 0.45f));
    });

    static void Ducks(Site s) => s.Model(4, 1.2f, b => b.Spaced(5, 1.6f, () =>
    {
        // Turned a quarter so that each duck faces along the line, with a little sideways scatter
        // to loosen it.
        using var place = b.At(0, 0, b.Dice.Spread(0.7f), 90);
        b.Ball(new(0, 0.15f, 0), new Vector3(0.65f, 0.5f, 1), Palette.Chalk, 5);
        b.Ball(new(0, 0.6f, 0.35f), 0.2f, Palette.Forest, 5);
        b.Box(new(0, 0.56f, 0.6f), new(0.16f, 0.07f, 0.24f), Palette.Amber);
    }));
}
