namespace Duskhold.Game;

/// <summary>The flash and the sound of one shot, riding on the shooter.</summary>
public sealed class RoleSelfEffect : EffectBase
{
    /// <summary>Seconds until it returns to its pool, which also ends the sound.</summary>
    public required float currectRecycleTime;

    /// <summary>The templates of the shot's sounds, of which one plays.</summary>
    public required string[] audioPath;

    AudioSource[] audios = [];

    public override void InitPool(object? args) =>
        audios = Array.ConvertAll(audioPath, template => SoundEffects.Create(template, Owner));

    public override void BeforeOnSpawn(object? args)
    {
        effectArgs = (EffectArgs)args!;
        Owner.Name = m_Name = effectArgs.effectName + WeaponPools.Self;
        if (Owner.Parent != effectArgs.playerTransform)
        {
            effectArgs.playerTransform.AddChild(Owner);
            Owner.LocalPosition = Owner.LocalEuler = Vector3.Zero;
        }

        if (isAngle)
            Owner.LocalEuler = -effectArgs.effectAngle;
    }

    public override void OnSpawn()
    {
        RecyclEffect(currectRecycleTime);
        SoundEffects.PlayAny(audios);
    }
}
