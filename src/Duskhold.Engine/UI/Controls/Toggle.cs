namespace Duskhold.Engine;

/// <summary>A button that is on or off. In a group, switching one on switches the other off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    /// <summary>Raised with the new state on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.Shown = isOn;
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            isOn = value;
            Mark?.Shown = value;
            Group?.Notice(this);
            Changed?.Invoke(value);
        }
    }

    private protected override void Click()
    {
        Log.Guard(this, () => IsOn = !IsOn || Group is not null);
        base.Click();
    }
}
