/*
 * Forwards events of the run to the HUD panel, role or manager concerned, so that callers need to
 * know only UILevel. Most methods pass a value straight on. The others add a rule: which message a
 * pickup gets, when health counts as low, which task a kill serves. A few also record facts that
 * GoAccounts reads for the results, namely isUseDrug and pickGgoldNumber.
 */
namespace Duskhold.Game;

// What the rest of the level tells the HUD, passed on to the panel that shows it.
public sealed partial class UILevel
{
    /// <summary>
    /// A share of the full bar, not a number of health points.
    /// </summary>
    const float LowHealth = 0.3f;
    const int FullStomach = 100;

    /// <summary>
    /// Appears at the player, so the role must exist. ShowMessage2 takes the place from its caller
    /// instead.
    /// </summary>
    public void ShowMessage(InfoMessageId i, string temp, float time, Color color, MessageMotion type) =>
        pIm.ShowInfo(i, temp, role.Owner, time, color, type);

    public void ShowMessage2(InfoMessageId i, string temp, float time, Color color, SceneObject pos) =>
        pIm2.ShowInfo(i, temp, time, color, pos);

    /// <summary>Tells the player what a pickup was.</summary>
    public void ShowPickup(propType type, SceneObject pos)
    {
        // Kinds without an entry give null. Of those, ammo gets its own message at the player and
        // the rest pass silently.
        InfoMessageId? item = type switch
        {
            propType.Food => InfoMessageId.EatFoodText,
            propType.Battery => InfoMessageId.BatteryText,
            propType.Drink => InfoMessageId.DrinkText,
            propType.Grenade => InfoMessageId.GrenadeText,
            propType.Drug => InfoMessageId.DrugText,
            _ => null,
        };
        if (item is { } name)
            ShowMessage2(name, " + 1", 1.5f, Color.Green, pos);
        else if (type == propType.Ammo)
            ShowMessage(InfoMessageId.AmmoMax, "", 2, Color.Green, MessageMotion.Rise);
    }

    public void UpDateHP(float a)
    {
        // On the clock of the screen, so that a revive in slow motion shows its full health at once.
        HP.TweenFill(a, 0.2f).Unscaled();
        // Both ends are excluded: 0.25 is low, but 0.3 is not, and neither is 0, so the red
        // overlay goes away at death.
        bool isLow = a is > 0 and < LowHealth;
        // The overlay itself remembers the last state. Going from 0.25 to 0.2 stops here, so the
        // sound call below is made only when the state changes.
        if (isLow == damageRed.Shown)
            return;
        damageRed.Shown = isLow;
        role.HpLowSound(isLow ? 0 : 1);
    }

    public void UpDateVit(float a) => Vit.TweenFill(a, 0.05f);

    public void UpdateHunger(float a) => Hunger.Fill = a;

    public void UpdateHungerColor(Color color) => Hunger.Color = color;

    public void OpenHungerWaring() => hungerWarring.Show();

    public void CloseHungerWaring() => hungerWarring.Hide();

    public void DoDamage() => doDamageAni.Fire("DoDamage");

    public void Buff(StatusIcon i) => buffManager.Buff(i);

    public void SetInvincible() => role.StartInvincible();

    public void Shake(float time, float va) => flp.Shake(time, va);

    public void SetDrugnNumber(int number) => drugUI1.SetDrugNumber(number);

    public void SetFoodNumber(int number) => foodUI1.SetDrugNumber(number);

    public void SetDrinkNumber(int number) => drinkUI.SetDrinkNumber(number);

    public void SetGrenadeNumber(int i) => grenadeUI.SetNumber(i);

    /// <summary>
    /// The flag is handed to the film results. The numbers given to UsePropeffect are 0 for a drug,
    /// 1 for a drink and 2 for food.
    /// </summary>
    public void UseDrug()
    {
        isUseDrug = true;
        PlaySound(HudSound.Usedrug, 0);
        role.UsePropeffect(0);
        role.MaxHp();
    }

    public void UseDrink()
    {
        PlaySound(HudSound.UseDrink, 0);
        role.UsePropeffect(1);
        role.MaxVit();
    }

    public void UseFood()
    {
        PlaySound(HudSound.UseFood, 0);
        role.UsePropeffect(2);
        role.UseFood(FullStomach);
    }

    public void UpdateFlashlight() => flashlight.UpdateLight();

    public void AddBatteryNumber() => flashlight.AddBatteryNuber();

    public void AmmoFull() => GetLevelModel().PickPropNumber(propType.Ammo);

    /// <summary>
    /// The tally for the survival results only grows: picking up 50 and spending 30 through SubGold
    /// still reports 50. The balance changes before the readout is refreshed.
    /// </summary>
    public void AddGold(int a)
    {
        pickGgoldNumber += a;
        SDTool.instatce.AddGold(a);
        goldManager.UpdateMoney();
    }

    public void SubGold(int a)
    {
        SDTool.instatce.SubGold(a);
        goldManager.UpdateMoney();
    }

    public void SubGem(int a)
    {
        SDTool.instatce.SubGem(a);
        goldManager.UpdateGem();
    }

    /// <summary>A zombie of level <paramref name="i"/> died. Two kinds have timed tasks of their own.</summary>
    public void AddKillNumber(int i, int enemytype, string? name)
    {
        killStatic.AddKillNumber(i, enemytype);
        // A kill reports one task only. "30003" goes in under its own name and not as "enemy";
        // other names, and null, count as "enemy".
        taskManager.TaskOnComple(name is "30003" or "40001" ? name : "enemy");
    }

    public void OilTask() => taskManager.TaskOnComple("Oil");

    public void ShowMoneyTask() => moneyTaskLevel.Show();

    public void AddTime(int sumTime) => uiFilmType.UpdateTime(sumTime);

    public void ShowBuyButton(SceneObject autoMat) => ambb.Show(autoMat);

    public void CloseBugButton() => ambb.Close();

    public void OpenAutoMatLight() => autoMatManager.OpenAllAmLight();

    public void StartOpening(SceneObject obj) => supplyUI.Show(obj);

    public void BreakOpening() => supplyUI.Close();

    public void ShowAirdropSuply() => supplyUI.ShowMessage();
}
