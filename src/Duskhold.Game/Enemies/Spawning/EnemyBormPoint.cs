/*
 * Places pooled zombies at its sub-points and relays their events to the factory. A death lowers
 * the live counts or informs the film, a drop scores the kill and may leave a coin, and a sound
 * request is played by the factory. Init must come before any spawn, since it supplies the player
 * and the factory that the handlers use.
 */
namespace Duskhold.Game;

/// <summary>A place where zombies appear. It follows those it has placed, and drops their loot.</summary>
public sealed class EnemyBormPoint : Component
{
    const float FilmClearance = 50, AirdropClearance = 100, AirdropReach = 150;
    const float LootDelay = 0.5f;

    /// <summary>The sub-points, used in turn.</summary>
    public required SceneObject[] ponits;

    /// <summary>A point of the defense map: its zombies drop nothing and score nothing.</summary>
    public bool isDef;

    SceneObject role = null!;
    EnemyFactoryManager enemyFactoryManage = null!;
    int bormIndex;

    /// <summary>How far away the player is.</summary>
    public float PlayerDistance => Vector3.Distance(Position, role.Position);

    public void Init(SceneObject player, int i, EnemyFactoryManager factory) =>
        (role, enemyFactoryManage, bormIndex) = (player, factory, 0);

    public bool IsPlayerNear() => PlayerSensor.IsWithin(Position, PlayerSensor.SpawnClearance);

    public bool IsPlayerNear2() => PlayerSensor.IsWithin(Position, FilmClearance);

    /// <summary>Barred from an airdrop's pass: the player is near, or no crate is.</summary>
    public bool isPlayerNearBoss() =>
        PlayerSensor.IsWithin(Position, AirdropClearance)
        || !Physics.AnyInSphere(Position, AirdropReach, LayerMask.Of(Layers.L_Supply));

    /// <summary>Places a zombie; given the player, it gives chase at once.</summary>
    public void SpawnEnemy(string id, EnemyArgs record, SceneObject? player = null) =>
        Place(id, record, player).Dead += EnemyDead;

    /// <summary>
    /// Differs from SpawnEnemy only in its death handler, which tells the film controller and
    /// leaves the counts by kind and id alone.
    /// </summary>
    public void SpawnFilmEnemy(string id, EnemyArgs record, SceneObject player) =>
        Place(id, record, player).Dead += EnemyFilmDead;

    EnemyBase Place(string id, EnemyArgs record, SceneObject? player)
    {
        var zombie = PoolBase.Instance.Spawn(id, record).Get<EnemyBase>();
        // Wraps before use, so three sub-points are taken as 0, 1, 2, then 0 again. CreateEnemyDef
        // relies on this turn: it names a point once per sub-point. At least one sub-point is
        // required.
        bormIndex %= ponits.Length;
        zombie.Position = ponits[bormIndex++].Position;
        zombie.Owner.LocalEuler = Vector3.Up * Chance.Rules.Range(0, 360);
        if (player is not null)
            zombie.enemyController.FindPlayer(player);
        // Subscribed anew at each spawn, because the zombie clears Drop and Dead once raised and
        // playSound when it returns to the pool.
        zombie.Drop += EnemyDrop;
        zombie.playSound += EnemySound;
        return zombie;
    }

    void EnemyDead(EnemyArgs record, SceneObject zombie)
    {
        // Defense waves never raise these counts, and Lose stops at 0, so there they simply stay
        // at 0.
        Action lowerCount = record.type switch
        {
            EnemyType.Elite => enemyFactoryManage.DeadEliteEnemyr,
            EnemyType.Boss => enemyFactoryManage.DeadBossEnemy,
            EnemyType.Specia => enemyFactoryManage.DeadSwpeciaEnemy,
            _ => enemyFactoryManage.DeadOrdinaryEnemy,
        };
        lowerCount();
        // In defense mode this reports the kill to the wave's controller instead of lowering the
        // count of the id.
        enemyFactoryManage.SubEenemyCurrectNumber(record.enemyName);
    }

    void EnemyFilmDead(EnemyArgs record, SceneObject zombie) => enemyFactoryManage.SubEnemyFilmType();

    void EnemyDrop(SceneObject body, EnemyArgs record)
    {
        if (isDef)
            return;
        // Special zombies add nothing to the score but can still drop a coin.
        if (record.type != EnemyType.Specia)
            enemyFactoryManage.KillNumber(record.enemyLv, record.enemyType, record.enemyName);
        Run(DropGold(record.enemyLv, body));
    }

    void EnemySound(string name, SceneObject pos) => enemyFactoryManage.PlayEnemySound(name, pos);

    IEnumerable<Wait> DropGold(int lv, SceneObject body)
    {
        yield return Wait.Seconds(LootDelay);
        if (EnemyLoot.CoinFor(lv, Chance.Rules.Range(1, 101)) is { } kind)
            CreatGold(kind, body);
    }

    void CreatGold(GoldType kind, SceneObject body)
    {
        var coin = PoolBase.Instance.Spawn(Gold.PoolOf(kind), body).Get<Gold>();
        coin.Pickup += PickUpGold;
        // Read after the loot delay, so the coin lies where the body is by then.
        coin.Position = body.Position;
    }

    void PickUpGold(int amount, GoldType kind, SceneObject pos, int soundIndex)
    {
        // Also credits the amount, gems through AddGem and other kinds through AddGold, so it is
        // more than a message.
        enemyFactoryManage.PickUpGoldMessage(amount, kind, pos);
        enemyFactoryManage.PlaySound(pos, soundIndex);
    }
}
