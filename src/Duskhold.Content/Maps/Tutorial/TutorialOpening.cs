/*
 * Builds the letterbox screen for the intro flight and lets it remove itself. One linear tween
 * lasts the given seconds, swaps the first caption for the second at half time, and destroys the
 * screen when it completes.
 */
using static Duskhold.Content.Theme;

namespace Duskhold.Content.OldTown;

/// <summary>The black bars and the two lines of story over the tutorial's opening flight.</summary>
static class TutorialOpening
{
    const float BarHeight = 92;

    public static SceneObject Build(float seconds)
    {
        var style = TextStyle.Heading.OfSize(26);
        SceneObject first = Caption(style, "TutorialOpening1"), second = Caption(style, "TutorialOpening2");
        var screen = Theme.Screen(
            "Opening",
            Fill(Color.Black).Along(Anchor.Top, BarHeight / 2),
            Fill(Color.Black).Along(Anchor.Bottom, BarHeight).With(
                first.Filling().FadesIn(1, delay: 0.5f),
                second.Filling().FadesIn(1, delay: 0.3f).Hidden()));
        var story = new TweenAnimation(seconds, (_, told) =>
        {
            // Linear easing makes told the share of time gone, so a 14.6 second flight changes
            // captions at 7.3.
            first.Shown = told < 0.5f;
            second.Shown = !first.Shown;
        });
        (story.PlayOnEnable, story.Ease) = (true, Ease.Linear);
        story.Completed += screen.Destroy;
        return screen.With(story);
    }
}
