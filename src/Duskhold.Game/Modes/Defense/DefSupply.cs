namespace Duskhold.Game;

/// <summary>The supply box, which spills pickups suited to what the player is short of.</summary>
public sealed class DefSupply : DefStandPoint
{
    const int OpeningsPerCycle = 6;

    /// <summary>The chance of a drug in percent, by the drugs held.</summary>
    static readonly int[] DrugChance = [100, 60, 30, 15, 5];

    /// <summary>Where pickups land; at least seven.</summary>
    public required SceneObject[] points;

    readonly List<SceneObject> props = [];

    /// <summary>The number of the next opening within its cycle.</summary>
    int OpenTimes = 1;

    /// <summary>The pools of the pickups of one opening of the cycle, given what the player holds.</summary>
    public static List<string> Contents(int opening, int food, int drugs, int grenades)
    {
        var dice = Chance.Rules;
        string either = dice.Range(0, 2) == 1 ? "battery" : "drink";
        List<string> contents = ["ammo"];
        if (food < 2 || dice.Percent(5))
            contents.Add("food");
        if (dice.Percent(DrugChance.ElementAtOrDefault(drugs)))
            contents.Add("drug");
        if (grenades < 2)
            contents.AddRange("grenade", "grenade");
        else if (dice.Percent(grenades <= 5 ? 50 : 10))
            contents.Add("grenade");
        contents.AddRange(opening switch
        {
            1 => ["battery"],
            2 => ["drink"],
            3 => ["battery", either],
            4 => [either],
            5 => ["drink", "battery"],
            _ => new[] { either, either },
        });
        return contents;
    }

    public override void Init(UIDefModelType ui)
    {
        base.Init(ui);
        ui.InitSupply(this);
    }

    public void Open()
    {
        Get<Animator>().Fire("Open");
        Run(Spill());
    }

    /// <summary>The rest begins.</summary>
    public void Opened() => IsUsable = false;

    /// <summary>The rest is over, and what was left lying is taken back.</summary>
    public void Opened2()
    {
        props.ForEach(left => left.Get<PropBase>().UnSpawn());
        props.Clear();
        IsUsable = true;
    }

    public void PickUpProp(propType type, SceneObject objiect, SceneObject pos)
    {
        props.Remove(objiect);
        objiect.Get<PropBase>().UnSpawn();
        uiDef.GetUILevel().ShowPickup(type, pos);
    }

    protected override void OnPlayerArrived() => uiDef.SupplyOpening(Owner);

    protected override void OnPlayerLeft() => uiDef.StopSupplyOpen();

    IEnumerable<Wait> Spill()
    {
        yield return Wait.Seconds(0.5f);
        var held = uiDef.GetUILevel().GetLevelModel();
        var free = points.ToList();
        foreach (string pool in Contents(OpenTimes, held.m_FoodNumber, held.m_DrugNumber, held.m_GrenadeNumber))
        {
            var point = Chance.Rules.Pick(free);
            free.Remove(point);
            var pickup = PoolBase.Instance.Spawn(pool, pos: point).Get<PropBase>();
            pickup.CloseMinMap();
            pickup.Pickup += PickUpProp;
            pickup.Get<Collider>().Enabled = false;
            props.Add(pickup.Owner);
        }

        OpenTimes = OpenTimes % OpeningsPerCycle + 1;
        yield return Wait.Seconds(1);
        props.ForEach(pickup => pickup.Get<Collider>().Enabled = true);
        yield return Wait.Seconds(2);
        Get<Animator>().Fire("Close");
    }
}
