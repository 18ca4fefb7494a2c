namespace Duskhold.Engine;

/// <summary>
/// A rectangle of colour or picture. Corners, border, gradient and shadow are geometry, not textures.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything longer.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Tinted by the colour; without one the image is plain.</summary>
    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; } = ImageFit.Contain;

    /// <summary>How much of the image is shown, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Makes a gradient: the colour at the bottom, or at the right if <see cref="GradientAcross"/>.</summary>
    public Color? GradientTo { get; set; }

    public bool GradientAcross { get; set; }

    /// <summary>The border lies inside the rectangle. With a clear colour it makes a frame or a ring.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow, or in a bright colour a glow, reaches around the shape.</summary>
    public float ShadowSize { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.45f);

    public Vector2 ShadowOffset { get; set; }

    private protected override void Draw(Overlay overlay, in UiFrame frame)
    {
        var pictureArea = PictureArea(frame.Area);
        var whole = frame.Area.Intersect(pictureArea);
        var shown = FillMode switch
        {
            FillMode.Horizontal => whole with { Max = whole.Max with { X = whole.Min.X + whole.Width * Fill } },
            FillMode.Vertical => whole with { Max = whole.Max with { Y = whole.Min.Y + whole.Height * Fill } },
            _ => whole,
        };
        if (Fill <= 0 || shown.Width <= 0 || shown.Height <= 0)
            return;

        var painter = new ShapePainter(overlay, frame, shown, CornerRadius, FillMode == FillMode.Radial ? Fill : 1);
        if (ShadowSize > 0 && ShadowColor.A > 0)
            painter.Shadow(ShadowColor, ShadowSize, ShadowOffset);
        if (Color.A > 0 || GradientTo?.A > 0)
            painter.Body(new ShapeBrush(Color, GradientTo ?? Color, GradientAcross, Picture, pictureArea));
        if (BorderWidth > 0 && BorderColor.A > 0)
            painter.Border(BorderColor, BorderWidth);
    }

    Rect PictureArea(Rect area)
    {
        if (Picture is null || Fit == ImageFit.Stretch)
            return area;
        var ratio = area.Size / Picture.Size;
        float scale = Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
        return Rect.Around(area.Center, Picture.Size * scale);
    }
}
