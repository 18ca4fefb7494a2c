namespace Duskhold.Game;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class CZ_destroyThisTimed : Component
{
    public float destroyTime = 5;

    protected override void OnStart() => Owner.Add(new Destroy { lifetime = destroyTime });
}
