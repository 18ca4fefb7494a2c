using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The opening of a level: letterbox bars, and the time, the place and the goal typed out.</summary>
static class IntroHud
{
    const float BarHeight = 74;

    public static LevelInfo Build()
    {
        var lines = Group(
            "Lines",
            Typed(TextStyle.Strong.OfSize(22).In(Palette.Amber), 0, out var time),
            Typed(TextStyle.Title.OfSize(42), 30, out var place),
            Typed(TextStyle.Heading, 90, out var goal),
            Typed(TextStyle.Body, 124, out var luck));
        var dressing = Group(
            "Dressing",
            Wash(Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.7f)).Along(Anchor.Bottom, 400),
            Fill(Color.Black).Along(Anchor.Top, BarHeight).SlidesIn(0, BarHeight),
            Fill(Color.Black).Along(Anchor.Bottom, BarHeight).SlidesIn(0, -BarHeight),
            Fill(Palette.Amber).Sized(4, 122).At(Anchor.BottomLeft, 64, 124).FadesIn(0.6f));

        // The rules fade the lines; the rest goes with them.
        var fader = dressing.Add(new UiGroup());
        dressing.Following(() => fader.Opacity = time.Color.A);
        return Group("Intro", dressing, lines.Sized(1100, 150).At(Anchor.BottomLeft, 86, 98)).Hidden().Add(new LevelInfo
        {
            timeText = time,
            addresText = place,
            targetText = goal,
            luckText = luck,
            endColor = Palette.Chalk.WithAlpha(0),
        });
    }

    /// <summary>The black that a film opens on, with its picture looming in it. Playing it forward clears it.</summary>
    public static TweenAnimation Black()
    {
        var (cover, fader) = (Fill(Color.Black).Named("Black").Hidden(), new UiGroup());
        if (HudPictures.Place is { } place)
        {
            cover.AddChild(Photo(place).FadesIn(0.8f))
                .Add(new TweenAnimation(5, (still, amount) => still.LocalScale = new Vector3(1 + 0.06f * amount))
                {
                    PlayOnEnable = true,
                });
        }

        return cover.With(fader).Add(new TweenAnimation(1.4f, (_, amount) => fader.Opacity = 1 - amount));
    }

    static SceneObject Typed(TextStyle style, float fromTop, out Label line) =>
        Text(style.Left.Outlined).Sized(1100, style.Size * 1.35f).At(Anchor.TopLeft, 0, -fromTop).Out(out line);
}
