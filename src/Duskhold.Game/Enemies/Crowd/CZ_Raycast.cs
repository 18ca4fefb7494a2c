namespace Duskhold.Game;

/// <summary>Keeps a marker under the mouse, and sets off explosions there while the left button is held.</summary>
public sealed class CZ_Raycast : Component, IEveryFrame
{
    const float SecondsBetweenExplosions = 0.1f;

    public required SceneObject moveThis;
    public required Template explosion;

    float cooldown;

    public void OnFrame()
    {
        if (cooldown > 0)
            cooldown -= Time.Delta;
        var ray = Camera.Main.ScreenToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, float.PositiveInfinity, LayerMask.All, out var hit))
            return;
        moveThis.Position = hit.Point;
        if (!Input.IsPointerHeld(InputEvent.LeftButton) || cooldown > 0)
            return;
        explosion.Create(moveThis.Position, moveThis.Rotation);
        cooldown = SecondsBetweenExplosions;
    }
}
