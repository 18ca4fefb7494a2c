using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// What the tutorial adds to the HUD: its hints, the frames around new controls, and a way to skip it.
/// </summary>
static class TutorialHud
{
    const float PointerSize = 52;

    /// <summary>
    /// Around a control, and around the hunger bar, whose ring must stay between it and the stamina bar.
    /// </summary>
    static readonly (float Reach, float Width) ControlRing = (12, 9), HungerRing = (3, 7);

    // A stop counts as in view this far inside the screen's edges: below the hint and above the sticks and the belt.
    const float InViewAbove = 140, InViewBelow = 170, InViewAside = 40;

    /// <param name="unused">Five parts of the HUD that the tutorial never shows.</param>
    public static UINoviceBoot Build(VitalsHud vitals, StickHud sticks, ItemHud items, params SceneObject[] unused)
    {
        var style = TextStyle.Strong.OfSize(22).Left.Wrapped;
        var hint = Panel(
            Frame(Palette.Mint.WithAlpha(0.6f), PanelCorner, 1.6f),
            Icon(Icons.Info, 32, Palette.Mint).At(Anchor.Left, 18),
            Text(style).Filling(66, 8, 16, 8).Out(out Label firstLine),
            Text(style).Filling(66, 8, 16, 8).Out(out Label secondLine));
        var title = Badge(Palette.Ink.WithAlpha(0.72f), Caption(TextStyle.Overline.OfSize(16), "TutorialTitle"));
        var skip = Theme.Button(ButtonStyle.Glass, "TutorialSkip").Sized(MapHud.CornerSize, 40)
            .Out(out Button skipButton);

        var hidden = new List<SceneObject>(unused[..4])
        {
            sticks.Throw.Owner, sticks.Fire.Owner, sticks.Run.Owner, items.Flashlight.Owner, items.Drink.Owner,
            items.Food.Owner, items.Drug.Owner, vitals.StaminaRow, items.Weapons.Owner, unused[4],
        };
        var tutorial = Group(
                "Tutorial",
                title.At(Anchor.Top, 0, -6).FadesIn(),
                hint.Sized(600, 84).At(Anchor.Top, 0, -46)
                    .SeenWhile(() => firstLine.Text != "" || secondLine.Text != ""),
                skip.At(Anchor.TopRight, 0, -MapHud.CornerSize - 22).FadesIn(),
                Highlight(Image.Round).As(out var aroundMove),
                Highlight(Image.Round).As(out var aroundFire),
                Highlight(PanelCorner + 6).As(out var aroundWeapons),
                Highlight(Image.Round).As(out var aroundNewest))
            .Hidden().Add(new UINoviceBoot
            {
                levelName = title,
                exitBtn = skip,
                hideUI = [.. hidden],
                texts = [],
                teachText1 = firstLine,
                teachText2 = secondLine,
                moveJoy = sticks.Move,
                green1 = aroundMove,
                green2 = aroundFire,
                green3 = aroundWeapons,
                green4 = aroundNewest,
                green5 = vitals.HungerRow.AddChild(Highlight(ControlCorner, HungerRing)),
            });
        skipButton.Clicked += tutorial.Exit;
        tutorial.Owner.AddChild(StopPointer(tutorial));
        return tutorial;
    }

    /// <summary>Points the way on along the route while it is out of view.</summary>
    static SceneObject StopPointer(UINoviceBoot tutorial)
    {
        var tip = Icon(HudPictures.Onward, 34, Palette.Mint).Pulses(1.15f, 0.45f).Get<Image>();
        var pointer = Glass(Image.Round, tip.Owner).Sized(PointerSize).Named("StopPointer").Hidden();
        return Group("Lookout", pointer)
            .Filling(InViewAside, InViewAbove, InViewAside, InViewBelow)
            .With(new StopPointer
            {
                goal = player => tutorial.noviceBoot?.Get<RouteStops>().WayOn(player),
                pointer = pointer,
                tip = tip,
            });
    }

    /// <param name="ring">How far the frame reaches out from the control, and how wide its ring is.</param>
    static SceneObject Highlight(float corner, (float Reach, float Width)? ring = null)
    {
        var (reach, width) = ring ?? ControlRing;
        const float Inset = 2;
        var inner = Frame(Palette.Mint, corner, width - 2 * Inset).Filling(Inset);
        var rings = Frame(Palette.Ink, corner, width).With(inner);
        return Group("Highlight", rings.Filling(-reach).Pulses(1.08f, 0.4f)).Filling().Hidden();
    }
}
