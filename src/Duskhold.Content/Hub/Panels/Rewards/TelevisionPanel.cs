/*
 * Builds the offer to watch a video for gems, drawn as an old television beside two priced
 * buttons. Build creates the box and its two follow-up dialogs, then gives them to a LookAd
 * component kept in hub.lookAd, which handles watching, declining and dismissing the failure
 * notice. Set and the small helpers below it draw the television from plain shapes.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The television's offer: a set with a test card, and what watching or declining pays.</summary>
static class TelevisionPanel
{
    /// <summary>
    /// Seven strips of 32 make 224, which fits the 252-wide screen in Set; an eighth would need 256
    /// and overflow it.
    /// </summary>
    static readonly Color[] TestCard =
        [Palette.Chalk, Palette.Gold, Palette.Gem, Palette.Mint, Palette.Violet, Palette.Blood, Palette.Cobalt];

    public static SceneObject Build(UIMainCity hub)
    {
        var box = Panel(
            Set().At(Anchor.Left, 30),
            Caption(TextStyle.Title.Left, "TvTitle").Box(390, 30, 320, 46),
            Caption(TextStyle.Body.Paragraph, "TvOffer").Box(390, 86, 320, 76),
            Text(TextStyle.Note.Left).Box(390, 166, 320, 22).Out(out Label signal),
            PriceButton(ButtonStyle.Reward, "TvWatch", Icons.Gem, out var watchGems)
                .Box(390, 202, 320, 56).As(out var watch),
            PriceButton(ButtonStyle.Plain, "TvDecline", Icons.Gem, out var declineGems)
                .Box(390, 268, 320, ButtonHeight).As(out var decline))
            .Sized(740, 350).PopsIn(out var opening);
        (watchGems.Text, declineGems.Text) = ($"+{LookAd.WatchingGems}", $"+{LookAd.DecliningGems}");
        // The loading and failure dialogs sit beside the box, not inside it, so the component can
        // show either of them whether or not the box is visible.
        var panel = Group(
            "Television",
            Shade().FadesIn(),
            box,
            HubDialogs.VideoLoading().As(out var loading),
            HubDialogs.NoVideo(out var dismiss).As(out var noVideo)).Hidden();

        var television = hub.lookAd = panel.Add(new LookAd
        {
            texts = panel.Captions,
            bg = box,
            dta = opening,
            message = signal,
            loading = loading,
            adFaild = noVideo,
        });
        // Enter accepts and Escape declines, so leaving by keyboard goes through the same NoLook
        // call as the decline button.
        watch.Keyed(Key.Enter).Does(television.Look);
        decline.Keyed(Key.Escape).Does(television.NoLook);
        dismiss.Clicked += television.CloseADFaild;
        return panel;
    }

    /// <summary>
    /// The screen takes 14 + 252 = 266 of the set's 330 units, and the knobs and speaker slots
    /// share the 64 left on its right.
    /// </summary>
    static SceneObject Set() => Group(
        "Set",
        Aerial(28),
        Aerial(-36),
        Cabinet().Along(Anchor.Bottom, 232).With(
            Fill(Palette.Ink, corner: 14).Box(14, 14, 252, 204).With(
                Row(0, [.. TestCard.Select(color => Wash(color.Shade(0.9f), color.Shade(0.5f)).Sized(32, 176))]),
                Glass(Image.Round, Icon(Icons.Gem, 62)).Sized(104).Pulses()),
            Knob(-30),
            Knob(-80),
            Column(7, Anchor.Center, [.. Enumerable.Range(0, 6).Select(_ => SpeakerSlot())])
                .At(Anchor.BottomRight, -14, 26))).Sized(330, 290);

    static SceneObject Cabinet() =>
        Surface(new Image { Color = Palette.Wood, GradientTo = Palette.DarkWood, CornerRadius = 20 });

    static SceneObject SpeakerSlot() => Fill(Palette.Ink.WithAlpha(0.6f), 2).Sized(36, 4);

    static SceneObject Knob(float y) => Fill(Palette.Cream, Image.Round).Sized(34).At(Anchor.TopRight, -15, y)
        .With(Fill(Palette.DarkWood, 2).Sized(4, 14).At(Anchor.Top, 0, -3));

    /// <summary>
    /// Lean is in degrees about the z axis, so opposite signs spread the two rods apart. A rod's
    /// foot is at 226, 6 units below the top of the 232-high cabinet, which leaves no gap between
    /// them.
    /// </summary>
    static SceneObject Aerial(float lean)
    {
        var rod = Fill(Palette.Steel, 2).Sized(4, 72).At(Anchor.Bottom, 0, 226)
            .With(Fill(Palette.Chalk, Image.Round).Sized(10).At(Anchor.Top, 0, 5));
        rod.LocalEuler = new Vector3(0, 0, lean);
        return rod;
    }
}
