namespace Duskhold.Engine;

/// <summary>Clicked by a press and release inside it, or by one of its keys going down.</summary>
public class Button : Control
{
    bool struckByKey;

    public event Action? Clicked;

    public Key[] HotKeys { get; set; } = [];

    public override bool IsPressed => IsGripped || (struckByKey &= Array.Exists(HotKeys, Input.IsHeld));

    /// <summary>Adds a handler and returns the button, for declaring trees.</summary>
    public Button OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }

    internal override bool Answers(Key key) => HotKeys.Contains(key);

    internal override void OnKeyDown()
    {
        struckByKey = true;
        Click();
    }

    internal override void OnRelease(Vector2 point)
    {
        if (IsHit(point))
            Click();
    }

    private protected virtual void Click() => Log.Guard(this, Clicked);
}
