namespace Duskhold.Content.SafeHouse;

/// <summary>
/// Widens its camera's view on a narrow screen just as the interface shrinks there, so that what is framed between
/// two panels stays between them.
/// </summary>
sealed class WidthKeepingLens(float fieldOfView) : Component, IEveryFrame
{
    public void OnFrame()
    {
        Vector2 stretch = Screen.Size / Screen.ReferenceSize;
        float halfHeight = MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians) * MathF.Max(1, stretch.Y / stretch.X);
        Get<Camera>().FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadiansToDegrees;
    }

    protected override void OnCreate() => OnFrame();
}
