namespace Duskhold.Game;

/// <summary>What the hub's scrolling lists share.</summary>
static class HubLists
{
    const float TopShare = 0.2f;

    /// <summary>Scrolls to an entry; for those in the first fifth the list stays at its top.</summary>
    public static void ScrollToEntry(this ScrollView list, int index, int count)
    {
        float share = index < 1 ? 0 : (index + 1f) / count;
        list.Progress = share < TopShare ? 0 : share;
    }
}
