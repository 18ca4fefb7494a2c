namespace Duskhold.Game;

/// <summary>
/// The level-up panel: offers two of the perks that are below their top level, and applies the one picked.
/// </summary>
public sealed class LevelUp : Component
{
    public required SceneObject bg;

    /// <summary>The survival perks, by slot.</summary>
    public required LevelupBtn[] btns1;

    /// <summary>The defense perks, by slot. Slots 1, 3 and 4 are the same perks as in survival.</summary>
    public required LevelupBtn[] btns2;

    public required Label textR;

    // The left, right and middle places for a card
    public required SceneObject lp;
    public required SceneObject rp;
    public required SceneObject mp;

    public required SupplyUI sup;

    UILevel uilevel = null!;
    RoleBase role = null!;
    MinMap mimp = null!;
    Flashligh fls = null!;
    AutoMatBuyButton ambt = null!;
    GrenadeUI grenadeUI = null!;
    UIDefModelType? def;
    LevelupBtn[] btns = [];
    Tween? growing;
    bool isPutAside;

    UIDefModelType Defense => def ?? throw new InvalidOperationException("Only the defense mode has this perk.");

    public void Init(
        UILevel ui,
        RoleBase m_Role,
        MinMap mp,
        Flashligh m_fls,
        AutoMatBuyButton mab,
        GrenadeUI M_greandeUI,
        UIDefModelType? M_def)
    {
        (uilevel, role, mimp, fls, ambt, grenadeUI, def) = (ui, m_Role, mp, m_fls, mab, M_greandeUI, M_def);
        btns = def is null ? btns1 : btns2;
        foreach (var unused in def is null ? btns2 : btns1)
            unused.Owner.Hide();

        textR.Text = Localized.Text("LeftRewardText");
        string prefix = GameData.m_UserArgs.language == Languages.Chinese ? "等级." : "LV.";
        for (int slot = 0; slot < btns.Length; slot++)
            btns[slot].Init(prefix, slot);
        bg.LocalScale = Vector3.Zero;
        Owner.Hide();
    }

    /// <summary>An offer is on the screen.</summary>
    public bool IsOpen => Owner.IsActive;

    /// <summary>Opens an offer: the one put aside, if any, or two new perks.</summary>
    public void Show()
    {
        Owner.Show();
        if (!isPutAside)
            Deal();
        isPutAside = false;
        Array.ForEach(btns, card => card.Open());

        // Nothing can be picked while the panel grows, so a click meant as a shot picks no perk.
        CloseAllBtn();
        growing = bg.TweenScale(1, 0.5f).Ease(Ease.InOutQuad).Unscaled().OnComplete(ShowComple);
        uilevel.PlaySound(HudSound.OpenLevelUp, 0);
    }

    /// <summary>
    /// Takes the offer off the screen unpicked. The next <see cref="Show"/> brings the same cards back.
    /// </summary>
    public void PutAside()
    {
        growing?.Kill();
        CloseAllBtn();
        bg.LocalScale = Vector3.Zero;
        Owner.Hide();
        isPutAside = true;
    }

    public void ShowComple() => Array.ForEach(btns, card => card.Open());

    public void CloseAllBtn() => Array.ForEach(btns, card => card.Close());

    public void CloseLevelUp()
    {
        bg.LocalScale = Vector3.Zero;
        Owner.Hide();
        uilevel.CloseLevelUp();
    }

    public void AddGps() => Pick(0, HudSound.UpGps, mimp.LV1, mimp.LV2, mimp.LV3);

    public void AddBattery() => Pick(1, HudSound.UpBattery, fls.LV1, fls.LV2, fls.LV3);

    public void AddShopTime() => Pick(2, HudSound.UpAutoShop, ambt.LV1, ambt.LV2, ambt.LV3);

    /// <summary>Shortens the debuffs.</summary>
    public void AddHunger() => Pick(3, HudSound.UpDefBuff, role.LV1, role.LV2, role.LV3);

    public void AddGreadePower() => Pick(4, HudSound.UpGrenade, grenadeUI.LV1, grenadeUI.LV2, grenadeUI.LV3);

    public void AddOpenSpeed() => Pick(5, HudSound.UpOpenSupplyTime, sup.LV1, sup.LV2, sup.LV3);

    public void AddDefTower() =>
        Pick(0, HudSound.TowerPowerUp, Defense.TowerPowerLv1, Defense.TowerPowerLv2, Defense.TowerPowerLv3);

    public void AddAmmoTime() =>
        Pick(2, HudSound.UpOpenSupplyTime, Defense.GetAmmoTimeLv1, Defense.GetAmmoTimeLv2, Defense.GetAmmoTimeLv3);

    public void AddRepairTowerSpeed() =>
        Pick(5, HudSound.TowerSpeedUp, Defense.RepTowerTimeLv1, Defense.RepTowerTimeLv2, Defense.RepTowerTimeLv3);

    void Deal()
    {
        foreach (var card in btns)
            card.Owner.Hide();

        var candidates = btns.Where(card => card.GetLv() < LevelupBtn.TopLevel).ToList();
        foreach (var place in candidates.Count == 1 ? [mp] : new[] { lp, rp })
        {
            var card = Chance.Rules.Pick(candidates);
            candidates.Remove(card);
            card.Owner.LocalPosition = place.LocalPosition;
            card.Owner.Show();
        }
    }

    void Pick(int slot, HudSound sound, params Action[] levels)
    {
        uilevel.PlaySound(sound, 0);
        CloseAllBtn();
        levels.ElementAtOrDefault(btns[slot].GetLv())?.Invoke();
        btns[slot].AddLv();
        CloseLevelUp();
    }
}
