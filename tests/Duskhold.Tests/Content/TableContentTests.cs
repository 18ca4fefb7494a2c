/*
 * Walks the tables of survivors, weapons, zombies, maps and films, reading each row and asking for
 * the assets and texts its values lead to. Paths are built by joining a folder, an id and a
 * suffix, so a renamed asset or a mistyped id shows up here. Need notes what is missing and lets
 * the loop go on, which is why later checks must guard themselves against data already found
 * absent.
 */
namespace Duskhold.Tests;

/// <summary>Every row of every table can be read, and what it names is there.</summary>
public sealed class TableContentTests : ContentCheck
{
    /// <summary>
    /// These go to the level table's reader just as they are spelled here.
    /// </summary>
    static readonly string[] SpawnKinds = ["ordinary", "elite", "boss", "specia"];

    static List<string> Weapons => Reader.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath);

    /// <summary>The ids in the four enemy tables, whose ids begin with 3 to 6.</summary>
    static HashSet<string> Zombies =>
        [.. Enumerable.Range(3, 4).SelectMany(digit => Reader.GetEnemyList(Reader.GetPathNodeName(digit)!))];

    [Fact]
    public void Survivors()
    {
        foreach (var role in Reader.GetListName(Consts.X_Roles, Consts.X_RolesNodePath).Select(Reader.GetRoleInfo))
        {
            string id = role.roleName;
            Need<Template>(Consts.P_RolePrefab + id, MainRolePrefab.ModelFolder + id);
            NeedTexts(id + "RoleName", id + "Introduce", id + "LockType");
            // Optional content is asked for only when the row claims it: a power's text when
            // superPower is 1, a weapon's picture unless the weapon is NO.
            if (role.superPower == 1)
                NeedTexts(id + "SuperPower");
            if (role.weapon != "NO")
                Need<Picture>("Weapon/UI/" + role.weapon);
        }
    }

    [Fact]
    public void Weapons_and_their_levels()
    {
        foreach (var weapon in Weapons.Select(Reader.GetWeaponStaticInfo))
        {
            string name = weapon.weaponName, effects = Consts.p_WeaponEffectPrefab + name;
            // The results are dropped, as getting through the reading is itself the check.
            Reader.GetWeaponTranform(name, "Pos");
            Reader.GetWeaponTranform(name, "Rot");
            // Levels count from 1 and include MaxLevel.
            for (int level = 1; level <= WeaponDynamicArgs.MaxLevel; level++)
                Need(Reader.GetWeaponDynamicInfo(name, level).power > 0, $"Level {level} of {name}");
            Need<Template>(Consts.P_WeaponPrefab + name, "Weapon/MainCityPrefabs/" + name);
            Need<Template>($"Audio/UI/UI_Weapon_{name}_Equip_pfb", effects + WeaponPools.Attack);
            Need<Picture>("Weapon/UI/" + name);
            NeedTexts(name + "Text");
            // The flags are read differently: any value but 0 calls for a prewarm effect, only one
            // above 0 for a self effect, and an unlockType of exactly 0 for an unlocking text.
            if (weapon.isPrewarm != 0)
                Need<Template>(effects + WeaponPools.Prewarm);
            if (weapon.isSelfEffect > 0)
                Need<Template>(effects + WeaponPools.Self);
            if (weapon.unlockType == 0)
                NeedTexts(name + "UnLock");
        }
    }

    [Fact]
    public void Zombie_kinds()
    {
        foreach (var zombie in Zombies.Select(Reader.GetEnemyArgs))
        {
            Need<Template>(Consts.p_EnemyPrefab + zombie.enemyName);
            Need<Picture>("Enemy/UI/" + zombie.enemyName);
            // A zombie's address shares its key prefix with the names of maps and film scenes.
            NeedTexts("Name" + zombie.enemyName, "LevelNameText" + zombie.address);
        }
    }

    [Fact]
    public void Maps()
    {
        var maps = Reader.GetListName(Consts.X_Levels + "s", Consts.X_LevelNodePath).Select(Reader.GetLevelInfo);
        // Maps that are not open may be incomplete and are passed over.
        foreach (var map in maps.Where(map => map.isOpen == 1))
        {
            // For the id 1001 this is Environment/MinMap/1001/1001, to which suffixes such as
            // MinMapUI are added below.
            string id = map.levelXmlName, plan = $"Environment/MinMap/{id}/{id}";
            Reader.GetLevelEnemyArgs(id);
            NeedScene(map.SceneIndex);
            NeedTexts("LevelNameText" + id);
            Need<Template>($"Environment/Quality/{id}Quality", $"Environment/{id}EvnSound");
            Need<Template>($"Environment/EnemyFactory/{id}EnemyFactory");
            Need<XmlTable>(Consts.X_Levels + id);
            // The lack of a table has just been noted. Everything further down reads that table,
            // so the map is left here.
            if (!Assets.Has<XmlTable>(Consts.X_Levels + id))
                continue;
            NeedZombies(SpawnKinds.SelectMany(kind => Reader.GetLevelEnemyNameList(id, kind)).Select(row => row.name));
            Need<Template>(Reader.GetObstacleName(id).Select(obstacle => Consts.P_Obstacle + obstacle.name));
            // Each child of Prop is looked up by its element name, and the propName found there
            // gives the template.
            Need<Template>(
                from row in XmlTable.Load(Consts.X_Levels + id).Rows($"/Level{id}/Prop/*")
                select PropBase.Folder + Reader.GetPropArgsToXml(id, row.Name).propName);
            // Only survival maps need a picture, the two plans with their cameras, and vending
            // machines.
            if (LevelIds.IsSurvival(id))
            {
                Need<Picture>("Textures/Level/" + id, plan + "MinMapUI", plan + "BigMapUI");
                Need<Template>(plan + "MinMapCamera", plan + "BigMapCamera");
                Need<Template>($"Environment/AutoMat/{id}AutoMatManager");
            }
        }
    }

    [Fact]
    public void Films()
    {
        foreach (var film in Reader.GetFilmArges())
        {
            string id = film.filmName;
            var cast = Reader.GetFilmEnemy(id);
            // A film with no zombies would pass the next check unnoticed.
            Need(cast.Count > 0, $"Zombies of {id}");
            NeedZombies(cast);
            NeedScene(film.sceneId);
            Need<Template>("Environment/Film/F" + film.evnIndex, "Environment/FilmBorn/" + id);
            Need<Picture>("Textures/Film/" + id);
            NeedTexts(id + "Name", id + "Info", "LevelNameText" + film.sceneName, "filmType" + film.filmType);
        }
    }

    void NeedZombies(IEnumerable<string> ids)
    {
        // Except yields distinct ids, so an unknown zombie is reported once per call however many
        // rows name it.
        foreach (string id in ids.Except(Zombies))
            Need(supplied: false, $"Zombie {id}");
    }
}
