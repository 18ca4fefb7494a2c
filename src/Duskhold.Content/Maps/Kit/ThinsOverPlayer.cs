namespace Duskhold.Content;

/// <summary>
/// Leaves out half the pixels of a tall thing while the player stands behind it, so that they and whatever is after
/// them can still be seen.
/// </summary>
public sealed class ThinsOverPlayer : Component, IEveryFrame
{
    /// <summary>What is left of the thing, which still throws its shadow.</summary>
    const float Thinned = 0.5f;

    const float FadeSeconds = 0.25f;

    /// <summary>The part of a survivor that must show: about the chest.</summary>
    const float ChestHeight = 1.5f;

    MeshRenderer? look;
    SceneObject? player;
    Camera? camera;

    public void OnFrame()
    {
        look ??= Owner.Get<MeshRenderer>();
        // A picture of the map has neither, and the wheel then stays whole.
        player ??= Scene.TryFindByTag(Consts.T_Player);
        camera ??= Scene.TryFindByTag(Camera.MainTag)?.Get<Camera>();
        bool hides = player is { IsActive: true } && camera is not null
            && Hides(look.WorldBounds, player.Position + Vector3.Up * ChestHeight, camera);
        var color = look.Material.Color;
        float step = (1 - Thinned) * Time.UnscaledDelta / FadeSeconds;
        look.Material.Color = color.WithAlpha(Maths.MoveTowards(color.A, hides ? Thinned : 1, step));
    }

    /// <summary>Whether a point lies farther off than a box and within its outline on the screen.</summary>
    static bool Hides(in Bounds box, Vector3 point, Camera camera)
    {
        var eye = camera.Owner.Position;
        if (Vector3.DistanceSquared(eye, point) < Vector3.DistanceSquared(eye, box.Center))
            return false;
        var outline = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var pixel = camera.WorldToScreen(at);
            outline = new Rect(Vector2.Min(outline.Min, pixel), Vector2.Max(outline.Max, pixel));
        }

        return outline.Contains(camera.WorldToScreen(point));
    }
}
