namespace Duskhold.Game;

/// <summary>One weapon in the armory's list. Its object is named after the weapon.</summary>
public sealed class WeaponToggle : Component
{
    static readonly Color Dimmed = HubColors.Grey.WithAlpha(0.3f);

    public required Label weaponName;
    public required Image weaponImage;

    /// <summary>The marks: selected, plain, in the other slot, locked.</summary>
    public required SceneObject currect, falsebg, equdbg, isUnlock;

    /// <summary>The captions of the lock mark and of the other slot's mark.</summary>
    public required Label text, qyudText;

    SelectWeapon ewt = null!;

    public void Init(WeaponBase weapon)
    {
        Owner.Name = weapon.staticInfo.weaponName;
        weaponImage.Picture = HubPictures.Weapon(Owner.Name);
        ewt = Owner.TryGetInParents<SelectWeapon>()!;
        currect.Shown = falsebg.Shown = equdbg.Shown = isUnlock.Shown = false;
        UpdateLangue();
    }

    public void UpdatePanel(string other, string selected)
    {
        bool inOtherSlot = Owner.Name == other;
        bool owned = WeaponLocker.LevelOf(Owner.Name) >= 1;
        currect.Shown = Owner.Name == selected;
        equdbg.Shown = inOtherSlot;
        falsebg.Shown = owned && !inOtherSlot && !currect.Shown;
        isUnlock.Shown = !owned && !inOtherSlot;
        weaponImage.Color = owned && !inOtherSlot ? Color.White : Dimmed;
        if (inOtherSlot && currect.Shown)
            ewt.HideEequiBtn();
    }

    public void UpdateLangue()
    {
        weaponName.Text = Localized.Text(Owner.Name + "Text");
        text.Localize();
        qyudText.Localize();
    }

    public void OnPointerClick()
    {
        if (currect.Shown)
            return;
        ewt.SelectUpdate(Owner.Name);
        ewt.playSound(HubSound.Pick);
    }
}
