/*
 * Photographs one fixed scene under four settings of light, so that a change in the renderer can
 * be judged side by side. Make turns each row of Lights into a sun and an atmosphere, and gives
 * the picture a function that builds the scene. Card stands up the balls, puffs, posts, lamps and
 * camera, and Yard supplies the ground and the swatches as one mesh. Swatches and balls share the
 * same five places across, at x = 4 * index - 8, which run from -8 to 8.
 */
namespace Duskhold.Playtest;

/// <summary>The renderer's test card: every kind of material, under the lights the game uses.</summary>
public static class LightingSheet
{
    const int Width = 660;
    const int Height = 372;

    /// <summary>The colour of the post that stands behind the first swatch, where it is covered.</summary>
    public static readonly Color Covered = Color.Hex(0x30C8F0);

    /// <summary>Where the bollard stands on a patch of road paint, in the open.</summary>
    static readonly Vector3 OnPaint = new(-2, 0, 0);

    /// <summary>
    /// The order matters: the first colour stands at x = -8, in front of the post that Card puts
    /// there. A sixth would land at x = 12, outside the row of balls.
    /// </summary>
    static readonly Color[] Swatches =
        [Color.White, Color.Hex(0xD8402F), Color.Hex(0xF2B233), Color.Hex(0x6FA845), Color.Hex(0x3F86C4)];

    /// <summary>
    /// The third and fourth are the same half-transparent white and differ only in that the fourth
    /// asks for Blend.Alpha, so the pair shows what alpha does with and without it.
    /// </summary>
    static readonly Material[] Materials =
    [
        new() { RimColor = Color.Hex(0x55CCFF) },
        new() { Emission = Color.Hex(0xAA2010) },
        new() { Color = Color.White.WithAlpha(0.5f) },
        new() { Color = Color.White.WithAlpha(0.5f), Blend = Blend.Alpha },
        new() { Color = Color.Hex(0xFF7722, 0.5f), Blend = Blend.Additive },
    ];

    /// <summary>
    /// Height is the sun's angle above the horizon in degrees. The post, 5 high, throws a shadow of
    /// about 4 by day at 50 degrees, and of about 12 at dusk at 22.
    /// </summary>
    static readonly (string Name, uint Sun, float Intensity, float Height, uint Sky, bool Lamps)[] Lights =
    [
        ("day", 0xFFFFFF, 1, 50, 0x8C99B3, false),
        ("dusk", 0xFFB070, 1.1f, 22, 0x6E6688, false),
        ("night", 0x8FA8FF, 0.2f, 55, 0x38446A, true),
        ("lightning", 0xCCDDFF, 6, 60, 0x38446A, true),
    ];

    public static void Make(Studio studio)
    {
        var sheet = new ContactSheet(columns: 2);
        foreach (var (name, color, intensity, height, sky, lamps) in Lights)
        {
            var sun = new SceneObject("Sun") { LocalRotation = Quaternion.Euler(height, 55, 0) }.With(
                new Light(LightKind.Sun) { Color = Color.Hex(color), Intensity = intensity, ShadowStrength = 1 });
            var air = new Atmosphere { AmbientColor = Color.Hex(sky) };
            var picture = new StagedPicture(Width, Height, () => Card(lamps).With(sun)) { Atmosphere = air };
            sheet.Add(name, studio.Photo(picture));
        }

        studio.Save("lighting", sheet.Compose());
    }

    static SceneObject Card(bool lamps)
    {
        var card = new SceneObject("Card").With(new MeshRenderer(MeshBuilder.Make(Yard)));
        foreach (var (index, material) in Materials.Index())
        {
            var ball = MeshBuilder.Make(m =>
            {
                // The mesh takes its flag from the material it will be drawn with, so the two
                // agree whatever is added to Materials.
                m.Blended = material.Blend != Blend.Opaque;
                m.Ball(Vector3.Up * 1.2f, 1.2f, Color.Hex(0xB0B0B0), sides: 10);
            });
            card.AddChild("Ball", new Vector3(4 * index - 8, 0, -3))
                .Add(new MeshRenderer(ball) { Material = material });
        }

        // The picture is a still, so each burst is moved 0.4 s on by Preview; otherwise it would
        // be caught at its very start.
        foreach (var (x, blend) in new[] { (-8, Blend.Alpha), (-5, Blend.Alpha), (7, Blend.Additive) })
        {
            var puff = new ParticleStyle { Blend = blend, Burst = 12, Speed = 2, Size = 0.7f };
            card.AddChild("Puff", new Vector3(x, 1, -6)).Add(new Particles(puff)).Preview(0.4f);
        }

        // The box is centred at half its height, so it stands on the ground. At 5 high it is twice
        // as tall as the swatch before it, which therefore hides only a part of it.
        var post = MeshBuilder.Make(m => m.Box(Vector3.Up * 2.5f, new Vector3(0.7f, 5, 0.7f), Color.Hex(0xB0B0B0)));
        card.AddChild("Post", new Vector3(-8, 0, 4.6f))
            .Add(new MeshRenderer(post) { Material = new Material { Covered = Covered } });

        // A bollard that stands on paint, as a survivor does on a road: nothing covers it, so no likeness may show.
        var bollard = MeshBuilder.Make(
            m => m.Box(Vector3.Up * 0.75f, new Vector3(0.7f, 1.5f, 0.7f), Color.Hex(0xB0B0B0)));
        card.AddChild("Bollard", OnPaint)
            .Add(new MeshRenderer(bollard) { Material = new Material { Covered = Covered } });

        // Lamp and torch are there in every picture and are only switched by Enabled, so the scene
        // is otherwise the same by day and by night.
        card.AddChild("Lamp", new Vector3(-9, 5, 2)).Add(
            new Light(LightKind.Point) { Color = Color.Hex(0xFFC080), Range = 12, Enabled = lamps });
        var torch = card.AddChild("Torch", new Vector3(0, 2, 0));
        torch.LocalRotation = Quaternion.Euler(10, 75, 0);
        torch.Add(new Light(LightKind.Spot) { Range = 24, Intensity = 1.5f, Enabled = lamps });
        var camera = card.AddChild("Camera", new Vector3(0, 17, -12));
        camera.LookAt(Vector3.Zero);
        camera.Add(new Camera { FieldOfView = 40, Bloom = true, Vignette = true });
        return card;
    }

    static void Yard(MeshBuilder m)
    {
        m.Patch(Vector3.Zero, 60, 60, Color.Hex(0x666A72));
        // Raised by PaintHeight because two surfaces in one plane would flicker through each
        // other. The patch is wider than the bollard on every side, so paint shows all round its
        // foot.
        m.Patch(OnPaint + Vector3.Up * Roads.PaintHeight, 2.4f, 1.6f, Roads.WhitePaint);
        foreach (var (index, color) in Swatches.Index())
        {
            m.Block(new Vector3(4 * index - 8, 0, 3), new Vector3(2, 2.5f, 2), color, bevel: 0.3f);
            m.Ball(new Vector3(4 * index - 8, 3, 3), 0.4f, Paint.Glowing(color));
        }
    }
}
