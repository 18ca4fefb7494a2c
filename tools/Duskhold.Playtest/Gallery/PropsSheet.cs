/*
 * Makes two sheets: "props" with each thing alone on a turntable, and "props-weather" with a
 * street full of them under eight skies. Both get their models from Prop, which builds a template
 * without a running level, so whatever the game would have moved on by now has to be posed or aged
 * by hand. Crate does that for the supply crate's animation and Aged for particles. UnderSky puts
 * the models, the sun and the fog of one sky together into a picture.
 */
namespace Duskhold.Playtest;

/// <summary>The props close up, then together as the level's camera sees them through a day and in the rain.</summary>
static class PropsSheet
{
    const int Cell = 256;

    /// <summary>
    /// Row is the index into the sky plan's clear or rainy rows, as Rains decides. Nothing ties the
    /// caption to it, so the two must be changed together; row 2, for one, serves both "15:00" and
    /// "rain by day".
    /// </summary>
    static readonly (string Caption, int Row, bool Rains)[] Skies =
    [
        ("8:00", 0, false),
        ("15:00", 2, false),
        ("19:00", 4, false),
        ("21:00", 5, false),
        ("2:00", 7, false),
        ("6:00", 8, false),
        ("rain by day", 2, true),
        ("rain at night", 7, true),
    ];

    /// <summary>
    /// Pavement and grass lie 0.02 above the asphalt so as not to flicker against it. They share
    /// that height without overlapping: the pavement spans z from 8 to 14, and the grass begins at
    /// 14.
    /// </summary>
    static readonly Mesh Street = MeshBuilder.Make(b =>
    {
        b.Patch(Vector3.Zero, 200, 200, Palette.Asphalt);
        b.Patch(new Vector3(0, 0.02f, 11), 200, 6, Palette.Concrete);
        b.Patch(new Vector3(0, 0.02f, 64), 200, 100, Palette.Grass);
    });

    static IEnumerable<string> Pickups => Enum.GetValues<propType>().Select(PropBase.PoolOf);

    static IEnumerable<string> Coins => Enum.GetValues<GoldType>().Select(Gold.PoolOf);

    public static void Make(Studio studio)
    {
        var closeUps = new ContactSheet(columns: 7);
        // The frame is a cube centred the given height above the model's origin, so a larger size
        // makes the model look smaller. Things of equal size should get equal numbers to stay
        // comparable.
        void Add(string caption, SceneObject model, float size, float height) => closeUps.Add(
            caption,
            studio.Photo(
                Turntable.Of(
                    model, Cell, Cell, pitch: 35, frame: Bounds.Around(Vector3.Up * height, new Vector3(size)))));

        foreach (string name in Pickups)
            closeUps.Add($"{name} (picture)", studio.Photo(Assets.Load<Picture>("Prop/UI/" + name)));
        foreach (string name in Pickups.Concat(Coins))
            Add(name, Prop(name), size: 2.2f, height: 0.9f);
        Add("barrel", Prop("Oil"), size: 2.2f, height: 1);
        Add("vending machine", Prop("AutoMat"), size: 4.8f, height: 2.8f);
        Add("crate, falling", Crate("Land", 1.7f), size: 10, height: 6);
        Add("crate, open", Crate("Open", 1), size: 6, height: 1);
        Add("helicopter", Helicopter.Leaving(), size: 12, height: 10);
        studio.Save("props", closeUps.Compose());

        var views = new ContactSheet(columns: 2);
        foreach (var (caption, row, rains) in Skies)
            views.Add(
                caption,
                studio.Photo(UnderSky((rains ? new SkyPlan().RainRows() : new SkyPlan().ClearRows())[row], rains)));
        studio.Save("props-weather", views.Compose());
    }

    static SceneObject Prop(string name, float x = 0, float z = 0, float yaw = 0)
    {
        var prop = Assets.Load<Template>(PropBase.Folder + name).Build();
        (prop.LocalPosition, prop.LocalEuler) = (new Vector3(x, 0, z), new Vector3(0, yaw, 0));
        // Parts on layers outside Layers.World are left out of the picture.
        foreach (var part in prop.Tree().Where(part => !Layers.World.Contains(part.Layer)))
            part.Hide();
        return Aged(prop);
    }

    /// <summary>
    /// Holds the crate at one moment of the named clip. The name must match a clip in the
    /// animator's graph exactly, or First throws.
    /// </summary>
    static SceneObject Crate(string clip, float time)
    {
        var crate = Prop("Supply");
        crate.Get<Supply>().effect3.Hide();
        return crate.Get<Animator>().Graph.Clips.First(found => found.Name == clip).Pose(crate, time);
    }

    /// <summary>
    /// Brings all particles in the model 3 seconds on, since a still would show them as they start.
    /// It returns the same model, not a copy, so that calls can be nested.
    /// </summary>
    static SceneObject Aged(SceneObject model)
    {
        foreach (var particles in model.GetAllInTree<Particles>())
            particles.Preview(3);
        return model;
    }

    /// <summary>
    /// The sky is split in two: its sun becomes a light within the scene, while its ambient colour
    /// and fog go to the picture's atmosphere. Pickups stand 4 apart and coins 3 apart, both rows
    /// starting at x = -12, so more kinds lengthen a row to one side.
    /// </summary>
    static StagedPicture UnderSky(LightArgs sky, bool rains) => new(960, 540, () =>
    {
        var camera = new SceneObject("Camera") { LocalPosition = FollowPlayer.offers };
        camera.LookAt(Vector3.Zero);
        var sun = new Light(LightKind.Sun)
        {
            Color = sky.lightColor,
            Intensity = sky.lightIntensity,
            ShadowStrength = sky.shadowStrength,
        };
        return new SceneObject("Street")
            .With(new MeshRenderer(Street) { CastsShadow = false })
            .With(camera.With(new Camera { Bloom = true, Vignette = true }))
            .With(new SceneObject("Sun") { LocalEuler = sky.lightAngle }.With(sun))
            .With(Prop("Supply", -8, 5), Prop("AutoMat", 4, 9, yaw: 180), Prop("Oil", 11, 5), Prop("Oil", 13, 6))
            .With([.. Pickups.Select((name, i) => Prop(name, 4 * i - 12, -2, yaw: 180))])
            .With([.. Coins.Select((name, i) => Prop(name, 3 * i - 12, -6, yaw: 180))])
            .With(rains ? [Aged(WeatherLooks.Rain(heaviness: 3))] : Array.Empty<SceneObject>());
    })
    {
        Atmosphere = new()
        {
            AmbientColor = sky.ambientColor,
            FogColor = sky.fogColor,
            FogStart = sky.fogStart,
            FogEnd = sky.fogEnd,
        },
    };
}
