namespace Duskhold.Engine;

/// <summary>Which look a control should have.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
