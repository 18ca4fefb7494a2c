namespace Duskhold.Game;

/// <summary>
/// Makes the sounds of battle from their templates, and plays them only while the sound option is on.
/// </summary>
public static class SoundEffects
{
    public static bool AreOn => GameData.m_UserArgs.OptionSound == 1;

    public static AudioSource Create(string templateName, SceneObject? parent = null) =>
        Assets.Create(Consts.P_EaxAudio + templateName, parent).Get<AudioSource>();

    public static void PlayIfSoundOn(this AudioSource source)
    {
        if (AreOn)
            source.Play();
    }

    /// <summary>Plays one of several at random, if there are any.</summary>
    public static void PlayAny(IReadOnlyList<AudioSource> sources)
    {
        if (sources.Count > 0)
            Chance.Looks.Pick(sources).PlayIfSoundOn();
    }
}
