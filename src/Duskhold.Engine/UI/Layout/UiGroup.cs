namespace Duskhold.Engine;

/// <summary>Fades an element together with all its children. At 0 their controls count as hidden.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false its controls count as hidden, though they are still drawn.</summary>
    public bool TakesInput { get; set; } = true;
}
