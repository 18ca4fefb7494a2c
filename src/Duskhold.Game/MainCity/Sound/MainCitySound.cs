namespace Duskhold.Game;

/// <summary>The hub's sound bank. It plays four sounds at once at most, and none before the hub is started.</summary>
public sealed class MainCitySound : Component
{
    /// <summary>By <see cref="HubSound"/>.</summary>
    public required AudioClip[] sounds;
    public required AudioSource audio1, audio2, audio3, audio4;

    bool isStart;

    public void Init() => isStart = false;

    public void StartSound() => isStart = true;

    public void PlaySound(HubSound index)
    {
        if (!isStart || !SoundEffects.AreOn)
            return;
        Array.Find([audio1, audio2, audio3, audio4], source => !source.IsPlaying)?.Play(sounds[(int)index]);
    }
}
