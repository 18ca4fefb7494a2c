namespace Duskhold.Game;

/// <summary>The map panel: picks a survival map and the hours to aim for, and starts the level.</summary>
public sealed partial class SelectMapUI : Component
{
    /// <summary>The dropdown's entries, in game hours.</summary>
    public static readonly IReadOnlyList<int> Targets = [72, 120, 168, 240, 360];

    // By the map's position, then by target.
    static readonly int[][] Rewards =
    [
        [5, 10, 30, 80, 150],
        [10, 20, 50, 100, 200],
        [20, 40, 60, 120, 250],
        [20, 40, 60, 120, 250],
        [20, 40, 60, 120, 250],
    ];

    public required Label[] texts;

    /// <summary>The keys of these three are their object names followed by the map's id.</summary>
    public required Label levelNameText, levelIntroduceText, condition;
    public required Label conditionText, hourtext;

    /// <summary>The best time and the best score.</summary>
    public required Label bastLeftTime, score;
    public Label? sumScore;
    public required Image levelImage;

    /// <summary>The survival target with its reward.</summary>
    public required SceneObject leftTarget;
    public required Dropdown selectHour;
    public required Label reward;
    public required SceneObject startGameBtn, unLockBtn, leftBtn, rightBtn, lockImage, noOpen;

    public int selectLevelIndex;
    public List<LevelInfoBase> levelInfoList = [];

    int currectTarget;
    int[] rewardsList = Rewards[0];
    UIMainCity uiMainCity = null!;

    /// <summary>Raised with the id of the map that the panel now shows.</summary>
    public event Action<string>? MapShown;

    /// <summary>The maps on offer: all of the table but its first.</summary>
    public static IEnumerable<string> OfferedMaps() =>
        TextXMLTool.instatce.GetListName(Consts.X_Levels + "s", Consts.X_LevelNodePath).Skip(1);

    public static bool IsUnlocked(string levelId) => Preferences.GetString(levelId) == "true";

    public void Init(UIMainCity ui)
    {
        uiMainCity = ui;
        selectLevelIndex = 0;
        levelInfoList = [.. OfferedMaps().Select(id => new LevelInfoBase(id))];
        InitText();
        UpdateReward();
    }

    public void Open()
    {
        UpdataInfo(selectLevelIndex);
        InitText();
        selectHour.Value = 0;
        GetTarget();
    }

    public void GetTarget()
    {
        currectTarget = Targets[selectHour.Value];
        reward.Text = $"{rewardsList[selectHour.Value]}";
    }

    public void LeftOnClick() => MapOnClick((selectLevelIndex + levelInfoList.Count - 1) % levelInfoList.Count);

    public void RightOnClick() => MapOnClick((selectLevelIndex + 1) % levelInfoList.Count);

    public void MapOnClick(int index)
    {
        PlaySound(HubSound.MapBrowse);
        UpdataInfo(selectLevelIndex = index);
    }

    /// <summary>The panel has one sound, whichever a control asks for.</summary>
    public void PlaySound(HubSound index) => uiMainCity.PlaySound(HubSound.MapBrowse);

    public void Exit() => selectLevelIndex = 0;

    public void StartGame()
    {
        var map = levelInfoList[selectLevelIndex].info;
        StartAt(map.SceneIndex, map.levelXmlName);
    }

    public void StartDefGame() => StartAt(SceneIds.Defense, LevelIds.Defense);

    void StartAt(int scene, string levelId)
    {
        var user = GameData.m_UserArgs;
        (user.selcetLevelSceneID, user.levelXmlName, user.targerHour) = (scene, levelId, currectTarget);
        uiMainCity.StartLevel(Get<UIAnimator>());
    }

    void InitText()
    {
        texts.Append(conditionText).Localize();
        hourtext.Text = Localized.Text("hourText");
    }

    void UpdateReward() => rewardsList = Rewards.ElementAtOrDefault(selectLevelIndex) ?? rewardsList;

    void UpdataInfo(int index)
    {
        var map = levelInfoList[index].info;
        string id = map.levelXmlName;
        leftBtn.Shown = rightBtn.Shown = true;
        levelNameText.Text = Localized.Text(levelNameText.Owner.Name + id);
        levelIntroduceText.Text = Localized.Text(levelIntroduceText.Owner.Name + id);
        levelImage.Picture = HubPictures.Map(id);

        bool unlocked = IsUnlocked(id);
        leftTarget.Shown = startGameBtn.Shown = unlocked;
        lockImage.Shown = unLockBtn.Shown = !unlocked;
        noOpen.Shown = !unlocked && map.isOpen != 1;
        condition.Owner.Shown = conditionText.Owner.Shown = !unlocked && map.isOpen == 1;
        if (condition.Owner.Shown)
            condition.Text = Localized.Text(condition.Owner.Name + id);
        if (unlocked)
        {
            UpdateReward();
            GetTarget();
        }

        int best = unlocked ? Preferences.GetInt(id + "Score") : 0;
        score.Text = $"{best}";
        sumScore?.Text = score.Text;
        bastLeftTime.Text = $"{(best == 0 ? 0 : Preferences.GetInt(id + "Hour"))} {Localized.Text("hourText")}";
        MapShown?.Invoke(id);
    }
}
