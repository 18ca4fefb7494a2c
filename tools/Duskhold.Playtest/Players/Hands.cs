namespace Duskhold.Playtest;

/// <summary>A scripted player's keyboard and mouse: its only way to change the game.</summary>
static class Hands
{
    public static void Hold(Key key, bool held)
    {
        if (held != Input.IsHeld(key))
            Input.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    public static void Tap(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
    }

    /// <summary>Holds the move keys for one of the eight directions, or none for zero.</summary>
    public static void Walk(Vector3 way)
    {
        const float Slant = 0.5f;
        Hold(Key.W, way.Z > Slant);
        Hold(Key.S, way.Z < -Slant);
        Hold(Key.D, way.X > Slant);
        Hold(Key.A, way.X < -Slant);
    }

    /// <summary>Moves the cursor and holds or lets go of a mouse button or a finger there.</summary>
    public static void Hold(int button, bool held, Vector2 pixel)
    {
        Input.Post(InputEvent.PointerMove(pixel, button == InputEvent.RightButton ? InputEvent.LeftButton : button));
        if (held != Input.IsPointerHeld(button))
            Input.Post(held ? InputEvent.PointerDown(pixel, button) : InputEvent.PointerUp(pixel, button));
    }

    public static void Release(int button) => Hold(button, false, Input.MousePosition);

    /// <summary>Clicks a control if it would answer, and tells whether it did.</summary>
    public static bool TryClick(Control control)
    {
        if (!CanClick(control))
            return false;
        var middle = control.ScreenRect.Center;
        Release(InputEvent.LeftButton);
        Input.Post(InputEvent.PointerMove(middle));
        Input.Post(InputEvent.PointerDown(middle));
        Input.Post(InputEvent.PointerUp(middle));
        return true;
    }

    /// <summary>Every control that a click would work now.</summary>
    public static List<Control> Clickable() =>
    [
        .. Scene.Roots.Where(root => root.TryGet<Canvas>() is not null)
            .SelectMany(screen => screen.GetAllInTree<Control>()).Where(CanClick),
    ];

    static bool CanClick(Control control) =>
        control.IsReachable && Control.At(control.ScreenRect.Center) == control;
}
