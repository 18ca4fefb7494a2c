namespace Duskhold.Game;

/// <summary>The single sounds of a defense tower.</summary>
public enum TowerSound
{
    Break,
    Shot,
    Impact,
}
