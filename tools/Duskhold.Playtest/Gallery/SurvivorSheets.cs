namespace Duskhold.Playtest;

/// <summary>The survivors: how they look, how they move, and how the weapons sit on them.</summary>
static class SurvivorSheets
{
    const int StripLength = 6;

    static readonly Bounds Standing = new(new(-0.9f, 0, -0.5f), new(0.9f, 3.85f, 0.5f));
    static readonly Bounds Acting = new(new(-0.9f, 0, -1.7f), new(0.9f, 3.4f, 2));

    /// <summary>Who plays which state on which layer, and the way the camera looks.</summary>
    static readonly (string Id, int Layer, string State, float Yaw)[] Strips =
    [
        ("C10001", 0, "Walk", 265), ("C10023", 0, "Run", 265), ("C10033", 0, "Run", 255), ("C10009", 0, "Run", 245),
        ("C10003", 1, "Pistol_Reload", 150), ("C10011", 1, "Rifle_Reload", 150),
        ("C10019", 1, "Shotgun_Shot", 255), ("C10026", 1, "Saw_Reload", 150),
        ("C10011", 2, "Throw", 120), ("C10001", 3, "Dead", 255), ("C10001", 3, "GetUp", 255),
    ];

    public static void Cast(Studio studio)
    {
        ContactSheet front = new(columns: 8), above = new(columns: 10);
        foreach (var survivor in Content.Cast.All)
        {
            front.Add(survivor.Id, studio.Photo(Turntable.Of(InHub(survivor, "Idle", 0), 236, 300, 200, 8, Standing)));
            foreach (float yaw in (float[])[215, 25])
            {
                var model = InLevel(survivor, 1, "Rifle_Idle", 0);
                above.Add(survivor.Id, studio.Photo(Turntable.Of(model, 180, 180, yaw, Turntable.LevelPitch, Standing)));
            }
        }

        studio.Save("survivors", front.Compose());
        studio.Save("survivors-above", above.Compose());
    }

    public static void Animations(Studio studio)
    {
        ContactSheet level = new(2 * StripLength), hub = new(2 * StripLength);
        foreach (var (id, layer, state, yaw) in Strips)
        {
            var survivor = Content.Cast.All.Single(survivor => survivor.Id == id);
            AddStrip(level, state, share => InLevel(survivor, layer, state, share), yaw);
        }

        foreach (var survivor in Content.Cast.All.DistinctBy(survivor => survivor.Greeting.Method))
            AddStrip(hub, survivor.Greeting.Method.Name, share => InHub(survivor, "Greeting", share), 195);
        AddStrip(hub, "Ready", share => InHub(Content.Cast.All[0], "Ready", share), 195);
        studio.Save("animations", level.Compose());
        studio.Save("animations-hub", hub.Compose());

        void AddStrip(ContactSheet sheet, string caption, Func<float, SceneObject> posed, float yaw)
        {
            for (int i = 0; i < StripLength; i++)
                sheet.Add(caption, studio.Photo(Turntable.Of(posed((i + 0.5f) / StripLength), 156, 170, yaw, 10, Acting)));
        }
    }

    static SceneObject InHub(Survivor survivor, string state, float share) =>
        Posed(Assets.Load<Template>(MainRolePrefab.ModelFolder + survivor.Id).Build(), 0, state, share);

    static SceneObject InLevel(Survivor survivor, int layer, string state, float share) =>
        Posed(Assets.Load<Template>(Consts.P_RolePrefab + survivor.Id).Build(), layer, state, share);

    static SceneObject Posed(SceneObject model, int layer, string state, float share)
    {
        var animator = model.Get<Animator>();
        float length = animator.Graph.Clips.First(clip => clip.Name == state || clip.Name == state + " 0").Length;
        animator.SetLayerWeight(layer, 1);
        animator.Play(state, share * length);
        animator.Pose();
        return model;
    }
}
