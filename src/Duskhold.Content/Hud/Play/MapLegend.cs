namespace Duskhold.Content;

/// <summary>
/// The big map's key, which names only what the map shows: vending machines, pickups and zombies appear on it as
/// the level-up perks reveal them.
/// </summary>
sealed class MapLegend : Component
{
    public required (SceneObject Entry, int Layer)[] revealed;
    public MinMap map = null!;

    protected override void OnEnable()
    {
        foreach (var (entry, layer) in revealed)
            entry.Shown = map.bigMapCamera.CullingMask.Contains(layer);
    }
}
