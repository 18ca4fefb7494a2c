namespace Duskhold.Game;

/// <summary>A place where one pickup may lie.</summary>
public sealed class PropBornPoint : Component
{
    PropFactoryManager pfm = null!;

    /// <summary>Nothing lies here.</summary>
    public bool noUse { get; private set; }

    public void Init(PropFactoryManager factory) => (pfm, noUse) = (factory, true);

    public bool IsPlayerNear() => PlayerSensor.IsWithin(Position, PlayerSensor.SpawnClearance);

    /// <summary>Lays down a pickup from the pool of that name.</summary>
    public void SpawnProp(string name)
    {
        noUse = false;
        PoolBase.Instance.Spawn(name, pos: Owner).Get<PropBase>().Pickup += PickUpProp;
    }

    void PickUpProp(propType type, SceneObject item, SceneObject pos)
    {
        pfm.Collect(type, item, pos);
        noUse = true;
    }
}
