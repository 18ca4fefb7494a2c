namespace Duskhold.Game;

/// <summary>A switch of the HUD's ailment icons.</summary>
public enum StatusIcon
{
    AllOff,
    HungerOn,
    HungerOff,
    PoisonOn,
    PoisonOff,
    DizzyOn,
    DizzyOff,
    BlindOn,
    BlindOff,
    SlowOn,
    SlowOff,
}
