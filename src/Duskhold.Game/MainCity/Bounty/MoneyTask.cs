namespace Duskhold.Game;

/// <summary>The bounty board: one task of kills for gems, to be claimed when done or swapped for another.</summary>
public sealed partial class MoneyTask : Component
{
    public const int SwapPrice = 3000;

    const string FirstTarget = "30001";

    public required Label[] texts;
    public required Label targetAndNumberText, taskRateText, rewardText, todayLookADTimesText, price;

    /// <summary>The target's portrait.</summary>
    public required Image enemyTitle;

    /// <summary>The swaps, for gold and for a video.</summary>
    public required SceneObject updateBtn, lookAdBtn;
    public required SceneObject getRewardBtn, doubleGetRewardBtn;

    /// <summary>The shine on the claim button.</summary>
    public required SceneObject finshBtnSanGuang;

    /// <summary>The box that asks before a swap, and the blocker while a task is being replaced.</summary>
    public required SceneObject mask, mask2;

    UIMainCity uiMainCity = null!;
    SceneObject enemyPoint = null!;
    EnemyBase enemyGo = null!;
    List<string> enemyNamesKill = [];
    int targetNumber, rateTarget, rewardNumber;

    /// <summary>The language of the texts, and the mark that they put between the count's label and number.</summary>
    string langue = "", countSeparator = ":";

    static string TargetId => Preferences.GetString(Consts.S_MoneyTaskTargetName, FirstTarget);

    static int VideoSwapsLeft => Preferences.GetInt(Consts.S_LookADTaskUpdateToady);

    public bool IsComplete => rateTarget >= targetNumber;

    /// <summary>How much of the task is done, 0..1.</summary>
    public float Progress => IsComplete ? 1 : (float)rateTarget / targetNumber;

    /// <summary>The kinds that can be a target: those the player has killed.</summary>
    public static List<string> GetEnemyName() => TextXMLTool.instatce.GetEnemyList(TextXMLTool.OrdinaryEnemyTable)
        .FindAll(id => Preferences.GetInt(id + "Num") > 0);

    public void Init(UIMainCity maincity)
    {
        InitText();
        uiMainCity = maincity;
        enemyPoint = Scene.FindByTag(HubTags.BountyPoint);
        enemyNamesKill = GetEnemyName();
        adLoad.Hide();
        targetNumber = Preferences.GetInt(Consts.S_MoneyTaskTargetNumber, 50);
        rateTarget = Math.Min(Preferences.GetInt(Consts.S_MoneyTaskTargetRate), targetNumber);
        rewardNumber = Preferences.GetInt(Consts.S_MoneyTaskMoneyNumber, 10);
        rewardText.Text = $"x{rewardNumber}";
        UpdateEnemyModel(TargetId);
        ShowTask();
        CountVideoSwaps();
        OfferVideoSwap();
    }

    public void Open()
    {
        mask.Shown = mask2.Shown = adLoad.Shown = false;
        if (langue != GameData.m_UserArgs.language)
        {
            langue = GameData.m_UserArgs.language;
            InitText();
            countSeparator = ": ";
        }

        ShowTask();

        // Read again at every opening, since a new day may have begun while the hub was open.
        CountVideoSwaps();
        OfferVideoSwap();
        RewardedVideoRequest.DropLoadHandlers();
        UpdatePriceColor();
    }

    public void UpdatePriceColor()
    {
        if (Owner.Shown)
            price.Color = HubColors.WhiteOrRed(SDTool.instatce.IsEnough(SwapPrice));
    }

    void InitText() => texts.Localize();

    void UpdateEnemyModel(string name)
    {
        enemyGo = EnemyTitle.CreateDisplayModel(name, enemyPoint);
        enemyTitle.Picture = HubPictures.Enemy(name);
    }

    void ShowTask()
    {
        targetAndNumberText.Text = $"{Localized.Text("Name" + TargetId)}×{targetNumber}";
        taskRateText.Text = $"{rateTarget}/{targetNumber}";
        taskRateText.Color = IsComplete ? HubColors.Green : Color.White;
        updateBtn.Shown = lookAdBtn.Shown = todayLookADTimesText.Owner.Shown = !IsComplete;
        getRewardBtn.Shown = doubleGetRewardBtn.Shown = finshBtnSanGuang.Shown = IsComplete;
    }

    /// <param name="separator">The mark between the label and the number, from now on; by default the last one.</param>
    void CountVideoSwaps(string? separator = null)
    {
        countSeparator = separator ?? countSeparator;
        todayLookADTimesText.Text = Localized.Text("todaylookADtimes") + countSeparator + VideoSwapsLeft;
    }

    void OfferVideoSwap()
    {
        todayLookADTimesText.Color = HubColors.WhiteOrRed(VideoSwapsLeft > 0);
        lookAdBtn.Get<Button>().Interactable = VideoSwapsLeft > 0;
    }

    /// <summary>
    /// Draws and stores a new task. With no other kind to hunt, the target stays and the numbers change.
    /// </summary>
    void UpdateTask2()
    {
        var others = enemyNamesKill.FindAll(id => id != TargetId);
        string id = others.Count > 0 ? Chance.Rules.Pick(others) : TargetId;
        enemyGo.Owner.Destroy();
        UpdateEnemyModel(id);
        var enemy = enemyGo.GetEnemyInfo();
        SetKillNumberAndReward(id, enemy.address, enemy.type, enemy.enemyLv, ref targetNumber, ref rewardNumber);
        rateTarget = 0;

        Preferences.SetInt(Consts.S_MoneyTaskTargetNumber, targetNumber);
        Preferences.SetString(Consts.S_MoneyTaskTargetName, id);
        Preferences.SetInt(Consts.S_MoneyTaskTargetRate, rateTarget);
        Preferences.SetInt(Consts.S_MoneyTaskMoneyNumber, rewardNumber);
        rewardText.Text = $"×{rewardNumber}";
        ShowTask();
    }
}
