/*
 * Sells cartridges for one weapon in two sizes, a clip's worth or everything that is missing. Init
 * binds the slot to its weapon and must come first; UpDateInfo then works out both offers and
 * writes them into the labels. Those labels are the only store of the offer, as the buying methods
 * parse quantity and price back out of them. AddFullInLookAD redraws the slot itself, while a
 * purchase with gold leaves the numbers standing until UpDateInfo runs again.
 */
namespace Duskhold.Game;

/// <summary>A slot that sells one weapon's cartridges, by the clip or to the brim.</summary>
public sealed class WeaponShop : ViewBase
{
    public required Label clipNumberText;
    public required Button addOneBtn, addFullBtn;
    public required Label addOneNumber, addOnePrice, addFullNumber, addFullPrice;

    /// <summary>Shown while the offer cannot be taken.</summary>
    public required SceneObject addOneNoGo, addFullNoGo;

    /// <summary>Says that the weapon is full, in the text whose key is its object's name.</summary>
    public required Label ammoFull;

    string weaponName = "";
    LevelModel levelModel = null!;
    WeaponBase weapon = null!;
    ShopUI shopUI = null!;
    bool isFull;

    public override string Name => "UI_WeaponShop";

    int Clip => levelModel.currectClip[weaponName];

    int Reserve => levelModel.currectAmmoNumber[weaponName];

    public void Init(string name, UILevel ui, ShopUI shop)
    {
        (weaponName, shopUI, levelModel) = (name, shop, ui.GetLevelModel());
        weapon = levelModel.GetWeaponInfo(name);
        ammoFull.Text = Localized.Text(ammoFull.Owner.Name);
    }

    public void UpDateInfo()
    {
        clipNumberText.Text = $"{Clip}/{Reserve}";
        // Both the clip and the reserve must be at their maximum. The flag is set before the
        // offers are drawn because ShowOffer reads it.
        isFull = Clip == levelModel.maxClip[weaponName] && Reserve == levelModel.maxAmmoNumber[weaponName];
        if (isFull)
            UIAmmoFull();
        else
            ClipNoFullAndAmmoNoFull();
    }

    public bool ThisWeaponFull() => isFull;

    public void AddOneClipOnClick() => Buy(addOneNumber, addOnePrice);

    public void AddFullOnClick() => Buy(addFullNumber, addFullPrice);

    /// <summary>Fills the weapon for free.</summary>
    public void AddFullInLookAD()
    {
        levelModel.AddCapactiy(int.Parse(addFullNumber.Text), weaponName);
        UpDateInfo();
    }

    void UIAmmoFull()
    {
        ammoFull.Owner.Show();
        ShowOffers(clip: 0, fill: 0);
    }

    void ClipNoFullAndAmmoNoFull()
    {
        ammoFull.Owner.Hide();
        int missing = weapon.dynamicInfo.capacity - Clip - Reserve, unitPrice = weapon.staticInfo.unitPrice;
        int clip = Math.Min(missing, levelModel.maxClip[weaponName]);
        // When gold falls short of the whole refill, the smaller offer shrinks to what can be
        // paid. With 90 missing, a clip of 30, a unit price of 4 and 50 gold, it becomes 12
        // cartridges for 48. With 3 gold the division gives 0, and the floor of 1 keeps a real
        // price on show.
        if (!SDTool.instatce.IsEnough(missing * unitPrice))
            clip = Math.Max(1, Math.Min(clip, GameData.m_UserArgs.gold / unitPrice));
        ShowOffers(clip, missing);
    }

    void ShowOffers(int clip, int fill)
    {
        ShowOffer(clip, addOneNumber, addOnePrice, addOneBtn, addOneNoGo);
        ShowOffer(fill, addFullNumber, addFullPrice, addFullBtn, addFullNoGo);
    }

    void ShowOffer(int cartridges, Label number, Label price, Button button, SceneObject noGo)
    {
        int cost = cartridges * weapon.staticInfo.unitPrice;
        bool affordable = SDTool.instatce.IsEnough(cost);
        (number.Text, price.Text) = ($"{cartridges}", $"{cost}");
        price.Color = affordable ? Color.White : Color.Red;
        // A full weapon's offer costs 0, which gold alone would not rule out, so isFull has to
        // block it.
        button.Interactable = affordable && !isFull;
        noGo.Shown = !button.Interactable;
    }

    void Buy(Label number, Label price)
    {
        levelModel.AddCapactiy(int.Parse(number.Text), weaponName);
        // Gold is taken before UpdateBuy, which reads the remaining sum for the shop's gold label.
        SDTool.instatce.SubGold(int.Parse(price.Text));
        shopUI.UpdateBuy(ShopUI.Paid);
    }
}
