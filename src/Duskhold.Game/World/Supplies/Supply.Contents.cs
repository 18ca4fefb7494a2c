/*
 * Empties an opened crate through one of two routines: OpenIe chooses items by what the player
 * carries, OpenFilmIe takes one kind and a count from the film's environment. Both wait for the
 * lid, shuffle the points, spawn pooled items that cannot be taken yet, and release them once they
 * have settled. The props list holds what still lies there, and its length also picks the next
 * landing point, so it must be empty when spilling starts.
 */
namespace Duskhold.Game;

// What a crate spills, and what becomes of it.
public sealed partial class Supply
{
    const float LidSeconds = 0.5f, SettleSeconds = 1;
    const int SecondHelpingPercent = 10;

    /// <summary>The items that still lie round the crate.</summary>
    public readonly List<SceneObject> props = [];

    List<int> randomIndex = [];

    public static bool Rate(int i) => Chance.Rules.Percent(i);

    /// <summary>Shuffles the order in which the points are taken.</summary>
    void XiPai() => randomIndex = Chance.Rules.PickDistinct([.. Enumerable.Range(0, points.Count)], points.Count);

    IEnumerable<Wait> OpenIe()
    {
        yield return Wait.Seconds(LidSeconds);
        XiPai();
        SpillContents(uiLevel.GetLevelModel());
        yield return Wait.Seconds(SettleSeconds);
        LetItemsBeTaken();
        // Set last, because OnFrame may clear the crate away as soon as this is true.
        isOpen = true;
    }

    IEnumerable<Wait> OpenFilmIe()
    {
        yield return Wait.Seconds(LidSeconds);
        XiPai();
        string name = filmEnv.GetName();
        int count = filmEnv.GetNumber();
        // The name "No" stands for an empty crate, so nothing is spawned.
        if (name == "No")
            yield break;
        for (int i = 0; i < count; i++)
            Spill(name).Pickup += PickUpProp2;
        yield return Wait.Seconds(SettleSeconds);
        LetItemsBeTaken();
    }

    /// <summary>What the player is short of comes more often.</summary>
    void SpillContents(LevelModel stock)
    {
        UpdateAmmo();
        UpdateDrink();
        UpdateBattery();
        // Food is certain with 0 or 1 in stock, has a 30 percent chance with 2 or 3, and never
        // comes from 4 upward.
        if (stock.m_FoodNumber < 2 || (stock.m_FoodNumber <= 3 && Rate(30)))
            UpdateFood();
        if (stock.m_GrenadeNumber <= 2 || Rate(stock.m_GrenadeNumber <= 5 ? 50 : 20))
            UpdateGrenade();
        if (Rate(stock.m_DrugNumber <= 1 ? 20 : 2))
            UpdateDrug();
        if (Rate(SecondHelpingPercent))
            UpdateDrink();
        // If every roll succeeds, eight items are spilled, which is why the crate needs at least
        // eight points.
        if (Rate(SecondHelpingPercent))
            UpdateBattery();
    }

    void UpdateAmmo() => Spill(propType.Ammo);

    void UpdateDrink() => Spill(propType.Drink);

    void UpdateBattery() => Spill(propType.Battery);

    void UpdateFood() => Spill(propType.Food);

    void UpdateGrenade() => Spill(propType.Grenade);

    void UpdateDrug() => Spill(propType.Drug);

    void Spill(propType kind) => Spill(PropBase.PoolOf(kind)).Pickup += PickUpProp;

    PropBase Spill(string pool)
    {
        var item = PoolBase.Instance.Spawn(pool).Get<PropBase>();
        item.CloseMinMap();
        item.Get<SphereCollider>().Enabled = false;
        // The index is read before the item is added: the first takes randomIndex[0], the second
        // randomIndex[1], so no two share a point.
        item.Position = points[randomIndex[props.Count]].Position;
        props.Add(item.Owner);
        return item;
    }

    void LetItemsBeTaken() => props.ForEach(item => item.Get<SphereCollider>().Enabled = true);

    void PickUpProp(propType type, SceneObject objiect, SceneObject pos)
    {
        Release(objiect);
        spf.UseProp(type, pos);
    }

    void PickUpProp2(propType type, SceneObject objiect, SceneObject pos)
    {
        Release(objiect);
        uiFilm.UseProp(type, pos);
    }

    void Release(SceneObject item)
    {
        // Taken off the list first, so that the sweep in OnFrame does not despawn it again.
        props.Remove(item);
        item.Get<PropBase>().UnSpawn();
    }
}
