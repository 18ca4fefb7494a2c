namespace Duskhold.Game;

/// <summary>Removes a short-lived effect some time after it was created, whether or not it is still shown.</summary>
public sealed class Destroy : Component
{
    public float lifetime = 2;

    // A tween, since a routine would end when the object is hidden.
    protected override void OnCreate() => Tween.Value(Owner, 0, 1, lifetime, static _ => { }).OnComplete(Owner.Destroy);
}
