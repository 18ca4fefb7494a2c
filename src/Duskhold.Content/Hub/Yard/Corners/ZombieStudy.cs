/*
 * Builds the corner where a creature is shown, with a book in front of it. Build returns the live
 * objects: an empty stand, a spotlight with its drawn beam, and a book whose front leaf is swung
 * by the Open and Close triggers. LayOut draws the fixed plinth, lectern, gantry and wall of
 * notes. The halves meet through StandHeight and Lectern, and need the site to stand at
 * YardPlaces.Stand.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The catalogue's corner: the stand under its spotlight, the book, and the notes behind them.</summary>
static class ZombieStudy
{
    const float StandHeight = 0.4f, PageWidth = 0.55f, PageHeight = 0.75f, TurnSeconds = 1.4f;

    static readonly Vector3 Lectern = new(-1.2f, 0, 2.2f);
    static readonly Color Beam = Color.Hex(0xFFF6E4);

    /// <summary>
    /// The spine lies at x = 0 and the page's face just under y = 0, so turning the leaf about its
    /// origin opens it like a cover, and two leaves can close face to face.
    /// </summary>
    static readonly Mesh Leaf = MeshBuilder.Make(b =>
    {
        b.Box(new(PageWidth / 2, -0.06f, 0), new(PageWidth + 0.04f, 0.03f, PageHeight + 0.06f), Palette.Wine);
        b.Box(new(PageWidth / 2, -0.025f, 0), new(PageWidth - 0.02f, 0.045f, PageHeight), Palette.Cream);
        using (b.At(new Vector3(PageWidth / 2, 0.002f, 0), new Vector3(-90, 0, 0)))
            b.Notice(default, 0.6f, portrait: true);
    });

    static readonly Mesh Cone = MeshBuilder.Make(b =>
    {
        b.Blended = true;
        Color clear = Beam.WithAlpha(0);
        // Sixteen triangles of 22.5 degrees close the circle. The lower corners keep the beam's
        // colour with no alpha, so it fades out without shifting in hue.
        b.Around(16, _ => b.Gradient(
            new(0, 6.3f, 0), Beam.WithAlpha(0.16f), Vector3.FromYaw(0) * 2, clear, Vector3.FromYaw(22.5f) * 2, clear));
    });

    /// <summary>
    /// Open ends at 6 degrees, where Close begins, so a finished opening leads into closing without
    /// a jump. Halfway through Open, at 0.7 seconds, the eased angle is 93.
    /// </summary>
    static readonly AnimatorGraph BookMotion = new(new AnimatorLayer()
        .State(Turning("Shut", 180, 180))
        .OnTrigger("Open", Turning("Open", 180, 6))
        .OnTrigger("Close", Turning("Close", 6, 180)));

    public static SceneObject Build()
    {
        var stand = new SceneObject("Stand") { Tag = HubTags.EnemyPoint, LocalPosition = Vector3.Up * StandHeight };
        var lamp = new SceneObject("Lamp")
        {
            LocalPosition = new Vector3(0.8f, 6, 4),
            LocalEuler = new Vector3(45, 191, 0),
        };
        // The real light shines from the front, not down the drawn cone; its axis passes about 1.9
        // above the ground over the stand. Set Intensity here, before SensorLight is made, since
        // that takes it as the full brightness.
        var light = lamp.Add(new Light(LightKind.Spot) { Color = Beam, Intensity = 1.7f, Range = 13, SpotAngle = 62 });
        // The stand is a sibling of the spotlight, so it stays when the light is switched off.
        // Unveiling tints only the bodies present at the switch, so put a body on the stand first.
        var spotlight = new SceneObject("Spotlight") { Tag = HubTags.EnemyLight }
            .With(new MeshRenderer(Cone) { Material = Material.Additive(), CastsShadow = false }, new Unveiling(stand))
            .With(lamp.With(new SensorLight(light)));
        return YardPlaces.Stand.Create("Study").With(stand, spotlight, Book());
    }

    public static void LayOut(Site s)
    {
        s.Fixture(() => SensorLight.Lamp(new(0, 2.6f, -1.4f), Color.Hex(0x9CE8C8), 6.5f, 0.8f));
        s.Lantern(new(1.6f, 0, 1.7f));
        s.Model(6, 7, b =>
        {
            b.Stack(Section.Round(16), Palette.Gunmetal, new(0, 3.5f), new(0.3f, 3.5f), new(StandHeight, 3.2f));
            // Each plate covers one of the plinth's sixteen sides, about 0.683 wide and 1.716 from
            // the middle. The even count lets the colours alternate all the way round.
            b.Around(16, i =>
                b.Plate(new(0, 0.16f, 1.725f), 0.68f, 0.2f, i % 2 == 0 ? Palette.SafetyYellow : Palette.Rubber));
            b.Block(Lectern, new(0.7f, 0.1f, 0.7f), Palette.DarkWood, 0.04f);
            b.Block(Lectern, new(0.18f, 0.95f, 0.18f), Palette.DarkWood);
            // The tilt of 40 and 14 degrees is repeated in Book; change both, or the book will cut
            // into the board.
            b.Box(Lectern + Vector3.Up * 0.95f, new(1.25f, 0.06f, 0.9f), Palette.Wood, new(40, 14, 0));
            Gantry(b);
            using (b.At(0, 0, -3))
                NotesWall(b);
        });
    }

    /// <summary>
    /// Back is turned half round to lie at -X. Front at 180 degrees lies face down on it, and at 6
    /// degrees lies open at +X with its outer edge slightly raised. The clips find the leaf by the
    /// name "Front", so renaming it stops the motion.
    /// </summary>
    static SceneObject Book() => new SceneObject("Book")
    {
        Tag = HubTags.Book,
        LocalPosition = Lectern + new Vector3(0, 1.04f, 0.07f),
        LocalEuler = new Vector3(40, 14, 0),
    }
        .With(
            new SceneObject("Front").With(new MeshRenderer(Leaf)),
            new SceneObject("Back") { LocalEuler = new Vector3(0, 180, 0) }.With(new MeshRenderer(Leaf)))
        .With(new Animator(BookMotion));

    /// <summary>The front cover swings slowly enough to be still moving when the camera arrives.</summary>
    static AnimationClip Turning(string name, float from, float to) => new AnimationClip(name, TurnSeconds).Turn(
        "Front",
        time => Quaternion.Euler(0, 0, Maths.Lerp(from, to, Maths.SmoothStep(time / TurnSeconds))));

    static void Gantry(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            b.Block(new(4.4f, 0, -3), new(0.24f, 6.4f, 0.24f), Palette.DarkWood);
            b.Beam(new(4.4f, 6.3f, -3), new(0, 6.5f, 0), 0.12f, 0.12f, Palette.Gunmetal);
        });
        // The housing encloses the beam's tip at 6.3, so the cone seems to come out of it.
        b.Loft(Section.Round(8), Palette.Charcoal, new Ring(5.8f, 0.8f), new Ring(6.5f, 0.4f));
    }

    static void NotesWall(MeshBuilder b)
    {
        b.Boards(8.8f, 5.6f, Color.Hex(0x7C7462));
        b.Box(new(0, 5.2f, 0.1f), new(4.4f, 0.7f, 0.08f), Palette.Charcoal, new(0, 0, 1.5f));
        b.Sign("KNOW THEM", new(0, 5.2f, 0.16f), 0.46f, Paint.Glowing(Palette.Toxic, 0.3f));
        b.BothSides(() =>
        {
            for (int i = 0; i < 4; i++)
            {
                // The remainder picks the column and the division the row: note 3 hangs at x =
                // 3.35 and about y = 4.25. Notes 0 and 3 are the upright ones, on a diagonal.
                var place = new Vector3(2.2f + 1.15f * (i % 2), 3.05f + 1.2f * (i / 2) + b.Dice.Spread(0.12f), 0.07f);
                b.Notice(place, 1, portrait: i % 3 == 0);
            }

            // This scope ends with each run of the lambda, so the other side starts again from the
            // wall's frame.
            using var shelves = b.At(2.9f, 0, 0.45f);
            b.Table(2.2f, 1.5f, 1, Palette.Wood);
            b.Spaced(1.9f, 0.62f, () => b.Tin(
                new(0, 1.5f, 0),
                b.Dice.Range(0.45f, 0.7f),
                Paint.Glowing(b.Dice.Pick([Palette.Toxic, Palette.Mint]), 0.45f)));
        });
    }
}
