namespace Duskhold.Game;

/// <summary>
/// Lets the mouse work the two aiming sticks: the left button fires at the cursor, the right throws to it.
/// </summary>
public sealed class CursorAim : Component
{
    /// <summary>The height at which shots fly. Aiming in this plane makes them pass right under the cursor.</summary>
    public const float ShotHeight = 1.6f;

    /// <summary>How far along the line of sight a cursor above the horizon counts as pointing.</summary>
    const float Horizon = 1000;

    public required Stick fireStick;
    public required Stick grenadeStick;

    SceneObject Player => field ??= Scene.FindByTag(Consts.T_Player);

    Camera View => field ??= Camera.Main;

    protected override void OnCreate()
    {
        (fireStick.WorldButton, fireStick.CursorToAxes) = (InputEvent.LeftButton, FireAxes);
        (grenadeStick.WorldButton, grenadeStick.CursorToAxes) = (InputEvent.RightButton, GrenadeAxes);
    }

    /// <summary>Always a full push, so the fire never stops when the cursor comes close.</summary>
    Vector2 FireAxes(Vector2 cursor)
    {
        var way = FromPlayerTo(cursor, ShotHeight).Normalized;
        return way == Vector3.Zero ? new Vector2(Player.Forward.X, Player.Forward.Z) : new Vector2(way.X, way.Z);
    }

    /// <summary>A cursor out of reach gives the longest throw in its direction.</summary>
    Vector2 GrenadeAxes(Vector2 cursor)
    {
        var push = FromPlayerTo(cursor, 0) / GrenadeUI.Reach;
        return new Vector2(push.X, push.Z) / MathF.Max(1, MathF.Max(MathF.Abs(push.X), MathF.Abs(push.Z)));
    }

    Vector3 FromPlayerTo(Vector2 cursor, float height)
    {
        // The camera's shake must not throw the aim off.
        var sight = View.ScreenToRay(cursor, steady: true);
        return ((sight.AtHeight(height) ?? sight.At(Horizon)) - Player.Position).Flat;
    }
}
