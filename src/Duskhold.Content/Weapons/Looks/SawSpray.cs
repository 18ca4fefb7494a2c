namespace Duskhold.Content;

/// <summary>Makes the zombies that a saw touches bleed.</summary>
sealed class SawSpray : Component, ITriggerListener
{
    public void OnEnter(Collider other)
    {
        if (other.TryGet<EnemyBase>() is { } enemy)
        {
            HitEffect.Spawn(Get<EffectBase>().weaponName, enemy.hitPos, Owner.Rotation)
                .OpenEffect(ImpactSound.Flesh, enemy.bloodColorIndex);
        }
    }
}
