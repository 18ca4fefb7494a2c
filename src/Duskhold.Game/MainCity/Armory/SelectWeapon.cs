/*
 * Runs the armory panel, where weapons are viewed, bought, upgraded and put into the slot in
 * ChangeID. OpenPanel starts a visit, and every change of weapon or level then goes through
 * UpdateShowWeapon, which copies the weapon's name, prices and unlock type into fields. The button
 * handlers work from those fields, so they act on the weapon last shown. Levels are kept in
 * Preferences, so a handler stores the new level first and redraws afterwards.
 */
namespace Duskhold.Game;

/// <summary>The armory: unlocks and upgrades weapons, and equips one into the slot it was opened for.</summary>
public sealed class SelectWeapon : Component
{
    const int UnlockedByPlay = 0;
    const int UnlockedWithGems = 1;
    const float CloseSeconds = 0.5f;

    public required UIMainCity uiMainCity;
    public required SceneObject leveUpBtn, unLockGemBtn, equiBtn;
    public required Label unLocGemkPriceText, nextLvPriceText, EquiText;
    public required WeaponInfoUI weaponInfoUI;
    public required SelectWeaponTouch selectTouch;
    public required SceneObject[] unLockEffect;

    /// <summary>One for each of the four steps up.</summary>
    public required SceneObject[] upLevelEffect;
    public required SceneObject locked;
    public required Label unlockWeaponTypeText;

    /// <summary>The slot being filled, 0 or 1.</summary>
    public int ChangeID;
    /// <summary>
    /// Also the Preferences key of the weapon's level and the stem of its unlock text's key.
    /// </summary>
    public string currectName = "";

    WeaponBase currectWeapon = null!;
    /// <summary>
    /// Spent as gems when unLockType is UnlockedWithGems, and as gold when it is UnlockedByPlay.
    /// </summary>
    int price;
    int nextLvPrice;
    int unLockType;
    MainWeaponPrefab mwp = null!;
    ObjectRotate ore = null!;

    static SDTool Purse => SDTool.instatce;

    /// <summary>
    /// The showcase must have filled its list before this, because the scrolling list makes its
    /// entries here, from the weapons present now.
    /// </summary>
    public void Init(MainWeaponPrefab showcase)
    {
        mwp = showcase;
        selectTouch.Init(mwp.GetList());
        ore = mwp.Get<ObjectRotate>();
        weaponInfoUI.UpdateText();
        Owner.Hide();
    }

    public void OpenPanel(int slot)
    {
        foreach (var effect in unLockEffect.Concat(upLevelEffect))
            effect.Hide();
        ore.OpenRotate();
        EquiText.Localize();
        ChangeID = slot;
        // A stored name that matches no weapon gives position 0, so the panel opens on the first
        // weapon.
        int position = mwp.Getindex(WeaponLocker.InSlot(slot));
        UpdateShowWeapon(position, slot);
        selectTouch.OpenAutoSelect(position);
    }

    public void SelectUpdate(string name) => UpdateShowWeapon(mwp.Getindex(name), ChangeID);

    public void HideEequiBtn() => equiBtn.Hide();

    public void LeveUP()
    {
        int level = WeaponLocker.LevelOf(currectName);
        if (level >= WeaponDynamicArgs.MaxLevel)
            return;
        if (!Purse.IsEnough(nextLvPrice))
        {
            playSound(HubSound.Refused);
            return;
        }

        playSound(HubSound.WeaponUpgrade);
        Purse.SubGold(nextLvPrice);
        // Needs an owned weapon, since level 0 has no effect here: the step from level 1 to 2
        // shows effect 0, and that from 4 to 5 shows effect 3.
        upLevelEffect[level - 1].Show();
        Preferences.SetInt(currectName, level + 1);
        SelectUpdate(currectName);
        uiMainCity.UpdataGold();
    }

    public void UnLockGem()
    {
        if (unLockType != UnlockedWithGems || !Purse.isEngouhGem(price))
        {
            playSound(HubSound.Refused);
            return;
        }

        playSound(HubSound.WeaponUnlock);
        Purse.SubGem(price);
        Unlock();
        uiMainCity.UpdateGem();
    }

    /// <summary>Unlocks with gold, or offers the exchange when that is not possible.</summary>
    public void UnGoldLock()
    {
        playSound(HubSound.WeaponUnlock);
        if (unLockType != UnlockedByPlay || !Purse.IsEnough(price))
        {
            uiMainCity.OpenShop();
            return;
        }

        Purse.SubGold(price);
        Unlock();
        uiMainCity.UpdataGold();
    }

    public void EquiOnClick()
    {
        WeaponLocker.Equip(ChangeID, currectName);
        mwp.playEquWeaponSound(currectName);
        CloseWeapon();
        uiMainCity.UpdataWeaponName();
    }

    public void Exit()
    {
        playSound(HubSound.Armory);
        CloseWeapon();
    }

    public void playSound(HubSound index) => uiMainCity.PlaySound(index);

    public void UpdatePriceColor()
    {
        if (!Owner.Shown)
            return;
        nextLvPriceText.Color = HubColors.WhiteOrRed(Purse.IsEnough(nextLvPrice));
        unLocGemkPriceText.Color = HubColors.WhiteOrRed(Purse.isEngouhGem(price));
    }

    public void UpdateWeaponAllLangue() => selectTouch.UpdateAllWeaponLangue();

    void UpdateShowWeapon(int position, int slot)
    {
        currectWeapon = mwp.OpenSelectWapon(position);
        currectName = currectWeapon.staticInfo.weaponName;
        int level = WeaponLocker.LevelOf(currectName);
        // Comes before nextLvPrice is read, because UpdateInfo hands the level to the weapon
        // through InitLv.
        weaponInfoUI.UpdateInfo(currectWeapon, level);

        bool owned = level >= 1;
        (unLockType, price) = (currectWeapon.staticInfo.unlockType, currectWeapon.staticInfo.price);
        nextLvPrice = currectWeapon.dynamicInfo.nextLvPrice;
        unLocGemkPriceText.Text = $"{price}";
        nextLvPriceText.Text = $"{nextLvPrice}";
        UpdatePriceColor();

        // Level 0 with type UnlockedByPlay shows the lock and the unlock text; level 0 with
        // another type shows the lock and the gem button. An owned weapon shows the equip button,
        // and the upgrade button until MaxLevel.
        locked.Shown = !owned;
        equiBtn.Shown = owned;
        leveUpBtn.Shown = owned && level < WeaponDynamicArgs.MaxLevel;
        unLockGemBtn.Shown = !owned && unLockType != UnlockedByPlay;
        unlockWeaponTypeText.Owner.Shown = !owned && unLockType == UnlockedByPlay;
        if (unlockWeaponTypeText.Owner.Shown)
            unlockWeaponTypeText.Text = Localized.Text(currectName + "UnLock");
        // Has to stay last: the entry of a selected weapon that is in the other slot hides the
        // equip button set above.
        selectTouch.UpdateSelectPanel(slot, currectWeapon);
    }

    void Unlock()
    {
        WeaponLocker.Grant(currectName);
        SelectUpdate(currectName);
        // OpenPanel hides the effects, so each unlock in one visit shows the next hidden one; once
        // all are shown, Find gives null and nothing more appears.
        Array.Find(unLockEffect, effect => !effect.Shown)?.Show();
    }

    void CloseWeapon()
    {
        ore.RestStartAngle();
        locked.Hide();
        After(CloseSeconds, mwp.CloseAllWeapon);
    }
}
