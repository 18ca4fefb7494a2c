/*
 * Holds one shared mesh for each tower level and assembles a model from it on request. Trestle,
 * Lattice and Pylon each draw a base and then call Coil for the copper rings on top. Create picks
 * the mesh by level, marks the muzzle above the coil, and hangs there a glowing, turning orb with
 * arcs that grow in number with the level. TowerTemplate calls it once for each level up to Count.
 */
namespace Duskhold.Content.OldTown;

/// <summary>A tower's three looks: a coil on a trestle, a lattice mast, and an armoured pylon.</summary>
static class TowerModels
{
    public static readonly Color Arc = Color.Hex(0x7FE0FF);

    static readonly Color Copper = Color.Hex(0xD07A3C);

    /// <summary>
    /// Top is 0.4 above the top that the level's builder passes to Coil, for example 4.7 over 4.3,
    /// so change both together. Static fields are set in the order written, and the builders read
    /// Arc and Copper, so those two must stay above this table.
    /// </summary>
    static readonly (Mesh Mesh, float Top)[] Levels =
    [
        (MeshBuilder.Make(Trestle), 4.7f), (MeshBuilder.Make(Lattice), 5.4f), (MeshBuilder.Make(Pylon), 5.9f),
    ];

    static readonly Mesh Orb = Pickups.Floating(b => b.Ball(Vector3.Zero, 0.5f, Paint.Glowing(Arc), 8));

    public static int Count => Levels.Length;

    /// <summary>The model of a level from 0, with its muzzle "Point" and its "PowerEffect".</summary>
    public static SceneObject Create(int level)
    {
        // The level must be from 0 to Count - 1; anything else throws here, before an object is
        // made.
        var (mesh, top) = Levels[level];
        var model = new SceneObject("Model").With(new MeshRenderer(mesh));
        model.AddChild("Point", Vector3.Up * top);
        var power = model.AddChild("PowerEffect", Vector3.Up * top)
            .With(new MeshRenderer(Orb) { CastsShadow = false }, EffectKit.Turning(Vector3.Up * 130))
            .With(EffectKit.Halo(Arc.WithAlpha(0.45f), 2.6f + level / 2f), EffectKit.Lamp(Arc, 11, 0.8f));
        // Level 0 gets two arcs ending on a circle of radius 0.9, and level 2 gets four on a
        // radius of 1.3. IsLocal ties the ends to the turning orb.
        foreach (var end in Points.Around(Vector3.Down * 1.1f, radius: 0.9f + 0.2f * level, count: 2 + level))
            power.Add(new Line { IsLocal = true, To = end, Width = 0.09f, Jitter = 0.3f, Color = Arc });
        return model;
    }

    static void Trestle(MeshBuilder b)
    {
        b.Around(4, _ =>
        {
            b.Beam(new(0.95f, 0, 0.95f), new(0.65f, 2.3f, 0.65f), 0.24f, 0.24f, Palette.Wood);
            b.Beam(new(-0.9f, 0.5f, 0.95f), new(0.7f, 1.9f, 0.75f), 0.2f, 0.08f, Palette.DarkWood);
        });
        b.Box(new(0, 2.3f, 0), new(2, 0.16f, 2), Palette.Wood);
        b.Around(2, _ =>
        {
            b.Block(new(0.7f, 2.38f, 0), new(0.45f, 0.45f, 0.9f), Palette.Charcoal);
            b.Block(new(0.7f, 2.83f, 0.25f), new Vector3(0.16f), Palette.Crimson);
        });
        // The deck is centred on 2.3 and 0.16 thick, so its top is at 2.38 and the coil's foot at
        // 2.4 just clears it.
        Coil(b, foot: 2.4f, top: 4.3f, turns: 3, width: 1.3f);
    }

    static void Lattice(MeshBuilder b)
    {
        b.Block(default, new(1.7f, 1.2f, 1.7f), Palette.SafetyYellow, 0.15f);
        b.Around(4, _ =>
        {
            b.Plate(new(0, 0.6f, 0.86f), 1, 0.5f, Palette.Charcoal);
            b.Beam(new(1, 0, 1), new(0.55f, 3, 0.55f), 0.2f, 0.2f, Palette.Steel);
            b.BothSides(() => b.Beam(new(-0.8f, 1.3f, 0.8f), new(0.6f, 2.8f, 0.6f), 0.1f, 0.1f, Palette.Steel));
            b.Rod(new(0.7f, 3, 0.7f), new(1, 4.3f, 1), 0.12f, Palette.Chalk, 0.04f);
        });
        b.Box(new(0, 3, 0), new(1.9f, 0.2f, 1.9f), Palette.Gunmetal);
        Coil(b, foot: 3.1f, top: 5, turns: 4, width: 1.6f);
    }

    static void Pylon(MeshBuilder b)
    {
        b.Stack(
            Section.Round(8),
            Palette.Gunmetal,
            new Ring(0, 2.5f),
            new Ring(0.9f, 2.4f, Palette.SafetyYellow),
            new Ring(1.25f, 2.2f, Palette.Steel),
            new Ring(2.9f, 1.5f, Paint.Glowing(Arc, 0.4f)),
            new Ring(3.1f, 1.5f, Palette.Gunmetal),
            new Ring(3.4f, 2));
        b.Around(4, _ =>
        {
            // The fins' inner edge at 0.6 lies inside the body, whose half width is still 0.75 at
            // height 2.9, so no gap shows between them.
            b.Profile(0.3f, Palette.Navy, new(0.6f, 0), new(0.6f, 2.8f), new(1.45f, 0.8f), new(1.45f, 0));
            b.Tube(0.2f, 0.04f, Palette.Chalk, 4, new(0, 3.2f, 0.8f), new(0, 4.5f, 1.5f), new(0, 6, 1));
        });
        Coil(b, foot: 3.4f, top: 5.5f, turns: 5, width: 1.9f);
    }

    static void Coil(MeshBuilder b, float foot, float top, int turns, float width)
    {
        b.Rod(Vector3.Up * foot, Vector3.Up * top, 0.3f, Palette.Charcoal);
        for (int turn = 0; turn < turns; turn++)
        {
            // The rings are separate loops, spaced so that none touches either end of the rod.
            // With 3 turns the shares are about 0.23, 0.51 and 0.8; from foot 2.4 to top 4.3 that
            // gives heights of 2.83, 3.38 and 3.92, while a width of 1.3 shrinks from 1.33 to
            // 0.92.
            float share = (turn + 0.8f) / (turns + 0.5f), y = Maths.Lerp(foot, top, share);
            float across = width * (1.15f - 0.55f * share);
            b.Loft(
                Section.Round(10),
                Copper,
                new Ring(y - 0.12f, across * 0.8f),
                new Ring(y, across),
                new Ring(y + 0.12f, across * 0.8f));
        }
    }
}
