namespace Duskhold.Game;

/// <summary>Turns a display model slowly, and can swing it back to the angle it began at.</summary>
public sealed class ObjectRotate : Component, IEveryFrame
{
    const float DegreesPerSecond = -15;
    const float SwingBackSeconds = 0.5f;

    public bool isRotate;

    Vector3 startAngle;

    public void OpenRotate() => isRotate = true;

    public void CloseRotate() => isRotate = false;

    public void RestStartAngle() => Owner.TweenRotation(Quaternion.Euler(startAngle), SwingBackSeconds);

    public void OnFrame()
    {
        if (isRotate)
            Owner.Rotate(new Vector3(0, DegreesPerSecond * Time.Delta, 0));
    }

    protected override void OnCreate() => (startAngle, isRotate) = (Owner.Euler, false);
}
