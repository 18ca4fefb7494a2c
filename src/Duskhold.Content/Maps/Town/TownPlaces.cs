namespace Duskhold.Content;

/// <summary>The town's named places.</summary>
public static class TownPlaces
{
    /// <summary>The middle of Main Street, in front of the cinema.</summary>
    public static readonly Place MainStreet = new("Main Street", 0, 2);

    public static IReadOnlyList<Place> All { get; } = [MainStreet];
}
