/*
 * Builds the settings page about the game: its story and version, a grid of links, and the button
 * that leads to deleting the save. The promotion and deletion panels are made by Build and passed
 * in, since they must lie over the whole settings window and not inside this page. Links whose
 * address is not set are hidden.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

static partial class SettingsPanel
{
    static SceneObject AboutPage(UIMainCity hub, SceneObject promotion, SceneObject deletion)
    {
        var settings = AppSettings.Current;
        // Build assigns hub.options after this method has returned, so the handlers that use it
        // are lambdas that read it on the click. Passing its methods directly would read the field
        // too early. The addresses, by contrast, are checked once, here.
        var links = Grid(
            3,
            8,
            Link(Button(ButtonStyle.Plain, "PromotionTitle", Icons.Video)).Does(promotion.Show),
            Link(Button(ButtonStyle.Plain, "SettingsSocial", Icons.People))
                .Does(() => hub.options.OpenSocialPage()).ShownIf(WebLinks.IsSet(settings.SocialPageAddress)),
            Link(Button(ButtonStyle.Plain, "SettingsDeveloper"))
                .Does(hub.OpenMoreGame).ShownIf(WebLinks.IsSet(UIMainCity.MoreGamesAddress)),
            Link(Button(ButtonStyle.Plain, Text(TextStyle.Strong, PromotionPanel.Products[0]).Filling(8)))
                .Does(() => hub.options.OpenFirstProduct()).ShownIf(WebLinks.IsSet(settings.FirstProductAddress)),
            Link(Button(ButtonStyle.Plain, Text(TextStyle.Strong, PromotionPanel.Products[1]).Filling(8)))
                .Does(() => hub.options.OpenSecondProduct()).ShownIf(WebLinks.IsSet(settings.SecondProductAddress)));
        // The delete button just opens the question; the deletion itself is wired to the
        // question's confirm button in Build. The version is copied from the hub's label on each
        // show.
        return Group(
            "About",
            Well(
                Art(out _, Logo.Full).Box(10, 10, 260, 176),
                Caption(TextStyle.Body.OfSize(16).Left.Wrapped, "SettingsStory").Filling(280, 14, 18, 36),
                Text(TextStyle.Note).At(Anchor.BottomLeft, 280, 14).Out(out Label version)).Box(0, 0, PageWidth, 196),
            links.At(Anchor.TopLeft, 0, -208),
            Card(
                Caption(TextStyle.Note.Left, "SettingsDeleteHint").Filling(18, 0, 220, 0),
                Button(ButtonStyle.Danger, "SettingsDelete", Icons.Trash)
                    .Sized(196, 46).At(Anchor.Right, -10).Does(deletion.Show))
                .Along(Anchor.Bottom, 66))
            .OnShow(() => version.Text = hub.VersionText.Text);

        // Three columns with two gaps of 8 fill the page: (560 - 16) / 3 is about 181.3.
        static SceneObject Link(SceneObject button) => button.Sized((PageWidth - 16) / 3, 48);
    }
}
