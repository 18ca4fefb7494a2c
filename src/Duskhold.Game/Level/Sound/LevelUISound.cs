/*
 * Keeps one ready audio source for each sound in Bank and plays it on request. Init creates the
 * sources and files them in a dictionary by HudSound, and PlaySound and StopSound only look them
 * up there. Init therefore has to come first, and it needs the player in the scene, because some
 * sounds are attached to the player instead of this object.
 */
namespace Duskhold.Game;

/// <summary>The level's interface and item sounds. Each has one source, so it never overlaps itself.</summary>
public sealed class LevelUISound : Component
{
    /// <summary>What <see cref="StopSound"/> takes to stop the revive countdown.</summary>
    public const int ReviveCountdown = 1;

    /// <summary>
    /// Two sounds may name the same template, as OpenDead and OnClickVido do, and still get a
    /// source each. A sound listed twice would create two objects, and only the later one could be
    /// reached.
    /// </summary>
    static readonly (HudSound Sound, string Template)[] Bank =
    [
        (HudSound.AutoMatInto, "UI_Machine_Into_pfb"),
        (HudSound.AutoMatExit, "UI_Machine_Exit_pfb"),
        (HudSound.AmmoMax, "UI_Machine_Bullet_pfb"),
        (HudSound.ShopBuy, "UI_Machine_Buy_pfb"),
        (HudSound.PushGameInto, "UI_Pause_Into_pfb"),
        (HudSound.PushGameExit, "UI_Pause_Exit_pfb"),
        (HudSound.OpenBigMap, "UI_Map_Into_pfb"),
        (HudSound.CloseBigMap, "UI_Map_Exit_pfb"),
        (HudSound.OpenLevelUp, "UI_Award_Into_pfb"),
        (HudSound.UpGps, "UI_Award_GPS_pfb"),
        (HudSound.UpBattery, "UI_Award_Battery_pfb"),
        (HudSound.UpAutoShop, "UI_Award_Machine_pfb"),
        (HudSound.UpDefBuff, "UI_Award_Debuff_pfb"),
        (HudSound.UpOpenSupplyTime, "UI_Award_Supply_pfb"),
        (HudSound.UpGrenade, "UI_Award_Grenade_pfb"),
        (HudSound.OpenDead, "UI_Death_Into_pfb"),
        (HudSound.OnClickVido, "UI_Death_Into_pfb"),
        (HudSound.TaskLast, "UI_Death_Last_pfb"),
        (HudSound.ClearAccounts, "UI_GameOver_Succeed_pfb"),
        (HudSound.FaildAccounts, "UI_GameOver_Defeated_pfb"),
        (HudSound.SocreAni, "UI_GameOver_Clearing_pfb"),
        (HudSound.TimeTaskBegin, "UI_TimeTask_Begin_pfb"),
        (HudSound.TimeTaskClear, "UI_TimeTask_Succeed_pfb"),
        (HudSound.TimeTaskFaild, "UI_TimeTask_Defeated_pfb"),
        (HudSound.TimeTaskTime, "UI_TimeTask_Last_pfb"),
        (HudSound.NewDate, "UI_GameOver_NewRecord_pfb"),
        (HudSound.SupplyBengin, "SFX_Battle_Supply_Renewal_pfb"),
        (HudSound.UseFood, "SFX_Item_FoodUse_pfb"),
        (HudSound.UseDrink, "SFX_Item_EnergyUse_pfb"),
        (HudSound.Usedrug, "SFX_Item_CureUse_pfb"),
        (HudSound.OpenLight, "SFX_Item_LightUse_pfb"),
        (HudSound.CloseLight, "SFX_Item_LightClose_pfb"),
        (HudSound.TowerPowerUp, "tower_Attack_Up_pfb"),
        (HudSound.TowerSpeedUp, "tower_Speed_Up_pfb"),
        (HudSound.TowerRpeFinsh, "rep_Tower_Finsh_pfb"),
        (HudSound.FilmKill, "UI_Story_Kill_pfb"),
        (HudSound.Filmbox, "UI_Story_Box_pfb"),
        (HudSound.FilmRun, "UI_Story_Run_pfb"),
        (HudSound.FilmClear, "UI_Story_Achieve_pfb"),
        (HudSound.FaildAll, "UI_General_Restrict_pfb"),
        (HudSound.OnClickAll, "UI_General_Select_pfb"),
        (HudSound.UseGold, "UI_General_Coin_pfb"),
        (HudSound.UseGem, "UI_General_Gem_pfb"),
        (HudSound.EnemyComming, "SFX_EnemyComming_01_pfb"),
    ];

    readonly Dictionary<HudSound, AudioSource> sources = [];

    public void Init()
    {
        var role = Scene.FindByTag(Consts.T_Player);
        foreach (var (sound, template) in Bank)
        {
            // The template's prefix alone picks the folder: names with SFX_ come from P_EaxAudio,
            // and others, such as those with tower_, from P_LevelUiSound.
            string folder = template.StartsWith("SFX_") ? Consts.P_EaxAudio : Consts.P_LevelUiSound;
            // Compares the enum's numeric values, ends included. A new HudSound placed between
            // UseFood and CloseLight would be attached to the player too, so the order of that
            // enum matters here.
            bool comesFromPlayer = sound is >= HudSound.UseFood and <= HudSound.CloseLight;
            sources[sound] = Assets.Create(folder + template, comesFromPlayer ? role : Owner).Get<AudioSource>();
        }
    }

    /// <summary>
    /// A sound without a source is passed over silently, which also holds for calls made before
    /// Init.
    /// </summary>
    public void PlaySound(HudSound index, float deleyTime) => sources.GetValueOrDefault(index)?.PlayDelayed(deleyTime);

    /// <summary>Only <see cref="ReviveCountdown"/> can be stopped.</summary>
    public void StopSound(int index)
    {
        // The index is this class's own code and not a HudSound value. Unlike PlaySound, this
        // lookup throws if Init has not filled the dictionary.
        if (index == ReviveCountdown)
            sources[HudSound.TaskLast].Stop();
    }
}
