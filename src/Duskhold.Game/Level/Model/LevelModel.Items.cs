/*
 * Counts the consumables the player carries and the flashlight's charge, and passes new counts on
 * to the HUD through uiLevel. A pickup enters through PickPropNumber, which checks for room and
 * then lets Take route it to the matching Add method, to the ammunition or to the gems. The Add
 * methods enforce no limit themselves, so a caller that skips PickPropNumber has to ask
 * isPropEnough first. InitLevelProp and the LightPower setter store their values without touching
 * the HUD.
 */
namespace Duskhold.Game;

public sealed partial class LevelModel
{
    const int FullPower = 100;
    const int MaxFood = 5;
    const int MaxBatteries = 99;
    const int MaxDrinks = 99;
    const int MaxGrenades = 10;
    const int MaxDrugs = 10;

    /// <summary>What a gem pickup gives.</summary>
    public const int GemsPerPickup = 10;

    public int m_GrenadeNumber { get; private set; }

    public int m_DrugNumber { get; private set; }

    public int m_DrinkNumber { get; private set; }

    /// <summary>Spare batteries, not counting the one in the flashlight.</summary>
    public int m_BatteryNumber { get; private set; }

    public int m_FoodNumber { get; private set; }

    public int m_LightPower { get; private set; }

    /// <summary>The flashlight's charge, 0..100.</summary>
    public int LightPower
    {
        get => m_LightPower;
        set => m_LightPower = Math.Clamp(value, 0, FullPower);
    }

    /// <summary>Stores the survivor's starting kit.</summary>
    public void InitLevelProp(int gerandeNumber, int drugNumber, int drinkNumber, int batteryNumber, int foodNumber)
    {
        m_GrenadeNumber = gerandeNumber;
        m_DrugNumber = drugNumber;
        m_DrinkNumber = drinkNumber;
        m_BatteryNumber = batteryNumber;
        m_FoodNumber = foodNumber;
    }

    public int InitFlashlight() => LightPower = FullPower;

    public void UseGrenade()
    {
        m_GrenadeNumber = Math.Max(0, m_GrenadeNumber - 1);
        uiLevel.SetGrenadeNumber(m_GrenadeNumber);
    }

    /// <summary>
    /// The assignment yields the new total, so the HUD gets that and not the step: 3 grenades plus
    /// 1 sends 4.
    /// </summary>
    public void AddGrenade(int i) => uiLevel.SetGrenadeNumber(m_GrenadeNumber += i);

    /// <summary>
    /// Needs at least one drug in stock, since AddDrug(-1) checks nothing, whereas UseGrenade stops
    /// at 0.
    /// </summary>
    public void UseDrug()
    {
        AddDrug(-1);
        uiLevel.UseDrug();
    }

    public void AddDrug(int i) => uiLevel.SetDrugnNumber(m_DrugNumber += i);

    public void UseFood()
    {
        AddFood(-1);
        uiLevel.UseFood();
        uiLevel.UpdateHunger(1);
    }

    public void AddFood(int i) => uiLevel.SetFoodNumber(m_FoodNumber += i);

    public void UserDrink()
    {
        AddDrink(-1);
        uiLevel.UseDrink();
    }

    public void AddDrink(int i) => uiLevel.SetDrinkNumber(m_DrinkNumber += i);

    /// <summary>A battery goes straight into a dead flashlight, otherwise into the pocket.</summary>
    public void AddBattery()
    {
        // Both must be 0: with 2 spares and a dead flashlight, the battery becomes the third spare
        // and the charge stays 0.
        if (m_BatteryNumber == 0 && m_LightPower == 0)
        {
            LightPower = FullPower;
            uiLevel.UpdateFlashlight();
        }
        else
        {
            m_BatteryNumber++;
            uiLevel.AddBatteryNumber();
        }
    }

    public void UserBattery()
    {
        m_BatteryNumber--;
        LightPower = FullPower;
        uiLevel.UpdateFlashlight();
    }

    /// <summary>
    /// The setter clamps, so draining at 0 leaves 0.
    /// </summary>
    public void SubLightPower() => LightPower--;

    /// <summary>Whether there is room for one more of a carried item.</summary>
    public bool isPropEnough(propType type) => type switch
    {
        propType.Food => m_FoodNumber < MaxFood,
        propType.Battery => m_BatteryNumber < MaxBatteries,
        propType.Drink => m_DrinkNumber < MaxDrinks,
        propType.Grenade => m_GrenadeNumber < MaxGrenades,
        propType.Drug => m_DrugNumber < MaxDrugs,
        _ => false,
    };

    /// <summary>Takes one pickup if there is room for it, and tells whether it did.</summary>
    public bool PickPropNumber(propType type)
    {
        // Ammo has room while either weapon lacks a round in its clip or reserve. Gems need only
        // be below their maximum, not a whole pickup below it. Other kinds go by isPropEnough,
        // which refuses what it does not list.
        bool hasRoom = type switch
        {
            propType.Ammo => !IsAmmoMax(),
            propType.Gemp => GameData.m_UserArgs.gem < SDTool.MaxGem,
            _ => isPropEnough(type),
        };
        if (hasRoom)
            Take(type);
        return hasRoom;
    }

    void Take(propType type)
    {
        switch (type)
        {
            case propType.Food:
                AddFood(1);
                break;
            case propType.Battery:
                AddBattery();
                break;
            case propType.Drink:
                AddDrink(1);
                break;
            case propType.Grenade:
                AddGrenade(1);
                break;
            case propType.Drug:
                AddDrug(1);
                break;
            case propType.Ammo:
                // One pickup fills the clip and reserve of both weapons, however many rounds are
                // missing.
                AmmoMax();
                break;
            case propType.Gemp:
                SDTool.instatce.AddGem(GemsPerPickup);
                uiLevel.goldManager.UpdateGemNoTween();
                break;
        }
    }
}
