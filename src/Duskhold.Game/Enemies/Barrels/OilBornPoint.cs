/*
 * Tracks whether its place is free and links a barrel to the factory: SpawnOil takes the place and
 * subscribes to the barrel's events, and ReclyOil frees it again, returns the barrel and lowers
 * the factory's count.
 */
namespace Duskhold.Game;

/// <summary>A place where one barrel may stand.</summary>
public sealed class OilBornPoint : Component
{
    OilFactoryManager ofm = null!;

    /// <summary>No barrel stands here.</summary>
    public bool isNoUse { get; private set; }

    public void Init(OilFactoryManager factory) => (ofm, isNoUse) = (factory, true);

    public bool IsPlayerNear() => PlayerSensor.IsWithin(Position, PlayerSensor.SpawnClearance);

    public void SpawnOil(string name)
    {
        isNoUse = false;
        var barrel = PoolBase.Instance.Spawn(name, pos: Owner).Get<OilBase>();
        // Explode drops both handlers, so they are added anew at each spawn.
        barrel.Recly += ReclyOil;
        barrel.playSound += PlaySound;
    }

    void PlaySound(SceneObject pos) => ofm.PlaySound(pos);

    void ReclyOil(SceneObject barrel)
    {
        isNoUse = true;
        PoolBase.Instance.SubUnSpawn(OilBase.Name, barrel);
        ofm.SubOilNumber();
    }
}
