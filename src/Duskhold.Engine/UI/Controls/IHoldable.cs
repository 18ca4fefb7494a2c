namespace Duskhold.Engine;

/// <summary>
/// A control that can be held down. It is asked in every frame, also while hidden, so that it lets go.
/// </summary>
interface IHoldable
{
    void Follow();
}
