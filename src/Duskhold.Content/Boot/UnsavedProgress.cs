namespace Duskhold.Content;

/// <summary>
/// Tells the player once, on screen, that the folder of their progress cannot be written, and where it is. The log is
/// in that folder too, so nothing else would tell a player who started the game from a desktop icon.
/// </summary>
static class UnsavedProgress
{
    /// <summary>Long enough to read the folder's name by, and to note it.</summary>
    const float SecondsShown = 12;

    public static void Watch(params ReadOnlySpan<PreferenceStore> stores)
    {
        bool told = false;
        foreach (var store in stores)
        {
            store.Refused += file =>
            {
                if (!told)
                    Toasts.Show(Notice(Path.GetDirectoryName(file) ?? file), atBottom: false, SecondsShown);
                told = true;
            };
        }
    }

    static SceneObject Notice(string folder) => Theme.Panel(
        Theme.Frame(Palette.Blood, Theme.PanelCorner, width: 1.5f),
        Theme.Icon(Icons.Warning, 40, Palette.Amber).At(Anchor.Left, 24),
        Theme.Caption(TextStyle.Overline.Left, "UnsavedProgressTitle").Sized(676, 20).At(Anchor.TopLeft, 84, -14),
        Theme.Caption(TextStyle.Body.Left, "UnsavedProgressLine").Sized(676, 24).At(Anchor.TopLeft, 84, -38),
        Theme.Text(TextStyle.Strong.Left.Wrapped, folder).Filling(84, 66, 20, 10))
        .Sized(780, 112)
        .Named(nameof(UnsavedProgress));
}
