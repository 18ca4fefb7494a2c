namespace Duskhold.Content;

/// <summary>Something of a zombie's that goes off: the zombie itself, a missile, a curse.</summary>
/// <param name="Color">Of its fire, and of the mark that warns of it.</param>
/// <param name="Radius">How far it hurts.</param>
/// <param name="Debuff">What it does besides.</param>
/// <param name="Flash">How the hit shows on the player.</param>
/// <param name="Sound">The sound of it going off.</param>
public sealed record ZombieBurst(Color Color, float Radius, AttackKind Debuff, int Flash, string Sound)
{
    /// <summary>The player's own girth counts toward a hit, so the sphere is this much smaller than the mark.</summary>
    const float Leeway = 0.4f;

    internal EnemySkillArgs Skill(SceneObject place, string windUp = "") => new()
    {
        skillPos = place,
        dic = Radius - Leeway,
        attactType = (int)Debuff,
        hitEffectIndex = Flash,
        reayAttackAudio = windUp,
        BoomAudio = Sound,
    };

    internal SceneObject Mark(float seconds) => EffectKit.WarningRing(Radius, Color, seconds);

    /// <summary>It is wrapped, since the rules move it and the kit has scaled it.</summary>
    internal SceneObject Effect() => new SceneObject("Burst")
        .With(Sound == ZombieSounds.Splash ? ZombieEffects.Splash(Radius, Color) : EffectKit.Explosion(Radius, Color))
        .OneShot(EffectKit.ExplosionSeconds);
}
