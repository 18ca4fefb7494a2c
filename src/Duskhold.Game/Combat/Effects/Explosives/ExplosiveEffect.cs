/*
 * Leaves it to the subclasses when to explode and how widely, and gives them the shared blast.
 */
namespace Duskhold.Game;

/// <summary>An attack that ends in a blast.</summary>
public abstract class ExplosiveEffect : EffectBase
{
    /// <summary>The projectile.</summary>
    public required SceneObject effectA;

    /// <summary>The blast.</summary>
    public required SceneObject effectB;

    public float boomShakeTime;
    public float boomShakeValue;

    FollowPlayer flp => field ??= Camera.Main.Get<FollowPlayer>();

    protected void Explode(float radius)
    {
        effectA.Hide();
        effectB.Show();
        flp.Shake(boomShakeTime, boomShakeValue);
        // The harm is centred on effectB, so callers must place it before calling Explode.
        DoDamage(effectB, radius);
    }
}
