/*
 * Builds the barn, workshop and chapel, and the gable and roof they share. Each building calls
 * Site.Hall for its walls and passes a callback that draws the upper part: Gabled first, then
 * signs, doors or windows a little in front of the wall. Back on the Site, it charts its
 * footprint, hangs lamps and sets out the furnishings. Gabled takes only the right half of a roof
 * and mirrors it, and the same outline gives HeightAt the length of the wall strips.
 */
namespace Duskhold.Content.Farm;

/// <summary>The farm buildings that can be entered. Each shows its gable to the front.</summary>
static class Barns
{
    /// <summary>On the maps a building shows in its paint, a little darker, within its walls.</summary>
    const float OnPlan = 0.8f, RoofHeightOnPlan = 1.25f;

    /// <summary>A great barn with a broken-pitched roof, full of hay.</summary>
    public static void Barn(Site s, Color paint, string name)
    {
        const float Width = 18, Depth = 16, Eaves = 4.6f, Door = 6;
        // Ridge first, then down the right side. The upper pitch drops 1.3 over 5.6 and the lower
        // 3 over 3.9, which makes the break; the last point overhangs the wall by 0.5.
        Vector2[] roof = [new(0, 8.6f), new(5.6f, 7.3f), new(Width / 2 + 0.5f, Eaves - 0.3f)];
        s.Hall(Width, Eaves, Depth, paint, Autumn.Boards, door: Door, upper: b =>
        {
            Gabled(b, Width, Depth, paint, Color.Hex(0x666C74), roof);
            // Repeats the front at the back, half a turn round, so both gables carry the name and
            // doors.
            b.Around(2, _ =>
            {
                // Stands clear of the strips that Gabled puts at 0.03 in front of the wall. The
                // plate and sign add 0.04 and 0.07 to this, so each lies over the one before.
                using var wall = b.At(0, 0, Depth / 2 + 0.06f);
                // Widens with the name: six letters give 0.75 * 6 + 1.6 = 6.1.
                b.Plate(new(0, 4.7f, 0.04f), 0.75f * name.Length + 1.6f, 1.3f, Autumn.Whitewash);
                b.Sign(name, new(0, 4.7f, 0.07f), 0.85f, paint.Shade(0.6f));
                BracedDoor(b, new(0, 6.7f, 0), 2, 2, Palette.DarkWood);
                b.BothSides(() =>
                {
                    // A leaf 3 wide centred at 3 + 1.6 = 4.6 begins at 3.1, just outside the
                    // door's edge at 3, so it looks slid open.
                    BracedDoor(b, new(Door / 2 + 1.6f, 2, 0.1f), 3, 3.8f, paint.Shade(0.85f));
                    b.Plate(new(Width / 2 - 0.2f, Eaves / 2, 0), 0.4f, Eaves, Autumn.Whitewash);
                });
            });
        });
        s.Chart(Width, Depth, paint.Shade(OnPlan), RoofHeightOnPlan);
        s.Lamp(new(0, 3.8f, Depth / 2 + 1.5f), Palette.Lamplight, 12);
        s.Lamp(new(0, 4, 0), Palette.Lamplight, 10);
        // Bales, tractor, trough and cow stand 6 or more from the middle line; nearer to it lie
        // only hay, hens and dropped tools.
        s.Put(6, -5.6f, 0, Produce.BaleStack);
        s.Put(6.8f, -1.6f, 90, Produce.BaleStack);
        s.Put(6.8f, 5.6f, 0, Produce.Sacks);
        s.Put(-6.4f, -4.4f, 4, Machinery.Tractor);
        s.Put(-6.2f, 6.2f, 0, YardProps.Trough);
        s.Put(-6.4f, 2.6f, 100, Livestock.Cow);
        s.Put(7.2f, 2.6f, 0, Produce.Churns);
        s.Put(3, -2, 0, Muck.LooseHay);
        s.Put(-2.4f, 3.4f, 0, Muck.LooseHay);
        s.Put(3, 4, 0, Muck.Hens);
        s.Put(-1.6f, -3, 50, Muck.DroppedTools);
    }

    /// <summary>A boarded workshop under a tin roof, furnished in its four corners.</summary>
    public static void Workshop(Site s, Color paint, Color tin, string name, params Action<Site>[] goods)
    {
        const float Width = 15, Depth = 11, Eaves = 4.4f;
        s.Hall(Width, Eaves, Depth, paint, Autumn.Boards, door: 5, upper: b =>
        {
            Gabled(b, Width, Depth, paint, tin, [new(0, 6.8f), new(Width / 2 + 0.6f, Eaves - 0.1f)]);
            // Not repeated round the building as the barn's is, so the sign and windows are on the
            // front alone.
            using var wall = b.At(0, 0, Depth / 2 + 0.04f);
            b.Plate(new(0, 4.7f, 0.04f), 0.7f * name.Length + 1, 1.2f, Palette.Cream);
            b.Sign(name, new(0, 4.7f, 0.07f), 0.8f, Palette.Wine);
            b.BothSides(() => b.Window(new(5, 2.8f, 0), 1.8f, 1.4f, Autumn.Whitewash));
        });
        s.Chart(Width, Depth, paint.Shade(OnPlan), RoofHeightOnPlan);
        s.Lamp(new(0, 3.8f, Depth / 2), Palette.Lamplight, 12);
        // Even entries go right and odd ones left, the first two at the back: 0 is (5.1, -3.4), 3
        // is (-5.1, 3.4). Pass four at most, since entry 4 would share the spot of entry 2.
        foreach (var (corner, thing) in goods.Index())
            s.Put(corner % 2 == 0 ? 5.1f : -5.1f, corner < 2 ? -3.4f : 3.4f, 0, thing);
    }

    public static void Chapel(Site s)
    {
        const float Width = 13, Depth = 16, Eaves = 4.6f;
        var slate = Color.Hex(0x4E586C);
        s.Hall(Width, Eaves, Depth, Autumn.Whitewash, Autumn.Boards, b =>
        {
            Gabled(b, Width, Depth, Autumn.Whitewash, slate, [new(0, 8), new(Width / 2 + 0.6f, Eaves - 0.2f)]);
            using var wall = b.At(0, 0, Depth / 2 + 0.08f);
            b.Plate(new(0, 5.7f, 0), 0.36f, 2.4f, Palette.Brass);
            // The crossbar lies 0.01 in front of the upright, so that they don't share a plane
            // where they meet.
            b.Plate(new(0, 6.1f, 0.01f), 1.5f, 0.36f, Palette.Brass);
            b.BothSides(() =>
            {
                // A dark backing for three panes centred at 2.15, 2.9 and 3.65. Each is 0.68 high
                // in steps of 0.75, so 0.07 of slate shows between them.
                b.Plate(new(4.3f, 2.9f, 0), 1.6f, 2.5f, slate);
                foreach (var (pane, glass) in new[] { Palette.Sky, Palette.Amber, Palette.Blood }.Index())
                    b.Plate(new(4.3f, 2.15f + 0.75f * pane, 0.02f), 1.3f, 0.68f, Paint.Glowing(glass, 0.8f));
            });
            // The wall placement is still in force, so -2 counts from the front: the belfry stands
            // at z = 8.08 - 2 = 6.08, not behind the chapel's middle.
            using var belfry = b.At(0, 7.2f, -2);
            b.Block(default, new(2.4f, 2.4f, 2.4f), Autumn.Whitewash);
            b.OnWalls(2.4f, 2.4f, (_, _) => b.Plate(new(0, 1.6f, 0.02f), 1, 1.2f, Palette.Ink));
            b.Loft(Section.Square, slate, new Ring(2.4f, 3.1f), new Ring(5, 0f));
        });
        s.Chart(Width, Depth, Autumn.Whitewash.Shade(OnPlan), RoofHeightOnPlan);
        s.Lamp(new(0, 4, Depth / 2 + 1), Palette.Lamplight, 12);
        foreach (float x in (float[])[-4.2f, 4.2f])
        {
            s.Row(new(x, -2), new(x, 5.5f), 2.5f, 180, _ => s.Bench());
            s.Put(x, -6, 0, x < 0 ? Produce.PumpkinPile : Produce.JackLantern);
        }
    }

    /// <summary>Boarded gables, and a ribbed roof over them with its ridge along Z.</summary>
    /// <param name="slope">The right half of the roof as (X, Y), from the ridge down.</param>
    public static void Gabled(MeshBuilder b, float width, float depth, Color wall, Color tin, Vector2[] slope)
    {
        // Cuts off the overhang at the wall and drops the outline by 0.08, to keep the gable
        // beneath the roof sheets. The barn's last point (9.5, 4.3) becomes (9, 4.22).
        Vector2[] half = [.. slope.Select(point => new Vector2(MathF.Min(point.X, width / 2), point.Y - 0.08f))];
        // The outline runs down the right and back up the left. Skip(1) leaves the ridge out of
        // the mirrored half, so it isn't given twice.
        using (b.Turned(0, 90, 0))
            b.Profile(
                depth + 0.02f, wall, [.. half, .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })]);

        // Fits a whole number of sheets near 0.9 wide: for the barn, end is 8.5, 8.5 / 0.9 rounds
        // to 9, and each sheet is 0.944.
        float end = depth / 2 + 0.5f, sheet = end / MathF.Round(end / 0.9f);
        foreach (var (high, low) in slope.Zip(slope.Skip(1)))
        {
            Vector3 Top(float z) => new(high.X, high.Y, z);
            Vector3 Foot(float z) => new(low.X, low.Y, z);
            b.BothSides(() =>
            {
                // The margin of 0.1 stops rounding in the repeated sums from adding a sheet beyond
                // the end.
                for (float z = -end; z < end - 0.1f; z += sheet)
                {
                    var paint = b.Dice.Percent(14) ? Color.Lerp(tin, Palette.Rust, 0.45f) : tin;
                    // The sheet leaves the first 0.14 of its width to the darker face below, which
                    // makes the rib.
                    b.Face(paint, Top(z + sheet), Foot(z + sheet), Foot(z + 0.14f), Top(z + 0.14f));
                    b.Face(tin.Shade(0.72f), Top(z + 0.14f), Foot(z + 0.14f), Foot(z), Top(z));
                }

                b.Beam(Top(end), Foot(end), 0.25f, 0.36f, Autumn.Whitewash);
                b.Beam(Top(-end), Foot(-end), 0.25f, 0.36f, Autumn.Whitewash);
            });
        }

        b.Box(new(0, slope[0].Y, 0), new(0.5f, 0.2f, 2 * end), tin.Shade(0.8f));
        for (float x = 0.4f - width / 2; x < width / 2; x += 0.8f)
        {
            // Strips within 3 of the middle start at 3.9 or at the eaves, whichever is lower, to
            // stay off the doorway; the others start at 1.5.
            float foot = MathF.Abs(x) < 3 ? MathF.Min(3.9f, half[^1].Y) : 1.5f, top = HeightAt(half, MathF.Abs(x));
            b.Plate(new(x, (foot + top) / 2, depth / 2 + 0.03f), 0.07f, top - foot, wall.Shade(0.75f));
        }
    }

    /// <summary>
    /// Finds the pitch that spans x and interpolates along it: on the barn's lowered outline, 7.3
    /// is halfway from 5.6 to 9, giving 5.72. An x beyond the last point makes First throw, so
    /// callers must stay within the half width.
    /// </summary>
    static float HeightAt(Vector2[] slope, float x)
    {
        var (high, low) = slope.Zip(slope.Skip(1)).First(pitch => x <= pitch.Second.X);
        return Maths.Lerp(high.Y, low.Y, Maths.InverseLerp(high.X, low.X, x));
    }

    static void BracedDoor(MeshBuilder b, Vector3 center, float width, float height, Color paint)
    {
        using var place = b.At(center);
        // The diagonal is laid in X and Z so that Yaw gives its slant and Length its reach: a door
        // of 3 by 3.8 gives (2.6, 3.4), about 4.28 long. BothSides mirrors it into a cross.
        var brace = new Vector3(width - 0.4f, 0, height - 0.4f);
        b.Plate(default, width, height, Autumn.Whitewash);
        b.Plate(new(0, 0, 0.02f), width - 0.5f, height - 0.5f, paint);
        b.BothSides(() => b.Plate(new(0, 0, 0.04f), 0.22f, brace.Length(), Autumn.Whitewash, brace.Yaw));
    }
}
