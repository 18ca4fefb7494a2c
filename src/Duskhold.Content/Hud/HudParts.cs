using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>Pieces that several parts of the level HUD are made of.</summary>
static class HudParts
{
    /// <summary>The width of the read-outs down the left edge.</summary>
    public const float ColumnWidth = 296;

    public static readonly Color Dimmed = Palette.Ash.WithAlpha(0.45f);

    /// <summary>
    /// Brings a panel in over a darkened screen. The motion sits on the panel and is left to the rules.
    /// </summary>
    public static SceneObject Modal(string name, SceneObject backdrop, SceneObject panel, out TweenAnimation motion)
    {
        var fader = new UiGroup();
        motion = panel.Add(new TweenAnimation(0.26f, (posed, amount) =>
        {
            posed.LocalScale = new Vector3(float.Lerp(0.86f, 1, amount));
            fader.Opacity = Maths.Clamp01(amount);
        })
        {
            Ease = Ease.OutCubic,
            Unscaled = true,
        });

        // The game is running again behind a closing panel, so its buttons must not act a second time.
        motion.Departed += opens => fader.TakesInput = opens;
        return Group(name, backdrop, panel).With(fader).Hidden();
    }

    /// <summary>Darkens the screen without blocking it, so play resumes while a panel is still fading.</summary>
    public static SceneObject Dusk() => Fill(Color.Hex(0x070A10, 0.66f));

    /// <summary>A tint that creeps in from the edges of the screen.</summary>
    public static SceneObject Edges(Color color) =>
        Surface(new Image { Picture = HudPictures.Edges, Fit = ImageFit.Stretch, Color = color });

    /// <summary>A small question over a panel, hidden until the rules ask it.</summary>
    public static SceneObject Question(Picture icon, string key, params ReadOnlySpan<SceneObject> answers) => Group(
        key,
        Shade(0.55f),
        Panel(
            Icon(icon, 44, Palette.Amber).At(Anchor.Top, 0, -Padding),
            Caption(TextStyle.Strong.OfSize(21).Wrapped, key).Sized(420, 62).At(Anchor.Top, 0, -78),
            Row(14, answers).At(Anchor.Bottom, 0, Padding)).Sized(500, 236).PopsIn()).Hidden();

    /// <summary>The notice that there is no video to watch.</summary>
    public static SceneObject NoVideo(out Button confirm)
    {
        var answer = Theme.Button(ButtonStyle.Primary, "HudOk").Out(out confirm);
        confirm.HotKeys = [Key.Escape, Key.Enter];
        return Question(Icons.Video, "HudNoVideo", answer);
    }

    public static SceneObject VideoLoading()
    {
        var spinner = Theme.Ring(Palette.Amber, 3, out var arc).Sized(20).Spins();
        arc.Fill = 0.3f;
        return Row(10, spinner, Caption(TextStyle.Body.Outlined, "HudVideoLoading")).Hidden();
    }

    /// <summary>The ring over a thing in the world that fills while the player stands at it.</summary>
    public static SceneObject ProgressRing(Picture icon, Color color, string key, out Image level, out Label caption) =>
        Glass(
            Image.Round,
            Theme.Ring(color, 7, out level).Filling(4),
            Icon(icon, 32, color),
            Caption(TextStyle.Strong.OfSize(17).Outlined, key).At(Anchor.Bottom, 0, -26).Out(out caption))
        .Sized(78).PopsIn().Hidden();

    public static StandRing StandingRing(Picture icon, Color color, string key, out Label caption) =>
        ProgressRing(icon, color, key, out var level, out caption).Add(new StandRing { cdImage = level });

    /// <summary>A line of news, on a plate that grows, fades and hides with its text.</summary>
    public static SceneObject Headline(TextStyle style, float fromTop, out Label line) =>
        Headline(style, Anchor.Top, new Vector2(0, -fromTop), out line);

    public static SceneObject Headline(TextStyle style, Vector2 anchor, Vector2 offset, out Label line)
    {
        var plate = Plate(new Vector2(18, 4), Text(style).Out(out line)).At(anchor, offset.X, offset.Y);
        var (text, fader) = (line, plate.Add(new UiGroup()));
        return plate.Following(() => fader.Opacity = text.Owner.Shown && text.Text != "" ? text.Color.A : 0);
    }

    /// <summary>A dark pill as large as the row on it, which keeps text legible over a busy street.</summary>
    public static SceneObject Plate(Vector2 padding, params ReadOnlySpan<SceneObject> row) =>
        Lined(new UiLayout { Padding = padding, Spacing = new Vector2(10), Alignment = Anchor.Center }, row)
            .With(new Image { Color = Palette.Ink.WithAlpha(0.8f), CornerRadius = Image.Round });

    /// <summary>A headline on a ribbon of light, which the rules pop in.</summary>
    public static SceneObject Banner(Color color, float fromTop, out Label line, out TweenAnimation motion)
    {
        line = TextStyle.Title.OfSize(29).In(color).Outlined.MakeLabel("");
        var ribbon = new Image
        {
            Color = Palette.Ink.WithAlpha(0.7f),
            CornerRadius = Image.Round,
            BorderWidth = 1.5f,
            BorderColor = color.WithAlpha(0.7f),
            ShadowSize = 22,
            ShadowColor = color.WithAlpha(0.3f),
        };
        return new SceneObject("Banner").With(ribbon, line)
            .Sized(380, 52).At(Anchor.Top, 0, -fromTop).PopsIn(out motion).Hidden();
    }

    /// <summary>The dark sector that shrinks over a round control while it rests.</summary>
    public static SceneObject CooldownShade(out Image shade) => Surface(shade = new Image
    {
        Color = Color.Black.WithAlpha(0.6f),
        CornerRadius = Image.Round,
        FillMode = FillMode.Radial,
        Fill = 0,
    });

    /// <summary>A key's name on the lower edge of its control.</summary>
    public static SceneObject KeyTag(string key) => KeyCap(key).At(Anchor.Bottom, 0, -11);

    /// <summary>The survivor's face in a ring.</summary>
    public static SceneObject SurvivorBadge(float size) => Surface(
        new Image { Color = Color.Hex(0x46546E), GradientTo = Color.Hex(0x1B2230), CornerRadius = Image.Round },
        Photo(HudPictures.Survivor, Image.Round),
        Frame(Palette.Chalk.WithAlpha(0.8f), Image.Round, 2)).Sized(size);

    extension(SceneObject element)
    {
        /// <summary>Keeps the element's look up to date by running an action in every frame.</summary>
        public SceneObject Following(Action follow) => element.With(new FrameLook(follow));

        /// <summary>Seen only while something holds.</summary>
        public SceneObject SeenWhile(Func<bool> holds)
        {
            var fader = element.Add(new UiGroup());
            return element.Following(() => fader.Opacity = holds() ? 1 : 0);
        }

        /// <summary>Gives the element's button the keys that press it.</summary>
        public SceneObject PressedBy(params Key[] keys)
        {
            element.Get<Button>().HotKeys = keys;
            return element;
        }
    }
}
