namespace Duskhold.Game;

/// <summary>
/// The shop behind a vending machine: three goods for gold, a free gift and a few refills of ammunition.
/// </summary>
public sealed class ShopUI : Component
{
    /// <summary>The two kinds of purchase.</summary>
    public const int Paid = 0, Free = 1;

    /// <summary>The panel; its object carries the <see cref="TweenAnimation"/> that opens it.</summary>
    public required SceneObject shopPlane;
    public required SceneObject exitPlane;

    /// <summary>The refill's confirmation dialog.</summary>
    public required SceneObject buyAmmoBg;

    /// <summary>The line in which a refill is announced.</summary>
    public required Label ammoFull;

    /// <summary>Labels that show the text whose key is their object's name.</summary>
    public required Label[] textLangue;
    public required Label goldText, maxAmmoNumberTimes;

    /// <summary>Batteries, drinks, grenades or food, the free gift, and the refill.</summary>
    public required PropShop propShop1, propShop2, propShop5, propShopSuiji, ammoMax;

    /// <summary>Refills left in this level.</summary>
    public int maxAmmoNumber;

    /// <summary>The shop has been opened in this level.</summary>
    public bool isUseShop;

    /// <summary>The player has left the shop, and the game runs again.</summary>
    public event Action? Closed;

    UILevel uilevel = null!;
    TweenAnimation dta = null!;
    string ammoFullText = "";
    AudioMixer shopAudio = null!;
    AudioSnapshot[] snaphots = [];

    internal static bool IsDefense => GameData.m_UserArgs.levelXmlName == LevelIds.Defense;

    PropShop[] Goods => [propShop1, propShop2, propShopSuiji, propShop5];

    public void Init(UILevel ui)
    {
        dta = shopPlane.Get<TweenAnimation>();
        isUseShop = false;
        uilevel = ui;
        shopPlane.LocalScale = Vector3.Zero;
        CloseExitPlane();
        foreach (var slot in Goods.Append(ammoMax))
            slot.Init(this);
        foreach (var label in textLangue)
            label.Text = Localized.Text(label.Owner.Name);
        ammoFullText = Localized.Text("AmmoFullShopText");
        ammoFull.Text = "";
        shopAudio = Assets.Load<AudioMixer>("Audio/Shop");
        snaphots = [shopAudio.Snapshot("Out"), shopAudio.Snapshot("Into")];
        Owner.Hide();
        maxAmmoNumber = IsDefense ? 3 : 5;
    }

    public void OpenShop()
    {
        // A closing that is still under way must not take the reopened panel with it.
        StopRoutines();
        isUseShop = true;
        shopAudio.BlendTo(snaphots, [0, 1], 0);
        Owner.Show();
        dta.PlayForward();
        NoAmmoMax();
        ammoFull.Text = "";
        goldText.Text = $"{GameData.m_UserArgs.gold}";
        propShop1.OpenShop(ShopOffer.Batteries);
        propShop2.OpenShop(ShopOffer.Drinks);
        propShop5.OpenShop(IsDefense ? ShopOffer.Food : ShopOffer.Grenades);
        propShopSuiji.OpenShop(ShopOffer.Gift);
        ammoMax.OpenShop2(maxAmmoNumber);
        ShowRefillsLeft();
    }

    public void CloseShop()
    {
        CloseExitPlane();
        dta.PlayBackward();
        uilevel.CloseShop();
        Closed?.Invoke();
        After(0.5f, () =>
        {
            shopAudio.BlendTo(snaphots, [1, 0], 0);
            Owner.Hide();
        });
    }

    public void ShowExitPlane() => exitPlane.Show();

    public void CloseExitPlane() => exitPlane.Hide();

    /// <summary>Refreshes the panel after a purchase.</summary>
    /// <param name="i"><see cref="Paid"/> or <see cref="Free"/>.</param>
    public void UpdateBuy(int i)
    {
        if (i == Paid)
            goldText.TweenText($"{GameData.m_UserArgs.gold}", 1, scrambled: true).Unscaled();
        foreach (var slot in Goods)
            slot.isMoneyEnoughUI();
        ammoMax.IsEngouth();
    }

    public void BuyAmooBGShow() => buyAmmoBg.Show();

    public void SureAmmoMax()
    {
        ammoMax.AmmoMax2();
        maxAmmoNumber--;
        ShowRefillsLeft();
        NoAmmoMax();
    }

    public void NoAmmoMax() => buyAmmoBg.Hide();

    public void AmmoMax()
    {
        uilevel.AmmoFull();
        ammoFull.TweenText(ammoFullText, 1).Unscaled();
    }

    public void PlaySound(HudSound index, float time) => uilevel.PlaySound(index, time);

    void ShowRefillsLeft()
    {
        maxAmmoNumberTimes.Text = $"{maxAmmoNumber}";
        if (maxAmmoNumber == 0)
            maxAmmoNumberTimes.Color = Color.Red;
    }
}
