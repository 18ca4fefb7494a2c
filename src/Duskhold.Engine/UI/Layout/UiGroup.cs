namespace Duskhold.Engine;

/// <summary>Fades an element together with all its children. At 0 their controls count as hidden.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;
}
