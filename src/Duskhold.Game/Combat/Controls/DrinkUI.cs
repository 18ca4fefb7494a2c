/*
 * Shows the drinks left through ShowCount, whose stored number decides whether a press reaches
 * UserDrink and starts the lock.
 */
namespace Duskhold.Game;

/// <summary>The drink button, which restores stamina.</summary>
public sealed class DrinkUI : ConsumableButton
{
    public required Label drinkNumber;

    public override string Name => "DrinkUI";

    public void SetDrinkNumber(int number) => ShowCount(drinkNumber, number);

    public void UseDrinkOnClick() => Use(levelModel.UserDrink);
}
