/*
 * Sends a pooled rocket along a curve that is settled in full at launch. OnSpawn picks a random
 * living enemy ahead, or none, moves the rocket to the muzzle and tweens it to a landing point,
 * where the end of the path sets off the blast. Nothing steers it afterwards, so an enemy that
 * walks on can escape.
 */
namespace Duskhold.Game;

/// <summary>A rocket that picks an enemy ahead and weaves its way there.</summary>
public sealed class AutoRPG : ExplosiveEffect
{
    const float SearchDegrees = 90;
    const float SearchRange = 25;
    const float SafeDistance = 8;
    const int NearestBlindShot = 15;
    const int FarthestBlindShot = 22;
    const float AimedScatter = 1;
    const float BlindScatter = 3;
    const float LandingHeight = 0.3f;
    const float FlightSeconds = 0.5f;
    const float BlastRadius = 3.5f;

    public EnemyBase? targetEnemy;

    Tween? flight;

    /// <summary>The launcher's muzzle.</summary>
    SceneObject weapon => field ??= effectArgs.playerTransform.Get<RoleBase>().GetWeapon().Child(WeaponBase.Muzzle);

    /// <summary>Five points from start to end, the middle three thrown upward and aside.</summary>
    public static Vector3[] GetPoint(Vector3 startVec, Vector3 endVec)
    {
        // Each middle point is the midpoint of two others plus a random offset, so top has to come
        // first. From height 1 down to 0.3, the midpoint is 0.65 and top lies between about 2.15
        // and 4.15.
        var top = Between(startVec, endVec, aside: 1, lowest: 1.5f, highest: 3.5f);
        var rising = Between(startVec, top, aside: 2, lowest: 1.5f, highest: 2.5f);
        var falling = Between(top, endVec, aside: 1.5f, lowest: 0.5f, highest: 1.5f);
        return [startVec, rising, top, falling, endVec];

        static Vector3 Between(Vector3 a, Vector3 b, float aside, float lowest, float highest) => (a + b) / 2
            + new Vector3(Chance.Rules.Spread(aside), Chance.Rules.Range(lowest, highest), Chance.Rules.Spread(aside));
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        targetEnemy = FindEnemyToFar();
        // A blind shot is measured from Position, so the muzzle's place must be set before
        // LandingPoint runs.
        Position = weapon.Position;
        flight = Owner.TweenPath(GetPoint(Position, LandingPoint()), FlightSeconds).Ease(Ease.InQuart).OnComplete(Boom);
    }

    public override void OnUnSpawn()
    {
        // Keeps the path's end from calling Boom once the rocket is back in its pool.
        flight?.Kill();
        // OnSpawn does not show the projectile, so the next launch relies on this reset.
        effectA.Show();
        effectB.Hide();
    }

    /// <summary>Any enemy ahead that is not too close, or null.</summary>
    public EnemyBase? FindEnemyToFar()
    {
        var player = effectArgs.playerTransform;
        var candidates = FindEnemyToForward(player, SearchDegrees, SearchRange)
            .FindAll(enemy => Distance(enemy.Position, player.Position) > SafeDistance);
        return candidates.Count > 0 ? Chance.Rules.Pick(candidates) : null;
    }

    public void Boom() => Explode(BlastRadius);

    Vector3 LandingPoint()
    {
        var dice = Chance.Rules;
        var (aim, scatter) = targetEnemy is null
            ? (Position + Owner.Forward * dice.Range(NearestBlindShot, FarthestBlindShot + 1), BlindScatter)
            : (targetEnemy.Position, AimedScatter);
        return new Vector3(aim.X + dice.Spread(scatter), LandingHeight, aim.Z + dice.Spread(scatter));
    }
}
