namespace Duskhold.Content;

public static partial class Theme
{
    public const float ButtonHeight = 52;

    /// <summary>The height a dialog's heading takes from the top of its panel.</summary>
    public const float DialogHeading = 72;

    /// <summary>Gives any control a face that shows its state, with content on the face.</summary>
    public static SceneObject Dressed(
        Control control, ButtonStyle style, float corner, params ReadOnlySpan<SceneObject> content)
    {
        var image = new Image { CornerRadius = corner, BorderWidth = 1.3f };
        var face = Surface(image, content).Named("Face");
        return Group(control.GetType().Name, face).With(control, new ControlLook(control, image, style));
    }

    /// <summary>A button with any content. Bind it with <c>.Out(out Button button)</c>.</summary>
    public static SceneObject Button(ButtonStyle style, params ReadOnlySpan<SceneObject> content) =>
        Dressed(new Button(), style, ControlCorner, content).Sized(220, ButtonHeight);

    /// <summary>
    /// A button with a localized caption and perhaps an icon. It is named after the key, plus "Button".
    /// </summary>
    public static SceneObject Button(ButtonStyle style, string key, Picture? icon = null)
    {
        var caption = Caption(TextStyle.Strong.OfSize(20).In(style.Ink), key);
        var content = icon is null ? caption.Filling(10, 0, 10, 0) : Row(9, Icon(icon, 22, style.Ink), caption);
        return Button(style, content).Named(key + "Button");
    }

    public static SceneObject RoundButton(ButtonStyle style, Picture icon, float size = 48) =>
        Dressed(new Button(), style, Image.Round, Icon(icon, size * 0.48f, style.Ink)).Sized(size);

    /// <summary>The button that leaves a panel; Esc presses it.</summary>
    public static SceneObject CloseButton(Picture? icon = null)
    {
        var element = RoundButton(ButtonStyle.Plain, icon ?? Icons.Close, 42).Out(out Button button);
        button.HotKeys = [Key.Escape];
        return element.Named("CloseButton");
    }

    /// <summary>A sliding on-and-off switch.</summary>
    public static SceneObject Switch(out Toggle toggle)
    {
        toggle = new Toggle();
        var lit = Fill(Palette.Amber, Image.Round).Out(out Image light);
        var knob = Fill(Palette.Chalk, Image.Round).Sized(24);
        return Dressed(toggle, ButtonStyle.Plain, Image.Round, lit, knob)
            .With(new SwitchLook(toggle, light, knob))
            .Sized(60, 32);
    }

    /// <summary>
    /// One of several choices, framed in amber while it is the chosen one: a tab, a tile, a row of a list.
    /// </summary>
    public static SceneObject Choice(ToggleGroup? group, out Toggle toggle, params ReadOnlySpan<SceneObject> content)
    {
        var mark = Frame(Palette.Amber).Named("Chosen").Out(out Image frame);
        frame.Color = Palette.Amber.WithAlpha(0.12f);
        toggle = new Toggle { Group = group, Mark = mark };
        return Dressed(toggle, ButtonStyle.Glass, ControlCorner, [.. content, mark]).Sized(160, 46);
    }

    /// <summary>A button that unfolds a list of options, upward if it stands low on the screen.</summary>
    public static SceneObject Dropdown(string[] options, float width, out Dropdown dropdown, bool upward = false)
    {
        const float RowHeight = 40;
        var rows = options.Select(option =>
            Button(ButtonStyle.Plain, Text(TextStyle.Strong, option).Filling()).Sized(width - 12, RowHeight));
        var list = Panel(Column(4, Anchor.Center, [.. rows]))
            .Sized(width, options.Length * (RowHeight + 4) + 8)
            .At(upward ? Anchor.Bottom : Anchor.Top, 0, upward ? ButtonHeight + 4 : -ButtonHeight - 4)
            .With(new Canvas { SortOrder = 1 });
        var caption = Text(TextStyle.Strong.Left).Filling(16, 0, 40, 0).Out(out Label label);
        dropdown = new Dropdown { Options = options, Caption = label, List = list };
        var arrow = Icon(Icons.Down, 16, Palette.Amber).At(Anchor.Right, -14);
        return Dressed(dropdown, ButtonStyle.Plain, ControlCorner, caption, arrow)
            .Sized(width, ButtonHeight)
            .With(list);
    }

    /// <summary>A window onto a taller column or grid, with a scrollbar in the last 10 units of its width.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view)
    {
        var thumb = Fill(Palette.Chalk.WithAlpha(0.4f), Image.Round)
            .Sized(6, 40)
            .At(Anchor.Top)
            .With(new PointerArea());
        var track = Fill(Color.Black.WithAlpha(0.3f), Image.Round).Along(Anchor.Right, 6).With(thumb);
        view = new ScrollView { Content = content.At(Anchor.TopLeft).Get<UiRect>(), Thumb = thumb.Get<UiRect>() };
        return Group("Scroll", content, track).With(view);
    }

    /// <summary>
    /// A panel with a heading and a close button, and its content below them. Put a <see cref="Shade"/> behind it.
    /// </summary>
    public static SceneObject Dialog(
        Picture icon, string titleKey, Vector2 size, out Button close, params ReadOnlySpan<SceneObject> content) =>
        Panel(
            Group(
                "Heading",
                Icon(icon, 30, Palette.Amber).At(Anchor.Left, Padding),
                Caption(TextStyle.Title.OfSize(28).Left, titleKey).Filling(Padding + 44, 0, 76, 0),
                CloseButton().At(Anchor.Right, -16).Out(out close),
                Fill(Hairline).Along(Anchor.Bottom, 1.2f, Padding)).Along(Anchor.Top, DialogHeading),
            Group("Content", content).Filling(Padding, DialogHeading + 18, Padding, Padding)).Sized(size.X, size.Y);
}
