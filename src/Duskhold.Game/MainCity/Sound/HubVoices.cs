namespace Duskhold.Game;

/// <summary>The voices of the figures that the hub shows.</summary>
static class HubVoices
{
    const float PoseSeconds = 5;

    /// <summary>A survivor's greeting, which clears itself away.</summary>
    public static AudioSource? Pose(string roleId, Vector3 position)
    {
        var voice = Play($"SFX_{roleId[1..]}_Pose_pfb", position);
        voice?.After(PoseSeconds, voice.Owner.Destroy);
        return voice;
    }

    public static void Ready(string roleId, Vector3 position) => Play($"SFX_{roleId[1..]}_Ready_pfb", position);

    /// <summary>Creates a sound template, which is heard if the sound option is on; null if there is none.</summary>
    public static AudioSource? Play(string name, Vector3 position)
    {
        var template = Assets.TryLoad<Template>(Consts.P_EaxAudio + name);
        var voice = template?.Create(position, Quaternion.Identity).Get<AudioSource>();
        voice?.PlayIfSoundOn();
        return voice;
    }
}
