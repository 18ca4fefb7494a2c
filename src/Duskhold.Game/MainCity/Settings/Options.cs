namespace Duskhold.Game;

/// <summary>The hub's settings panel. Every choice is applied and stored at once.</summary>
public sealed class Options : Component
{
    /// <summary>The panel's root. The panel is silent while it is hidden.</summary>
    public required SceneObject prent;

    public required UIMainCity uiMian;

    /// <summary>The language part.</summary>
    public required OptionsCountry selectCountry;

    /// <summary>By quality level.</summary>
    public required Toggle[] qualityToggle;

    public required Toggle musicToggle;
    public required Toggle soundToggle;

    /// <summary>On locks the frame rate to 30.</summary>
    public required Toggle fpsOptions;

    SceneObject mainCityMusic = null!;
    EnvironmentSound envSound = null!;

    /// <summary>Starts the hub's music and ambience, and puts the stored options into effect.</summary>
    public void Init()
    {
        mainCityMusic = Assets.Create(@"Audio\Music\MainCityMusic");
        envSound = Assets.Create(@"Environment\MainCityEvnSound").Get<EnvironmentSound>();
        envSound.Init();
        selectCountry.Init();

        var user = GameData.m_UserArgs;
        qualityToggle[user.SetQuality].IsOn = true;
        musicToggle.IsOn = user.OptionMusic != 0;
        soundToggle.IsOn = user.OptionSound != 0;
        fpsOptions.IsOn = user.IsLockedFps != 0;
        OnSoundClick();
        OnMusicClick();
        OnFpsSet();
    }

    public void OnSoundClick()
    {
        PlayerOptions.SetSound(soundToggle.IsOn);
        envSound.Owner.Shown = soundToggle.IsOn;
    }

    public void OnMusicClick()
    {
        PlayerOptions.SetMusic(musicToggle.IsOn);
        mainCityMusic.Shown = musicToggle.IsOn;
    }

    public void OnFpsSet() => PlayerOptions.SetFrameLock(fpsOptions.IsOn);

    public void OnQualityOnClick(int level)
    {
        PlayerOptions.SetQuality(level);
        uiMian.UpdateQuality();
    }

    public void playSound(HubSound dex)
    {
        if (prent.Shown)
            uiMian.PlaySound(dex);
    }

    /// <summary>Clicks if <paramref name="go"/> is shown, so that only a group's chosen toggle does.</summary>
    public void OncePlaySound(SceneObject go)
    {
        if (go.Shown)
            playSound(HubSound.Pick);
    }

    public void OpenSocialPage() => WebLinks.Open(AppSettings.Current.SocialPageAddress);

    public void OpenFirstProduct() => WebLinks.Open(AppSettings.Current.FirstProductAddress);

    public void OpenSecondProduct() => WebLinks.Open(AppSettings.Current.SecondProductAddress);
}
