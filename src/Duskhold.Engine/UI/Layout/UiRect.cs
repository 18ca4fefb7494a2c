namespace Duskhold.Engine;

/// <summary>
/// The rectangle of an interface element, in canvas units with Y up. The object's local position is the offset of the
/// pivot from the anchor, so ordinary tweens move, scale and turn it. An object without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches between them.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle, as fractions of it, that is placed, scaled and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the span between the anchors, which makes it the size itself unless they stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Cuts off what this object and its children draw, and where they can be hit, at the rectangle.</summary>
    public bool Clips { get; set; }

    public Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size with any stretch included.</summary>
    public Vector2 ActualSize => UiFrame.Of(Owner).Area.Size;

    /// <summary>Where the pivot is, in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => UiFrame.Of(Owner).ToScreen.Translation;
        set
        {
            var parent = UiFrame.Around(Owner);
            Offset += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    public Rect ScreenRect => UiFrame.Of(Owner).ScreenRect;

    /// <summary>The corner that the parent's <see cref="UiLayout"/> gave it; it then replaces the anchors.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>Pins the rectangle by one of its points to the same point of the parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (Offset, Size) = (offset, size);
        return this;
    }

    /// <summary>Fills the parent, but for margins.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        Size = -new Vector2(left + right, top + bottom);
        Offset = new Vector2(left - right, bottom - top) / 2;
        return this;
    }
}
