/*
 * Holds the literal strings and limits by which separate parts of the game agree on a resource, a
 * node, a tag or an event. The values are compile-time constants, so they need no set-up, and a
 * changed one reaches another assembly only when that is rebuilt. Lookups go by the value, not by
 * the constant's name, and the two differ in places. An event name that nothing is bound to is
 * dropped without an error, so sender and listener should both take it from here.
 */
namespace Duskhold.Game;

/// <summary>The names the whole game shares: resource paths, tags, registry names and preference keys.</summary>
public static partial class Consts
{
    // Tables
    public const string X_UITextLanguage = @"XML\Language\";
    /// <summary>
    /// A whole resource path, whereas a value that ends in a backslash is a folder to which a name
    /// must still be added.
    /// </summary>
    public const string X_Roles = @"XML\Role\Roles";
    public const string X_Weapons = @"XML\Weapon\Weapons";
    public const string X_Levels = @"XML\Level\Level";
    public const string X_Enemy = @"XML\Enemy\";
    public const string X_Film = @"XML\FlimXml";
    public const string X_WeaponLevels = @"XML\Weapon\";
    /// <summary>
    /// An absolute path that picks the role elements directly beneath a Roles root. XML names are
    /// case-sensitive, so the capitals must match the table's.
    /// </summary>
    public const string X_RolesNodePath = "/Roles/role";
    public const string X_WeaponNodePath = "/Weapons/weapon";
    public const string X_LevelNodePath = "/Levels/levelXml";

    // Template folders
    public const string P_RolePrefab = @"Role\Prefabs\";
    public const string P_WeaponPrefab = @"Weapon\Prefabs\";
    public const string P_UIPrefab = @"Textures\UI\Prefabs\";
    public const string P_Obstacle = @"Environment\Obstacle\";
    public const string P_PropEffect = @"Effect\Prop\";
    public const string p_WeaponEffectPrefab = @"Effect\Weapon\";
    public const string p_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";
    public const string P_EaxAudio2 = @"Audio\EAX\";
    /// <summary>
    /// The same folder as P_EaxAudio, but written out again: moving the folder means changing both.
    /// </summary>
    public const string P_EnemyAudio = @"Audio\SFX\Prefab\";
    public const string P_LevelUiSound = @"Audio\UI\Prefab\";

    /// <summary>The hand that carries the weapons, below a survivor model's root.</summary>
    public const string B_WeaponBone =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";

    // Models, views and events
    public const string M_UserModel = "M_UserModel";
    public const string M_LevelModel = "M_LevelModel";
    /// <summary>
    /// The value starts with P_, unlike its neighbours, and it is the value that a lookup by string
    /// has to match.
    /// </summary>
    public const string M_MainCityRole = "P_MainCityRole";
    public const string UI_SelectLanguage = "UI_SelectLanguage";
    public const string UI_Logo = "UI_Logo";
    public const string UI_Loading = "UI_Loading";
    public const string UI_MainCity = "UI_MainCity";
    public const string UI_Noviceguide = "UI_Noviceguide";
    public const string UI_Level = "UI_Level";
    public const string UI_Role = "UI_Role";
    public const string UI_Grenade = "UI_Grenade";
    public const string UI_ChangeWeapon = "UI_ChangeWeapon";
    public const string E_InitGame = "E_InitGame";
    public const string E_EnterScene = "E_EnterScene";
    public const string E_ExitScene = "E_ExitScene";
    public const string E_Logo = "E_Logo";
    public const string E_Loading = "E_Loading";
    public const string E_MainCity = "E_MainCity";
    public const string E_Level = "E_Level";
    public const string E_InitLevelModel = "E_InitLevelModel";

    // Tags
    public const string T_ObstaclePoint = "T_ObstaclePoint";
    public const string T_UILevel = "T_UILevel";
    public const string T_PlayerBirthPoint = "T_PlayerBirthPoint";
    public const string T_FilmPlayerPoint = "T_FilmPlayerPoint";
    public const string T_Enemy = "T_Enemy";
    public const string T_Metal = "T_Metal";
    public const string T_Oil = "T_Oil";
    /// <summary>
    /// The value is plain Player, without the T_ that the other tags carry in theirs.
    /// </summary>
    public const string T_Player = "Player";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Collider = "T_Collider";
    public const string T_UIMainCity = "T_UIMainCity";

    /// <summary>
    /// Taken from the layer table, where it is 12, so the two cannot drift apart.
    /// </summary>
    public const int L_Enemy = Layers.L_Enemy;

    // The weapons' animator triggers
    public const string TR_Shot = "Shot";
    public const string TR_Reload = "Reload";
    public const string TR_ChangeWeapon = "ChangeWeapon";

    /// <summary>The videos a day at the television.</summary>
    public const int LOOKADTIMES = 10;

    /// <summary>The bounty swaps by video a day.</summary>
    public const int LOOKADDELTA = 1;
}
