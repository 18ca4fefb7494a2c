namespace Duskhold.Playtest;

/// <summary>A zombie as the player sees it.</summary>
readonly record struct Threat(EnemyBase Zombie, Vector3 Position, Vector3 Velocity, float Distance)
{
    /// <summary>No arm is longer; whatever attacks from farther away shoots, leaps or charges.</summary>
    const float LongestArm = 6;

    public bool IsRanged => Zombie.enemyInfo?.attackRange > LongestArm;

    /// <summary>How near it must be to strike by hand.</summary>
    public float Reach => IsRanged ? 3 : Zombie.enemyInfo?.attackRange ?? 0;

    public bool IsAttacking => Zombie.enemyController?.isAttackAniatmor() == true;

    /// <summary>The living zombies round a place, nearest first.</summary>
    public static List<Threat> Around(Vector3 place, float radius)
    {
        List<Threat> found = [];
        using var bodies = Physics.OverlapSphere(place, radius, LayerMask.Of(Layers.L_Enemy));
        foreach (var body in bodies)
        {
            if (body is CharacterController && body.TryGet<EnemyBase>() is { } zombie && IsAlive(zombie))
            {
                var velocity = zombie.TryGet<NavAgent>()?.Velocity ?? default;
                found.Add(new Threat(zombie, zombie.Position, velocity, Vector3.Distance(place, zombie.Position)));
            }
        }

        return found;
    }

    public static bool IsAlive(EnemyBase zombie) => zombie is TeachEnemy pupil ? !pupil.isDead : zombie.IsLife();

    /// <summary>Those that a player standing at a place has on the screen.</summary>
    public static List<Threat> InSight(Vector3 place) => Around(place, 24).FindAll(static threat =>
        threat.Zombie.enemyController is not { isHide: true, roleTarget: null });
}
