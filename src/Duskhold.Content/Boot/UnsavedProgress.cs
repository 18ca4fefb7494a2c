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

    static SceneObject Notice(string folder)
    {
        var notice = PathNotice.Of(Icons.Warning, "UnsavedProgressTitle", "UnsavedProgressLine", folder)
            .Named(nameof(UnsavedProgress));
        notice.Get<Image>().BorderColor = Palette.Blood;
        notice.Get<Image>().BorderWidth = 1.5f;
        return notice;
    }
}
