namespace Duskhold.Game;

/// <summary>All that one attack needs to know of its weapon and its shooter.</summary>
public sealed record EffectArgs
{
    public required SceneObject playerTransform;

    /// <summary>The aim, as Euler angles.</summary>
    public Vector3 effectAngle;
    public int power;

    /// <summary>The chance of a critical hit, in per cent.</summary>
    public int critRate;

    /// <summary>Seconds until the effect returns to its pool.</summary>
    public float recycleTime;

    /// <summary>The weapon's name.</summary>
    public required string effectName;

    /// <summary>The strength of the knock-back.</summary>
    public int wallop;

    /// <summary>How many enemies the attack may hit.</summary>
    public int penetrateNum;
}
