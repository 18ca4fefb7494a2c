namespace Duskhold.Game;

public sealed partial class Accounts
{
    /// <summary>The weapons that are unlocked by surviving a number of waves.</summary>
    public static readonly (int Wave, string Name)[] WaveWeapons =
        [(5, "Crossbow"), (15, "M500"), (25, "GrenadeLauncher")];

    public required Label defwaveText;

    public void ShowDefType(int wave, int goldNumber)
    {
        ShowForm(defModel);
        defwaveText.Text = Localized.Text("defWaveNumberText", wave);
        ShowBest(Preferences.GetInt(Consts.S_DefWaveNumber));
        LoadReward();
        UnLockDef(wave);
        uilevel.PlaySound(HudSound.ClearAccounts, 0);
        PostBestWave();
        defModeIE(wave, goldNumber);
    }

    /// <summary>Records a new best and pays, without waiting for the count-up.</summary>
    void defModeIE(int wave, int goldNumber)
    {
        if (StoreIfBest(Consts.S_DefWaveNumber, wave))
            StampNewRecord();
        if (goldNumber > 0)
            PayRunReward(goldNumber);
    }

    void UnLockDef(int waveNumber)
    {
        (int Wave, string Flag)[] achievements =
            [(5, Consts.Ach_Def01), (10, Consts.Ach_Def02), (20, Consts.Ach_Def03), (30, Consts.Ach_Def04)];

        foreach (var (wave, flag) in achievements)
        {
            if (waveNumber >= wave && Achievements.UnlockOnce(flag) && flag == Consts.Ach_Def01)
                FaceBookManager.instatce.Def01Event();
        }

        foreach (var ((wave, name), line) in WaveWeapons.Zip([unlockText1, unlockText2, unlockText3]))
        {
            if (waveNumber >= wave)
                UnlockWeapon(name, line);
        }
    }
}
