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

    /// <summary>
    /// The notice grows with the folder's lines, up to a folder of this many characters; of a longer one, the middle
    /// gives way, as its start and its own name tell the most.
    /// </summary>
    const int LongestFolder = 360;

    const float Width = 780, TextWidth = 672, IconSize = 40, IconGap = 20;

    static SceneObject Notice(string folder)
    {
        var notice = Theme.Panel(
            Theme.Icon(Icons.Warning, IconSize, Palette.Amber),
            Theme.Column(
                4,
                Anchor.TopLeft,
                Theme.Caption(TextStyle.Overline.Left, "UnsavedProgressTitle").Sized(TextWidth, 20),
                Theme.Caption(TextStyle.Body.Left, "UnsavedProgressLine").Sized(TextWidth, 24),
                Theme.Lines(TextStyle.Strong.Left, TextWidth, Shortened(folder))))
            .Sized(Width, 0)
            .Named(nameof(UnsavedProgress));
        notice.Get<Image>().BorderColor = Palette.Blood;
        notice.Get<Image>().BorderWidth = 1.5f;
        return notice.With(new UiLayout
        {
            Padding = new Vector2(Theme.Padding, 12),
            Spacing = new Vector2(IconGap),
            Alignment = Anchor.Left,
            FitsHeight = true,
        });
    }

    static string Shortened(string folder)
    {
        if (folder.Length <= LongestFolder)
            return folder;
        int kept = (LongestFolder - 1) / 2;
        return $"{folder[..kept]}…{folder[^kept..]}";
    }
}
