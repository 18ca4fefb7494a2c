namespace Duskhold.Game;

/// <summary>What the spawners of zombies, pickups and barrels have in common.</summary>
static class SpawnRules
{
    /// <summary>The fifth map is not open yet, but counts.</summary>
    public static bool IsSurvivalMap(string levelId) => LevelIds.IsSurvival(levelId) || levelId == "1005";

    /// <summary>Some different items in random order, or all of them if there are too few.</summary>
    public static List<T> Draw<T>(IEnumerable<T> items, int count = int.MaxValue)
    {
        List<T> left = [.. items], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            int index = Chance.Rules.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
