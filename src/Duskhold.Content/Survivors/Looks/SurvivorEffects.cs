namespace Duskhold.Content;

/// <summary>The lights and effects that a survivor carries about.</summary>
public static class SurvivorEffects
{
    public const string MarkerName = "Marker";

    const float BeamLength = 13;
    const float BeamAngle = 58;
    const float BeamPitch = 9;

    /// <summary>The ring at the feet: wider than the shoulders, inside the reach of a zombie's arms.</summary>
    const float MarkRadius = 1.35f;

    /// <summary>How much of the ring still shows where legs or a car's bonnet stand over it.</summary>
    const float MarkThroughCover = 0.9f;

    /// <summary>How far the pointer's arrowhead begins beyond the ground that his figure hides.</summary>
    const float HeadClearance = 0.15f;

    /// <summary>The pointer's arrowhead, in the ring's measure.</summary>
    const float HeadLength = 0.8f, HeadHalfWidth = 0.6f;

    /// <summary>The dark edge round the pointer, which holds it apart from bright ground.</summary>
    const float PointerEdge = 0.09f;

    /// <summary>How far the edge lies below the arrow, so that the arrow is drawn over it.</summary>
    const float PointerEdgeDrop = 0.01f;

    static readonly Color TorchLight = Color.Hex(0xFFF0CF);

    /// <summary>White, for the survivor's colour to tint; a dark hairline holds it apart from bright ground.</summary>
    static readonly Mesh Mark = EffectKit.GlowMesh(b =>
    {
        Color band = Color.White.WithAlpha(0.9f), hairline = Color.Black.WithAlpha(0.4f);
        b.Halo(Vector3.Zero, 0, Color.White.WithAlpha(0.04f), 0.8f, Color.White.WithAlpha(0.2f), 40);
        b.Halo(Vector3.Zero, 0.8f, band, 1, band, 40);
        b.Halo(Vector3.Zero, 1, hairline, 1.08f, hairline.WithAlpha(0), 40);
    });

    static readonly Mesh Beam = EffectKit.GlowMesh(ModelBeam);

    static readonly Mesh Grenade = MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        b.Ball(default, new Vector3(0.34f, 0.42f, 0.34f), Palette.Olive);
        b.Box(new(0, 0.24f, 0.02f), new(0.12f, 0.12f, 0.18f), Palette.Steel);
    });

    static readonly Mesh Eyes = MeshBuilder.Make(b => b.BothSides(() =>
        Features.Oval(
            b, Skull.OnFace(Skull.EyeSpacing, Skull.EyeLevel, 6), 0.22f, 0.17f, Paint.Glowing(Palette.Blood))));

    /// <summary>
    /// A ring on the ground round the survivor with an arrow toward his aim, in his own colour, so that he is found at
    /// a glance in a crowd. The ring shows faintly through whatever stands on it, the arrow as plainly as he does.
    /// </summary>
    /// <param name="pointer">His <see cref="Pointer"/>.</param>
    public static SceneObject Marker(Color color, Mesh pointer)
    {
        var marker = EffectKit.Tinted(MarkerName, Mark, color).Lifted(EffectKit.MarkHeight);
        marker.LocalScale = Vector3.One * MarkRadius;
        marker.Get<MeshRenderer>().Material.Covered = color.WithAlpha(MarkThroughCover);
        var arrow = new MeshRenderer(pointer)
        {
            Material = new Material { Unlit = true, Color = color, Covered = color },
            CastsShadow = false,
        };
        return marker.With(new SceneObject("Pointer").With(arrow));
    }

    /// <summary>
    /// A solid arrow from the ring the way the weapon points, beyond the zombies at his side and beyond what his figure
    /// hides of the ground. White for his colour to tint, on a dark edge that lies a little lower.
    /// </summary>
    public static Mesh Pointer(Mesh figure) => MeshBuilder.Make(b =>
    {
        (b.Grain, b.GroundShade) = (0, 0);
        float headBase = (HiddenAhead(figure) + HeadClearance) / MarkRadius;
        ModelPointer(b, headBase, Color.Black, PointerEdge, -PointerEdgeDrop);
        ModelPointer(b, headBase, Color.White, 0, 0);
    });

    /// <summary>A cone of light, with a faint beam in the air.</summary>
    public static SceneObject Flashlight() =>
        new SceneObject("Flashligh") { LocalPosition = new(0, 2.3f, 0.9f), LocalEuler = new(BeamPitch, 0, 0) }
            .With(new Light(LightKind.Spot) { Color = TorchLight, Range = 30, SpotAngle = BeamAngle, Intensity = 2.2f })
            .With(EffectKit.Glowing("Beam", Beam, TorchLight))
            .Hidden();

    /// <summary>Just enough light in the dark to see oneself and what is at arm's length.</summary>
    public static SceneObject NightLight() => new SceneObject("NightLight") { LocalPosition = Vector3.Up * 5.5f }
        .With(
            new Light(LightKind.Point) { Color = Color.Hex(0xD8E2FF), Range = 10, Intensity = 0 }, new DuskLight(0.8f));

    /// <summary>Puts a grenade in the left fist, which shows while one is being aimed.</summary>
    public static void GiveGrenade(SceneObject player, Build build)
    {
        var grenade = player.Child(Rig.PathOf(Joint.LeftHand)).AddChild(
            "Grenade", new Vector3(0.1f, 0.1f, 0.12f) * build.Hand);
        player.Add(new HeldGrenade { Grenade = grenade.With(new MeshRenderer(Grenade)).Hidden() });
    }

    public static SceneObject NightAura() => EffectKit
        .Emitter("NightAura", ParticleStyles.Motes(Palette.Blood, ParticleShape.Flake))
        .Lifted(1.2f)
        .With(EffectKit.GroundGlow(2.2f, Palette.Crimson.WithAlpha(0.5f)).Lifted(EffectKit.MarkHeight - 1.2f))
        .Hidden();

    public static SceneObject BurningEyes() => new SceneObject("BurningEyes").With(new MeshRenderer(Eyes)).Hidden();

    public static SceneObject Rebirth() => EffectKit
        .Emitter(
            "Rebirth",
            ParticleStyles.Shockwave(Palette.Flame.WithAlpha(0.5f), radius: 6),
            ParticleStyles.Flames with { Duration = 0.7f, Rate = 45, Area = new(3.4f, 0.4f, 3.4f) },
            ParticleStyles.Motes(Palette.Gold) with { Duration = 1.5f },
            ParticleStyles.Sparks(Palette.Gold, count: 30))
        .Lifted(0.5f)
        .With(EffectKit.Flare(Palette.Amber, range: 14, intensity: 1.2f, seconds: 1).Lifted(3))
        .OneShot(seconds: 3);

    /// <summary>
    /// How far ahead of him his figure hides the ground when he faces away from the level's camera, as a tall hat or
    /// a wide brim does well beyond his feet.
    /// </summary>
    static float HiddenAhead(Mesh figure)
    {
        var eye = FollowPlayer.offers;
        float ahead = 0;
        foreach (var vertex in figure.Vertices)
        {
            var corner = vertex.Position;
            float along = (eye.Y - EffectKit.MarkHeight) / (eye.Y - corner.Y);
            ahead = MathF.Max(ahead, eye.Z + (corner.Z - eye.Z) * along);
        }

        return ahead;
    }

    /// <summary>A slim stem from the ring's edge and an arrowhead with a notch, grown all round by an edge.</summary>
    static void ModelPointer(MeshBuilder b, float headBase, Color color, float edge, float height)
    {
        const float StemFrom = 1.04f, StemHalfWidth = 0.08f, Notch = 0.3f;
        float stemEnd = headBase + Notch, stemFrom = StemFrom - edge, stemWidth = 2 * (StemHalfWidth + edge);
        b.Patch(new Vector3(0, height, (stemFrom + stemEnd) / 2), stemWidth, stemEnd - stemFrom, color);
        Vector3 tip = new(0, height, headBase + HeadLength + 2 * edge), notch = new(0, height, stemEnd - edge);
        Vector3 left = new(-HeadHalfWidth - 2 * edge, height, headBase - edge), right = left with { X = -left.X };
        b.Face(color, left, tip, notch);
        b.Face(color, notch, tip, right);
    }

    /// <summary>A flat fan that sinks to the ground and fades to nothing at its edges and its end.</summary>
    static void ModelBeam(MeshBuilder b)
    {
        var (core, edge) = (Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0));
        Vector3 source = new(0, -0.5f, 0.4f), middle = new(0, -0.4f, 2), end = Vector3.Forward * BeamLength;
        var side = Vector3.FromYaw(BeamAngle / 2) * BeamLength * 0.8f;
        b.BothSides(() =>
        {
            b.Gradient(source, edge, middle, core, side, edge);
            b.Gradient(middle, core, end, edge, side, edge);
        });
    }
}
