/*
 * Sends the agent to the target at the start, then checks every frame until less than 1 of the
 * path remains, when it stops, starts eating and shows the effect 2 seconds later.
 */
namespace Duskhold.Game;

/// <summary>A zombie of the hub's scenery that walks to a spot and feeds there.</summary>
public sealed class MainCityZombie : Component, IEveryFrame
{
    const float ArrivalDistance = 1;
    const float EffectDelay = 2;

    public required Animator ani;
    public required NavAgent nav;
    public required SceneObject target;
    public required SceneObject effect;

    /// <summary>
    /// Set on arrival and never cleared, so that the arrival is handled a single time.
    /// </summary>
    bool isEat;

    public void OpenEffect() => effect.Show();

    public void OnFrame()
    {
        if (isEat || nav.RemainingDistance >= ArrivalDistance)
            return;
        ani.Fire("Eat");
        nav.IsStopped = true;
        isEat = true;
        After(EffectDelay, OpenEffect);
    }

    protected override void OnStart() => nav.Destination = target.Position;
}
