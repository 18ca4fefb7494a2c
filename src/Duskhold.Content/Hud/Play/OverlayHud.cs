using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>What the HUD lays over the world: wounds, slime, and the signs that float over things.</summary>
static class OverlayHud
{
    static readonly Picture[] Splats = [HudPictures.Splat(3), HudPictures.Splat(8), HudPictures.Splat(21)];
    static readonly Picture BarRim = HudPictures.Swatch(0x11151D);
    static readonly Picture BarTrack = HudPictures.Swatch(0x4A1F1F);
    static readonly Picture BarLevel = HudPictures.Swatch(0xF0503F);

    /// <summary>
    /// News of a drop hangs under the corner map that it sends the player to, clear of the kill counter, which it
    /// would read as the caption of, and of the task banners and pickups in the middle.
    /// </summary>
    static readonly Vector2 UnderTheMap = new(-20, -212);

    /// <summary>Where the line that says a machine is restocking hangs, under the button in place of its key.</summary>
    const float RestLineBelow = 12;

    public static SceneObject LowHealth() => Edges(Palette.Gore.WithAlpha(0.85f)).Blinks(0.45f, 0.55f).Hidden();

    /// <summary>Red edges that jump in at a hit, then widen and fade.</summary>
    public static Animator HitFlash()
    {
        const float Seconds = 0.4f;
        var gone = new Vector3(1.3f);
        var flash = Edges(Palette.Blood).Named("Flash").Out(out Image tint);
        flash.LocalScale = gone;
        flash.Following(
            () => tint.Color = tint.Color.WithAlpha(0.7f * Maths.InverseLerp(gone.X, 1, flash.LocalScale.X)));

        var calm = new AnimationClip("Calm", 1, loops: true).Scale("Flash", (0, gone));
        var hit = new AnimationClip("Hit", Seconds).Scale("Flash", (0, Vector3.One), (Seconds, gone));
        var states = new AnimatorLayer().State(calm).OnTrigger("DoDamage", hit, then: "Calm", fade: 0);
        return Group("HitFlash", flash).Add(new Animator(new AnimatorGraph(states)));
    }

    public static GrowBlind Blindness()
    {
        SceneObject[] splats = [Splat(0, -380, 60, 820), Splat(1, 10, -30, 900), Splat(2, 400, 110, 760)];
        return Group("Blindness", splats).Add(new GrowBlind
        {
            images = Array.ConvertAll(splats, splat => splat.Get<Image>()),
            colorStart = Color.White.WithAlpha(0.94f),
            colorEnd = Color.White.WithAlpha(0),
        });

        static SceneObject Splat(int index, float x, float y, float size)
        {
            var splat = Icon(Splats[index], size).At(Anchor.Center, x, y).Hidden();
            splat.LocalScale = Vector3.Zero;
            return splat;
        }
    }

    public static SceneObject FloatingMessage()
    {
        var text = Text(TextStyle.Strong.OfSize(20).Outlined).Out(out Label label);

        // Hung from below, so that it starts clear of the head it belongs to.
        text.Get<UiRect>().Pivot = new Vector2(0.5f, -0.8f);
        var hanger = Group("Hanger", text).Sized(0);
        return Group("Message", hanger).Sized(0).With(
            new InfoMessage { messageText = label, endColor = Color.White.WithAlpha(0) },
            new MessageSpacing(hanger, text.Get<UiRect>()));
    }

    public static SceneObject EnemyHealthBar() => Group(
            "EnemyHP",
            Strip(BarRim).Out(out Image rim),
            Strip(BarTrack).Filling(1.5f).Out(out Image track),
            Strip(BarLevel).Filling(1.5f).Out(out Image level))
        .Sized(50, 9).With(new EnemyHP { hp = level, bg1 = rim, bg2 = track });

    public static SupplyUI Supplies() => Group(
            "Supplies",
            ProgressRing(Icons.Crate, Palette.Amber, "OpenText", out var level, out var caption).As(out var ring),
            Headline(TextStyle.Strong, Anchor.TopRight, UnderTheMap, out var announcement))
        .Add(new SupplyUI
        {
            Cd = ring,
            cdImage = level,
            OpeTtext = caption,
            message = announcement,
            startColor = Palette.Amber,
            endColor = Palette.Amber.WithAlpha(0),
        });

    /// <summary>The button that floats over a vending machine.</summary>
    public static AutoMatBuyButton VendingButton(TimeSystemUI clock)
    {
        var resting = Plate(new Vector2(10, 2), Text(TextStyle.Strong.OfSize(15)).Out(out Label restText))
            .At(Anchor.Bottom, 0, -RestLineBelow).Hidden();
        var button = RoundButton(ButtonStyle.Reward, Icons.Cart, 62)
            .With(CooldownShade(out var shade), KeyTag("E").As(out var key), resting)
            .PressedBy(Key.E).PopsIn().Out(out Button buy);
        return Group("Vending", button).Sized(0).Add(new AutoMatBuyButton
        {
            buyBtn = buy,
            cdImage = shade,
            timeSystemUI = clock,
            keyTag = key,
            resting = resting,
            restText = restText,
        });
    }

    static SceneObject Strip(Picture color) =>
        Surface(new Image { Picture = color, Fit = ImageFit.Stretch, CornerRadius = Image.Round });
}
