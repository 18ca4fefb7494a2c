namespace Duskhold.Game;

/// <summary>The timed task: so many barrels or zombies within a game day, for gold or gems.</summary>
public sealed class TaskManager : Component
{
    public const string BarrelTarget = "Oil", ZombieTarget = "enemy";

    /// <summary>The countdown turns red and pulses below this many hours.</summary>
    const int LateHours = 9;

    static readonly (int Barrels, int Zombies, int Gold, int Gems)[] Levels =
    [
        (1, 50, 500, 10),
        (3, 100, 1000, 20),
        (5, 200, 2000, 50),
    ];

    /// <summary>The banner of a new task.</summary>
    public required Label TimeTask;
    public required TweenAnimation TimeTaskAni;

    /// <summary>The banner of a cleared task.</summary>
    public required Label taskClear;
    public required TweenAnimation taskClearAni;
    public required SceneObject enemylImage, oilImage, goldImage, gemImage;

    /// <summary>The panel's body, and the button that unfolds it.</summary>
    public required SceneObject taskInfo, xialaButton;
    public required Label taskInfoText, reward, downTimeText, rewardText, taskRateText;
    public required TweenAnimation panelAni, downTimeAni;

    public bool isTaskStart;

    UILevel uiLevel = null!;
    string targetName = "";
    int targetNum, nowTaskNum, rewardNum;
    int downTime;

    /// <summary>0 pays gems, 1 and 2 pay gold.</summary>
    int goldOrGem;
    bool isCD;
    int cDHour;

    bool PaysGems => goldOrGem == 0;

    /// <summary>Draws a task's level, 1 to 3; the longer the run, the harder.</summary>
    public static int tasklevel(int sumTime)
    {
        var (hard, middling) = sumTime switch
        {
            <= 100 => (5, 15),
            <= 200 => (15, 30),
            _ => (30, 50),
        };
        int draw = Chance.Rules.Range(1, 101);
        return draw <= hard ? 3 : draw <= middling ? 2 : 1;
    }

    public void Init(UILevel m_UiLevel, TimeSystemUI m_time)
    {
        uiLevel = m_UiLevel;
        isCD = isTaskStart = false;
        rewardText.Text = Localized.Text("RewardText");
        TimeTask.Text = Localized.Text("TimeTaskText");
        taskClear.Text = Localized.Text("TimeClearText");
        Owner.Hide();
    }

    public void StartTask(int sumtime)
    {
        if (isCD)
            return;
        TimeTask.Owner.Show();
        TimeTaskAni.PlayForward();
        Owner.Show();
        Run(StartTaskIE(sumtime));
    }

    /// <summary>An hour has passed.</summary>
    public void TimeStystemOnComple()
    {
        if (isTaskStart)
            CountDown();
        if (isCD && --cDHour == 0)
            isCD = false;
    }

    /// <summary>A barrel ("Oil") or a zombie (any other name) has been destroyed.</summary>
    public void TaskOnComple(string name)
    {
        if (!isTaskStart || (name == BarrelTarget) != (targetName == BarrelTarget))
            return;
        taskRateText.Text = $"{++nowTaskNum}/{targetNum}";
        if (nowTaskNum != targetNum)
            return;
        EndTask(HudSound.TimeTaskClear);

        // Paid at once: a run that ends in the next moment, with the game stopped, would never see a later payday.
        Pay();
        taskClear.Owner.Show();
        taskClearAni.PlayForward();
        Run(FinshTask());
    }

    /// <summary>Folds the panel away.</summary>
    public void ShouQi() => (taskInfo.Shown, xialaButton.Shown) = (false, true);

    /// <summary>Unfolds the panel.</summary>
    public void XiaLa() => (taskInfo.Shown, xialaButton.Shown) = (true, false);

    IEnumerable<Wait> StartTaskIE(int sumtime)
    {
        yield return Wait.Seconds(0.7f);
        SetTask(tasklevel(sumtime));
        yield return Wait.Seconds(2);
        TimeTaskAni.PlayBackward();
        yield return Wait.Seconds(0.3f);
        TimeTask.Owner.Hide();
    }

    void SetTask(int level)
    {
        bool barrels = Chance.Rules.Percent(50);
        targetName = barrels ? BarrelTarget : ZombieTarget;
        (oilImage.Shown, enemylImage.Shown) = (barrels, !barrels);
        goldOrGem = Chance.Rules.Range(0, 3);
        taskInfoText.Text = Localized.Text($"Task{targetName}Level{level}");

        var row = Levels[level - 1];
        targetNum = barrels ? row.Barrels : row.Zombies;
        rewardNum = PaysGems ? row.Gems : row.Gold;
        reward.Text = $"{rewardNum}";
        nowTaskNum = 0;
        taskRateText.Text = $"0/{targetNum}";
        (gemImage.Shown, goldImage.Shown) = (PaysGems, !PaysGems);
        downTime = TimeSystemUI.HoursPerDay;
        ShowCountdown();

        XiaLa();
        Owner.Show();
        panelAni.PlayForward();
        (isTaskStart, isCD) = (true, false);
        uiLevel.PlaySound(HudSound.TimeTaskBegin, 0);
    }

    void CountDown()
    {
        if (--downTime < LateHours)
        {
            downTimeAni.Restart();
            uiLevel.PlaySound(HudSound.TimeTaskTime, 0);
        }

        ShowCountdown();
        if (downTime >= 0)
            return;
        EndTask(HudSound.TimeTaskFaild);
        panelAni.PlayBackward();
        Run(ClosePlane());
    }

    void ShowCountdown()
    {
        downTimeText.Color = downTime < LateHours ? Color.Red : Color.White;
        downTimeText.Text = $"{downTime}:00";
    }

    void EndTask(HudSound sound)
    {
        (isTaskStart, isCD, cDHour) = (false, true, Chance.Rules.Range(5, 8));
        uiLevel.PlaySound(sound, 0);
    }

    /// <summary>Shows the cleared banner for a while, then folds the panel away.</summary>
    IEnumerable<Wait> FinshTask()
    {
        yield return Wait.Seconds(2.5f);
        panelAni.PlayBackward();
        yield return Wait.Seconds(1.5f);
        taskClearAni.PlayBackward();
        yield return Wait.Seconds(0.5f);
        taskClear.Owner.Hide();
        Run(ClosePlane());
    }

    void Pay()
    {
        if (PaysGems)
        {
            SDTool.instatce.AddGem(rewardNum);
            uiLevel.goldManager.UpdateGem();
        }
        else
        {
            SDTool.instatce.AddGold(rewardNum);
            uiLevel.goldManager.UpdateMoney();
        }

        uiLevel.PlaySound(PaysGems ? HudSound.UseGem : HudSound.UseGold, 0);
    }

    IEnumerable<Wait> ClosePlane()
    {
        yield return Wait.Seconds(0.2f);
        taskInfoText.Text = downTimeText.Text = "";
        Owner.Hide();
    }
}
