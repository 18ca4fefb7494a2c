namespace Duskhold.Playtest;

/// <summary>
/// A survival level on bare ground, with the player at the origin and no zombies but those put there; or a film on
/// such ground.
/// </summary>
public static class FiringRange
{
    const string Target = "30001";

    static readonly LevelPlan Range = new()
    {
        Id = "1001",
        Area = Rect.Around(Vector2.Zero, new Vector2(160)),
        Start = new Spot(Vector3.Zero, Yaw: 0),
    };

    public static UILevel Hud => LevelDriver.Hud;

    public static RoleBase Player => Hud.GetRole();

    public static LevelModel Model => Hud.GetLevelModel();

    /// <summary>Boots into the range and runs until the player has the controls.</summary>
    public static void Enter(
        string weapon, string? second = null, string role = UserModel.FirstRole, Action? profile = null)
    {
        second ??= weapon == UserModel.SecondWeapon ? UserModel.FirstWeapon : UserModel.SecondWeapon;
        var loadout = new Loadout { Role = role, First = (weapon, 1), Second = (second, 1) };
        GameDriver.EnterLevel(Range.Id, loadout, profile + (() => BareMap.Install(Range)));
        GameDriver.RunUntil(() => GameData.m_GameArgs.isStart);

        // The HUD slides in and the camera settles.
        GameDriver.Run(4);
    }

    /// <summary>
    /// Boots into a film with bare ground in the place of its map, and runs until the player has the controls. The
    /// film's set, its machines and its first zombies stand where the film has them.
    /// </summary>
    public static UILevel EnterFilm(string film, Loadout loadout)
    {
        var map = Films.All.Single(found => found.Id == film).Map.Plan;
        var ground = new LevelPlan { Id = map.Id, Area = map.Area, Start = map.Start };
        GameDriver.EnterLevel(
            film, loadout, () => BareMap.Install(ground, scene: TextXMLTool.instatce.GetFilmArge(film).sceneId));
        return LevelDriver.SitThroughIntro();
    }

    /// <summary>A zombie that stays where it is put, and harms nobody.</summary>
    public static EnemyBase Zombie(Vector3 position, int hp) => Loose(
        TextXMLTool.instatce.GetEnemyArgs(Target) with
        {
            hp = hp,
            moveSpeed = 0,
            radii = 0,
            attackRange = 0,
            gravity = int.MaxValue,
        },
        position);

    /// <summary>A zombie of any kind, facing the origin, that does as its record has it.</summary>
    public static EnemyBase Loose(EnemyArgs stats, Vector3 position)
    {
        string path = Consts.p_EnemyPrefab + stats.enemyName;
        if (PoolBase.Instance.GetPool(stats.enemyName) is null)
            PoolBase.Instance.RegisterNewPool(path);
        var zombie = Assets.Create(path, position, Quaternion.Looking(-position)).Get<EnemyBase>();
        zombie.BeforeOnSpawn(stats);
        zombie.OnSpawn();
        return zombie;
    }

    /// <summary>Such zombies in a ring.</summary>
    public static EnemyBase[] Crowd(int count, Vector3 middle, float radius, int hp) =>
        [.. Enumerable.Range(0, count).Select(i => Zombie(middle + Vector3.FromYaw(i * 360f / count) * radius, hp))];

    /// <summary>Where on the screen a place is, at the height of shots unless another is given.</summary>
    public static Vector2 PixelOf(Vector3 place, float height = CursorAim.ShotHeight) =>
        Camera.Main.WorldToScreen(place with { Y = height }, steady: true);

    /// <summary>Holds the left button on a place for some seconds, lets go, and lets some more pass.</summary>
    public static void Fire(Vector3 at, float seconds, float then)
    {
        Input.Post(InputEvent.PointerDown(PixelOf(at)));
        GameDriver.Run(seconds);
        Input.Post(InputEvent.PointerUp(PixelOf(at)));
        GameDriver.Run(then);
    }
}
