namespace Duskhold.Game;

/// <summary>The floating messages. Each member is named after the key of its text.</summary>
public enum InfoMessageId
{
    GoldText = 0,
    GrenadeText = 1,
    DrinkText = 2,
    DrugText = 3,
    BatteryText = 4,
    HitUseUpText = 5,
    HungerText = 6,
    EatFoodText = 7,
    CancelThrow = 8,
    MaxHpRevive = 9,
    IamHunger = 10,
    PropMax = 11,
    Hungering = 12,
    AmmoMax = 13,
    Gem = 14,
    Reload = 15,
    GrowBlind = 16,
    Chaos = 17,
    SubSpeed = 18,
    DropMoney = 19,
    Immune = 20,
    Dodge = 21,
    Poisoning = 22,
    RepFinish = 23,
    FinishReload = 24,
    SupplyText = 25,
}
