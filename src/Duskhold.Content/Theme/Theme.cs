namespace Duskhold.Content;

/// <summary>
/// The building blocks of every screen: dark glass with a hairline edge, chalk-white bold text, one amber accent.
/// Each returns an element to be placed with <see cref="Placing"/>. Containers and surfaces fill their parent until
/// they are given a size; rows, columns and one-line texts are as large as what they hold.
/// </summary>
public static partial class Theme
{
    /// <summary>The room left between the edge of the screen and what is on it.</summary>
    public const float Margin = 18;

    /// <summary>The room left between the edge of a panel and what is in it.</summary>
    public const float Padding = 24;

    public const float PanelCorner = 14;
    public const float ControlCorner = 10;

    public static readonly Color Hairline = Color.White.WithAlpha(0.13f);

    /// <summary>The root of an interface.</summary>
    public static SceneObject Screen(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Canvas()).With(children);

    /// <summary>An invisible container.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Filling().With(children);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Lined(UiLayout.Row(spacing, Anchor.Center), children);

    /// <summary>A column whose members are aligned left, centre or right by one of <see cref="Anchor"/>.</summary>
    public static SceneObject Column(float spacing, Vector2 alignment, params ReadOnlySpan<SceneObject> children) =>
        Lined(UiLayout.Column(spacing, alignment), children);

    public static SceneObject Grid(int columns, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Lined(UiLayout.Grid(columns, spacing, Anchor.TopLeft), children);

    public static SceneObject Lined(UiLayout layout, params ReadOnlySpan<SceneObject> children)
    {
        layout.FitsWidth = layout.FitsHeight = true;
        return new SceneObject("Layout").With(new UiRect(), layout).With(children);
    }

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float size) => new SceneObject("Gap").Sized(size);

    /// <summary>Any image as an element.</summary>
    public static SceneObject Surface(Image image, params ReadOnlySpan<SceneObject> children) =>
        Group("Surface", children).With(image);

    /// <summary>A shape of plain colour.</summary>
    public static SceneObject Fill(Color color, float corner = 0) =>
        Surface(new Image { Color = color, CornerRadius = corner });

    /// <summary>A wash from one colour at the top, or the left, to another; it sets text off from a picture.</summary>
    public static SceneObject Wash(Color from, Color to, bool across = false) =>
        Surface(new Image { Color = from, GradientTo = to, GradientAcross = across });

    /// <summary>
    /// The ground of a window or a side panel. It is opaque: a window may stand over another, or a panel over a sign
    /// in the yard, and their text would show through even a little transparency.
    /// </summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) => Surface(
        new Image
        {
            Color = Color.Hex(0x1D2432),
            GradientTo = Color.Hex(0x10141C),
            CornerRadius = PanelCorner,
            BorderWidth = 1.2f,
            BorderColor = Hairline,
            ShadowSize = 18,
        },
        children).Named("Panel");

    /// <summary>The lighter glass of a read-out that stays on the screen during play.</summary>
    public static SceneObject Glass(float corner, params ReadOnlySpan<SceneObject> children) => Surface(
        new Image
        {
            Color = Palette.Ink.WithAlpha(0.82f),
            CornerRadius = corner,
            BorderWidth = 1.2f,
            BorderColor = Hairline,
        },
        children);

    /// <summary>A raised tile inside a panel.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Surface(new Image { Color = Color.White.WithAlpha(0.06f), CornerRadius = ControlCorner }, children);

    /// <summary>A sunken area inside a panel, for a list or a picture.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Surface(new Image { Color = Color.Black.WithAlpha(0.32f), CornerRadius = ControlCorner }, children);

    /// <summary>A frame around its parent: what is chosen, or what to look at.</summary>
    public static SceneObject Frame(Color color, float corner = ControlCorner, float width = 2.5f) =>
        Surface(new Image { Color = Color.Clear, CornerRadius = corner, BorderWidth = width, BorderColor = color });

    public static SceneObject Divider(float width) => Fill(Hairline).Sized(width, 1.2f);

    /// <summary>Darkens the screen and keeps pointers and keys from all that is behind it.</summary>
    public static SceneObject Shade(float darkness = 0.62f) =>
        Fill(Color.Hex(0x070A10, darkness)).Named("Shade").With(new InputBlocker());

    /// <summary>A text that is written out here, or that the rules will write.</summary>
    public static SceneObject Text(TextStyle style, string text = "")
    {
        var label = style.MakeLabel(text);
        label.SizesRect = true;
        return new SceneObject("Text").Sized(0, MathF.Ceiling(style.Size * 1.3f)).With(label);
    }

    /// <summary>A text that wraps at a width and is as high as its lines, for a row or a column.</summary>
    public static SceneObject Lines(TextStyle style, float width, string text = "")
    {
        var lines = Text(style.Wrapped, text).Sized(width, MathF.Ceiling(style.Size * 1.3f));
        lines.Get<Label>().SizesRect = true;
        return lines;
    }

    /// <summary>
    /// A fixed text in the player's language. The element is named after its key, as the rules expect.
    /// </summary>
    public static SceneObject Caption(TextStyle style, string key) =>
        Text(style).Named(key).With(new LocalizedLabel(key));

    public static SceneObject Icon(Picture? icon, float size, Color? tint = null) =>
        Surface(new Image { Picture = icon, Color = tint ?? Color.White }).Named("Icon").Sized(size);

    /// <summary>A picture that fills its rectangle, losing two edges if it must.</summary>
    public static SceneObject Photo(Picture? picture, float corner = 0) =>
        Surface(new Image { Picture = picture, Fit = ImageFit.Cover, CornerRadius = corner }).Named("Photo");

    /// <summary>An icon followed by a number: a price, a balance, a count.</summary>
    public static SceneObject Amount(Picture icon, TextStyle style, out Label value) =>
        Row(style.Size * 0.35f, Icon(icon, style.Size * 1.2f), Text(style).Out(out value));

    /// <summary>A pill-shaped gauge; the rules set the fill of <paramref name="level"/>.</summary>
    public static SceneObject Bar(Color color, out Image level) => Fill(Color.Black.WithAlpha(0.5f), Image.Round)
        .Named("Bar")
        .With(Fill(color, Image.Round).Out(out level));

    /// <summary>A ring that closes clockwise as the fill of <paramref name="level"/> grows.</summary>
    public static SceneObject Ring(Color color, float thickness, out Image level)
    {
        var ring = Frame(color, Image.Round, thickness).Out(out level);
        level.FillMode = FillMode.Radial;
        return Frame(Color.Black.WithAlpha(0.45f), Image.Round, thickness).Named("Ring").With(ring);
    }

    /// <summary>Names the key that works a control.</summary>
    public static SceneObject KeyCap(string key) => Fill(Palette.Chalk, corner: 5)
        .Named("KeyCap")
        .Sized(MathF.Max(20, 11 + 7.5f * key.Length), 19)
        .With(Text(new TextStyle(12, true, Palette.Ink), key).Filling());

    /// <summary>A small coloured tag that is as wide as its text.</summary>
    public static SceneObject Badge(Color color, SceneObject text) =>
        Lined(new UiLayout { Padding = new Vector2(10, 2), Alignment = Anchor.Center }, text)
            .With(new Image { Color = color, CornerRadius = Image.Round });
}
