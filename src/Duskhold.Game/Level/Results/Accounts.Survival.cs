namespace Duskhold.Game;

public sealed partial class Accounts
{
    public const int ScorePerHour = 100;
    const int HighestHonestScore = 2_100_000_000;
    const int HoursForDefense = 72;
    public const int HoursForRole = 240;
    public const int HoursForWeapon = 360;

    // The caption and the value of the hours survived
    public required Label lefeTimeTextUI;
    public required Label leftText;

    public required Label killScoreText;

    /// <summary>The notice that no run on this map has lasted longer.</summary>
    public required Label newDateText;

    /// <summary>The mark on a score that play cannot reach.</summary>
    public required SceneObject niubi;

    /// <summary>Game hours survived.</summary>
    int l;

    /// <summary>Scores a survival run. The gold and gems it names were credited while it went on.</summary>
    public void ShowLevel(int m_KillScore, int sumTime, int goldNumber, int rewardNum)
    {
        ShowForm(levelModel);
        uilevel.PlaySound(HudSound.ClearAccounts, 0);
        l = sumTime;
        lefeTimeTextUI.Text = Localized.Text("LeftTimeText") + ":";
        leftText.Text = l + Localized.Text("hourText");
        newDateText.Owner.Shown = StoreIfBest(LevelId + "Hour", l);

        ShowBest(Preferences.GetInt(LevelId + "Score"));
        killScoreText.Text = m_KillScore.ToString();
        S = int.CreateSaturating(m_KillScore + (long)ScorePerHour * l);
        if (S > HighestHonestScore)
        {
            niubi.Show();
            Achievements.Unlock(Consts.Ach_Cheat);
        }
        else
        {
            isNew = StoreIfBest(LevelId + "Score", S);
        }

        LoadReward();
        GoManCityBtn.Interactable = false;
        UnLockLevel();
        SetIosLiank2();
    }

    static bool StoreIfBest(string key, int value)
    {
        if (value <= Preferences.GetInt(key))
            return false;
        Preferences.SetInt(key, value);
        return true;
    }

    /// <summary>Opens a map or gives the player a survivor, unless that has happened before.</summary>
    static bool Unlock(string id)
    {
        if (Preferences.GetString(id) == "true")
            return false;
        Preferences.SetString(id, "true");
        return true;
    }

    void UnLockLevel()
    {
        var map = SurvivalMap.Find(LevelId)!;
        if (map == SurvivalMap.All[0] && l >= HoursForDefense && Unlock(LevelIds.Defense))
            ShowUnlock(unlockText1, "UnLockLevelText", "UnLockDefModelText");
        if (l >= HoursForRole)
        {
            if (Unlock(map.Role))
                ShowUnlock(unlockText2, "UnLockRoleText", map.Role + "RoleName");
            Achievements.UnlockOnce($"ACH_{map.Id}Left");
        }

        if (l >= HoursForWeapon && UnlockWeapon(map.Weapon, unlockText3))
            Achievements.UnlockOnce($"ACH_{map.Id}LeftKing");
    }
}
