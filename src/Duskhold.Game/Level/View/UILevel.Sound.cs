/*
 * Plays the HUD's sounds and the impacts of hits, both only while the sound option is not 0.
 * Impacts come from three small pools, one per surface, which InitHitSound fills and HitSound
 * draws from, so the pools must be filled before the first hit.
 */
namespace Duskhold.Game;

public sealed partial class UILevel
{
    /// <summary>So many impacts of one kind sound at once, which keeps dense fire from piling up.</summary>
    const int ImpactVoices = 3;

    readonly List<AudioSource> fleshSound = [];
    readonly List<AudioSource> wallSound = [];
    readonly List<AudioSource> metalSound = [];

    public void PlaySound(HudSound i, float deley)
    {
        if (User.OptionSound != 0)
            uiSound.PlaySound(i, deley);
    }

    /// <inheritdoc cref="LevelUISound.StopSound"/>
    public void StopSound(int index) => uiSound.StopSound(index);

    /// <summary>Sounds a hit at a place.</summary>
    public void HitSound(ImpactSound index, Vector3 pos)
    {
        var voices = index switch
        {
            ImpactSound.Flesh => fleshSound,
            ImpactSound.Wall => wallSound,
            ImpactSound.Metal => metalSound,
            _ => null,
        };
        if (User.OptionSound == 0 || voices is null)
            return;
        // One voice is picked and the others are not tried: if it is still playing, the hit stays
        // silent even when another voice is free.
        var voice = Chance.Looks.Pick(voices);
        if (voice.IsPlaying)
            return;
        voice.Position = pos;
        voice.Play();
    }

    void InitHitSound()
    {
        for (int i = 1; i <= ImpactVoices; i++)
        {
            fleshSound.Add(CreateImpactSound("Flesh", i));
            wallSound.Add(CreateImpactSound("Wall", i));
            metalSound.Add(CreateImpactSound("Metal", i));
        }
    }

    /// <summary>
    /// The 0 is part of the name, so Flesh and 1 give SFX_Impact_Flesh01_pfb. The pattern suits
    /// variants of one digit.
    /// </summary>
    static AudioSource CreateImpactSound(string surface, int variant) =>
        SoundEffects.Create($"SFX_Impact_{surface}0{variant}_pfb");
}
