/*
 * Init readies the pool, the sound and the points, and must run before CreatOil, which tops the
 * map up from points that are free and away from the player. The count rises here with each spawn
 * and falls when a point reports its barrel gone.
 */
namespace Duskhold.Game;

/// <summary>Keeps a map stocked with barrels.</summary>
public sealed class OilFactoryManager : Component
{
    public required OilBornPoint[] points;

    /// <summary>The most that stand at once.</summary>
    public int maxNumber;

    /// <summary>The most that are added at a time.</summary>
    public int rateNumber;

    int currectOilNumber;
    AudioSource boom = null!;

    public void Init()
    {
        currectOilNumber = 0;
        PoolBase.Instance.RegisterNewPool(PropBase.Folder + OilBase.Name);
        boom = Assets.Create(Consts.P_EaxAudio + "SFX_Battle_Bangalore_pfb", Owner).Get<AudioSource>();
        foreach (var point in points)
            point.Init(this);
    }

    public void CreatOil()
    {
        // With maxNumber 10, rateNumber 4 and 8 standing, min(4, 2) makes 2 due; at 10 or more
        // standing, none.
        foreach (var point in GetRandomNoUsePoint(UpdateOil()))
        {
            point.SpawnOil(OilBase.Name);
            currectOilNumber++;
        }
    }

    /// <summary>How many barrels are due.</summary>
    public int UpdateOil() => Math.Max(0, Math.Min(rateNumber, maxNumber - currectOilNumber));

    public void SubOilNumber() => currectOilNumber--;

    public void PlaySound(SceneObject pos)
    {
        if (GameData.m_UserArgs.OptionSound != 1)
            return;
        // One source serves all barrels, so it moves to the blast first.
        boom.Position = pos.Position;
        boom.Play();
    }

    List<OilBornPoint> GetRandomNoUsePoint(int count) =>
        Chance.Rules.PickDistinct(Array.FindAll(points, static point => point.isNoUse && !point.IsPlayerNear()), count);
}
