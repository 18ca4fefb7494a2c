namespace Duskhold.Game;

/// <summary>The flamethrower's jet. It only looks and sounds; unseen bullets do the burning.</summary>
public sealed class FlamethrowerController : PrewarmEffect
{
    public const string Weapon = "Flamethrower";

    const float FadeSeconds = 1;

    /// <summary>The flame.</summary>
    public required SceneObject effectA;

    /// <summary>The look of its dying down.</summary>
    public required SceneObject effectB;

    /// <summary>A part that shows only after <see cref="time"/> seconds.</summary>
    public required SceneObject hideGo;
    public required float time;

    /// <summary>The template of its looping sound.</summary>
    public required string audioPath;
    public string weaponName = Weapon;

    /// <summary>It is dying down.</summary>
    public bool isRecly;

    AudioSource m_Audio = null!;
    Tween? fade;

    public override void InitPool(object? args)
    {
        m_Audio = SoundEffects.Create(audioPath, Owner);
        m_Audio.Loop = true;
        m_Audio.Volume = 0;
    }

    public override void OnSpawn()
    {
        effectB.Hide();
        isRecly = false;
        Run(OpenGo());
    }

    public override void OnShow()
    {
        effectA.Show();
        m_Audio.PlayIfSoundOn();
        FadeTo(1);
    }

    public override void OnUnSpawn() => effectA.Hide();

    /// <summary>Lets the flame die down; it then returns to its pool by itself.</summary>
    public void ComeBack()
    {
        isRecly = true;
        FadeTo(0).OnComplete(CloseAudio);
        Run(CloseGo());
    }

    public void CloseAudio() => m_Audio.Stop();

    Tween FadeTo(float volume)
    {
        fade?.Kill();
        return fade = m_Audio.TweenVolume(volume, FadeSeconds);
    }

    IEnumerable<Wait> OpenGo()
    {
        yield return Wait.Seconds(time);
        hideGo.Show();
    }

    IEnumerable<Wait> CloseGo()
    {
        effectB.Show();
        yield return Wait.Seconds(0.3f);
        effectA.Hide();
        yield return Wait.Seconds(0.5f);
        hideGo.Hide();
        yield return Wait.Seconds(0.5f);
        effectB.Hide();
        WeaponPools.Return(weaponName + WeaponPools.Prewarm, Owner);
    }
}
