namespace Duskhold.Content;

/// <summary>
/// A notice that names a place on the disk: an icon beside a title, an optional line, and the path, which wraps
/// between its folders and makes the notice as high as it needs.
/// </summary>
static class PathNotice
{
    /// <summary>
    /// The notice grows with the path's lines, up to a path of this many characters; of a longer one, the middle
    /// gives way, as its start and its own name tell the most.
    /// </summary>
    const int LongestPath = 360;

    const float Width = 780, TextWidth = 672, IconSize = 40, IconGap = 20;

    public static SceneObject Of(Picture icon, string titleKey, string? lineKey, string path)
    {
        var texts = new List<SceneObject> { Theme.Caption(TextStyle.Overline.Left, titleKey).Sized(TextWidth, 20) };
        if (lineKey is not null)
            texts.Add(Theme.Caption(TextStyle.Body.Left, lineKey).Sized(TextWidth, 24));
        texts.Add(Theme.Lines(TextStyle.Strong.Left, TextWidth, Shortened(path)));
        var notice = Theme.Panel(
            Theme.Icon(icon, IconSize, Palette.Amber),
            Theme.Column(4, Anchor.TopLeft, [.. texts]))
            .Sized(Width, 0);
        return notice.With(new UiLayout
        {
            Padding = new Vector2(Theme.Padding, 12),
            Spacing = new Vector2(IconGap),
            Alignment = Anchor.Left,
            FitsHeight = true,
        });
    }

    static string Shortened(string path)
    {
        if (path.Length <= LongestPath)
            return path;
        int kept = (LongestPath - 1) / 2;
        return $"{path[..kept]}…{path[^kept..]}";
    }
}
