/*
 * Flies a pooled bolt until OnStep finds its flight has run out and returns it, while a touch only
 * stops it, shows the impact and deals the damage, so OnSpawn must launch it and enable its
 * collider anew.
 */
namespace Duskhold.Game;

/// <summary>A laser bolt, which stops in the first thing it touches.</summary>
public sealed class LaserEffect : EffectBase, IEveryStep, ITriggerListener
{
    public required Collider boxCollide;

    /// <summary>The look of its impact, a child of the bolt.</summary>
    public required SceneObject hitEffect;
    public required float speed;
    public required float flyTime;

    StraightFlight flight;

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight.Launch();
        boxCollide.Enabled = true;
    }

    public override void OnUnSpawn() => hitEffect.Hide();

    public void OnStep()
    {
        if (GameData.m_GameArgs.isStart && flight.RunsOut(Owner, speed, flyTime))
            ReturnToPool();
    }

    public void OnEnter(Collider other)
    {
        // Anything with another tag is ignored, and the bolt flies on.
        if (other.Owner.Tag is not (Consts.T_Enemy or Consts.T_Oil or Consts.T_Collider or Consts.T_Metal))
            return;
        flight.Stop();
        // With the collider off, the halted bolt can't strike a second target.
        boxCollide.Enabled = false;
        hitEffect.Rotation = effectArgs.playerTransform.Rotation;
        hitEffect.Show();
        if (other.HasTag(Consts.T_Enemy))
            Hurt(other.Get<EnemyBase>(), effectArgs.power);
        else if (other.HasTag(Consts.T_Oil))
            other.Get<OilBase>().DoDamageBoom();
    }
}
