namespace Duskhold.Game;

/// <summary>What the hub's lists share.</summary>
static class HubLists
{
    const float TopShare = 0.2f;

    /// <summary>Scrolls to an entry; the list stays at its top while the entries up to it are under a fifth.</summary>
    public static void ScrollToEntry(this ScrollView list, int index, int count)
    {
        float share = index < 1 ? 0 : (index + 1f) / count;
        list.Progress = share < TopShare ? 0 : share;
    }

    /// <summary>Shows the first few of a row of stars; a count that the row cannot show changes nothing.</summary>
    public static void ShowStars(this SceneObject[] stars, int count)
    {
        if (count < 0 || count > stars.Length)
            return;
        for (int i = 0; i < stars.Length; i++)
            stars[i].Shown = i < count;
    }
}
