namespace Duskhold.Game;

// The bar empties once while the role is fed and a second time, faster, while it is hungry. Then it starves.
public partial class RoleBase
{
    const float FullHunger = 100;
    const float HungryDrain = 6;
    const float HungerWarningBelow = 10;
    const int WorstStarvation = 5;

    static readonly Color HungryAmber = Color.Hex(0xFFC300);

    public bool isHunger;

    /// <summary>The bar, from 100 down.</summary>
    public float hungerNum;

    /// <summary>Seconds between two ticks of hunger.</summary>
    float hungerRate;
    float hungerTime;

    /// <summary>Multiplies the damage of starving; it rises with every tick.</summary>
    int hungerNumHpIndex;

    public void UseFood(float hungerValue)
    {
        hungerNum = hungerValue;
        isHunger = false;
        hungerNumHpIndex = 1;
        levelModel.HungerColor(Color.White);
        levelModel.HungerWaring(false);
        levelModel.Buff(StatusIcon.HungerOff);
    }

    /// <summary>Empties the bar for the tutorial's lesson on food.</summary>
    public void HungerTeach() => SetHungerBar(1);

    protected virtual void HungerController()
    {
        if (!Exceeds(ref hungerTime, hungerRate))
            return;
        if (isHunger)
        {
            GoHungry();
            return;
        }

        SetHungerBar(hungerNum - 1);
        if (hungerNum <= 0)
            BecomeHungry();
    }

    void BecomeHungry()
    {
        isHunger = true;
        Warn(InfoMessageId.IamHunger, 2, MessageMotion.Stay);
        levelModel.Buff(StatusIcon.HungerOn);
        SetHungerBar(FullHunger);
        levelModel.HungerColor(HungryAmber);
        BuffSound(RoleSound.HungerMild);
    }

    void GoHungry()
    {
        if (hungerNum > 0)
        {
            SetHungerBar(hungerNum - HungryDrain);
            BuffSound(RoleSound.HungerMild);
        }

        if (hungerNum < HungerWarningBelow)
        {
            levelModel.HungerColor(Red);
            levelModel.HungerWaring(true);
        }

        if (hungerNum <= 0 && !IsDead())
            Starve();
    }

    void Starve()
    {
        Warn(InfoMessageId.Hungering, 1, MessageMotion.Stay);
        DoDamage(HP100 * hungerNumHpIndex * 2, "", HitFlash.Hunger, AttackKind.Plain, DamageSource.Hunger);
        BuffSound(RoleSound.HungerSevere);
        hungerNumHpIndex = Math.Min(hungerNumHpIndex + 1, WorstStarvation);
    }

    void SetHungerBar(float value)
    {
        hungerNum = value;
        levelModel.UpdateHunger(value / FullHunger);
    }
}
