/*
 * Flies a bolt straight ahead until it hits something solid or its flight time runs out. A hit
 * swaps the flying bolt for a stuck one, which rides on the enemy or stays with this object, and
 * arms the fuse that OnStep counts. A miss only hides the bolt, without a blast. The recycle timer
 * runs from the spawn, so it must outlast flight and fuse together.
 */
namespace Duskhold.Game;

/// <summary>A bolt that sticks, and explodes when its fuse has burnt or the enemy it sticks in has fallen.</summary>
public sealed class BoomCrossbow : ExplosiveEffect, IEveryStep, ITriggerListener
{
    static readonly Vector3 PlaceInWall = new(0, 2, 0.7f);
    static readonly Vector3 AnglesInEnemy = new(0, -180, 0);

    /// <summary>The stuck bolt.</summary>
    public required SceneObject effectA2;

    /// <summary>The blast's radius.</summary>
    public required float dic;
    public required float speed;
    public required float flyTime;

    /// <summary>The fuse, in seconds.</summary>
    public required float reclyBoomTime;
    public required Collider bCollider;

    AudioSource w_Audio = null!;
    Passenger stuckBolt = null!;
    /// <summary>
    /// Changes itself in its methods, so a readonly field would make them work on a copy.
    /// </summary>
    StraightFlight flight;

    /// <summary>The enemy it sticks in.</summary>
    EnemyBase? eb;

    /// <summary>Stuck and armed, since <see cref="time2"/> seconds.</summary>
    bool isBoom;
    float time2;

    public override void OnSpawn()
    {
        base.OnSpawn();
        (eb, isBoom, time2) = (null, false, 0);
        flight.Launch();
        effectA.Show();
        effectB.Hide();
        effectA2.Hide();
        bCollider.Enabled = true;
    }

    public override void OnUnSpawn()
    {
        effectA2.Hide();
        effectB.Hide();
        // Boom may have moved the blast to an enemy, and the next one must start from the bolt
        // again.
        effectB.LocalPosition = Vector3.Zero;
    }

    public void OnStep()
    {
        if (flight.RunsOut(Owner, speed, flyTime))
            EndFlight();
        if (!isBoom)
            return;
        time2 += Time.Delta;
        // Stays false for a bolt in a wall, where only the fuse counts.
        bool enemyIsDown = eb is not null && !(eb.Owner.IsActive && eb.IsLife());
        if (enemyIsDown || time2 > reclyBoomTime)
            Boom();
    }

    public void OnEnter(Collider other)
    {
        if (!IsSolid(other))
            return;
        w_Audio.PlayIfSoundOn();
        EndFlight();
        eb = other.HasTag(Consts.T_Enemy) ? other.Get<EnemyBase>() : null;
        // The pose is local to the carrier, which is the enemy's hitPos or this object, and Board
        // keeps it.
        effectA2.LocalPosition = eb is null ? PlaceInWall : Vector3.Zero;
        effectA2.LocalEuler = eb is null ? Vector3.Zero : AnglesInEnemy;
        stuckBolt.Board(eb?.hitPos ?? Owner);
        isBoom = true;
    }

    public void Boom()
    {
        // Disarms first, so that OnStep sets off one blast per hit.
        isBoom = false;
        if (eb is not null)
            effectB.Position = eb.Position;
        effectA2.Hide();
        Explode(dic);
    }

    protected override void OnCreate()
    {
        w_Audio = SoundEffects.Create("SFX_Weapon_BoomCrossbow_Boom_pfb", Owner);
        stuckBolt = effectA2.Add(new Passenger());
    }

    void EndFlight()
    {
        flight.Stop();
        effectA.Hide();
        bCollider.Enabled = false;
    }
}
