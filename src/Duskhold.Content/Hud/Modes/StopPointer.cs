namespace Duskhold.Content;

/// <summary>
/// Points from round the player at a place that lies out of view, or under the controls along the screen's edges.
/// It fills the part of the screen that they leave open; its pointer points along its X axis and turns about its
/// middle.
/// </summary>
public sealed class StopPointer : Component, ILateFrame
{
    /// <summary>How far from the player's middle the pointer rides, in the interface's units.</summary>
    const float Orbit = 125;

    static readonly Vector3 Chest = Vector3.Up * 1.5f;

    /// <summary>Where a player at a place should make for, if anywhere.</summary>
    public required Func<Vector3, (Vector3 Place, Color Color)?> goal;
    public required SceneObject pointer;
    public required Image tip;

    public void OnLateFrame()
    {
        var open = Get<UiRect>();
        var camera = Camera.Main;
        var player = Scene.FindByTag(Consts.T_Player).Position;
        var target = goal(player);
        var seen = target is { } stop ? camera.WorldToScreen(stop.Place) : open.ScreenRect.Center;
        pointer.Shown = !open.ScreenRect.Contains(seen);
        if (!pointer.Shown)
            return;

        var middle = camera.WorldToScreen(player + Chest);
        var way = Vector2.Normalize(seen - middle);
        float pixelsPerUnit = open.ScreenRect.Width / open.ActualSize.X;
        pointer.Get<UiRect>().ScreenPosition = middle + way * Orbit * pixelsPerUnit;
        pointer.LocalEuler = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees);
        tip.Color = target!.Value.Color;
    }
}
