namespace Duskhold.Game;

/// <summary>
/// Runs a film: keeps its zombies coming, counts toward its objective and leads a win to the results.
/// </summary>
public sealed partial class UI_FilmType : Component, IEveryFrame, IEveryStep
{
    const float SecondsWithoutZombies = 10;
    const int CountdownFrom = 10;

    /// <summary>What of the HUD a film has no use for.</summary>
    public required SceneObject[] hideUI;

    // The looks of the counter: zombies left, crates opened, zombies killed
    public required SceneObject filmType1;
    public required SceneObject filmType2;
    public required SceneObject filmType5;

    public required Label numberText;
    public required Label targetText;

    /// <summary>The hint on where to find the goal.</summary>
    public required Label infoText;

    /// <summary>The countdown from the win to the results.</summary>
    public required Label djs;

    // The counter flashes in the first colour and rests in the second.
    public required Color startColor;
    public required Color endColor;

    UILevel uiLevel = null!;
    EnemyFactoryManager enemyFactoryManger = null!;

    /// <summary>In a kill-all film the zombies still to come, otherwise the crates opened.</summary>
    int number;

    /// <summary>Zombies alive.</summary>
    int currectNumber;

    /// <summary>In a kill-all film, the zombies still to be killed.</summary>
    int showNumber;

    /// <summary>Seconds without a live zombie.</summary>
    float errorTime;

    /// <summary>The film has been won.</summary>
    public bool isFinsh { get; private set; }

    public int killNumber { get; private set; }

    public Scchuishao filmArgs { get; set; } = null!;

    public FilmEnv FilmEnv { get; private set; } = null!;

    FilmObjective Objective => (FilmObjective)filmArgs.filmType;

    /// <summary>The film's record.</summary>
    public Scchuishao GetTime() => filmArgs;

    public void Init(UILevel ui)
    {
        openText.Text = Localized.Text("OpenText");
        uiLevel = ui;
        filmArgs = TextXMLTool.instatce.GetFilmArge(GameData.m_UserArgs.levelXmlName);
        FilmEnv = Assets.Create("Environment/Film/F" + filmArgs.evnIndex).Get<FilmEnv>();
        FilmEnv.Init(filmArgs.filmType, this);
        djs.Owner.Hide();
        Array.ForEach(hideUI, unused => unused.Hide());

        switch (Objective)
        {
            case FilmObjective.KillAll:
                number = showNumber = filmArgs.maxEnemy;
                filmType1.Show();
                numberText.Text = showNumber.ToString();
                break;
            case FilmObjective.OpenCrates:
                filmType2.Show();
                ShowCrateCount();
                break;
            case FilmObjective.KillSome or FilmObjective.HoldOut or FilmObjective.ReachExit:
                filmType5.Show();
                numberText.Text = killNumber.ToString();
                break;
            default:
                return;
        }

        targetText.Text = Localized.Text("TargetText")
            + LevelInfo.GoalText(filmArgs.filmType, filmArgs.accectNumber, filmArgs.accectTime);
    }

    public void SetEnemyFactoryManger(EnemyFactoryManager enemyF)
    {
        enemyFactoryManger = enemyF;
        enemyF.InitFilm(this);
    }

    public void SetPropManager(PropFactoryManager propf) => FilmEnv.SetProp(propf);

    /// <summary>Sends in the first zombies and sets out the crates.</summary>
    public void StartUpdateEnemy()
    {
        if (Objective == FilmObjective.KillAll)
            number -= filmArgs.currectMaxEnemy;
        for (int i = 0; i < filmArgs.currectMaxEnemy; i++)
            UpdateEnemy();
        eaxManager = Scene.FindByTag(EaxManager.Tag).Get<EaxManager>();
        FilmEnv.UpdateProp();
    }

    /// <summary>Tells the player to look for crates or the exit on the map.</summary>
    public void ShowInfo()
    {
        if (Objective is not (FilmObjective.OpenCrates or FilmObjective.ReachExit))
            return;
        infoText.TweenText(Localized.Text(Objective == FilmObjective.OpenCrates ? "OpenMapText" : "OpenMapText1"), 1);
        uiLevel.PlaySound(HudSound.SupplyBengin, 0);
        infoText.TweenColor(Color.Clear, 1).Delay(4);
    }

    /// <summary>One of the film's zombies has died.</summary>
    public void KillOneEneng()
    {
        killNumber++;
        currectNumber--;
        switch (Objective)
        {
            case FilmObjective.KillAll:
                PulseCounter(--showNumber);
                if (--number >= 0)
                    UpdateEnemy();
                if (currectNumber <= 0)
                    WinByKill();
                break;
            case FilmObjective.OpenCrates:
                UpdateEnemy();
                break;
            case FilmObjective.KillSome or FilmObjective.HoldOut or FilmObjective.ReachExit:
                if (Objective == FilmObjective.KillSome && killNumber >= filmArgs.accectNumber)
                    WinByKill();
                UpdateEnemy();
                PulseCounter(killNumber);
                break;
        }
    }

    /// <summary>The clock has counted another game hour.</summary>
    public void UpdateTime(int time)
    {
        if (Objective == FilmObjective.HoldOut && time == filmArgs.accectTime)
            VictoryFilm2();
    }

    /// <summary>Wins in slow motion, and leaves time to gather loot before the results.</summary>
    public void VictoryFilm()
    {
        if (isFinsh)
            return;
        isFinsh = true;
        uiLevel.VictoryFilm();
        Run(DJSIE());
    }

    /// <summary>Wins, and goes straight on to the results.</summary>
    public void VictoryFilm2()
    {
        if (isFinsh)
            return;
        uiLevel.PlaySound(HudSound.FilmRun, 0);
        isFinsh = true;
        uiLevel.VictoryFilm2();
    }

    /// <summary>Sends in a zombie when the film has had none for a while.</summary>
    public void OnFrame()
    {
        if (currectNumber != 0 || isFinsh)
            return;
        errorTime += Time.Delta;
        if (errorTime < SecondsWithoutZombies)
            return;
        errorTime = 0;
        UpdateEnemy();
    }

    void UpdateEnemy()
    {
        enemyFactoryManger.CreatFilmEnemy();
        currectNumber++;
    }

    void WinByKill()
    {
        if (!isFinsh)
            uiLevel.PlaySound(HudSound.FilmKill, 0);
        VictoryFilm();
    }

    void PulseCounter(int count)
    {
        const float RestingSize = 40, PeakSize = 60;
        Tween.KillAll(numberText);
        numberText.Color = startColor;
        numberText.Text = count.ToString();
        Resize(PeakSize, 0.15f).Ease(Ease.OutBack).OnComplete(() =>
            Resize(RestingSize, 0.05f).Ease(Ease.Linear).OnComplete(() => numberText.TweenColor(endColor, 0.1f)));

        Tween Resize(float to, float seconds) =>
            Tween.Value(numberText, numberText.Size, to, seconds, size => numberText.Size = size);
    }

    IEnumerable<Wait> DJSIE()
    {
        yield return Wait.Seconds(3);
        djs.Owner.Show();
        for (int left = CountdownFrom; left >= 0; left--)
        {
            djs.Text = Localized.Text("DaoJiShi", left);
            yield return Wait.Seconds(1);
        }

        uiLevel.IntoGoAccounts();
    }
}
