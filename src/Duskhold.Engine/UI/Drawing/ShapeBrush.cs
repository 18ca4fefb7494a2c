namespace Duskhold.Engine;

/// <summary>What a shape is painted with: a gradient, and perhaps a picture, both laid over an area.</summary>
readonly record struct ShapeBrush(Color From, Color To, bool Across, Picture? Picture, Rect Area)
{
    public static ShapeBrush Plain(Color color) => new(color, color, false, null, new Rect(default, Vector2.One));

    public Vector2 UvAt(Vector2 point) => new Vector2(point.X - Area.Min.X, Area.Max.Y - point.Y) / Area.Size;

    public Color ColorAt(Vector2 uv) => Color.Lerp(From, To, Across ? uv.X : uv.Y);
}
