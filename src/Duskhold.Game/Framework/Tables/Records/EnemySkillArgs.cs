namespace Duskhold.Game;

/// <summary>One attack of a zombie, as its template sets it.</summary>
public sealed record EnemySkillArgs
{
    /// <summary>The centre of the hit sphere, and where the sounds play.</summary>
    public required SceneObject skillPos;

    /// <summary>Shown during the wind-up.</summary>
    public SceneObject? readyEffect;

    /// <summary>Shown at the strike.</summary>
    public SceneObject? effect;

    /// <summary>The flash shown on the player who is hit.</summary>
    public int hitEffectIndex;

    /// <summary>The radius of the hit sphere.</summary>
    public float dic;

    /// <summary>Multiplies the zombie's power.</summary>
    public float multiple = 1;

    /// <summary>The full opening of the cone that is hit, in degrees.</summary>
    public float angle;

    /// <summary>The attack type: which debuff a hit brings.</summary>
    public int attactType;

    /// <summary>Seconds of camera shake.</summary>
    public float snakTime;

    /// <summary>The wind-up's sound; empty for none.</summary>
    public string reayAttackAudio = "";

    /// <summary>The strike's sound; empty for none.</summary>
    public string BoomAudio = "";
}
