/*
 * Turns a StatusIcon into one icon shown or hidden: the switch picks the icon that an on and off
 * pair share, and the value's parity decides between the two.
 */
namespace Duskhold.Game;

/// <summary>The HUD's row of ailment icons.</summary>
public sealed class BuffManager : Component
{
    public required SceneObject HungerBuff;
    public required SceneObject poisoningBuff;

    /// <summary>Dizzy.</summary>
    public required SceneObject chaosBuff;

    /// <summary>Blinded.</summary>
    public required SceneObject growBuff;

    /// <summary>Slowed.</summary>
    public required SceneObject shiHuaBuff;

    public void Buff(StatusIcon i)
    {
        // AllOff then matches no icon in the switch, so nothing more changes.
        if (i == StatusIcon.AllOff)
            CloseAllBuff();

        // PoisonOn is 3, so the icon shows; PoisonOff is 4, so it hides. Values added to
        // StatusIcon must keep this alternation.
        var icon = i switch
        {
            StatusIcon.HungerOn or StatusIcon.HungerOff => HungerBuff,
            StatusIcon.PoisonOn or StatusIcon.PoisonOff => poisoningBuff,
            StatusIcon.DizzyOn or StatusIcon.DizzyOff => chaosBuff,
            StatusIcon.BlindOn or StatusIcon.BlindOff => growBuff,
            StatusIcon.SlowOn or StatusIcon.SlowOff => shiHuaBuff,
            _ => null,
        };

        // Every "on" is odd.
        icon?.Shown = int.IsOddInteger((int)i);
    }

    public void CloseAllBuff() =>
        HungerBuff.Shown = poisoningBuff.Shown = chaosBuff.Shown = growBuff.Shown = shiHuaBuff.Shown = false;
}
