namespace Duskhold.Game;

/// <summary>One slot of the shop.</summary>
public sealed class PropShop : ViewBase
{
    const string HalfPriceRole = "C10013";

    public required Image propImage;
    public required Label propNumberText, priceText;

    /// <summary>Says that the player can carry no more, in the text whose key is its object's name.</summary>
    public required Label fullImage;
    public required Button buyPropBtn;

    /// <summary>Shown while the slot cannot be bought.</summary>
    public required SceneObject noBuyProp;

    /// <summary>The half-price badge.</summary>
    public required SceneObject price50;

    /// <summary>Gold per item. The refill shows what its template sets here, and charges nothing.</summary>
    public int price;
    public int propNumber;
    public propType currectPropType;

    ShopUI shopUI = null!;
    LevelModel levelModel = null!;

    /// <summary>The refill is not to be had in this opening.</summary>
    bool isAmmo;

    /// <summary>Batteries and drinks are stocked in numbers below this.</summary>
    int propMax;

    public override string Name => "UI_PropShop";

    string propName => PropBase.PoolOf(currectPropType);

    public void Init(ShopUI m_Shop)
    {
        Join(m_Shop, GetModel<LevelModel>() ?? throw new InvalidOperationException("The shop needs the level model."));
        fullImage.Text = Localized.Text(fullImage.Owner.Name);
    }

    /// <summary>Sets up a slot whose "full" label keeps the text it has.</summary>
    public void Init(ShopUI m_Shop, UILevel m_Uilevel) => Join(m_Shop, m_Uilevel.GetLevelModel());

    public void OpenShop(ShopOffer Index)
    {
        UpdateProp(Index);
        isMoneyEnoughUI();
    }

    /// <summary>Readies the refill slot, given the refills left.</summary>
    public void OpenShop2(int number)
    {
        RandomProp(ShopOffer.Refill);
        priceText.Text = $"{price}";
        isAmmo = number <= 0;
        IsEngouth();
    }

    /// <summary>Shows whether the slot can be bought, and if not, why.</summary>
    public void isMoneyEnoughUI()
    {
        bool hasGold = SDTool.instatce.IsEnough(price), hasRoom = levelModel.isPropEnough(currectPropType);
        Offer(hasGold && hasRoom && propNumber > 0);
        fullImage.Owner.Shown = !hasRoom;
        propNumberText.Color = propNumber > 0 ? Color.White : Color.Red;
        priceText.Color = hasGold ? Color.White : Color.Red;
    }

    /// <summary>Shows whether the refill is to be had.</summary>
    public void IsEngouth() => Offer(!isAmmo);

    public void BuyPropOnClick()
    {
        if (!levelModel.PickPropNumber(currectPropType))
            return;
        SDTool.instatce.SubGold(price);
        propNumberText.Text = $"{--propNumber}";
        shopUI.UpdateBuy(price == 0 ? ShopUI.Free : ShopUI.Paid);
        shopUI.PlaySound(HudSound.ShopBuy, 0);
        Preferences.Increment(propName + "BuyNumber");
    }

    /// <summary>Asks whether to refill.</summary>
    public void AmmoMax() => shopUI.BuyAmooBGShow();

    /// <summary>Refills.</summary>
    public void AmmoMax2()
    {
        shopUI.AmmoMax();
        isAmmo = true;
        shopUI.UpdateBuy(ShopUI.Free);
        shopUI.PlaySound(HudSound.AmmoMax, 0);
    }

    static propType DrawGift() => Chance.Rules.Range(1, 301) switch
    {
        <= 5 => propType.Drug,
        >= 101 and <= 109 => propType.Food,
        >= 201 and <= 249 => propType.Grenade,
        _ => Chance.Rules.Range(0, 2) == 0 ? propType.Battery : propType.Drink,
    };

    void Join(ShopUI shop, LevelModel model)
    {
        (shopUI, levelModel) = (shop, model);
        PropMaxRan();
    }

    void PropMaxRan() => propMax = ShopUI.IsDefense ? 3 : 5;

    void UpdateProp(ShopOffer ins)
    {
        propNumber = RandomProp(ins);
        propNumberText.Text = $"{propNumber}";
        propImage.Picture = Assets.Load<Picture>(@"Prop\UI\" + propName);
        priceText.Text = $"{price}";
    }

    /// <summary>Sets kind and price, and draws the quantity.</summary>
    int RandomProp(ShopOffer sc)
    {
        switch (sc)
        {
            case ShopOffer.Batteries:
                return Stock(propType.Battery, 200, most: propMax - 1);
            case ShopOffer.Drinks:
                return Stock(propType.Drink, 200, most: propMax - 1);
            case ShopOffer.Food:
                return Stock(propType.Food, 2000, most: 1);
            case ShopOffer.Grenades:
                return Stock(propType.Grenade, 500, most: 2);
            case ShopOffer.Refill:
                currectPropType = propType.Ammo;
                break;
            case ShopOffer.Gift:
                priceText.Owner.Hide();
                (currectPropType, price) = (DrawGift(), 0);
                break;
        }

        return 1;
    }

    int Stock(propType kind, int fullPrice, int most)
    {
        bool halved = GameData.m_UserArgs.currectRole == HalfPriceRole;
        (currectPropType, price, price50.Shown) = (kind, halved ? fullPrice / 2 : fullPrice, halved);
        return Chance.Rules.Range(1, most + 1);
    }

    void Offer(bool available) => (buyPropBtn.Interactable, noBuyProp.Shown) = (available, !available);
}
