namespace Duskhold.Playtest;

/// <summary>What a sensible player does in each panel that stops the game.</summary>
static class Panels
{
    /// <summary>Gold that is not spent in a level's shop.</summary>
    const int Savings = 500;

    // Perk slots, best first: opening crates and grenades in survival; towers and refilling in defense.
    static readonly int[] SurvivalPerks = [5, 4, 3, 2, 0, 1];
    static readonly int[] DefensePerks = [0, 2, 5, 4, 3, 1];

    /// <summary>Takes one step through the open panel. False when the game is not stopped.</summary>
    public static bool Answer(UILevel hud)
    {
        if (Time.Scale > 0)
            return false;
        bool isBusy = (hud.levelUp.IsActive && TakePerk(hud))
            || (hud.shop.IsActive && Buy(hud.shop, hud.GetLevelModel()));

        // This leaves the shop, resumes a pause and turns a revive down.
        if (!isBusy)
            Hands.Tap(Key.Escape);
        return true;
    }

    static bool TakePerk(UILevel hud)
    {
        var (cards, order) = hud.Mode == LevelMode.Defense
            ? (hud.levelUp.btns2, DefensePerks)
            : (hud.levelUp.btns1, SurvivalPerks);
        return order.Any(slot => Hands.TryClick(cards[slot].btn));
    }

    /// <summary>False once there is nothing more to be had.</summary>
    static bool Buy(ShopUI shop, LevelModel kit)
    {
        bool isOpening = shop.shopPlane.LocalScale.X < 0.99f;
        if (isOpening)
            return true;
        if (shop.buyAmmoBg.Shown)
        {
            Hands.Tap(Key.Enter);
            return true;
        }

        PropShop[] slots = [shop.propShopSuiji, shop.ammoMax, shop.propShop5, shop.propShop1];
        return slots.Any(slot => IsWanted(slot, kit) && Hands.TryClick(slot.buyPropBtn));
    }

    static bool IsWanted(PropShop slot, LevelModel kit) => slot.currectPropType switch
    {
        propType.Ammo => kit.AmmoShare < 0.5f,
        _ when slot.price == 0 => true,
        _ when GameData.m_UserArgs.gold - slot.price < Savings => false,
        propType.Food => kit.m_FoodNumber == 0,
        propType.Battery => kit.m_BatteryNumber == 0 && kit.LightPower == 0,
        _ => false,
    };
}
