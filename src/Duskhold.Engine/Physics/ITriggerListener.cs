namespace Duskhold.Engine;

/// <summary>
/// A component that hears, after each step, when a trigger and a solid collider begin or cease to touch. Listeners on
/// both objects are told, each of the other's collider.
/// </summary>
public interface ITriggerListener
{
    void OnEnter(Collider other);

    void OnLeave(Collider other) { }
}
