namespace Duskhold.Content;

/// <summary>Plays one of the sounds of battle whenever its object is shown.</summary>
sealed class SoundOnShow(string template) : Component
{
    AudioSource sound = null!;

    protected override void OnCreate() => sound = SoundEffects.Create(template, Owner);

    protected override void OnEnable() => sound.PlayIfSoundOn();
}
