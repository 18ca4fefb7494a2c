/*
 * Builds a level's sounds up front, then switches them as the game goes on. Loops are started and
 * stopped by showing and hiding their owner, while single sounds are set off with Play or
 * PlayDelayed. Init has to run before the hums, supplies, weather and low-health sound are used,
 * and InitDefModel before the tower, repair and ammo sounds. What the Source method builds hangs
 * under offOn, so hiding that one object covers them together.
 */
namespace Duskhold.Game;

/// <summary>Owns a level's placed and looping sounds. A loop plays while its object is shown.</summary>
public sealed class EaxManager : Component
{
    public const string Tag = "T_Eax";
    public const string AmbienceFolder = @"Audio\EAX\";

    /// <summary>The vending machines keep quiet during the intro.</summary>
    const float HumDelay = 6;

    /// <summary>The parent of the sources, and so the switch of the sound option.</summary>
    public required SceneObject offOn;

    /// <summary>
    /// The two tower lists run in step: index i in both belongs to the tower at towerPoint[i].
    /// Adding to one alone would make ShowTower switch the wrong sounds.
    /// </summary>
    readonly List<AudioSource> autoShopAudios = [], towerWorking = [], towerBrokeing = [];
    /// <summary>
    /// The last two stay null until InitDefModel has run; Init sets the others.
    /// </summary>
    AudioSource supllyUnlock = null!, supplyOpen = null!, hpLow = null!, towerRep = null!, getAmmo = null!;

    /// <summary>The rain, the three thunders and the strike.</summary>
    AudioSource rianSound = null!, lei1 = null!, lei2 = null!, lei3 = null!, leiDian = null!;

    public static EaxManager Find() => Scene.FindByTag(Tag).Get<EaxManager>();

    public void Init(string levelName, AutoMatManager autoManeger)
    {
        foreach (var machine in autoManeger.InitSound(this))
            autoShopAudios.Add(Source(@"Audio\Music\Mus_VendingMachine_pfb", shown: false, machine.Position));
        supllyUnlock = Source(Consts.P_EaxAudio + "SFX_Battle_Supply_Unlocking_lp_pfb", shown: false);
        // Built shown, like the thunders below, because it is started by Play and nothing here
        // shows it later.
        supplyOpen = Source(Consts.P_EaxAudio + "SFX_Battle_Supply_Unpack_pfb", shown: true);
        hpLow = Source(Consts.P_EaxAudio + "SFX_Battle_Crises_pfb", shown: false);
        lei1 = Source(AmbienceFolder + "EAX_Weather_Thunder01_pfb", shown: true);
        lei2 = Source(AmbienceFolder + "EAX_Weather_Thunder02_pfb", shown: true);
        lei3 = Source(AmbienceFolder + "EAX_Weather_Thunder03_pfb", shown: true);
        rianSound = Source(AmbienceFolder + "EAX_Weather_Rain_pfb", shown: false);
        // The rain starts silent so that the first StartRain has a volume to raise from zero.
        rianSound.Volume = 0;
        leiDian = Assets.Create(Consts.P_EaxAudio + "SFX_Tower_Attack_01_pfb").Get<AudioSource>();
        After(HumDelay, () => ShowHums(true));
    }

    public void InitDefModel(DefModelType dmt)
    {
        foreach (var point in dmt.towerPoint)
        {
            towerWorking.Add(Source(Consts.P_EaxAudio + "SFX_Tower_Working_Loop_pfb", shown: true, point.Position));
            towerBrokeing.Add(Source(Consts.P_EaxAudio + "SFX_Tower_Break_Loop_pfb", shown: false, point.Position));
        }

        towerRep = Source(Consts.P_EaxAudio + "SFX_RepicTower_01_pfb", shown: false);
        getAmmo = Source(Consts.P_EaxAudio + "SFX_GetAmmo_pfb", shown: false);
    }

    public void OpenEaxSound() => offOn.Show();

    public void CloseEaxSound() => offOn.Hide();

    public void OpenAutoMatSound()
    {
        // CloseAutoMatSound leaves the hums both hidden and at volume 0, so showing them is not
        // enough and the volume is raised again too.
        ShowHums(true);
        autoShopAudios.ForEach(hum => hum.TweenVolume(1, 1));
    }

    public void CloseAutoMatSound()
    {
        autoShopAudios.ForEach(hum => hum.TweenVolume(0, 1));
        // The wait matches the one-second fade; hiding the hums at once would cut them off before
        // they had faded.
        After(1, () => ShowHums(false));
    }

    public void UnlockSpully(SceneObject pos) => StartLoop(supllyUnlock, pos);

    public void CloseUnlockSupply() => supllyUnlock.Owner.Hide();

    public void OpenSupplySound(SceneObject pos)
    {
        supplyOpen.Position = pos.Position;
        supplyOpen.Play();
    }

    public void OpenHpLowSound() => hpLow.Owner.Show();

    public void CloseHpLowSound() => hpLow.Owner.Hide();

    public void StartRain(float time)
    {
        // A fade-out that is still running would hide the new rain when it ends.
        Tween.KillAll(rianSound);
        rianSound.Owner.Show();
        // InQuart follows the fourth power of the elapsed share: from silence, the volume is only
        // 0.5^4 = 0.0625 halfway through, and most of the rise comes at the end.
        rianSound.TweenVolume(1, time).Ease(Ease.InQuart);
    }

    /// <summary>
    /// The rain's owner is hidden only when the fade completes, so the loop doesn't go on running
    /// unheard.
    /// </summary>
    public void EndRain(float time) => rianSound.TweenVolume(0, time).Ease(Ease.InQuart).OnComplete(CloseRainSound);

    /// <summary>Thunders.</summary>
    public void SanDian()
    {
        // If the thunder picked is still sounding, it is left to finish and no other is chosen, so
        // a call may add no sound.
        var thunder = Chance.Looks.Pick([lei1, lei2, lei3]);
        if (!thunder.IsPlaying)
            thunder.Play();
    }

    /// <summary>The crack of lightning striking a place.</summary>
    public void GodKill(Vector3 pos)
    {
        leiDian.Position = pos;
        leiDian.PlayDelayed(0.05f);
    }

    public void TowerBroke(int index) => ShowTower(index, working: false);

    public void TowerOk(int index) => ShowTower(index, working: true);

    public void OpenGetAmmoSound(SceneObject pos) => StartLoop(getAmmo, pos);

    public void CloseGetAmmoSound() => getAmmo.Owner.Hide();

    public void OpenRepTowar(SceneObject pos) => StartLoop(towerRep, pos);

    public void CloseRepTower() => towerRep.Owner.Hide();

    static void StartLoop(AudioSource loop, SceneObject place)
    {
        // Moved before it is shown, so that the loop doesn't start at the place of its last use.
        loop.Position = place.Position;
        loop.Owner.Show();
    }

    void CloseRainSound() => rianSound.Owner.Hide();

    void ShowHums(bool shown) => autoShopAudios.ForEach(hum => hum.Owner.Shown = shown);

    /// <summary>
    /// Exactly one of a tower's two loops is shown after this. TowerBroke(2) hides towerWorking[2]
    /// and shows towerBrokeing[2]; an index without a tower throws.
    /// </summary>
    void ShowTower(int index, bool working) =>
        (towerWorking[index].Owner.Shown, towerBrokeing[index].Owner.Shown) = (working, !working);

    /// <summary>
    /// Builds a source from a template and hangs it under offOn. Without a position it starts at
    /// the origin; StartLoop and OpenSupplySound move theirs before they are heard.
    /// </summary>
    AudioSource Source(string path, bool shown, Vector3 position = default)
    {
        // The position is converted to offOn's own space because the source becomes its child.
        // Visibility is settled before it is added, so a source meant to be hidden never joins
        // offOn shown.
        var source = Assets.Load<Template>(path).Build();
        (source.Shown, source.LocalPosition) = (shown, offOn.ToLocal(position));
        return offOn.AddChild(source).Get<AudioSource>();
    }
}
