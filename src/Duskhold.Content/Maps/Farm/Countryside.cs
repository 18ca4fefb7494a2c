/*
 * Lays the ground that the plots share and, in a second pass, dresses what is left over. LayGround
 * paves in layers, later covers painting over earlier ones, and the steps after that read
 * CoverHere to learn which cover won before they put anything down. Dress depends on covers and
 * claimed room that are already in place, so it belongs after LayGround and after the plots. The
 * Vector2 tables hold X and Z on the ground.
 */
namespace Duskhold.Content.Farm;

/// <summary>
/// The lie of the land: lanes that wind between five by five plots, the brook, and the wall round it all.
/// </summary>
static class Countryside
{
    /// <summary>How far the farmland reaches from its middle.</summary>
    public const float Edge = 210;

    /// <summary>From the middle of one plot to the middle of the next.</summary>
    public const float PlotPitch = 84;

    /// <summary>
    /// Beyond carries the ground half a plot past the edge, 210 + 42 = 252, to bear the woods
    /// outside the wall. RoadZ is the one inner grid line along X that Lanes leaves out, because
    /// CountyRoad takes it.
    /// </summary>
    const float Beyond = Edge + 42, RoadZ = -42;

    /// <summary>
    /// Both ends lie on odd multiples of 42, the lines between plots, since plot middles fall at 0,
    /// 84 and 168. Lane counts its bends from the first end, so one that began abreast of a plot's
    /// middle would swing at the crossings.
    /// </summary>
    static readonly (Vector2 From, Vector2 To)[] Lanes =
    [
        (new(-126, 42), new(Edge, 42)), (new(-42, 126), new(Edge, 126)), (new(-Edge, -126), new(126, -126)),
        (new(-126, -Edge), new(-126, 42)), (new(-42, -Edge), new(-42, Edge)), (new(42, -Edge), new(42, Edge)),
        (new(126, -Edge), new(126, Edge)),
    ];

    static readonly Vector2[] Brook =
    [
        new(-96, 250), new(-112, 206), new(-106, 180), new(-116, 150), new(-98, 120), new(-90, 92), new(-116, 90),
        new(-140, 104), new(-176, 98), new(-204, 112), new(-250, 104),
    ];

    static readonly Vector2[][] Trails =
    [
        [new(-42, 126), new(-74, 130), new(-126, 126), new(-148, 140), new(-160, 156), new(-184, 184)],
        [new(-126, 42), new(-130, 76), new(-124, 100), new(-126, 126)],
        [new(-126, 42), new(-150, 46), new(-182, 42), new(-170, 68), new(-130, 76)],
        [new(-74, 130), new(-74, 162), new(-42, 158)],
        [new(-160, 156), new(-130, 172), new(-74, 162)],
        [new(126, -126), new(150, -134), new(156, -156)],
    ];

    public static void LayGround(Site s)
    {
        s.Pave(Autumn.Meadow, 2 * Beyond, 2 * Beyond);
        s.Put(-150, 178, 0, _ => s.PaveOval(Autumn.ForestFloor, 220, 150));
        s.Put(-190, 110, 0, _ => s.PaveOval(Autumn.ForestFloor, 150, 150));
        s.Put(190, -186, 0, _ => s.PaveOval(Autumn.ForestFloor, 130, 124));
        s.PavePath(Autumn.Mud, 8.5f, Brook);
        foreach (var trail in Trails)
            s.PavePath(Autumn.Track, 4.5f, trail);
        // The wide mud went under the trails and the narrower water goes over them, so a trail
        // breaks the muddy bank but not the brook. The lanes come later and cover both.
        s.PavePath(Autumn.Shallows, 5.5f, Brook);
        // ConvertAll runs at once, so the lanes are all paved before the county road goes over
        // them. Wear then finds the road's cover at those crossings and leaves them alone.
        var lanes = Array.ConvertAll(Lanes, lane => Lane(s, lane.From, lane.To));
        CountyRoad(s);
        foreach (var lane in lanes)
        {
            s.Run(Wear, lane);
            s.Run(Verge, lane);
            s.Run((_, length) => s.KeepClear(length, 5), lane);
        }
    }

    /// <summary>Fills whatever room the plots have left.</summary>
    public static void Dress(Site s)
    {
        const float Whole = 2 * Edge - 6;
        s.Run(BrookBed, Brook);
        Boundary(s);
        // What needs the most room goes first. Undergrowth asks for only 1.2 and can still use
        // gaps that are too tight for a maple.
        s.Scatter(Whole, Whole, 110, 4.5f, Vignettes.ByTheWayside, Autumn.Meadow);
        s.Scatter(Whole, Whole, 160, 3.6f, Wilds.Maple, Autumn.Meadow);
        s.Scatter(Whole, Whole, 800, 1.2f, Wilds.Undergrowth, Autumn.Meadow);
    }

    /// <summary>
    /// Points come every 42, so even ones fall on grid lines and odd ones abreast of a plot's
    /// middle, 2.6 to one side. A lane 336 long gets 336 / 42 + 1 = 9 points. ToArray fixes the
    /// dice rolls, so the paving, the lamps and the caller share the same bends.
    /// </summary>
    static Vector2[] Lane(Site s, Vector2 from, Vector2 to)
    {
        const float Bend = PlotPitch / 2;
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(along.Y, -along.X);

        // It swings aside between the crossings, which stay on the grid.
        var points = Enumerable.Range(0, (int)(Vector2.Distance(from, to) / Bend) + 1)
            .Select(i => from + along * Bend * i + across * (i % 2) * s.Dice.Pick([-2.6f, 2.6f]))
            .ToArray();
        s.PavePath(Autumn.Track, 7, points);
        // At 4.6 to the side the posts clear the track, which reaches 3.5 from its middle. The
        // last point is skipped because 8 further along would be past the lane's end.
        foreach (var point in points.SkipLast(1).Select(point => point + along * 8 + across * 4.6f))
            s.Put(point.X, point.Y, 180, YardProps.LanternPost);
        return points;
    }

    /// <summary>Reeds on the banks, and stones that show how shallow it is.</summary>
    static void BrookBed(Site s, float length)
    {
        // Where a lane or other cover has replaced the shallows there is no brook to dress.
        if (!ReferenceEquals(s.CoverHere, Autumn.Shallows))
            return;
        s.Put(s.Dice.Spread(3), 3, 0, Wilds.Reeds);
        s.Put(s.Dice.Spread(3), -3, 0, Wilds.Reeds);
        s.Mark(length, b => b.Spaced(length, 1.1f, () =>
        {
            // The water is 5.5 wide, so 2.7 is right at its edge. About two stones in three line
            // the banks and the rest lie in the stream.
            var stone = new Vector3(0, 0, b.Dice.Pick([-2.7f, 2.7f, b.Dice.Spread(2)]));
            b.Ball(stone, new Vector3(1.2f, 0.6f, 1) * b.Dice.Range(0.5f, 1.2f), Autumn.Fieldstone, 5, roughness: 0.2f);
            b.Patch(new(0, 0.03f, b.Dice.Spread(2)), b.Dice.Range(0.6f, 1.6f), 0.1f, Color.Hex(0xB4D4CC));
        }));
    }

    static void Wear(Site s, float length)
    {
        if (!ReferenceEquals(s.CoverHere, Autumn.Track))
            return;
        Muck.Ruts(s, length);
        if (s.Dice.Percent(30))
            s.Put(0, s.Dice.Spread(1.5f), 0, s.Dice.Pick<Action<Site>>([Muck.Puddle, Muck.Puddle, Muck.LooseHay]));
    }

    /// <summary>Trees and oddments on one of a lane's verges, well clear of the crossings and the gates.</summary>
    static void Verge(Site s, float length)
    {
        float along = s.Dice.Spread(length / 4), side = s.Dice.Pick([-4.9f, 4.9f]);
        // Read before the frame turns below, since Ahead turns with it. On a lane along X the
        // offset is nearly 4.9 in Z; on one along Z the slight bends give it only about 0.3, so -2
        // tells them apart.
        bool southOfLane = (s.Ahead * side).Z < -2;
        using var verge = s.At(along, side, s.Dice.Range(0f, 360f));
        // On a lane, multiples of 42 are crossings or plot middles. At (60, 46.9) the sum is
        // 106.9, which leaves 22.9 and passes; at (84, 46.9) it leaves 4.9 and fails. The window
        // is centred on 21, so dropping the sign does no harm.
        float alongPlot = MathF.Abs(s.Here.X + s.Here.Z) % (PlotPitch / 2);
        if (alongPlot is not (> 13 and < 29) || !ReferenceEquals(s.CoverHere, Autumn.Meadow) || !s.HasRoom(1.6f))
            return;

        // The camera looks north: a tree south of a lane would hide whoever walks along it.
        var thing = s.Dice.Pick<Action<Site>>([Wilds.Maple, Wilds.Maple, Wilds.WoodlandTree, Vignettes.ByTheWayside]);
        (southOfLane ? Vignettes.ByTheWayside : thing)(s);
    }

    static void CountyRoad(Site s)
    {
        using var road = s.At(0, RoadZ);
        s.Pave(Autumn.Gravel, 2 * Beyond, 13);
        s.Pave(Autumn.Road, 2 * Beyond, 10);
        s.Run((_, length) => s.Dashes(length, Roads.YellowPaint), new(-Beyond, 0), new(Beyond, 0));
        s.Row(new(-196, 6), new(196, 6), 56, 180, YardProps.LanternPost);
        // These stops keep at least 20 from the crossings at 42 and 126 either way, and the gap
        // between 104 and 196 leaves room for the road block at 160.
        foreach (float x in (float[])[-200, -152, -104, -66, -20, 16, 62, 104, 196])
            s.Put(x, s.Dice.Pick([-3f, 3f]), 90 + s.Dice.Spread(22), Vignettes.Breakdown);

        s.Scatter(2 * Edge, 8, 30, 3, Muck.LooseHay);
        s.Scatter(2 * Edge, 10, 10, 6, Produce.PumpkinPile);

        using var block = s.At(160, 0);
        s.Put(0, 4, 90, _ => s.RoadBlocks(7));
        s.Put(4, -6, 70, _ => s.Sandbags(5));
        s.Put(9, 3.4f, 84, _ => s.Lorry(Palette.Olive, Palette.Olive.Shade(0.85f), "ARMY", Palette.Chalk));
        s.Put(-3, 6, 0, _ => s.Drum(Palette.Olive, burning: true));
        s.Put(-9, 6.5f, 180, _ => s.Signboard("TURN BACK", Palette.SafetyYellow, Palette.Ink));
        s.Put(-21, 2.5f, 100, _ => s.Wreck(burning: true));
        s.Row(new(-4, -4), new(-3, 3), 2.4f, 0, _ => s.Cone());
    }

    static void Boundary(Site s)
    {
        const float Wall = Edge + 0.5f;
        for (int side = 0; side < 4; side++)
        {
            // The frame turns a quarter each time, so the far wall's coordinates serve for all
            // four sides. Both frames are undone at the end of each pass.
            using var turned = s.At(0, 0, 90 * side);
            s.Run(Fences.StoneWall, new(-Wall, Wall), new(Wall, Wall));
            s.Row(new(-Wall, Wall + 2.4f), new(Wall, Wall + 2.4f), 4.5f, 0, Wilds.Shrub);
            using var outside = s.At(0, Edge + 22);
            // The strip runs from 216 to 248, between the wall and the end of the ground at 252.
            // One scatter takes one cover, so the woods on forest floor need a second.
            s.Scatter(2 * Beyond, 32, 230, 2.6f, Wilds.WoodlandTree, Autumn.Meadow);
            s.Scatter(2 * Beyond, 32, 70, 3, Wilds.WoodlandTree, Autumn.ForestFloor);
        }
    }
}
