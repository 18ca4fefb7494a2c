namespace Duskhold.Content;

/// <summary>Remembers that the player has stepped into its trigger.</summary>
public sealed class Footfall : Component, ITriggerListener
{
    public bool IsTrodden { get; private set; }

    public void OnEnter(Collider other) => IsTrodden |= other.HasTag(Consts.T_Player);
}
