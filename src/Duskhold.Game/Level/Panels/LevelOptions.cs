namespace Duskhold.Game;

/// <summary>
/// The pause panel with the settings. It also owns the level's ambience, which those settings switch.
/// </summary>
public sealed class LevelOptions : Component
{
    const float DuskSeconds = 20;

    public required SceneObject rect;
    public required TweenAnimation dta;
    public required Label[] texts;

    /// <summary>By quality level.</summary>
    public required Toggle[] qualityToggle;

    public required Toggle musicToggle;
    public required Toggle soundToggle;
    public required Toggle fpsOptions;

    UILevel uiLevel = null!;
    Quality sceneEffect = null!;
    EaxManager eax = null!;
    EnvironmentSound evnEffectSound = null!;
    AudioSource dayMusic = null!;
    AudioSource nightMusic = null!;

    /// <summary>What the music switch silences: the ambience, and any song the level plays of its own.</summary>
    readonly List<AudioSource> music = [];

    /// <summary>The ambience mixer. Both loops play all the time, and it decides which is heard.</summary>
    AudioMixer shopAudio = null!;

    AudioSnapshot[] snaphots = [];

    static UserArgs User => GameData.m_UserArgs;

    public void Init(string levelName, UILevel m_uilevel, AutoMatManager autoManager)
    {
        uiLevel = m_uilevel;
        rect.LocalScale = Vector3.Zero;
        texts.Localize();

        sceneEffect = Assets.Create($@"Environment\Quality\{levelName}Quality").Get<Quality>();
        qualityToggle[Preferences.GetInt(Consts.S_SetQuality)].IsOn = true;
        sceneEffect.UpdateLevelQuality();

        shopAudio = Assets.Load<AudioMixer>("Audio/Amb");
        snaphots = [shopAudio.Snapshot("Day"), shopAudio.Snapshot("Night")];
        dayMusic = CreateSilentLoop(levelName + "Day");
        nightMusic = CreateSilentLoop(levelName + "Night");
        music.AddRange([dayMusic, nightMusic]);
        evnEffectSound = Assets.Create($@"Environment\{levelName}EvnSound").Get<EnvironmentSound>();
        evnEffectSound.Init();
        eax = Assets.Create(@"Environment\Eax").Get<EaxManager>();
        eax.Init(User.levelXmlName, autoManager);

        musicToggle.IsOn = User.OptionMusic != 0;
        soundToggle.IsOn = User.OptionSound != 0;
        fpsOptions.IsOn = User.IsLockedFps != 0;
        OnSoundClick();
        OnMusicClick();
        OnFpsSet();
    }

    public EaxManager GetEax() => eax;

    /// <summary>Sets the mix at once to the time of day.</summary>
    public void InitMusic(TimeLightSystem? timeSystem)
    {
        if (User.levelXmlName != LevelIds.Tutorial)
            MixTo(GameData.m_GameArgs.dayOrNight, 0);
    }

    public void NightToDayMusic() => MixTo(DayType.Sun, DuskSeconds);

    public void DayToNightMusic() => MixTo(DayType.Moon, DuskSeconds);

    /// <summary>Fades the ambience to a volume.</summary>
    public void OpenMuis(float valve, float time)
    {
        dayMusic.TweenVolume(valve, time);
        nightMusic.TweenVolume(valve, time);
    }

    /// <summary>Puts a song of the level's own under the music switch.</summary>
    public void AddMusic(AudioSource song)
    {
        music.Add(song);
        song.Owner.Shown = musicToggle.IsOn;
    }

    public void OnSoundClick()
    {
        User.OptionSound = Store(Consts.S_OptionSound, soundToggle);
        evnEffectSound.Owner.Shown = soundToggle.IsOn;
        if (soundToggle.IsOn)
            eax.OpenEaxSound();
        else
            eax.CloseEaxSound();
    }

    public void OnMusicClick()
    {
        User.OptionMusic = Store(Consts.S_OptionMuisc, musicToggle);
        foreach (var source in music)
            source.Owner.Shown = musicToggle.IsOn;
    }

    public void OnFpsSet()
    {
        User.IsLockedFps = Store(Consts.S_LockedFps, fpsOptions);
        Screen.TargetFrameRate = fpsOptions.IsOn ? 30 : 120;
    }

    public void OnQualityOnClick(int level)
    {
        OnClickSound();
        if (level == User.SetQuality)
            return;
        Preferences.SetInt(Consts.S_SetQuality, level);
        User.SetQuality = level;
        sceneEffect.UpdateLevelQuality();
    }

    public void OnClickSound()
    {
        if (Owner.IsActive)
            uiLevel.PlaySound(HudSound.OnClickAll, 0);
    }

    public void Open()
    {
        Owner.Show();
        dta.PlayForward();
    }

    public void Close()
    {
        dta.PlayBackward();
        uiLevel.CloseOptions();
    }

    /// <summary>The leave button: ends the run on its results.</summary>
    public void GotoMainCity()
    {
        Owner.Hide();
        uiLevel.GoAccounts();
    }

    static AudioSource CreateSilentLoop(string name)
    {
        var loop = Assets.Create($"{Consts.P_EaxAudio2}EAX_Amb_{name}_pfb").Get<AudioSource>();
        loop.Volume = 0;
        return loop;
    }

    /// <summary>Clicks by the sound setting from before the change, then stores a switch as 1 or 0.</summary>
    int Store(string key, Toggle setting)
    {
        OnClickSound();
        int value = setting.IsOn ? 1 : 0;
        Preferences.SetInt(key, value);
        return value;
    }

    void MixTo(DayType phase, float seconds) =>
        shopAudio.BlendTo(snaphots, phase == DayType.Moon ? [0, 1] : [1, 0], seconds);
}
