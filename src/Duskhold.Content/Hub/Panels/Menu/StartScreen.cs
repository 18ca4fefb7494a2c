/*
 * Builds the opening screen and the motions by which it leaves. Veil, title and prompt sit in a
 * hidden group whose UIAnimator goes to hub.startPanelUI; the two bars stand outside that group
 * with their own animations in hub.blackBgIphoneX. The bars can therefore stay or go independently
 * of the title.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The title over the yard, between two black bars.</summary>
static class StartScreen
{
    const float BarHeight = 56;

    public static SceneObject Build(UIMainCity hub)
    {
        var tagline = TextStyle.Strong.Outlined with { Tracking = 0.35f };
        var name = TextStyle.Title.Outlined.In(Palette.Amber) with { Tracking = 0.5f };
        var title = Group(
            "Title",
            Art(out _, Logo.Full).Sized(600, 360).At(Anchor.Top),
            Caption(tagline, "HubTagline").At(Anchor.Bottom, 0, 18).As(out hub.headNameEnglish),
            Caption(name, "HubChineseName").At(Anchor.Bottom, 8, 6).As(out hub.headNameChinese))
            .Sized(600, 380).At(Anchor.Center, 0, 96).As(out hub.headName);
        var start = Button(
            ButtonStyle.Primary,
            Caption(TextStyle.Heading.OfSize(27).In(ButtonStyle.Primary.Ink), "StartText")
                .Filling().Out(out hub.startText))
            .Named("Start").Sized(290, 64).Keyed(Key.Enter, Key.Space).Does(hub.StartOnClick).Out(out hub.startBtn);

        var veil = Wash(Night.WithAlpha(0.5f), Night.WithAlpha(0.15f));
        // The button pulses inside a group of its own, and the leaving motion is applied to that
        // group, so the two animations act on different objects.
        var prompt = Group("Prompt", start.Pulses(1.035f, 0.9f)).Sized(0).At(Anchor.Center, 0, -190);
        var screen = Group("StartScreen", veil, title, prompt).Hidden();
        hub.startPanelUI =
            screen.Add(new UIAnimator { UIList = [Leaves(veil, 0), Leaves(title, 60), Leaves(prompt, -40)] });

        var top = Fill(Night).Along(Anchor.Top, BarHeight);
        var bottom = Fill(Night).Along(Anchor.Bottom, BarHeight).With(
            Text(TextStyle.Note).Filling(120, 0, 120, 0).Out(out hub.dotDelect),
            Text(TextStyle.Note).At(Anchor.Right, -Edge).Out(out hub.VersionText));
        // The middle text of the lower bar follows the start screen, while the version text beside
        // it is left alone.
        bottom.WhileShown(() => hub.dotDelect.Owner.Shown = screen.Shown);
        hub.blackBgIphoneX = [Leaves(top, BarHeight), Leaves(bottom, -BarHeight)];
        return Group("Opening", screen, top, bottom);
    }

    /// <summary>The start screen rests in view, so its motions run the other way round from a panel's.</summary>
    static TweenAnimation Leaves(SceneObject element, float rise)
    {
        // The resting position is captured here, so the element must already be placed. Amount 0
        // means at home and opaque, 1 means moved by the full rise and transparent. For the title,
        // with a rise of 60, an amount of 0.5 gives 30 units up at half opacity; a rise of 0 just
        // fades.
        var (home, group) = (element.LocalPosition, element.Add(new UiGroup()));
        return element.Add(new TweenAnimation(0.45f, (_, amount) =>
        {
            element.LocalPosition = home + Vector3.Up * rise * amount;
            group.Opacity = 1 - amount;
        }));
    }
}
