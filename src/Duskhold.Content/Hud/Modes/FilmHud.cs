/*
 * Builds a film's layer of the HUD as one hidden group: a counter with its mark, the goal, two
 * headlines and the crate ring. All that changes during play is handed to a UI_FilmType, together
 * with the survival parts that a film hides.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>What a film adds to the HUD: its goal, its counter, its hints and the ring over its crates.</summary>
static class FilmHud
{
    /// <param name="unused">The parts of the survival HUD that a film hides.</param>
    public static UI_FilmType Build(params SceneObject[] unused)
    {
        // The three marks share one spot beside the counter and start hidden; two shown at once
        // would lie over each other.
        var marks = Group(
            "Marks",
            Icon(Icons.Crosshair, 32, Palette.Blood).As(out var toKill).Hidden(),
            Icon(Icons.Crate, 32, Palette.Amber).As(out var crates).Hidden(),
            Icon(Icons.Skull, 32, Palette.Chalk).As(out var killed).Hidden());
        // The text begins 46 from the left, which clears the icon: that one starts at 12 and is 24
        // wide, so it ends at 36.
        var goal = Glass(
            PanelCorner,
            Frame(Palette.Amber.WithAlpha(0.55f), PanelCorner, 1.4f),
            Icon(Icons.Film, 24, Palette.Amber).At(Anchor.Left, 12),
            Text(TextStyle.Strong.OfSize(17).Left.Wrapped).Filling(46, 4, 10, 4).Out(out Label goalText));
        // The caption is kept, unlike those of the defense rings, so that the ring's wording can
        // be changed during play.
        var ring = StandingRing(Icons.Crate, Palette.Amber, "OpenText", out var ringCaption);

        return Group(
                "Film",
                ring.Owner,
                ClockHud.Tally(marks.Sized(32), out var counter, scale: 0.66f),
                goal.Sized(ColumnWidth, 54).At(Anchor.TopLeft, 0, -184),
                Headline(TextStyle.Strong.In(Palette.Amber), 100, out var hint),
                Headline(TextStyle.Strong, 198, out var countdown))
            .Hidden().Add(new UI_FilmType
            {
                hideUI = unused,
                filmType1 = toKill,
                filmType2 = crates,
                filmType5 = killed,
                numberText = counter,
                targetText = goalText,
                infoText = hint,
                djs = countdown,
                startColor = Palette.Amber,
                endColor = Palette.Chalk,
                supplyUI = ring,
                openText = ringCaption,
            });
    }
}
