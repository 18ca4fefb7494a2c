/*
 * Shows the results of a defense run, unlocks what its waves have earned and pays its gold.
 * ShowDefType does it all in one go: it fills the form, passes the wave to UnLockDef, and lets
 * defModeIE store a new best and pay.
 */
namespace Duskhold.Game;

public sealed partial class Accounts
{
    /// <summary>The weapons that are unlocked by surviving a number of waves.</summary>
    public static readonly (int Wave, string Name)[] WaveWeapons =
        [(5, "Crossbow"), (15, "M500"), (25, "GrenadeLauncher")];

    public required Label defwaveText;

    public void ShowDefType(int wave, int goldNumber)
    {
        rewardMoney = goldNumber;
        ShowForm(defModel);
        defwaveText.Text = Localized.Text("defWaveNumberText", wave);
        // Read before defModeIE stores the new best, so a run to wave 15 against a best of 12
        // shows 12 and still counts as a record.
        int best = Preferences.GetInt(Consts.S_DefWaveNumber);
        ShowBest(best);
        LoadReward();
        UnLockDef(wave);
        uilevel.PlaySound(HudSound.ClearAccounts, 0);
        PostBestWave();
        defModeIE(wave, best);
    }

    /// <summary>Records a new best and pays, without waiting for the count-up.</summary>
    void defModeIE(int wave, int waveHightNumber)
    {
        if (wave > waveHightNumber)
        {
            Preferences.SetInt(Consts.S_DefWaveNumber, wave);
            StampNewRecord();
        }

        if (rewardMoney > 0)
            PayRunReward(rewardMoney);
    }

    void UnLockDef(int waveNumber)
    {
        if (waveNumber >= 5 && Achievements.UnlockOnce(Consts.Ach_Def01))
            FaceBookManager.instatce.Def01Event();
        if (waveNumber >= 10)
            Achievements.UnlockOnce(Consts.Ach_Def02);
        if (waveNumber >= 20)
            Achievements.UnlockOnce(Consts.Ach_Def03);

        // Zip pairs weapons and labels by position and stops at the shorter list, so a fourth
        // weapon needs a fourth label. Wave 15 gives the first two weapons, unless they are owned
        // already.
        foreach (var ((wave, name), line) in WaveWeapons.Zip([unlockText1, unlockText2, unlockText3]))
        {
            if (waveNumber >= wave)
                UnlockWeapon(name, line);
        }

        if (waveNumber >= 30)
            Achievements.UnlockOnce(Consts.Ach_Def04);
    }
}
