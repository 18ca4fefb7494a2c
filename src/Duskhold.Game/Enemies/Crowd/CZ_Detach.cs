namespace Duskhold.Game;

/// <summary>Leaves its parent as it starts, and stays where it is.</summary>
public sealed class CZ_Detach : Component
{
    protected override void OnStart() => Owner.SetParent(null);
}
