/*
 * Assembles the level for the mode that InitLevel has picked, with one set-up method per mode and
 * small helpers for the steps they share. Each set-up hides the panels of other modes, creates the
 * player, initialises the HUD around it and finally runs the matching intro. Steps that take the
 * role, such as InitMortality and levelUp.Init, must follow InitRolePrefabs. Where PrepareClock is
 * used, the enemy and prop factories are set up before it, because it makes the first spawns.
 */
namespace Duskhold.Game;

// The four set-ups. Their order matters: the level model exists only once the player does.
public sealed partial class UILevel
{
    /// <summary>
    /// Leaves startGameAni alone, as StartGame finds it itself and needs it only when the intro is
    /// not skipped.
    /// </summary>
    void LevelFun(string levelXmlName)
    {
        FaceBookManager.instatce.PlayerGameEvent("PlayLeft");
        HideAll(black, noviceBootUI, uiDef, uiFilmType);
        User.playTimes++;
        Preferences.Increment(Consts.S_PlayLeftGameTimes);
        CopyBountyTarget();
        damageRed.Hide();

        timeSystemUI.Init(levelXmlName, this);
        GameData.m_GameArgs.isStart = false;
        taskManager.Init(this, timeSystemUI);
        moneyTaskLevel.Init(timeSystemUI, this);
        InitAccounts();
        revi.Owner.Hide();

        var map = new LevelInfoBase(levelXmlName);
        map.InitEnvironmentArgs(levelXmlName);
        InitObstacle(map.obstacleInfolist, GetGos(Consts.T_ObstaclePoint));

        InitRolePrefabs(User.currectRole, Scene.FindByTag(Consts.T_PlayerBirthPoint));
        InitMortality();
        pIm.Init();
        levelInfoText.Init();
        goldManager.Init(User.gold, User.gem);
        InitHpAndVitUI();
        InitGrenadeAndDrugUI();
        flashlight.Init();
        runwalk.Init();

        // Only survival gives its factories to the clock panel. Defense and film hand the enemy
        // factory to their own controllers and use no oil or supply factory.
        timeSystemUI.InitEnemyFactory(
            InitEnemyFacroy(levelXmlName), InitPropFacroy(levelXmlName), InitOilFactory(), InitSupplyFactory());

        uiSound.Init();
        InitVending();
        supplyUI.Init(this);
        killStatic.Init();
        minMap.Init(this, levelXmlName);
        // The last argument is the defense controller, so survival passes null and DefModelFun
        // passes uiDef.
        levelUp.Init(this, role, minMap, flashlight, ambb, grenadeUI, null);
        InitOptions(levelXmlName);
        levelOptions.InitMusic(timeSystemUI.lightSystem);
        PrepareClock(levelXmlName);

        // Stick and weapon stay away during the flight. StartGame shows the stick again and calls
        // WaitWar when it ends.
        movejoker.Hide();
        playerController.HideWeapon();
        Run(StartGame());
    }

    /// <summary>
    /// Sets up neither revive panel nor results, because the tutorial needs neither: Die revives
    /// the player before it reaches revi, and GoAccounts returns at once in this mode. It counts no
    /// play either.
    /// </summary>
    void NoviceBootFun()
    {
        HideAll(black, uiDef, uiFilmType);
        startGameAni = Scene.FindByTag(StartAnimationTag);
        var stinger = PlayEntrySound(LevelIds.Tutorial);
        // The sound lasts as long as the flight in NoviceBootIE, which waits for the same
        // constant.
        After(TutorialFlightSeconds, stinger.Owner.Destroy);
        noviceBootUI.Owner.Show();
        noviceBootUI.Init(this);

        InitRolePrefabs(User.currectRole, Scene.FindByTag(Consts.T_PlayerBirthPoint));
        noviceBootUI.InitRole(role);
        InitHpAndVitUI();
        InitGrenadeAndDrugUI();
        flashlight.Init();
        runwalk.Init();

        timeSystemUI.Init(LevelIds.Tutorial, this);
        pIm.Init();
        uiSound.Init();
        InitVending();
        minMap.Init(this, User.levelXmlName);
        InitOptions(User.levelXmlName);
        Run(NoviceBootIE());
    }

    /// <summary>
    /// The mask goes up early and stays until DedModelIE hands over, so the player cannot act while
    /// the level is being put together.
    /// </summary>
    void DefModelFun()
    {
        FaceBookManager.instatce.PlayerGameEvent("PlayDef");
        HideAll(black, uiFilmType);
        Preferences.Increment(Consts.S_PlayDefGameTimes);
        User.playTimes++;
        bigMask.Show();
        startGameAni = Scene.FindByTag(StartAnimationTag);
        damageRed.Hide();

        InitRolePrefabs(User.currectRole, Scene.FindByTag(Consts.T_PlayerBirthPoint));
        InitMortality();
        InitHpAndVitUI();
        InitGrenadeAndDrugUI();
        runwalk.Init();

        timeSystemUI.Init(LevelIds.Defense, this);
        InitAccounts();
        pIm.Init();
        uiSound.Init();
        InitVending();
        minMap.Init(this, LevelIds.Defense);
        InitOptions(LevelIds.Defense);

        uiDef.SetEnemyFactoryManger(InitEnemyFacroy(LevelIds.Defense));
        // Called for its effect alone; the returned factory is not passed on in this mode or in a
        // film.
        InitPropFacroy(LevelIds.Defense);
        PrepareClock(LevelIds.Defense);
        flashlight.Init();
        uiDef.Owner.Show();
        uiDef.Init(this);
        goldManager.Init(User.gold, User.gem);
        levelUp.Init(this, role, minMap, flashlight, ambb, grenadeUI, uiDef);

        levelInfoText.Owner.Hide();
        movejoker.Show();
        playerController.WaitWar();
        Run(DedModelIE());
    }

    /// <summary>
    /// Two ids are in play: User.levelXmlName names the film and selects its start asset and
    /// enemies, while film.sceneName names the place and selects map, options and props.
    /// </summary>
    void InitFilmModel()
    {
        FaceBookManager.instatce.PlayerGameEvent("PlayFilm");
        TaskFinshText.Text = TextXMLTool.instatce.GetLanguage("TimeClearText");
        TaskFinshText.Owner.Hide();

        // A film never earns the achievement for surviving without a shot.
        isUseWeapon = true;
        CopyBountyTarget();
        moneyTaskLevel.Init(timeSystemUI, this);
        HideAll(noviceBootUI, uiDef);
        User.playTimes++;
        bigMask.Show();
        // FilmIE shows no flight, so what belongs to it is hidden from the start and destroyed
        // later.
        startGameAni = Scene.FindByTag(StartAnimationTag).Hidden();
        levelInfoText.Init();
        damageRed.Hide();
        uiFilmType.Owner.Show();
        uiFilmType.Init(this);
        var film = uiFilmType.filmArgs;

        // Must stay ahead of the tag search in the next step, since a start point that comes with
        // this asset can be found only once the asset is in the scene.
        Assets.Create("Environment/FilmBorn/" + User.levelXmlName);
        InitRolePrefabs(User.currectRole, Scene.FindByTag(Consts.T_FilmPlayerPoint));
        InitMortality();
        InitHpAndVitUI();
        InitGrenadeAndDrugUI();
        runwalk.Init();

        // The film's time index, turned into text, serves as the clock's id here, whereas
        // PrepareClock below gets the defense id.
        timeSystemUI.Init(film.timeIndex.ToString(), this);
        InitAccounts();
        pIm.Init();
        uiSound.Init();
        goldManager.Init(User.gold, User.gem);
        InitVending();
        minMap.Init(this, film.sceneName);
        InitOptions(film.sceneName);

        uiFilmType.SetEnemyFactoryManger(InitEnemyFacroyFilm(User.levelXmlName, film.enemyRandom));
        InitPropFacroy(film.sceneName);

        // Like the defense map, a film starts its clock without the survival maps' first spawns.
        PrepareClock(LevelIds.Defense);
        flashlight.Init();
        uiFilmType.StartUpdateEnemy();

        movejoker.Show();
        playerController.WaitWar();
        grenadeUI.LVFilm(film.filmIndex);
        Run(FilmIE());
    }

    /// <summary>
    /// Hides the whole object that owns each component, not just the component. No entry may be
    /// null.
    /// </summary>
    static void HideAll(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Owner.Hide();
    }

    /// <summary>
    /// Loads the stored bounty into the user data. Survival and film do this before
    /// moneyTaskLevel.Init.
    /// </summary>
    static void CopyBountyTarget()
    {
        User.moneyTaskTargetName = Preferences.GetString(Consts.S_MoneyTaskTargetName);
        User.moenyTaskRate = Preferences.GetInt(Consts.S_MoneyTaskTargetRate);
        User.moneyTaskTargetNumber = Preferences.GetInt(Consts.S_MoneyTaskTargetNumber);
    }

    /// <summary>
    /// Needs the role, so it comes after InitRolePrefabs. It also clears the status icons.
    /// </summary>
    void InitMortality()
    {
        buffManager.Buff(StatusIcon.AllOff);
        revi.Init(this, role);
    }

    void InitAccounts()
    {
        accounts.Init(this);
        accounts.Owner.Hide();
    }

    /// <summary>
    /// Comes before InitOptions in each set-up, because InitOptions passes autoMatManager on to the
    /// options panel.
    /// </summary>
    void InitVending()
    {
        ambb.Init();
        InitAutoMatManager(User.levelXmlName);
        shop.Init(this);
    }

    /// <summary>Hidden first, so that applying the stored settings makes no click.</summary>
    void InitOptions(string mapId)
    {
        levelOptions.Owner.Hide();
        levelOptions.Init(mapId, this, autoMatManager);
    }

    /// <summary>Makes the first spawns and shows sun or moon. The hours pass only once the intro is over.</summary>
    void PrepareClock(string clockId)
    {
        role.InitEAX();
        timeSystemUI.InitRainSound();
        timeSystemUI.StartTime(clockId);
    }
}
