namespace Duskhold.Game;

/// <summary>The drug button or the food button, depending on which use its press is bound to.</summary>
public sealed class DrugAndFoodUI : ConsumableButton
{
    public required Label propNumber;

    public override string Name => "DrugAndFoodUI";

    public void SetDrugNumber(int number) => ShowCount(propNumber, number);

    public void UseDrugOnClick() => Use(levelModel.UseDrug);

    public void UseFoodOnClck() => Use(levelModel.UseFood);
}
