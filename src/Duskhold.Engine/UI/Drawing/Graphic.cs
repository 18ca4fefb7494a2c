namespace Duskhold.Engine;

/// <summary>Something an interface element draws. It never takes input; a <see cref="Control"/> does.</summary>
public abstract class Graphic : Component
{
    /// <summary>How far shadows and outlines may reach beyond the rectangle, in canvas units.</summary>
    const float Overhang = 48;

    public Color Color { get; set; } = Color.White;

    internal void DrawIfSeen(Overlay overlay, in UiFrame frame)
    {
        var seen = frame.ScreenRect.Grown(Overhang * frame.CanvasScale).Intersect(frame.Clip);
        if (seen.Width > 0 && seen.Height > 0 && frame.PixelsPerUnit > 0)
            Draw(overlay, frame);
    }

    private protected abstract void Draw(Overlay overlay, in UiFrame frame);
}
