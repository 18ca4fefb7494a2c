namespace Duskhold.Engine;

/// <summary>Where an element ends up: its own space, its rectangle in that space, and what it inherits.</summary>
/// <param name="Clip">In screen pixels.</param>
/// <param name="CanvasScale">Screen pixels per canvas unit.</param>
readonly record struct UiFrame(Matrix3x2 ToScreen, Rect Area, Rect Clip, float Opacity, float CanvasScale)
{
    /// <summary>Its controls count as hidden: it has faded away, or is in a group that takes no input.</summary>
    public bool IgnoresInput { get; init; }

    /// <summary>Screen pixels per unit of the element's own space.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    public Rect ScreenRect
    {
        get
        {
            var half = Area.Size / 2;
            var reach = Vector2.Abs(ToScreen.X) * half.X + Vector2.Abs(ToScreen.Y) * half.Y;
            return Rect.Around(Vector2.Transform(Area.Center, ToScreen), reach * 2);
        }
    }

    public static UiFrame Of(SceneObject element) => Around(element).Place(element);

    /// <summary>The frame an element is placed in: its parent's, or for the outermost one the screen's.</summary>
    public static UiFrame Around(SceneObject element)
    {
        var canvas = element.TryGet<Canvas>();
        if (element.Parent is { } parent && (canvas is null || parent.TryGetInParents<Canvas>() is not null))
            return Of(parent);

        float scale = canvas?.Scale ?? 1;
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        var area = Rect.Around(default, Screen.Size / scale);
        return new UiFrame(toScreen, area, new Rect(default, Screen.Size), 1, scale);
    }

    public UiFrame Place(SceneObject child)
    {
        var rect = child.TryGet<UiRect>();
        var (origin, area) = rect is null ? (Area.Center, Rect.Around(default, Area.Size)) : Measure(rect);

        var turn = child.LocalRotation;
        var local = Matrix3x2.CreateScale(child.LocalScale.AsVector2());
        if (!turn.IsIdentity)
        {
            var spatial = Matrix4x4.CreateFromQuaternion(turn);
            local *= new Matrix3x2(spatial.M11, spatial.M12, spatial.M21, spatial.M22, 0, 0);
        }

        local.Translation = origin + child.LocalPosition.AsVector2();
        var group = child.TryGet<UiGroup>();
        float opacity = Opacity * (group?.Opacity ?? 1);
        var placed = this with
        {
            ToScreen = local * ToScreen,
            Area = area,
            Opacity = opacity,
            IgnoresInput = IgnoresInput || opacity <= 0 || group is { TakesInput: false },
        };
        return rect is { Clips: true } ? placed with { Clip = Clip.Intersect(placed.ScreenRect) } : placed;
    }

    /// <summary>A screen point in the element's own space; infinitely far off when that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));

    (Vector2 Origin, Rect Area) Measure(UiRect rect)
    {
        var span = Area.Size * (rect.AnchorMax - rect.AnchorMin);
        var size = rect.Slot is null ? Vector2.Max(span + rect.Size, Vector2.Zero) : rect.Size;
        var origin = rect.Slot + size * rect.Pivot ?? Area.Size * rect.AnchorMin + span * rect.Pivot;
        return (Area.Min + origin, new Rect(-size * rect.Pivot, size * (Vector2.One - rect.Pivot)));
    }
}
