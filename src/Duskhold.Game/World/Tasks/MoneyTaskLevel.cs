namespace Duskhold.Game;

/// <summary>The panel with the bounty's progress and the countdown to the next survival milestone.</summary>
public sealed class MoneyTaskLevel : Component
{
    /// <summary>The bounty line.</summary>
    public required Label moneyTaskInfo;

    /// <summary>The bounty line's colour at rest, when complete, and in the flash of a kill.</summary>
    public required Color startColor, finshColor, showColor;

    /// <summary>The buttons that unfold and fold the panel, and its body.</summary>
    public required SceneObject xiala, shouqi, xialaPlane;
    public required Label leftTarget, MoneyTask2, RewardText, targetTime, rewardNum;

    /// <summary>Says that a milestone is reached; its object carries a <see cref="TweenAnimation"/>.</summary>
    public required Label taskFinsh;
    public required SceneObject gemImage;

    /// <summary>The hours from each milestone to the next; one to five of them.</summary>
    public required int[] targetTimes;

    UILevel uiLevel = null!;
    string targetName = "";
    int targetNumber;
    bool isFinsh;
    int[] rewards = [];

    /// <summary>Hours left to the milestone.</summary>
    int target;
    int targetIndex;
    int reward;

    /// <summary>The gems of all milestones reached in this run.</summary>
    int subReward;

    static UserArgs User => GameData.m_UserArgs;

    public void Init(TimeSystemUI ts, UILevel ui)
    {
        uiLevel = ui;
        ts.GetTaskManaget(this);
        rewards = User.levelXmlName switch
        {
            "1001" => [50, 80, 100, 120, 150],
            "1002" => [50, 100, 120, 150, 200],
            "1003" => [80, 120, 150, 200, 250],
            "1004" => [80, 150, 200, 250, 300],
            _ => [5, 10, 15, 30, 50],
        };
        targetIndex = subReward = 0;
        BeginMilestone();

        // Without a bounty there is no name to look up.
        targetName =
            string.IsNullOrEmpty(User.moneyTaskTargetName) ? "" : Localized.Text("Name" + User.moneyTaskTargetName);
        targetNumber = User.moneyTaskTargetNumber;
        MoneyTask2.Text = Localized.Text("MoneyTaskText") + ":";
        leftTarget.Text = Localized.Text("LevelLifeTargetText") + ":";
        RewardText.Text = Localized.Text("RewardText");
        taskFinsh.Text = Localized.Text("TaskFinshText");
        WriteBountyLine();
        moneyTaskInfo.Color = isFinsh ? finshColor : startColor;
        Xila();
    }

    /// <summary>A kill has counted toward the bounty.</summary>
    public void Show()
    {
        if (isFinsh)
            return;
        WriteBountyLine();
        moneyTaskInfo.TweenColor(showColor, 0.3f).OnComplete(isFinsh ? OnCompleColor2 : OnCompleColor1);
    }

    /// <summary>A survival hour has passed.</summary>
    public void UpdateTime()
    {
        if (--target != 0)
        {
            targetTime.Text = $"{target}H";
            return;
        }

        ShowMilestone(false);
        taskFinsh.Get<TweenAnimation>().PlayForward();
        subReward += reward;
        Run(TaskUpdateIER());
    }

    public int GetReverwd() => subReward;

    /// <summary>Unfolds the panel.</summary>
    public void Xila() => Unfold(true, HudSound.OpenBigMap);

    /// <summary>Folds the panel away.</summary>
    public void Souqi() => Unfold(false, HudSound.CloseBigMap);

    void Unfold(bool open, HudSound sound)
    {
        (shouqi.Shown, xiala.Shown, xialaPlane.Shown) = (open, !open, open);
        uiLevel.PlaySound(sound, 0);
    }

    void WriteBountyLine()
    {
        isFinsh = User.moenyTaskRate >= targetNumber;
        moneyTaskInfo.Text = $"{targetName} {User.moenyTaskRate}/{targetNumber}";
    }

    void OnCompleColor1() => moneyTaskInfo.TweenColor(startColor, 0.5f);

    void OnCompleColor2() => moneyTaskInfo.TweenColor(finshColor, 0.5f);

    IEnumerable<Wait> TaskUpdateIER()
    {
        targetIndex++;
        SDTool.instatce.AddGem(reward);
        uiLevel.goldManager.UpdateGem();
        uiLevel.PlaySound(HudSound.UseGem, 0);
        if (targetIndex >= targetTimes.Length)
        {
            target = -1;
            yield break;
        }

        yield return Wait.Seconds(2);
        taskFinsh.Get<TweenAnimation>().PlayBackward();
        yield return Wait.Seconds(0.3f);
        BeginMilestone();
        uiLevel.PlaySound(HudSound.TimeTaskBegin, 0);
        ShowMilestone(true);
    }

    void BeginMilestone()
    {
        (target, reward) = (targetTimes[targetIndex], rewards[targetIndex]);
        targetTime.Text = $"{target}H";
        rewardNum.Text = $"x{reward}";
    }

    void ShowMilestone(bool shown) =>
        targetTime.Owner.Shown = gemImage.Shown = RewardText.Owner.Shown = rewardNum.Owner.Shown = shown;
}
