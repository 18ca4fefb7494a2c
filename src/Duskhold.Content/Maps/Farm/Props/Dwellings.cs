/*
 * Places complete dwellings on a Site, each combining collision, lights or effects with a model
 * built in a callback. The walls and the model share the same local constants, so one change of
 * size carries through both. Details are laid on the walls in thin steps outward, which keeps
 * surfaces from sharing a plane. The repeated parts come from the builder's Around, BothSides and
 * OnWalls helpers, which run one description in several places.
 */
namespace Duskhold.Content.Farm;

/// <summary>The houses, trailers and huts, all of them shut.</summary>
static class Dwellings
{
    public static void Farmhouse(Site s, Color wall, Color tiles)
    {
        const float Width = 15, Depth = 9, Eaves = 5;
        // The porch is 3 deep and centred at z = 6, so it spans 4.5 to 7.5 and begins exactly at
        // the front wall, half of Depth from the centre.
        s.Put(0, 6, 0, _ => s.Pave(Autumn.Boards, Width, 3));
        s.Put(4.6f, 5.4f, 0, _ => s.Bench());
        s.Put(-2.6f, 6.4f, 0, Produce.JackLantern);
        // The smoke shares the chimney's place, x = -4.5 and z = -1, and is lifted to 9, just over
        // the chimney top at 5 + 3.9 = 8.9. Move the two together.
        s.Put(-4.5f, -1, 0, _ => s.Fixture(() => EffectKit.Smoke(0.6f).Lifted(9)));
        s.Shell(Width, Eaves, Depth, wall, b =>
        {
            b.GableRoof(Width, Depth, Eaves, 2.8f, tiles, wall);
            b.Block(new(-4.5f, Eaves, -1), new(1.3f, 3.9f, 1.3f), Palette.Brick);
            b.OnWalls(Width, Depth, (side, width) =>
            {
                // Boards run from y = 1 in steps of 0.55 while below the eaves, which gives eight,
                // the last at 4.85.
                for (float y = 1; y < Eaves; y += 0.55f)
                    b.Plate(new(0, y, 0.01f), width, 0.06f, wall.Shade(0.8f));
                b.BothSides(() =>
                {
                    // The shutters are one plate 3.3 wide behind a window 1.6 wide, so 0.85 shows
                    // on each side. At 0.02 it stands proud of the boards at 0.01.
                    b.Plate(new(width * 0.3f, 2.7f, 0.02f), 3.3f, 1.9f, tiles);
                    b.Window(new(width * 0.3f, 2.7f, 0), 1.6f, 1.7f, Palette.Chalk);
                });
                if (side == 0)
                    b.Door(0, tiles, Palette.Chalk);
            });
        });
    }

    public static void Trailer(Site s)
    {
        const float Length = 11, Depth = 4.4f;
        // Picked once, before the model is built, so that the bands, door and awning match.
        var trim = s.Dice.Pick([Palette.Teal, Palette.Rose, Palette.SafetyOrange, Palette.Cobalt, Palette.Olive]);
        s.Solid(Length, 3.9f, Depth, Stuff.Metal);
        s.Chart(Length, Depth, Palette.Ash, 1.4f);
        s.Lamp(new(0, 3, 4.5f), Palette.Lamplight, 8);
        s.Model(7.5f, 5.4f, b =>
        {
            b.Block(default, new(Length - 2, 0.6f, Depth - 0.6f), Palette.Charcoal);
            b.Loft(
                Section.Chamfered(0.05f, 0.12f),
                trim,
                new Ring(0.5f, Length, Depth),
                new Ring(1.6f, Length, Depth, Paint: Palette.Cream),
                new Ring(3.5f, Length, Depth, Paint: trim),
                new Ring(3.8f, Length - 0.3f, Depth - 0.3f, Paint: Autumn.Whitewash.Shade(0.88f)),
                new Ring(4.05f, Length - 1.2f, Depth - 1.2f));
            // The strips lie at 4.06, a hair above the roof's top ring at 4.05, so they do not
            // share its plane.
            b.Spaced(Length - 2, 1.1f, () => b.Patch(new(0, 4.06f, 0), 0.08f, Depth - 1.4f, Autumn.Tin));
            b.Block(new(b.Dice.Spread(3), 4.05f, 0), new(1.5f, 0.5f, 1.2f), Autumn.Tin, 0.1f);
            b.Disc(new(b.Dice.Spread(4), 4.07f, 0.4f), 0.8f, Palette.Rust, 8, roughness: 0.5f);
            b.Around(2, side =>
            {
                // Moves the origin to the wall plane, so that what follows is measured outward
                // from the wall.
                using var wall = b.At(0, 0, Depth / 2);
                b.BothSides(() => b.Window(new(3.3f, 2.5f, 0), 1.8f, 1, Autumn.Tin));
                // The windows above go on both long walls; the return keeps the door, awning and
                // step to the first.
                if (side > 0)
                    return;
                b.Door(0, trim, Autumn.Tin);
                b.Awning(4, 3.8f, trim, 1.5f);
                b.Block(new(0, 0, 0.5f), new(2, 0.3f, 1), Autumn.Weathered);
            });
        });
    }

    /// <summary>A hen house, a sty or a tool shed.</summary>
    public static void Hut(Site s)
    {
        s.Solid(4, 3.4f, 3.4f);
        s.Model(3.4f, 4.2f, b =>
        {
            var wall = b.Dice.Pick([Autumn.BarnRed, Autumn.Weathered, Palette.Teal.Shade(0.8f)]);
            b.Block(default, new(4, 2.5f, 3.4f), wall);
            Barns.Gabled(b, 4, 3.4f, wall, Autumn.Tin, [new(0, 3.7f), new(2.4f, 2.4f)]);
            b.Plate(new(0, 1.05f, 1.74f), 1.7f, 2.1f, Autumn.Whitewash);
            // The opening is smaller than the pale frame and stands 0.02 in front of it, so a 0.2
            // border shows at the sides and top. Both plates reach down to y = 0.
            b.Plate(new(0, 0.95f, 1.76f), 1.3f, 1.9f, Palette.Ink);
        });
    }

    /// <summary>A growing tunnel along Z, with some of its skin torn away.</summary>
    public static void Tunnel(Site s)
    {
        const int Bays = 6, Facets = 6;
        const float Bay = 2.2f, Radius = 3.1f;
        s.Solid(2 * Radius, Radius, Bays * Bay);
        s.Model(8, 3.6f, b =>
        {
            // A point on a half circle: facet 0 is the left foot at x = -3.1, facet 3 the crown at
            // y = 3.1 and facet 6 the right foot. Bays / 2 is an integer division, so Bays must be
            // even for the hoops to be centred.
            static Vector3 Hoop(int bay, int facet) => new(
                -Radius * Maths.Cos(facet * 180f / Facets),
                Radius * Maths.Sin(facet * 180f / Facets),
                (bay - Bays / 2) * Bay);
            var skin = Color.Hex(0xC4D6CC);
            // Counts the six bays plus the closing hoop, times six facets, or 42 steps. Step 20 is
            // bay 3, facet 2.
            for (int i = 0; i < (Bays + 1) * Facets; i++)
            {
                var (bay, facet) = Math.DivRem(i, Facets);
                b.Beam(Hoop(bay, facet), Hoop(bay, facet + 1), 0.13f, 0.13f, Palette.Forest);
                // The last hoop has no neighbour to stretch a sheet to, so it gets ribs alone.
                // Elsewhere about one panel in six is left out as a tear.
                if (bay < Bays && b.Dice.Percent(84))
                    b.Sheet(
                        skin, Hoop(bay, facet), Hoop(bay + 1, facet), Hoop(bay + 1, facet + 1), Hoop(bay, facet + 1));
            }

            b.Around(2, _ =>
            {
                // Joins the seven points of the last hoop into one polygon that closes the end;
                // the second turn closes the other end.
                b.Sheet(skin.Shade(0.9f), [.. Enumerable.Range(0, Facets + 1).Select(facet => Hoop(Bays, facet))]);
                b.Plate(new(0, 1.2f, Bays * Bay / 2 + 0.03f), 1.6f, 2.4f, Palette.Forest);
                // The second turn puts this bed on the other side of the tunnel, leaving an aisle
                // 1.2 wide between the two.
                b.Block(new(1.3f, 0, 0), new(1.4f, 1.1f, Bays * Bay - 1), Autumn.Vine, 0.4f);
            });
        });
    }
}
