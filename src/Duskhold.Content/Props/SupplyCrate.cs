/*
 * Builds the supply crate, its landing and opening clips, and its particles. Build lays out the
 * children and hands them to Supply, while the Animator on the root moves them when the triggers
 * "ReStart" and "Open" arrive. The clips find their targets by paths such as "Load/Lid", so the
 * names in Build and in the clips have to change together. Static fields are initialised from top
 * to bottom: the poses must stay above the clips, and the clips above the graph.
 */
namespace Duskhold.Content;

/// <summary>
/// The supply crate: it comes down under a parachute, burns a flare while it waits, and throws off its lid.
/// </summary>
static class SupplyCrate
{
    const int ItemPlaces = 10;
    const float ItemDistance = 4.3f;
    /// <summary>
    /// The ranges are nested: the hint is noticed from farthest away, then the call, and the crate
    /// opens from close by.
    /// </summary>
    const float OpenRange = 5, CallRange = 26, HintRange = 42;
    const float FlareLight = 1.3f;

    static readonly Vector3 FlareTip = new(1.35f, 2.75f, 0.85f);
    static readonly Color Signal = Color.Hex(0xFF4A38);

    /// <summary>The parachute's origin, where its cords meet, rests here once it has sunk beside the crate.</summary>
    static readonly Vector3 Sunken = new(-2.9f, -0.5f, 1.6f), Flattened = new(0.62f, 0.14f, 0.5f);

    /// <summary>
    /// The load starts 14 up and sinks evenly: 7 at one second, 0 at two. It is squashed at 2.1 as
    /// it hits the ground, and then the chute, held 2 above it until then, slides down beside it.
    /// The straw is switched off early so that Opening can switch it on again.
    /// </summary>
    static readonly AnimationClip Landing = new AnimationClip("Land", 3.2f)
        .Move("Load", time => Vector3.Up * 14 * MathF.Max(0, 1 - time / 2))
        .Turn("Load", (0, new(8, 30, -10)), (1, new(-5, 10, 8)), (2, Vector3.Zero))
        .Scale("Load", (0, Vector3.One), (1.98f, Vector3.One), (2.1f, new(1.12f, 0.82f, 1.12f)), (2.35f, Vector3.One))
        .Move("Load/Chute", (0, new(0, 2, 0)), (2, new(0, 2, 0)), (3.2f, Sunken))
        .Scale("Load/Chute", (0, Vector3.One), (2, Vector3.One), (3.2f, Flattened))
        .At<Particles>(0.1f, straw => straw.Enabled = false);

    /// <summary>
    /// The chute is held in the pose in which Landing leaves it. The lid waits on its seat until
    /// 0.18, while the crate is squashed, and the straw starts at 0.2, just after it leaves. Its
    /// turn of -412 degrees is one full somersault and 52 degrees more, so it comes to rest aslant.
    /// </summary>
    static readonly AnimationClip Opening = new AnimationClip("Open", 1)
        .Move("Load/Chute", _ => Sunken)
        .Scale("Load/Chute", _ => Flattened)
        .Scale(
            "Load",
            (0, Vector3.One),
            (0.14f, new(1.12f, 0.8f, 1.12f)),
            (0.3f, new(0.92f, 1.18f, 0.92f)),
            (0.5f, Vector3.One))
        .Move(
            "Load/Lid",
            (0, CrateModels.LidSeat),
            (0.18f, CrateModels.LidSeat),
            (0.55f, new(0.6f, 5.5f, 0.6f)),
            (0.95f, new(2.25f, 1.15f, 0.2f)))
        .Turn("Load/Lid", (0, Vector3.Zero), (0.18f, Vector3.Zero), (0.95f, new(0, 12, -412)))
        .At<Particles>(0.2f, straw => straw.Enabled = true);

    /// <summary>
    /// "Packed" has no clip, so until a trigger comes the crate shows the pose set in Build:
    /// landed, lid on, chute down. With no fade, a clip starts from its own first pose and does not
    /// blend in from the last one.
    /// </summary>
    static readonly AnimatorGraph Graph = new(
        new AnimatorLayer().State("Packed").OnTrigger("ReStart", Landing, fade: 0).OnTrigger("Open", Opening, fade: 0));

    /// <summary>
    /// At 9 puffs a second, living 2 to 2.8 seconds, about 18 to 25 are in the air at once.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Signal.WithAlpha(0.85f), Color.Hex(0xE86A5C, 0.5f), Color.Hex(0xD8A8A0, 0)],
        Growth = [0.25f, 0.8f, 1.3f],
        Unlit = true,
        Rate = 9,
        Life = (2, 2.8f),
        Size = (1.5f, 2.2f),
        Speed = (2.6f, 3.4f),
        Direction = new Vector3(0.45f, 1, 0.45f).Normalized,
        Spread = 10,
        Spin = 40,
    };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Blend = Blend.Additive,
        Colors = [Color.White, Palette.Lamplight, Signal.WithAlpha(0)],
        Rate = 26,
        Life = (0.25f, 0.5f),
        Size = 0.09f,
        Speed = (3, 7),
        Spread = 45,
        Gravity = 14,
    };

    /// <summary>
    /// A single burst with no rate, so the straw is thrown once when the particles are switched on.
    /// </summary>
    static readonly ParticleStyle Straw = new()
    {
        Shape = ParticleShape.Flake,
        Colors = [Palette.Sand, Palette.Sand, Palette.Sand.WithAlpha(0)],
        Burst = 30,
        Life = (1, 1.8f),
        Size = (0.2f, 0.4f),
        Speed = (9, 14),
        Spread = 35,
        Gravity = 11,
        Drag = 1.5f,
        Spin = 400,
    };

    /// <summary>
    /// Eight panes, each 45 degrees wide, close into a shaft 11 high. Two triangles make a pane,
    /// and the alpha falls from 0.2 at the foot to 0 at the top. The colour is white so that the
    /// tint given in Build decides it.
    /// </summary>
    static readonly Mesh Shaft = EffectKit.GlowMesh(b => b.Around(8, _ =>
    {
        Vector3 left = Vector3.FromYaw(0) * 1.9f, right = Vector3.FromYaw(45) * 1.9f, top = Vector3.Up * 11;
        Color foot = Color.White.WithAlpha(0.2f), clear = Color.White.WithAlpha(0);
        b.Gradient(left, foot, right, foot, right + top, clear);
        b.Gradient(left, foot, right + top, clear, left + top, clear);
    }));

    public static SceneObject Build()
    {
        var root = new SceneObject("Supply") { Layer = Layers.L_Supply };
        var load = root.AddChild("Load").With(new MeshRenderer(CrateModels.Body));
        load.AddChild("Lid", CrateModels.LidSeat).Add(new MeshRenderer(CrateModels.Lid));
        load.AddChild("Chute", Sunken).With(new MeshRenderer(CrateModels.Parachute)).LocalScale = Flattened;
        // The walls hang on the root and not on the load, so they stay at the landing place while
        // the load falls, bounces or is squashed.
        root.AddChild(new SceneObject("Walls") { Tag = Consts.T_ColliderMetal })
            .Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(2.9f, 2.4f, 2.1f) });

        var hint = root.AddChild("Hint");
        var call = root.AddChild("Call");
        // The children are added while this initialiser runs, so they exist before Supply itself
        // joins the root at the end. The flare hangs on the load and comes down with it; the zones
        // stay on the ground.
        var supply = new Supply
        {
            points = [.. Enumerable.Range(0, ItemPlaces).Select(i => root.AddChild("Place", ItemPlace(i)))],
            sluSound = hint.Add(new SupplySound
            {
                spCollider = hint.Add(new SphereCollider { IsTrigger = true, Radius = HintRange }),
                effect = hint.AddChild(EffectKit.Glowing("Shaft", Shaft, Palette.Mint).Hidden()),
            }),
            listen = call.Add(new SupplyListen
            {
                spCollider = call.Add(new SphereCollider { IsTrigger = true, Radius = CallRange }),
            }),
            effect = root.AddChild("Working")
                .With(Lure.Zone(Palette.Mint, OpenRange, turnSpeed: 50))
                .With(Lure.Twinkles(Palette.Mint, rate: 8, width: 5))
                .Hidden(),
            effect2 = root.AddChild(Lure.Zone(Palette.Amber, OpenRange, turnSpeed: 10)),
            effect3 = load.AddChild(Flare()).With(MapMarkers.Crate()),
        };
        // The trigger is half a unit smaller than the painted zone, so a player is well inside the
        // circle before it responds.
        return root.With(
            new SphereCollider { IsTrigger = true, Radius = OpenRange - 0.5f, Center = Vector3.Up },
            new Animator(Graph),
            new Particles(Straw) { Enabled = false },
            supply);
    }

    /// <summary>Two staggered arcs on the side toward the camera, where the crate hides nothing.</summary>
    static Vector3 ItemPlace(int index) =>
        Vector3.FromYaw(40 + 235f * index / (ItemPlaces - 1)) * (ItemDistance + index % 2 * 1.1f);

    static SceneObject Flare()
    {
        // FlareLight goes to both the light and the burning effect, which keeps them at one base
        // strength.
        var flare = new SceneObject("Flare");
        flare.AddChild("Tip", FlareTip).With(
            new MeshRenderer(CrateModels.Flare) { CastsShadow = false },
            new Particles(Smoke),
            new Particles(Sparks),
            new Light(LightKind.Point) { Color = Color.Hex(0xFF7A5C), Intensity = FlareLight, Range = 11 },
            EffectKit.Burning(FlareLight));
        return flare;
    }
}
