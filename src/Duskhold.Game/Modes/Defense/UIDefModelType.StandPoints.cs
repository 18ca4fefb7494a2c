/*
 * Turns time spent standing at an ammunition point, the supply box or a broken tower into a
 * refill, an opening or a repair. Arriving starts a ring and leaving hides it with its progress
 * lost; StepStandPoints, run from OnStep, advances the three rings and calls the matching action
 * in the step that fills one. InitSupply has to run before any of the sound calls, since it alone
 * sets the EaxManager they go through.
 */
namespace Duskhold.Game;

// The ammunition point, the supply box and broken towers: all are used by standing at them.
public sealed partial class UIDefModelType
{
    const float AmmoRestSeconds = 15;
    const float SupplyRestSeconds = 30;

    public required StandRing reloadUI;
    public required StandRing supplyUI;
    public required StandRing repUI;

    EaxManager eax = null!;
    DefSupply defSupply = null!;

    // What the player last stepped up to
    SceneObject ammo = null!;
    DefTower tower = null!;

    /// <summary>
    /// Seconds to fill the ammunition ring and the supply ring alike. It is read at each step, so
    /// lowering it also shortens a ring that is already filling.
    /// </summary>
    float getAmmoAndSupplyTime = 15;
    float repTowerTime = 10;

    public void InitSupply(DefSupply supply)
    {
        defSupply = supply;
        eax = Scene.FindByTag(EaxManager.Tag).Get<EaxManager>();
    }

    public void GetAmmoTimeLv1() => getAmmoAndSupplyTime = 13;

    public void GetAmmoTimeLv2() => getAmmoAndSupplyTime = 11;

    public void GetAmmoTimeLv3() => getAmmoAndSupplyTime = 9;

    public void RepTowerTimeLv1() => repTowerTime = 9;

    public void RepTowerTimeLv2() => repTowerTime = 7;

    public void RepTowerTimeLv3() => repTowerTime = 6;

    public void OpenReload(SceneObject go)
    {
        ammo = go;
        reloadUI.Begin(go);
    }

    public void CloseReload() => reloadUI.End();

    public void SupplyOpening(SceneObject box)
    {
        eax.UnlockSpully(box);
        supplyUI.Begin(box);
    }

    public void StopSupplyOpen()
    {
        eax.CloseUnlockSupply();
        supplyUI.End();
    }

    public void StartRepTower(DefTower m_tower)
    {
        tower = m_tower;
        repUI.Begin(m_tower.Owner);
    }

    public void StopRepTower() => repUI.End();

    public void OpenGetAmmoSound(SceneObject pos) => eax.OpenGetAmmoSound(pos);

    public void CloseGetAmmoSound() => eax.CloseGetAmmoSound();

    public void OpenRepSound(SceneObject pos) => eax.OpenRepTowar(pos);

    public void CloseRepSound() => eax.CloseRepTower();

    void StepStandPoints()
    {
        if (reloadUI.Advance(getAmmoAndSupplyTime))
            RefillAmmunition();
        if (supplyUI.Advance(getAmmoAndSupplyTime))
            OpenSupplyBox();
        if (repUI.Advance(repTowerTime))
            RepairTower();
    }

    void RefillAmmunition()
    {
        uiLevel.AmmoFull();
        uiLevel.ShowPickup(propType.Ammo, ammo);
        uiLevel.PlaySound(HudSound.AmmoMax, 0);
        var point = ammo.Get<DefAmmo>();
        point.Reloaded();
        point.After(AmmoRestSeconds, point.Reloaded2);
    }

    void OpenSupplyBox()
    {
        defSupply.Open();
        eax.OpenSupplySound(defSupply.Owner);
        eax.CloseUnlockSupply();
        defSupply.Opened();
        // The rest has to outlast the 3.5 seconds of the box's spill, because Opened2 takes back
        // the pickups still lying and makes the box usable again.
        defSupply.After(SupplyRestSeconds, defSupply.Opened2);
    }

    void RepairTower()
    {
        uiLevel.ShowMessage2(InfoMessageId.RepFinish, "", 1.5f, Color.Green, tower.Owner);
        // Also ends the repair sound, by calling back into CloseRepSound.
        tower.TowerOK();
        uiLevel.PlaySound(HudSound.TowerRpeFinsh, 0);
        Achievements.Report(Consts.Ach_RepTower, Preferences.Increment(Consts.S_RepTowerTimes));
    }
}
