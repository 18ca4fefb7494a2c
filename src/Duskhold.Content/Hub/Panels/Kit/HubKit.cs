using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The pieces that the hub's panels share.</summary>
static class HubKit
{
    /// <summary>Between the screen's edge and a side panel.</summary>
    public const float Edge = 26;

    /// <summary>The room that a panel's heading takes at the top of the screen.</summary>
    public const float HeadingRoom = 96;

    /// <summary>A side panel that runs from the heading to the foot of the screen.</summary>
    public const float SideHeight = 628;

    public static readonly Color Night = Color.Hex(0x070A10);

    public static Color RarityColor(int rarity) => rarity switch
    {
        3 => Palette.Gold,
        2 => Palette.Violet,
        _ => Palette.Sky,
    };

    public static Picture? SurvivorPicture(string id) => Assets.TryLoad<Picture>(SurvivorTemplates.Portraits + id);

    /// <summary>Tags the headings of panels, which take the place of the menu's title.</summary>
    public const string HeadingTag = "PanelHeading";

    /// <summary>The top left of a panel: the way back, which Esc takes too, and the panel's name.</summary>
    public static SceneObject Heading(Picture icon, string titleKey, out SceneObject back)
    {
        var heading = Group(
            "Heading",
            Wash(Night.WithAlpha(0.7f), Night.WithAlpha(0)).Along(Anchor.Top, 130),
            RoundButton(ButtonStyle.Glass, Icons.Back, 52).Named("Back").Keyed(Key.Escape)
                .At(Anchor.TopLeft, Edge, -22).As(out back),
            Row(12, Icon(icon, 30, Palette.Amber), Caption(TextStyle.Title, titleKey)).At(Anchor.TopLeft, Edge + 72, -25));
        heading.Tag = HeadingTag;
        return heading.Enters(0, 40);
    }

    /// <summary>A panel down the left or the right of the screen, which leaves the middle to the yard.</summary>
    public static SceneObject Side(Vector2 edge, float width, float height, params ReadOnlySpan<SceneObject> content)
    {
        float inward = edge == Anchor.Left ? 1 : -1;
        return Panel(Group("Content", content).Filling(20))
            .Sized(width, height)
            .At(edge, inward * Edge, (Edge - HeadingRoom) / 2)
            .Enters(-inward * 140, 0, delay: 0.08f);
    }

    /// <summary>One large panel under the heading, for the screens that choose a level.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<SceneObject> content) =>
        Panel(Group("Content", content).Filling(Padding)).Sized(1180, 612).At(Anchor.Center, 0, -32).Enters(0, -70);

    /// <summary>Gives an element a size and a place, measured right and down from its parent's top left.</summary>
    public static SceneObject Box(this SceneObject element, float x, float y, float width, float height) =>
        element.Sized(width, height).At(Anchor.TopLeft, x, -y);

    public static SceneObject Overline(string key) => Caption(TextStyle.Overline.Left.Outlined, key);

    /// <summary>A rounded picture that darkens toward its foot, for text to stand on.</summary>
    public static SceneObject Poster(Picture? picture, out Image image, float corner = ControlCorner)
    {
        var foot = Surface(new Image { Color = Night.WithAlpha(0), GradientTo = Night.WithAlpha(0.9f) });
        foot.Get<Image>().CornerRadius = corner;
        foot.Get<UiRect>().AnchorMax = new Vector2(1, 0.6f);
        return Group("Poster", Photo(picture, corner).Out(out image).WhileShown(DuskIfBlank(image)), foot);
    }

    /// <summary>Dims a poster whose level is locked.</summary>
    public static SceneObject Veil(SceneObject padlock) => Fill(Night.WithAlpha(0.42f), ControlCorner).With(padlock);

    /// <summary>A portrait's backdrop, lit from below in a colour.</summary>
    public static SceneObject Backdrop(Color color, out Image image, params ReadOnlySpan<SceneObject> children) =>
        Surface(image = Lit(new Image { CornerRadius = ControlCorner - 2 }, color), children);

    public static Image Lit(Image backdrop, Color color)
    {
        (backdrop.Color, backdrop.GradientTo) = (color.WithAlpha(0.06f), color.WithAlpha(0.5f));
        return backdrop;
    }

    /// <summary>A picture that is seen whole; the rules choose which.</summary>
    public static SceneObject Art(out Image image, Picture? picture = null) =>
        Surface(image = new Image { Picture = picture }).Named("Art");

    /// <summary>A button with a caption and, on a dark ground that shows red as well as white, a price.</summary>
    public static SceneObject PriceButton(ButtonStyle style, string key, Picture currency, out Label price) => Button(
        style,
        Caption(TextStyle.Strong.OfSize(20).In(style.Ink), key).Filling(12, 0, 128, 0),
        Fill(Palette.Ink.WithAlpha(0.88f), ControlCorner - 3).Sized(116, 40).At(Anchor.Right, -6)
            .With(Amount(currency, TextStyle.Strong, out price))).Named(key + "Button");

    /// <summary>A tile with a value below its caption.</summary>
    public static SceneObject Stat(SceneObject caption, out Label value, Color? color = null) => Card(
        Text(TextStyle.Heading.OfSize(27).In(color ?? Palette.Chalk)).Filling(8, 30, 8, 6).Out(out value),
        caption.Along(Anchor.Top, 42, margin: 6));

    /// <summary>A bar of separate segments.</summary>
    public static SceneObject Segments(int count, float width, Color color, out ShowImage bar)
    {
        const float Gap = 3;
        SceneObject[] lit = [.. Enumerable.Range(0, count).Select(_ => Fill(color, corner: 2.5f).Hidden())];
        var slots = lit.Select(segment =>
            Fill(Color.White.WithAlpha(0.1f), corner: 2.5f).Sized((width + Gap) / count - Gap, 12).With(segment));
        return Row(Gap, [.. slots]).With(bar = new ShowImage { objs = lit, number = count, isAnimator = true });
    }

    /// <summary>Three sockets for stars, and the stars that the rules show in them.</summary>
    public static SceneObject Stars(float size, out SceneObject[] stars)
    {
        stars = [.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Star, size, Palette.Gold))];
        var sockets = stars.Select(star => Icon(Icons.Star, size, Color.White.WithAlpha(0.2f)).With(star));
        return Row(size * 0.1f, [.. sockets]);
    }

    /// <summary>A dark disc with a padlock.</summary>
    public static SceneObject Padlock(float size) =>
        Glass(Image.Round, Icon(Icons.Lock, size * 0.46f, Palette.Chalk)).Named("Padlock").Sized(size);

    /// <summary>The middle of the screen, where dragging turns the model that stands on a tagged point.</summary>
    public static SceneObject TurnArea(string tag) => Group("TurnArea")
        .Filling(0, HeadingRoom, 0, 0)
        .With(new PointerArea(), new TouchRoteta { TagName = tag, selfRotate = true });

    /// <summary>Something to be won: its picture, and what it takes.</summary>
    public static SceneObject Prize(out Image picture, out Label terms, out SceneObject won) => Card(
        Art(out picture).Filling(8, 6, 8, 28),
        Text(TextStyle.Strong.OfSize(15).In(Palette.Ash)).Along(Anchor.Bottom, 30, margin: 4).Out(out terms),
        Tick(22).At(Anchor.TopRight, -6, -6).As(out won));

    /// <summary>The amber frame that the rules show on the chosen entry of a list.</summary>
    public static SceneObject Chosen()
    {
        var mark = Frame(Palette.Amber).Named("Chosen");
        mark.Get<Image>().Color = Palette.Amber.WithAlpha(0.12f);
        return mark;
    }

    /// <summary>A throbbing frame around something that waits to be claimed.</summary>
    public static SceneObject Glow()
    {
        var frame = Frame(Palette.Amber, width: 3).Out(out Image image);
        (image.ShadowSize, image.ShadowColor) = (20, Palette.Amber.WithAlpha(0.8f));
        return frame.Blinks(0.45f);
    }

    public static SceneObject Tick(float size) =>
        Fill(Palette.Mint, Image.Round).Sized(size).With(Icon(Icons.Check, size * 0.62f, Palette.Ink));

    static Action DuskIfBlank(Image image) => () => image.Picture ??= Logo.Dusk;
}
