using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The hub's small boxes. Each is hidden until the rules show it.</summary>
static class HubDialogs
{
    /// <summary>A question with a yes and a no; Esc says no.</summary>
    public static SceneObject Ask(
        Picture icon, string questionKey, ButtonStyle style, string yesKey, out Button yes, out Button no) => Box(
        icon,
        questionKey,
        Button(ButtonStyle.Plain, "HubCancel").Sized(190, ButtonHeight).Keyed(Key.Escape).Out(out no),
        Button(style, yesKey).Sized(190, ButtonHeight).Out(out yes));

    public static SceneObject Note(Picture icon, string textKey, out Button dismiss) =>
        Box(icon, textKey, Button(ButtonStyle.Plain, "SureText").Keyed(Key.Escape, Key.Enter).Out(out dismiss));

    public static SceneObject NoVideo(out Button dismiss) => Note(Icons.Video, "HudNoVideo", out dismiss);

    /// <summary>It blocks nothing, since it may stay for a while after a video that was closed early.</summary>
    public static SceneObject VideoLoading() => Glass(
        Image.Round,
        Row(10, Icon(Icons.Reload, 20, Palette.Amber).Spins(), Caption(TextStyle.Note, "HudVideoLoading")))
        .Named("VideoLoading").Sized(220, 38).At(Anchor.Bottom, 0, 14).Hidden();

    static SceneObject Box(Picture icon, string textKey, params ReadOnlySpan<SceneObject> buttons) => Group(
        textKey + "Box",
        Shade().FadesIn(),
        Panel(
            Icon(icon, 46, icon == Icons.Gem ? Color.White : Palette.Amber).At(Anchor.Top, 0, -28),
            Caption(TextStyle.Body.OfSize(21).Wrapped, textKey).Filling(36, 82, 36, 92),
            Row(14, buttons).At(Anchor.Bottom, 0, Padding)).Sized(480, 264).PopsIn()).Hidden();
}
