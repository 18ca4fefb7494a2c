namespace Duskhold.Game;

/// <summary>What a grenade does to one enemy, by map, perk step and thrower.</summary>
public static class GrenadePower
{
    /// <summary>By level id, then by the step of the perk.</summary>
    static readonly Dictionary<string, (int Usual, int Grenadier)[]> OnMaps = new()
    {
        ["1000"] = [(150, 225)],
        ["1001"] = [(150, 225), (250, 350), (400, 550), (800, 1050)],
        ["1002"] = [(300, 400), (400, 550), (600, 750), (1200, 1500)],
        ["1003"] = [(400, 600), (600, 800), (800, 1000), (1600, 2000)],
        ["1004"] = [(500, 700), (800, 1000), (1000, 1200), (2000, 2500)],
        ["2001"] = [(300, 500), (500, 700), (700, 900), (2000, 2500)],
    };

    /// <summary>Null where the running level has no such step.</summary>
    public static int? OnMap(int perkStep) =>
        OnMaps.TryGetValue(GameData.m_UserArgs.levelXmlName, out var steps) && perkStep < steps.Length
            ? ForThrower(steps[perkStep])
            : null;

    public static int InFilm(int filmIndex) => ForThrower(filmIndex switch
    {
        < 1 or > 30 => (2000, 2300),
        <= 5 => (300, 450),
        <= 10 => (400, 600),
        <= 15 => (500, 750),
        <= 20 => (800, 1100),
        _ => (1000, 1500),
    });

    static int ForThrower((int Usual, int Grenadier) power) =>
        GameData.m_UserArgs.currectRole == RoleIds.Grenadier ? power.Grenadier : power.Usual;
}
