/*
 * Photographs survivors frozen in chosen animation states, for sheets of looks, of movement and of
 * weapons. All models pass through Posed, which sets an animator to a share of a clip without
 * running the game; InHub and InLevel choose which of a survivor's two templates it poses. InHand
 * and OnBack then hang a weapon on a bone of the posed model, and Turntable frames the result.
 * Each photograph gets a newly built model, so no pose or weapon carries over to the next.
 */
namespace Duskhold.Playtest;

/// <summary>The survivors: how they look, how they move, and how the weapons sit on them.</summary>
static class SurvivorSheets
{
    const int StripLength = 6;

    /// <summary>
    /// Fixed frames, shared by all cells of a kind, keep the survivors to one scale, so that
    /// differences in height show. Aiming reaches to 2.2 along z, against 0.5 for Standing, to
    /// leave room for a levelled weapon.
    /// </summary>
    static readonly Bounds Standing = new(new(-0.9f, 0, -0.5f), new(0.9f, 3.85f, 0.5f));
    static readonly Bounds Aiming = new(new(-0.4f, 0.1f, -0.9f), new(0.4f, 3.3f, 2.2f));
    static readonly Bounds Acting = new(new(-0.9f, 0, -1.7f), new(0.9f, 3.4f, 2));

    /// <summary>Who plays which state on which layer, with what in hand, and the way the camera looks.</summary>
    static readonly (string Id, int Layer, string State, string Weapon, float Yaw)[] Strips =
    [
        ("C10001", 0, "Walk", "M9", 265),
        ("C10023", 0, "Run", "WUZI", 265),
        ("C10033", 0, "Run", "MARK7", 255),
        ("C10022", 0, "Run", "M9", 225),
        ("C10003", 1, "Pistol_Reload", "P226", 130),
        ("C10011", 1, "Rifle_Reload", "AK47", 130),
        ("C10019", 1, "Shotgun_Shot", "DBS", 255),
        ("C10013", 1, "Shotgun_Reload", "UTS15", 130),
        ("C10026", 1, "Saw_Reload", "Chainsaw", 150),
        ("C10010", 1, "Launcher_Reload", "RPG", 150),
        ("C10025", 1, "Heavy_Reload", "M134", 130),
        ("C10005", 2, "Throw", "M500", 120),
        ("C10001", 3, "Dead", "AK47", 255),
        ("C10001", 3, "GetUp", "AK47", 255),
    ];

    public static void Cast(Studio studio)
    {
        ContactSheet front = new(columns: 8), above = new(columns: 10), portraits = new(columns: 8);
        foreach (var survivor in Content.Cast.All)
        {
            front.Add(survivor.Id, studio.Photo(Turntable.Of(InHub(survivor, "Idle", 0), 236, 300, 200, 8, Standing)));
            portraits.Add(survivor.Id, studio.Photo(Assets.Load<Picture>(SurvivorTemplates.Portraits + survivor.Id)));
            // Two nearly opposite angles, 190 degrees apart, show each survivor from both sides at
            // the level camera's pitch.
            foreach (float yaw in (float[])[215, 25])
            {
                var model = InLevel(survivor, 1, "Rifle_Idle", 0);
                above.Add(
                    survivor.Id, studio.Photo(Turntable.Of(model, 180, 180, yaw, Turntable.LevelPitch, Standing)));
            }
        }

        studio.Save("survivors", front.Compose());
        studio.Save("portraits", portraits.Compose());
        studio.Save("survivors-above", above.Compose());
    }

    public static void Animations(Studio studio)
    {
        // Twelve columns hold two strips of six side by side, so every strip must have exactly
        // StripLength pictures or the later ones slip out of line.
        ContactSheet level = new(2 * StripLength), hub = new(2 * StripLength);
        foreach (var (id, layer, state, weapon, yaw) in Strips)
        {
            var survivor = Content.Cast.All.Single(survivor => survivor.Id == id);
            AddStrip(level, state, share => InHand(weapon, InLevel(survivor, layer, state, share)), yaw);
        }

        // Survivors who share a greeting method would give the same strip, so only the first with
        // each method is shown.
        foreach (var survivor in Content.Cast.All.DistinctBy(survivor => survivor.Greeting.Method))
            AddStrip(hub, survivor.Greeting.Method.Name, share => InHub(survivor, "Greeting", share), 195);
        AddStrip(hub, "Ready", share => InHub(Content.Cast.All[0], "Ready", share), 195);
        studio.Save("animations", level.Compose());
        studio.Save("animations-hub", hub.Compose());

        void AddStrip(ContactSheet sheet, string caption, Func<float, SceneObject> posed, float yaw)
        {
            // Takes the middle of six equal parts of the clip: shares of about 0.08, 0.25, 0.42,
            // 0.58, 0.75 and 0.92. The very start and end are left out, which in a looping clip
            // would look alike.
            for (int i = 0; i < StripLength; i++)
                sheet.Add(
                    caption, studio.Photo(Turntable.Of(posed((i + 0.5f) / StripLength), 156, 170, yaw, 10, Acting)));
        }
    }

    /// <summary>Every weapon in hand and on the back, on the first survivor and on the others in turn.</summary>
    public static void Armed(Studio studio)
    {
        var sheet = new ContactSheet(columns: 10);
        var cast = Content.Cast.All;
        foreach (var (index, weapon) in TextXMLTool.instatce.GetListName(Consts.X_Weapons, "/Weapons/weapon").Index())
        {
            string aiming = TextXMLTool.instatce.GetWeaponStaticInfo(weapon).aniType + "_Idle";
            // Counts from the end of the cast, while cast[index] below counts from the front, so
            // each weapon is seen on different builds. Both need at least as many survivors as
            // there are weapons; with fewer, the index throws.
            var other = cast[^(index + 1)];
            Add(InHand(weapon, InLevel(cast[0], 1, aiming, 0)), yaw: 262, pitch: 8);
            Add(InHand(weapon, InLevel(cast[0], 1, aiming, 0)), yaw: 150, pitch: 15);
            Add(InHand(weapon, InLevel(other, 1, aiming, 0)), yaw: 235, pitch: 15);
            Add(InHand(weapon, InLevel(cast[index], 1, aiming, 0)), yaw: 110, Turntable.LevelPitch);
            Add(OnBack(weapon, InLevel(other, 0, "Run", 0.4f)), yaw: 320, pitch: 25);

            void Add(SceneObject model, float yaw, float pitch) =>
                sheet.Add(weapon, studio.Photo(Turntable.Of(model, 220, 220, yaw, pitch, Aiming)));
        }

        studio.Save("armed", sheet.Compose());
    }

    /// <summary>
    /// As a child of the weapon bone, the weapon follows the pose the model already has. It keeps
    /// the placing of its own template, unlike in OnBack, which overwrites it with the place and
    /// angles from RoleBase.
    /// </summary>
    static SceneObject InHand(string weapon, SceneObject model)
    {
        model.Child(Consts.B_WeaponBone).AddChild(Assets.Load<Template>(Consts.P_WeaponPrefab + weapon).Build());
        return model;
    }

    static SceneObject OnBack(string weapon, SceneObject model)
    {
        var slung = model.Child(RoleBase.NeckBone).AddChild(
            Assets.Load<Template>(Consts.P_WeaponPrefab + weapon).Build());
        (slung.LocalPosition, slung.LocalEuler) = (RoleBase.PlaceOnBack, RoleBase.AnglesOnBack);
        return model;
    }

    static SceneObject InHub(Survivor survivor, string state, float share) =>
        Posed(Assets.Load<Template>(MainRolePrefab.ModelFolder + survivor.Id).Build(), 0, state, share);

    static SceneObject InLevel(Survivor survivor, int layer, string state, float share) =>
        Posed(Assets.Load<Template>(Consts.P_RolePrefab + survivor.Id).Build(), layer, state, share);

    static SceneObject Posed(SceneObject model, int layer, string state, float share)
    {
        var animator = model.Get<Animator>();
        // The clip may bear the state's name alone or with " 0" after it; if neither exists, First
        // throws. The length turns the share into a time: 0.25 of a clip 2 seconds long is 0.5.
        float length = animator.Graph.Clips.First(clip => clip.Name == state || clip.Name == state + " 0").Length;
        // A layer above the base shows only as far as its weight lets it, so it is raised to full.
        // Pose comes last, because it puts the state just chosen onto the bones at once, with no
        // frame run.
        animator.SetLayerWeight(layer, 1);
        animator.Play(state, share * length);
        animator.Pose();
        return model;
    }
}
