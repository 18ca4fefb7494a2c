/*
 * Gives the enemy tests a quiet arena and the means to fill it. EnterWith must come first, as it
 * builds the spawn lists, enters the level and makes the player easy to hit. Place then brings in
 * zombies one at a time, Shoot damages them, and Happens steps the game until a condition holds.
 */
namespace Duskhold.Tests;

/// <summary>A bare field with the player at the origin, and every kind of zombie on call.</summary>
public abstract class HordeTest : EmptyFieldTest
{
    protected const string Walker = "30001", Brute = "40001", Lobber = "30035", Charger = "40004", Caster = "40013";
    protected const string Plain = "30007", Buried = "30014", Bloater = "30020", Dog = "30009", Boss = "50001";

    /// <summary>
    /// Default odds keep zombies from coming by themselves, so a test meets those it places. The
    /// single spawn point is the one Place uses.
    /// </summary>
    protected static readonly LevelPlan Arena = Field with
    {
        Start = new Spot(0, 0),
        Machines = [new(-190, -190)],
        Horde = new() { Points = [new(150, 0, 0)], Odds = default },
    };

    /// <summary>
    /// Ordered by the first digit of an id, from 3 to 6: "40001" gives '4' - '3' = 1, the elite
    /// list.
    /// </summary>
    static readonly string[] Lists = ["ordinary", "elite", "boss", "specia"];

    protected static RoleBase Player => Hud.role;

    protected static EnemyFactoryManager Factory => Scene.FindAll<EnemyFactoryManager>().Single();

    protected static List<EnemyBase> Horde => Scene.FindAll<EnemyBase>();

    /// <summary>Enters with some kinds listed, and a survivor who dodges nothing.</summary>
    protected static void EnterWith(params string[] ids) => EnterWith(Arena, [.. ids.Select(id => new Entry(id))]);

    protected static void EnterWith(LevelPlan plan, Entry[] entries, string role = UserModel.FirstRole)
    {
        Enter(plan, new Loadout { Role = role }, spawnLists: string.Concat(entries.Select(Row)));
        Play(4);
        Player.dodge = 0;

        static string Row(Entry entry)
        {
            string list = Lists[entry.Id[0] - '3'];
            return $"<{list}><enemy day='{entry.Day}' endDay='{entry.EndDay}' isSocial='{entry.Social}' "
                + $"maxNumber='{entry.Most}'>{entry.Id}</enemy></{list}>";
        }
    }

    /// <summary>
    /// Has a spawn point bring a zombie in, and moves it before its first tick, as the point itself does.
    /// </summary>
    protected static EnemyBase Place(string id, float x, float z, Func<EnemyArgs, EnemyArgs>? change = null)
    {
        // Place finds the newcomer by comparing the horde before and after, so the spawn must
        // bring exactly one zombie or Single throws.
        var before = Horde;
        // A last day of 99 keeps the zombie from retiring. The caller's change is applied
        // afterwards and can override it.
        var record = TextXMLTool.instatce.GetEnemyArgs(id) with { endDay = 99 };
        Factory.enemyBormPoint[0].SpawnEnemy(id, change?.Invoke(record) ?? record);
        var zombie = Horde.Except(before).Single();
        zombie.Position = new Vector3(x, 0, z);
        return zombie;
    }

    protected static void Shoot(EnemyBase zombie, int damage = 100_000, int wallop = 0, bool crit = false) =>
        zombie.DoDamage(damage, wallop, Player.Owner, 0, 0, crit);

    /// <summary>Whether the player loses health within some seconds.</summary>
    protected static bool IsHurtWithin(float seconds, int fps = 50) => Happens(HurtFromNow(), seconds, fps);

    /// <summary>
    /// Tests the condition before each frame and once more on the way out. A condition that has
    /// just held is therefore evaluated again, which matters if it shoots or plays time itself.
    /// </summary>
    protected static bool Happens(Func<bool> what, float seconds, int fps = 50)
    {
        for (int frame = 0; frame < seconds * fps && !what(); frame++)
            PlayFrames(1, fps);
        return what();
    }

    protected static string StateOf(EnemyBase zombie) => zombie.Get<Animator>().StateOf();

    static Func<bool> HurtFromNow()
    {
        // Health is read once, before the first frame, so a loss is measured from the moment of
        // the call.
        int health = Player.currectHP;
        return () => Player.currectHP < health;
    }

    protected sealed record Entry(string Id, int Day = 0, int EndDay = 99, int Most = 500, int Social = 0);
}
