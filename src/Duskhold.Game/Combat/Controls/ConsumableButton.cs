namespace Duskhold.Game;

/// <summary>A button that shows how many of an item are left, uses one, and then locks itself for a while.</summary>
public abstract class ConsumableButton : ViewBase, IEveryStep
{
    const float LockSeconds = 5;

    /// <summary>The look while there is any.</summary>
    public required SceneObject open;

    /// <summary>The look with none.</summary>
    public required SceneObject close;
    public required Button btn;

    /// <summary>Covers the button while it is locked.</summary>
    public required Image cd;

    /// <summary>The count's colour at 0.</summary>
    public required Color redColor;

    Cooldown cooldown;
    int m_Number;

    protected LevelModel levelModel => field ??= GetModel<LevelModel>()!;

    public void OnStep()
    {
        if (!cooldown.Ends(LockSeconds, cd))
            return;
        cd.Owner.Hide();
        btn.Interactable = true;
    }

    protected void ShowCount(Label text, int number)
    {
        m_Number = number;
        open.Shown = number != 0;
        close.Shown = number == 0;
        text.Color = number == 0 ? redColor : Color.White;
        text.Text = number.ToString();
    }

    protected void Use(Action consume)
    {
        if (m_Number <= 0)
            return;
        consume();
        cooldown.Start();
        cd.Owner.Show();
        btn.Interactable = false;
    }
}
