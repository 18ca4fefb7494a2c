namespace Duskhold.Game;

/// <summary>Drops supply crates on a survival map, far from the player and from the last drop.</summary>
public sealed class SupplyFactory : Component
{
    /// <summary>How far a drop lies at least from the player and from the drop before.</summary>
    public const float LeastDistance = 250;

    const int Crates = 3, MostWaiting = 2;

    /// <summary>A crate wants so many zombies this near, until it has been refused too often.</summary>
    const int Guards = 15, GuardRadius = 100, MostRefusals = 2;

    /// <summary>The drop areas.</summary>
    public required SupplyBronPoit[] spbps;

    public readonly List<Supply> suplys = [];
    public UILevel uilevel = null!;

    /// <summary>Crates that have landed and are not opened yet.</summary>
    public int currectSupplyNumber;
    public SceneObject? lastPoint;

    SceneObject player = null!;

    EaxManager eaxManager => field ??= EaxManager.Find();

    public void Init(UILevel scc)
    {
        uilevel = scc;
        player = Scene.FindByTag(Consts.T_Player);
        for (int i = 0; i < Crates; i++)
        {
            var crate = Assets.Create("Prop/Prefabs/Supply").Get<Supply>();
            crate.Init(this, scc);
            crate.Owner.Hide();
            suplys.Add(crate);
        }

        foreach (var area in spbps)
            area.Init(this);
        currectSupplyNumber = 0;
    }

    /// <summary>Lands a crate if one is free and an area will do.</summary>
    /// <param name="filedTime">How many requests in a row have failed.</param>
    public bool AirdropSuply(int filedTime)
    {
        if (currectSupplyNumber == MostWaiting || suplys.Find(crate => !crate.Owner.Shown) is not { } free)
            return false;
        var candidates = Array.FindAll(spbps, area => WillDo(area, filedTime));
        if (candidates.Length == 0)
            return false;
        var chosen = Chance.Rules.Pick(candidates);
        lastPoint = chosen.Owner;
        chosen.AirdropSuply(free);
        return true;
    }

    /// <summary>No crate waits to be opened.</summary>
    public bool isDrop() => currectSupplyNumber == 0;

    public bool isDrop2() => currectSupplyNumber > 0;

    public void AddSupplyNumber() => currectSupplyNumber++;

    public void SubSupplyNumber() => currectSupplyNumber--;

    public void ShowUI() => uilevel.ShowAirdropSuply();

    public void CloseSound() => eaxManager.CloseUnlockSupply();

    public void Opening(SceneObject box)
    {
        eaxManager.UnlockSpully(box);
        uilevel.StartOpening(box);
    }

    public void BreakOpening()
    {
        CloseSound();
        uilevel.BreakOpening();
    }

    public void OpenSound(SceneObject pos)
    {
        eaxManager.OpenSupplySound(pos);
        CloseSound();
    }

    public void UseProp(propType type, SceneObject spos) => uilevel.ShowPickup(type, spos);

    bool WillDo(SupplyBronPoit area, int refusals)
    {
        if (area.isUse || Vector3.Distance(player.Position, area.Position) < LeastDistance)
            return false;
        if (lastPoint is null)
            return true;
        return Vector3.Distance(lastPoint.Position, area.Position) >= LeastDistance
            && (refusals > MostRefusals || ZombiesNear(area.Position) >= Guards);
    }

    /// <summary>Barrels lie on the zombies' layer, so that shots find them, but they guard nothing.</summary>
    static int ZombiesNear(Vector3 place)
    {
        using var near = Physics.OverlapSphere(place, GuardRadius, LayerMask.Of(Layers.L_Enemy));
        int zombies = 0;
        foreach (var collider in near)
        {
            if (collider.HasTag(Consts.T_Enemy))
                zombies++;
        }

        return zombies;
    }
}
