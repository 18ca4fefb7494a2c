namespace Duskhold.Game;

/// <summary>How long each defense wave lasts, what it pays and which zombies it brings. Waves count from 1.</summary>
public static class DefenseWaves
{
    /// <summary>The waves with zombies of their own. Later ones repeat the last few, ever faster.</summary>
    public const int Listed = 36;

    const int Repeated = 4;
    const int ShortestSeconds = 20;

    static readonly (int FromWave, int Value)[] Lengths = [(1, 80), (7, 100), (10, 120), (12, 150)];

    static readonly (int FromWave, int Value)[] Pay =
        [(1, 100), (3, 120), (5, 150), (8, 180), (10, 200), (12, 250), (15, 300), (20, 400), (25, 500)];

    public static int Seconds(int wave) =>
        Math.Max(ShortestSeconds, At(Lengths, wave) - 10 * Math.Max(0, wave - Listed));

    public static int Gold(int wave) => At(Pay, wave);

    /// <summary>The index of a wave in the list of wave keys.</summary>
    public static int Entry(int wave) => wave <= Listed ? wave - 1 : Listed - Repeated + (wave - Listed - 1) % Repeated;

    static int At((int FromWave, int Value)[] table, int wave) => table.Last(row => row.FromWave <= wave).Value;
}
