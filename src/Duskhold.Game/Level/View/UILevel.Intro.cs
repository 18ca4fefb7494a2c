/*
 * Runs the opening of a level as one timed sequence per mode, started by that mode's set-up as its
 * last step. Survival, defense and film end their opening in HandOverToPlayer, which gives back
 * the controls and sets the clock going; the tutorial passes on to noviceBootUI instead. The
 * sequences share startGameAni, which must have been found by its tag before they destroy it.
 * Survival looks it up in the sequence itself, the other modes in their set-up.
 */
namespace Duskhold.Game;

// The opening of each mode, up to the moment the player takes over.
public sealed partial class UILevel
{
    public const string StartAnimationTag = "T_StartGameAni";

    const float TutorialFlightSeconds = 15;

    /// <summary>What the map shows only during the camera's opening flight.</summary>
    SceneObject startGameAni = null!;

    public void CloseBigMask() => bigMask.Hide();

    /// <summary>
    /// With isTest set, the flight, the title and the entry sound are left out and the hand-over
    /// comes at once. Otherwise it comes after 0.5 + 4.3 + 2.2 = 7 seconds.
    /// </summary>
    IEnumerable<Wait> StartGame()
    {
        AudioSource? entrySound = null;
        if (!isTest)
        {
            entrySound = PlayEntrySoundIfMusicIsOn(User.levelXmlName);
            startGameAni = Scene.FindByTag(StartAnimationTag);
            flp.StartAni();
            yield return Wait.Seconds(0.5f);
            levelInfoText.Show(timeSystemUI.hour, User.levelXmlName, 0, 0, 0);
            yield return Wait.Seconds(4.3f);
            levelInfoText.CloseColor();
            yield return Wait.Seconds(2.2f);
            startGameAni.Destroy();
        }

        flp.StartMove();
        playerController.WaitWar();
        HandOverToPlayer();
        levelInfoText.Owner.Hide();
        movejoker.Show();
        levelOptions.OpenMuis(1, 3);
        yield return Wait.Seconds(5);
        entrySound?.Owner.Destroy();
    }

    IEnumerable<Wait> DedModelIE()
    {
        var entrySound = PlayEntrySoundIfMusicIsOn(User.levelXmlName);
        flp.StartAni();
        yield return Wait.Seconds(7);
        flp.StartMove();
        startGameAni.Destroy();
        HandOverToPlayer();
        uiDef.OpenMisic();
        yield return Wait.Seconds(5);
        entrySound?.Owner.Destroy();
    }

    /// <summary>
    /// Plays no flight: the title stands for 3 seconds, then the black fades, and the player takes
    /// over 4.5 seconds in.
    /// </summary>
    IEnumerable<Wait> FilmIE()
    {
        var film = uiFilmType.filmArgs;
        var entrySound = PlayEntrySoundIfMusicIsOn("Film");
        levelInfoText.Show(timeSystemUI.hour, film.sceneName, film.filmType, film.accectNumber, film.accectTime);
        yield return Wait.Seconds(3);
        flp.CloseAni();
        flp.StartMove();
        black.PlayForward();
        startGameAni.Destroy();
        yield return Wait.Seconds(1);
        levelInfoText.CloseColor();
        yield return Wait.Seconds(0.5f);
        HideAll(levelInfoText, black);
        HandOverToPlayer();
        levelOptions.OpenMuis(1, 3);
        minMap.LV1();
        yield return Wait.Seconds(2);
        minMap.LV3();
        uiFilmType.ShowInfo();
        yield return Wait.Seconds(5);
        entrySound?.Owner.Destroy();
    }

    /// <summary>
    /// The tutorial's set-up makes no call to PrepareClock, so the role's and the rain's sounds are
    /// prepared here, once the flight is over.
    /// </summary>
    IEnumerable<Wait> NoviceBootIE()
    {
        flp.StartAni();
        bigMask.Show();
        yield return Wait.Seconds(TutorialFlightSeconds);
        levelOptions.InitMusic(timeSystemUI.lightSystem);
        timeSystemUI.InitRainSound();
        role.InitEAX();
        flp.StartMove();
        playerController.WaitWar();
        uiAni.PlayFoward();
        var music = Assets.Create(@"Audio\Music\Mus_1000_pfb").Get<AudioSource>();
        music.Play();
        levelOptions.AddMusic(music);
        yield return Wait.Seconds(1);
        noviceBootUI.ShowExit(music);
        startGameAni.Destroy();
    }

    void HandOverToPlayer()
    {
        ShowControls();
        timeSystemUI.StartTime2();
    }

    /// <summary>
    /// Gives null when music is off, hence the ?. where callers destroy the sound. The tutorial
    /// calls PlayEntrySound directly and ignores the setting.
    /// </summary>
    static AudioSource? PlayEntrySoundIfMusicIsOn(string place) => User.OptionMusic == 1 ? PlayEntrySound(place) : null;

    static AudioSource PlayEntrySound(string place)
    {
        var sound = Assets.Create($"{Consts.P_EaxAudio2}EAX_Join_{place}_pfb").Get<AudioSource>();
        sound.Play();
        return sound;
    }
}
