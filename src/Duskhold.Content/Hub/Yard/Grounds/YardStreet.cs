/*
 * Makes the view beyond the gate in two halves. LayOut adds the fixed scenery: the street along
 * the fence, the avenue leading away from it, and the ruins, poles and wrecks beside them. Crowd
 * separately returns the live objects, with zombies at the gate, a feeder with its carcass,
 * walkers crossing both ways and the clickable range. The two share Carcass, so the blood and
 * bones lie beside the feeder's meal.
 */
using static Duskhold.Content.SafeHouse.YardPlaces;

namespace Duskhold.Content.SafeHouse;

/// <summary>The street beyond the fence, the avenue that leads from it into the sunset, and the dead on both.</summary>
static class YardStreet
{
    const float Middle = Fence + 5.5f;

    /// <summary>From this far to either side of the gate, the wall hides the crowd's comings and goings.</summary>
    const float Wings = 17;

    static readonly Vector3 Carcass = new(-5.2f, 0, Fence + 1.6f);

    public static void LayOut(Site s)
    {
        var asphalt = Covers.Asphalt with { Tile = 8 };
        s.Pave(asphalt, -48, Fence, 48, Fence + 13);
        s.Pave(asphalt, -13, Fence + 13, 5, 110);
        s.Run((s, length) => s.Dashes(length, Roads.YellowPaint), new(-4, 28), new(-4, 90));
        // Z takes the values 36, 53, 70 and 87, and the ruins on either side are turned to face
        // the avenue between them.
        for (int i = 0; i < 4; i++)
        {
            float z = 36 + 17 * i;
            s.Put(-22, z, 90, Ruin);
            s.Put(14, z, 270, Ruin);
            // The poles stand 17 apart, which must equal Span in PowerLine for each pole's wires
            // to end at the next one.
            s.Put(5.5f, z - 7, 0, s => s.Model(9, 11, PowerLine));
            s.Put(-14, z + 8, 70 * i, s => s.DeadTree(1.5f));
        }

        foreach (float x in (float[])[-56, -39, 31, 48])
            s.Put(x, 35, 180, Ruin);
        s.Put(-11.5f, 32, 25, s => s.Wreck());
        s.Put(3.2f, 38, 168, s => s.Car());
        s.Put(-11.5f, 56, 8, s => s.Lorry(Palette.Cream, Palette.Denim));
        s.Put(-12.5f, 27, 110, s => s.DeadTree());
        s.Lamp(new(0, 4.5f, Fence + 0.5f), Color.Hex(0xB8D4FF), 11, 1.3f);
        s.Put(Carcass.X + 1.3f, Carcass.Z, 0, s => s.Mark(2, b =>
        {
            Litter.Blood(b);
            Litter.Bones(b);
        }));
    }

    /// <summary>A crowd that drifts past the gate both ways, and one that has found something to eat.</summary>
    public static SceneObject Crowd()
    {
        // One object serves both as the feeder's target and as a child of the crowd. The click
        // range further down starts at Z 12.5, slightly inside the fence, but Potshots ignores
        // hits on the yard's side.
        var carcass = new SceneObject("Carcass") { LocalPosition = Carcass };
        var crowd = new SceneObject("Street").With(
            carcass,
            StagedZombies.Feeder("30001", carcass).At(new Spot(Carcass.X - 7, Carcass.Z, 90)),
            Clawing("30004").At(new Spot(3.5f, Fence + 1.2f, 185)),
            Clawing("30006").At(new Spot(-3.6f, Fence + 1.3f, 170)),
            Potshots.Over(new Spot(0, Middle + 6).Create("Range"), new Vector3(20, 0.1f, 24)));
        // Each side's source faces inward, so its walkers cross the street and meet the destroyer
        // on the far side, 4 beyond the other source. Their yaw is 5 degrees off straight, a drift
        // of about 3 over the crossing, which the destroyer's depth of 30 takes in.
        foreach (int side in (int[])[-1, 1])
        {
            crowd.With(
                CrowdZombies.Source(width: 2, perSecond: 0.1f, lifetime: 150)
                    .At(new Spot(side * Wings, Middle, -85 * side)),
                CrowdZombies.Destroyer(new Vector3(2, 6, 30)).At(new Spot(side * (Wings + 4), Middle)));
            // A source sends about one walker in ten seconds, so three per side, at 10 behind the
            // middle, 1 behind it and 8 ahead, fill the street from the start.
            for (float x = -10; x < Wings; x += 9)
                crowd.AddChild(CrowdZombies.Wanderer().At(new Spot(side * x, Middle + side, -88 * side)));
        }

        return crowd;
    }

    /// <summary>One that never gives up on the wire.</summary>
    static SceneObject Clawing(string id)
    {
        var kind = Zombies.Of(id);
        // The two states hand over to each other whenever one ends. The random idle speed keeps
        // the figures at the gate from moving in step.
        var states = new AnimatorLayer()
            .State(kind.Motion.Idle("Staring"), speed: Chance.Looks.Range(1f, 1.6f))
            .State(Blows.Swipe.Clip("Clawing", kind.Motion), speed: 0.7f)
            .Go("Staring", "Clawing", When.Ended)
            .Go("Clawing", "Staring", When.Ended);
        return kind.Figure.Create("Clawing").With(new Animator(new AnimatorGraph(states)));
    }

    static void Ruin(Site s)
    {
        const float Width = 12, Depth = 10;
        // Height and wall are picked once, outside the mesh, so that shell, roof, chimney and
        // windows agree.
        float height = s.Dice.Pick([4.6f, 5, 7.6f]);
        var wall = s.Dice.Pick([Palette.Brick, Palette.Denim, Palette.Khaki, Palette.Concrete]);
        s.Shell(Width, height, Depth, wall, b =>
        {
            b.GableRoof(Width, Depth, height, 3, Palette.Gunmetal, wall);
            b.Block(new(3, height, 1), new(1.1f, 4, 1.1f), Palette.Brick);
            using var upstairs = b.At(0, height - 2, 0);
            b.OnWalls(Width, Depth, (_, width) =>
                b.Spaced(width, 4.4f, () => b.Window(default, 1.5f, 1.7f, Palette.Ash)));
        });
    }

    static void PowerLine(MeshBuilder b)
    {
        // Five segments miss the exact middle of the sag, so the lowest points drawn are 0.96
        // below Top.
        const float Top = 9.5f, Span = 17;
        b.Rod(default, new(0, Top + 0.6f, 0), 0.2f, Palette.DarkWood, 0.14f, 5);
        b.Box(new(0, Top, 0), new(2.8f, 0.16f, 0.16f), Palette.DarkWood);
        b.BothSides(() =>
            b.Tube(
                0.035f,
                0.035f,
                Palette.Rubber,
                3,
                [.. YardProps.Sagging(new(1.2f, Top, 0), new(1.2f, Top, Span), 1, 5)]));
    }
}
