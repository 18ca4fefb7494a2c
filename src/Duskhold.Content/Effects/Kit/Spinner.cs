namespace Duskhold.Content;

/// <summary>Turns its object steadily about its own axes, in degrees a second.</summary>
public sealed class Spinner(Vector3 speed) : Component, IEveryFrame
{
    public void OnFrame() => Owner.Rotate(speed * Time.Delta);
}
