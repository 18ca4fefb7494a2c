/*
 * Builds the parts of a level from assets: obstacles, the player with weapons and displays, and
 * the factories. The callers choose the order, but InitRolePrefabs must run before
 * InitGrenadeAndDrugUI, since it sets role and initialises grenadeUI. The player's parts and
 * autoMatManager are kept in fields of the level, while the factories are returned to the caller.
 * Asset paths are put together from the level, role or weapon name, so a new one needs assets
 * named to match.
 */
namespace Duskhold.Game;

// The pieces that the set-ups are made of: the player, the factories and the obstacles.
public sealed partial class UILevel
{
    public static List<SceneObject> GetGos(string tagName) => Scene.FindAllByTag(tagName);

    /// <summary>Puts a random obstacle on each point. Points stay empty once no entry may be placed any more.</summary>
    public static void InitObstacle(List<ObstacleArgs> obstacleInfos, List<SceneObject> obstaclePoint)
    {
        var parent = Scene.FindByName("Environment").Child("Obstacle");
        // Entries without a template are left out up front, so a draw cannot land on one.
        var placeable = obstacleInfos.FindAll(entry => Assets.Has<Template>(Consts.P_Obstacle + entry.name));
        foreach (var point in obstaclePoint)
        {
            // A number above zero is a limit; zero or less means no limit. Entries that are used
            // up go before each draw, so a single entry with number 2 fills two of five points and
            // the rest stay empty. The count is kept on the entry itself and carries over if the
            // same list is passed again.
            placeable.RemoveAll(entry => entry.number > 0 && entry.m_number >= entry.number);
            if (placeable.Count == 0)
                return;
            var drawn = Chance.Rules.Pick(placeable);
            drawn.m_number++;
            var yaw = Quaternion.Euler(0, Chance.Rules.Range(0, 361), 0);
            Assets.Create(Consts.P_Obstacle + drawn.name, point.Position, yaw).SetParent(parent);
        }
    }

    /// <summary>
    /// Needs at least one equipped weapon: the first is the one the player starts with, and the
    /// last fills the second place in the weapon display. With a single weapon both places get the
    /// same one.
    /// </summary>
    void InitRolePrefabs(string roleName, SceneObject rolePoint)
    {
        var player = Assets.Create(Consts.P_RolePrefab + roleName, rolePoint.Position, rolePoint.Rotation);
        var hand = player.Child(Consts.B_WeaponBone);
        role = player.Get<RoleBase>();
        role.Init(roleName);
        role.InitArgs();
        // Sent after Init and InitArgs have run on the role, because the event carries the role's
        // info.
        MVC.SendEvent(Consts.E_InitLevelModel, role.info);

        playerController = player.Get<PlayerController>();
        playerController.InitRoleInfo(roleName);
        flp = Camera.Main.Owner.Add(new FollowPlayer());
        flp.Init(player);
        role.InitLevelPropEffectAudio();
        grenadeUI.Init();

        var weapons = Array.ConvertAll(User.equWeapon, id => CreateWeapon(id, hand));
        playerController.InitAnimotor(weapons[0]);
        role.SetCurrectCritRate(weapons[0]);
        InitHitSound();
        changeWeapon.InitWeaponUI(weapons[0].Owner, weapons[^1].Owner);
    }

    static WeaponBase CreateWeapon(string id, SceneObject hand)
    {
        var weapon = Assets.Create(Consts.P_WeaponPrefab + id).Get<WeaponBase>();
        weapon.Init(id);
        // The level is stored under the weapon's id, the same key where Accounts.UnlockWeapon
        // writes 1, so a newly unlocked weapon starts at level 1.
        weapon.InitLv(id, Preferences.GetInt(id));
        weapon.InitEffect(id);
        weapon.InitHitEffect(id);
        if (weapon.staticInfo.isPrewarm > 0)
            weapon.InitPrewarmEffect(id);
        if (weapon.staticInfo.isSelfEffect > 0)
            weapon.InitSelfEffect(id);

        // Attached before it is placed, because the stored position and rotation are relative to
        // the hand.
        hand.AddChild(weapon.Owner);
        weapon.Owner.LocalPosition = TextXMLTool.instatce.GetWeaponTranform(id, "Pos");
        weapon.Owner.LocalEuler = TextXMLTool.instatce.GetWeaponTranform(id, "Rot");
        return weapon;
    }

    void InitHpAndVitUI()
    {
        HP.Fill = GetLevelModel().HPScale;
        Vit.Fill = GetLevelModel().VitScale;
    }

    void InitGrenadeAndDrugUI()
    {
        var model = GetLevelModel();
        SetGrenadeNumber(model.m_GrenadeNumber);
        var aimMarker = Assets.Create(Consts.P_UIPrefab + "GrenadeAimUI").Hidden();
        var grenade = Assets.Create(Consts.P_PropEffect + "Grenade").Hidden();
        // Both objects are created hidden and handed to grenadeUI, together with the player's
        // object.
        grenadeUI.SetEffect(aimMarker, role.Owner, grenade);
        SetDrugnNumber(model.m_DrugNumber);
        SetDrinkNumber(model.m_DrinkNumber);
        SetFoodNumber(model.m_FoodNumber);
    }

    EnemyFactoryManager InitEnemyFacroy(string levelName)
    {
        var factory = CreateFactory<EnemyFactoryManager>(levelName, "EnemyFactory");
        factory.Init(TextXMLTool.instatce.GetLevelEnemyArgs(levelName), this);
        return factory;
    }

    /// <summary>
    /// The film variant passes on the level's name and random, where InitEnemyFacroy looks up the
    /// level's enemy arguments first.
    /// </summary>
    EnemyFactoryManager InitEnemyFacroyFilm(string levelName, int random)
    {
        var factory = CreateFactory<EnemyFactoryManager>(levelName, "EnemyFactory");
        factory.Init(levelName, this, random);
        return factory;
    }

    PropFactoryManager InitPropFacroy(string levelName)
    {
        var factory = CreateFactory<PropFactoryManager>(levelName, "PropFactory");
        factory.Init(levelName, this);
        // The film panel gets the factory only if it is already active, so it has to be shown
        // before this call.
        if (uiFilmType.Owner.IsActive)
            uiFilmType.SetPropManager(factory);
        return factory;
    }

    static OilFactoryManager InitOilFactory()
    {
        var factory = CreateFactory<OilFactoryManager>(User.levelXmlName, "OilFactory");
        factory.Init();
        return factory;
    }

    SupplyFactory InitSupplyFactory()
    {
        var factory = CreateFactory<SupplyFactory>(User.levelXmlName, "SupplyFactory");
        factory.Init(this);
        return factory;
    }

    void InitAutoMatManager(string lvevlName)
    {
        autoMatManager = Assets.Create($"Environment/AutoMat/{lvevlName}AutoMatManager").Get<AutoMatManager>();
        autoMatManager.Init(this);
    }

    /// <summary>
    /// The kind names both the folder and the end of the asset: level 1001 with EnemyFactory loads
    /// Environment/EnemyFactory/1001EnemyFactory.
    /// </summary>
    static T CreateFactory<T>(string levelName, string kind)
        where T : Component => Assets.Create($"Environment/{kind}/{levelName}{kind}").Get<T>();
}
