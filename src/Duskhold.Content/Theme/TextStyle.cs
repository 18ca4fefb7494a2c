namespace Duskhold.Content;

/// <summary>The type scale. Vary a style with its methods: <c>TextStyle.Heading.Left.In(Palette.Amber)</c>.</summary>
public sealed record TextStyle(float Size, bool Bold, Color Color)
{
    /// <summary>Banners and the one big number of a screen.</summary>
    public static readonly TextStyle Display = new(56, true, Palette.Chalk);

    /// <summary>The name of a screen, or of what it shows.</summary>
    public static readonly TextStyle Title = new(34, true, Palette.Chalk);

    public static readonly TextStyle Heading = new(24, true, Palette.Chalk);

    /// <summary>Buttons, values and the names of rows.</summary>
    public static readonly TextStyle Strong = new(19, true, Palette.Chalk);

    public static readonly TextStyle Body = new(18, false, Palette.Chalk.WithAlpha(0.88f));

    public static readonly TextStyle Note = new(15, false, Palette.Ash);

    /// <summary>The small spaced line above a title or a section.</summary>
    public static readonly TextStyle Overline = new(14, true, Palette.Amber) { Tracking = 0.1f };

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    public float Tracking { get; init; }

    public bool IsOutlined { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    /// <summary>Several lines, from the top left.</summary>
    public TextStyle Paragraph => this with { Alignment = Anchor.TopLeft, Wraps = true };

    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>For text that stands on the world rather than on a panel.</summary>
    public TextStyle Outlined => this with { IsOutlined = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle OfSize(float size) => this with { Size = size };

    public Label MakeLabel(string text) => new()
    {
        Text = text,
        Size = Size,
        Bold = Bold,
        Color = Color,
        Alignment = Alignment,
        Wraps = Wraps,
        Tracking = Tracking,
        OutlineWidth = IsOutlined ? MathF.Max(1.5f, Size / 18) : 0,
        OutlineColor = Palette.Ink.WithAlpha(0.9f),
    };
}
