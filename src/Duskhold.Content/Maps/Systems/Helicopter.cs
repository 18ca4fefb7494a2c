/*
 * Assembles a helicopter that hovers, swings its ladder and flies off in one animation of 6.8
 * seconds. The meshes, the clip and the particle style are static and shared, while each call of
 * Leaving creates a new tree of objects around them. The clip finds its parts by path from the
 * root, so the names given in Leaving must match those in Departure. IntroFlight.Show places the
 * result at the player's start.
 */
namespace Duskhold.Content;

/// <summary>The helicopter that has just let the survivor down its ladder.</summary>
public static class Helicopter
{
    const float HoverHeight = 11;

    static readonly Mesh Hull = MeshBuilder.Make(ModelHull);
    /// <summary>
    /// Four blades, each reaching 6.1 + 0.3 = 6.4 from the hub with its yellow tip. The same mesh,
    /// scaled down, serves as the tail rotor.
    /// </summary>
    static readonly Mesh Rotor = MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        b.Ball(Vector3.Zero, new Vector3(0.9f, 0.5f, 0.9f), Palette.Gunmetal);
        b.Around(4, _ =>
        {
            b.Box(new(0, 0, 3), new(0.5f, 0.07f, 5.6f), Palette.Charcoal);
            b.Box(new(0, 0, 6.1f), new(0.5f, 0.07f, 0.6f), Palette.SafetyYellow);
        });
    });

    /// <summary>
    /// Everything hangs below the origin, so turning the object swings the ladder from its top. At
    /// hover its foot is about 11 - 0.8 - 9 = 1.2 above the ground.
    /// </summary>
    static readonly Mesh Ladder = MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        b.BothSides(() => b.Rod(new(0.45f, 0, 0), new(0.45f, -9, 0), 0.06f, Palette.Khaki, sides: 4));
        for (int rung = 1; rung <= 11; rung++)
            b.Box(new(0, -0.8f * rung, 0), new(1, 0.1f, 0.14f), Palette.Wood);
    });

    /// <summary>
    /// It lingers until 1.8, then banks away, its yaw ending at 58 to face roughly along its path.
    /// The rotors compute their angle from the time, since at 1000 degrees a second the main one
    /// makes almost 19 turns.
    /// </summary>
    static readonly AnimationClip Departure = new AnimationClip("Leave", 6.8f)
        .Move(
            "Craft",
            (0, new(1, HoverHeight, 2)),
            (1.8f, new(1.4f, HoverHeight + 0.6f, 2.4f)),
            (3.6f, new(8, 15, 8)),
            (6.8f, new(70, 30, 40)))
        .Turn("Craft", (0, new(-2, 110, 2)), (1.8f, new(2, 100, -3)), (3.6f, new(16, 66, 12)), (6.8f, new(20, 58, 4)))
        .Turn("Craft/Ladder", (0, new(4, 0, 0)), (1.2f, new(-5, 0, 3)), (3.6f, new(14, 0, -8)), (6.8f, new(34, 0, 0)))
        .Turn("Craft/Rotor", time => Quaternion.Euler(0, time * 1000, 0))
        .Turn("Craft/Tail/Rotor", time => Quaternion.Euler(0, time * 1300, 0));

    /// <summary>
    /// The colours start and end fully transparent, so ripples fade in and out. OnGround matters
    /// because the emitter sits on the craft, high in the air.
    /// </summary>
    static readonly ParticleStyle Downwash = new()
    {
        Shape = ParticleShape.Ripple,
        Colors = [Palette.Sand.WithAlpha(0), Palette.Sand.WithAlpha(0.35f), Palette.Sand.WithAlpha(0)],
        Growth = [0.15f, 0.7f, 1],
        Rate = 3.5f,
        Duration = 3,
        Life = 1.1f,
        Size = (17, 22),
        OnGround = true,
    };

    public static SceneObject Leaving()
    {
        var root = new SceneObject("Helicopter");
        var craft =
            root.AddChild("Craft", Vector3.Up * HoverHeight).With(new MeshRenderer(Hull), new Particles(Downwash));
        craft.AddChild("Rotor", new Vector3(0, 2.5f, 0)).Add(new MeshRenderer(Rotor));
        craft.AddChild("Ladder", new Vector3(1.6f, -0.8f, 0)).Add(new MeshRenderer(Ladder));
        // The tilt that sets the tail rotor upright belongs to this parent, because the clip
        // overwrites the rotation of the Rotor below it.
        var tail = craft.AddChild("Tail", new Vector3(0.4f, 1.7f, -7.3f));
        (tail.LocalEuler, tail.LocalScale) = (new Vector3(0, 0, -90), new Vector3(0.2f, 0.6f, 0.2f));
        tail.AddChild("Rotor").Add(new MeshRenderer(Rotor));
        return root.With(new Animator(AnimatorGraph.Of(Departure)) { AlwaysPoses = true });
    }

    static void ModelHull(MeshBuilder b)
    {
        b.GroundShade = 0;
        var paint = Palette.Olive;
        b.LoftAlongZ(
            Section.Chamfered(0.28f),
            paint,
            new Ring(-7.6f, 0.4f, 0.5f, 0.8f),
            new Ring(-6, 0.55f, 0.65f, 0.75f, Paint: Palette.SafetyOrange),
            new Ring(-5, 0.7f, 0.8f, 0.7f, Paint: paint),
            new Ring(-3.2f, 1, 1.1f, 0.6f),
            new Ring(-1.8f, 3, 2.8f),
            new Ring(1.6f, 3, 2.8f, Paint: Palette.Sky.Shade(0.7f)),
            new Ring(3.1f, 2.4f, 1.7f, -0.45f, Paint: paint),
            new Ring(3.9f, 1.4f, 0.8f, -0.7f));
        b.SoftBox(new(0, 1.6f, -0.5f), new(1.7f, 0.9f, 3.2f), paint.Shade(0.8f), 0.3f);
        // The mast ends at 2.5, where Leaving attaches the main rotor.
        b.Rod(new(0, 1.8f, 0), new(0, 2.5f, 0), 0.2f, Palette.Gunmetal);
        b.Profile(0.2f, paint, new(-6.4f, 1), new(-7.3f, 2.6f), new(-8, 2.6f), new(-7.7f, 0.3f));
        b.Box(new(0, 0.8f, -6.2f), new(2.6f, 0.12f, 0.7f), paint);
        b.Ball(new(0, 2.7f, -7.7f), 0.18f, Paint.Glowing(Palette.Blood));
        b.BothSides(() =>
        {
            b.Box(new(1.48f, 0, 0.4f), new(0.1f, 1.3f, 1.5f), Palette.Ink);
            // The two bars of the cross differ in thickness, 0.08 and 0.07, so their outer faces
            // do not coincide where they overlap.
            b.Box(new(1.5f, 0, -1.1f), new(0.08f, 0.9f, 0.3f), Palette.Chalk);
            b.Box(new(1.5f, 0, -1.1f), new(0.07f, 0.3f, 0.9f), Palette.Chalk);
            b.Tube(0.11f, 0.11f, Palette.Gunmetal, 5, new(1.5f, -2, -2), new(1.5f, -2, 2.2f), new(1.5f, -1.6f, 2.9f));
            // The struts start at -1.2, inside the hull, whose underside is at -1.4, and end on
            // the skid.
            foreach (float z in (float[])[-1.1f, 1.3f])
                b.Rod(new(1, -1.2f, z), new(1.5f, -2, z), 0.09f, Palette.Gunmetal);
        });
    }
}
