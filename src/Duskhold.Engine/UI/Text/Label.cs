namespace Duskhold.Engine;

/// <summary>Text in a rectangle. A side of length 0 sets no limit, so a label can also hang on a point.</summary>
public sealed partial class Label : Graphic
{
    const float ShrinkStep = 0.96f;
    const float Slack = 0.5f;

    TextBlock? block;
    Request laidOutFor;
    float shownSize;

    /// <summary>May colour words with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
    public string Text { get; set; } = "";

    /// <summary>The height of the letters' em square, in canvas units.</summary>
    public float Size { get; set; } = 22;

    public bool Bold { get; set; }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The share of its size down to which the text shrinks to fit; 1 keeps it from shrinking.</summary>
    public float ShrinksTo { get; set; } = 0.55f;

    /// <summary>The distance between lines, in text sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>Extra room after each letter, in text sizes.</summary>
    public float Tracking { get; set; }

    /// <summary>When drawn, gives the rectangle the text's height if it wraps, else its width. For layouts.</summary>
    public bool SizesRect { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A drop shadow is drawn when this is not zero.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Whether the text is too large for the rectangle even when shrunk. Asking loads fonts.</summary>
    public bool Overflows
    {
        get
        {
            var room = Room(UiFrame.Of(Owner).Area.Size);
            return !Fits(LayOut(room), room);
        }
    }

    /// <summary>The room the text takes, in canvas units. Asking loads fonts.</summary>
    public Vector2 TextSize => Extent(LayOut(Room(UiFrame.Of(Owner).Area.Size)));

    /// <summary>Carries out <see cref="SizesRect"/>; true if the rectangle changed.</summary>
    internal bool FitRect()
    {
        if (!SizesRect || TryGet<UiRect>() is not { } rect)
            return false;
        var before = rect.Size;
        rect.Size = Wraps ? before with { Y = TextSize.Y } : before with { X = TextSize.X };
        return rect.Size != before;
    }

    Vector2 Room(Vector2 area) => new(
        area.X <= 0 || (SizesRect && !Wraps) ? float.PositiveInfinity : area.X + Slack,
        area.Y <= 0 || (SizesRect && Wraps) ? float.PositiveInfinity : area.Y + Slack);

    TextBlock LayOut(Vector2 room)
    {
        var request = new Request(Text, Size, Bold, Wraps, ShrinksTo, LineHeight, Tracking, room, Fonts.Language);
        if (block is not null && request == laidOutFor)
            return block;
        laidOutFor = request;
        block ??= new TextBlock();
        block.SetText(Text, Bold, Tracking);

        float smallest = MathF.Max(Size * ShrinksTo, 1);
        for (shownSize = Size; ; shownSize = MathF.Max(shownSize * ShrinkStep, smallest))
        {
            block.Break(Wraps ? room.X / shownSize : float.PositiveInfinity);
            if (shownSize <= smallest || (Fits(block, room) && !block.SplitsWord))
                return block;
        }
    }

    Vector2 Extent(TextBlock text) =>
        text.Lines.Count == 0 ? default : new Vector2(text.Width, 1 + (text.Lines.Count - 1) * LineHeight) * shownSize;

    bool Fits(TextBlock text, Vector2 room) => Vector2.LessThanOrEqualAll(Extent(text), room);

    readonly record struct Request(
        string Text, float Size, bool Bold, bool Wraps, float ShrinksTo, float LineHeight, float Tracking, Vector2 Room,
        string Language);
}
