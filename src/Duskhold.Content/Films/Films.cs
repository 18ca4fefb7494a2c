namespace Duskhold.Content;

/// <summary>The story: Eli Marsh carries his last parcel from Maple Hollow to Camp Zero.</summary>
public static class Films
{
    public static IReadOnlyList<Film> All { get; } =
        [.. TownFilms.All, .. FarmFilms.All, .. HarbourFilms.All, .. DesertFilms.All];

    public static void Register()
    {
        foreach (var film in All)
            film.Register();
    }
}
