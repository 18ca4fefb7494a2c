namespace Duskhold.Game;

/// <summary>The HUD's counters of gold and gems.</summary>
public sealed class GoldManager : Component
{
    public required Label goldText, gemText;

    public void Init(int number, int number2)
    {
        JumpTo(goldText, number);
        JumpTo(gemText, number2);
    }

    public void UpdateMoney() => CountTo(goldText, GameData.m_UserArgs.gold);

    public void UpdateMoneyNoTween() => JumpTo(goldText, GameData.m_UserArgs.gold);

    public void UpdateGem() => CountTo(gemText, GameData.m_UserArgs.gem);

    public void UpdateGemNoTween() => JumpTo(gemText, GameData.m_UserArgs.gem);

    static void CountTo(Label counter, int amount) => counter.TweenText($"{amount}", 1, scrambled: true);

    static void JumpTo(Label counter, int amount)
    {
        // A count that is still running would end on an older amount.
        Tween.KillAll(counter);
        counter.Text = $"{amount}";
    }
}
