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

    /// <summary>Draws a survival crate's contents; what the player is short of comes more often.</summary>
    public static IEnumerable<propType> DrawContents(int food, int grenades, int drugs)
    {
        yield return propType.Ammo;
        yield return propType.Drink;
        yield return propType.Battery;
        if (food < 2 || (food <= 3 && Rate(30)))
            yield return propType.Food;
        if (grenades <= 2 || Rate(grenades <= 5 ? 50 : 20))
            yield return propType.Grenade;
        if (Rate(drugs <= 1 ? 20 : 2))
            yield return propType.Drug;
        if (Rate(SecondHelpingPercent))
            yield return propType.Drink;
        if (Rate(SecondHelpingPercent))
            yield return propType.Battery;
    }

    /// <summary>Shuffles the order in which the points are taken.</summary>
    void XiPai() => randomIndex = Chance.Rules.PickDistinct([.. Enumerable.Range(0, points.Count)], points.Count);

    IEnumerable<Wait> OpenIe()
    {
        yield return Wait.Seconds(LidSeconds);
        XiPai();
        var stock = uiLevel.GetLevelModel();
        foreach (var kind in DrawContents(stock.m_FoodNumber, stock.m_GrenadeNumber, stock.m_DrugNumber))
            Spill(PropBase.PoolOf(kind)).Pickup += PickUpProp;
        yield return Wait.Seconds(SettleSeconds);
        LetItemsBeTaken();
        isOpen = true;
    }

    IEnumerable<Wait> OpenFilmIe()
    {
        yield return Wait.Seconds(LidSeconds);
        XiPai();
        string name = filmEnv.GetName();
        int count = filmEnv.GetNumber();
        if (name == "No")
            yield break;
        for (int i = 0; i < count; i++)
            Spill(name).Pickup += PickUpProp2;
        yield return Wait.Seconds(SettleSeconds);
        LetItemsBeTaken();
    }

    PropBase Spill(string pool)
    {
        var item = PoolBase.Instance.Spawn(pool).Get<PropBase>();
        item.CloseMinMap();
        item.Get<SphereCollider>().Enabled = false;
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
        props.Remove(item);
        item.Get<PropBase>().UnSpawn();
    }
}
