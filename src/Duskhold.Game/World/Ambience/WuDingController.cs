namespace Duskhold.Game;

/// <summary>Hides a building's roof while the player is inside its trigger.</summary>
public sealed class WuDingController : Component, ITriggerListener
{
    /// <summary>The roof; its animator knows the triggers "Close" and "Open".</summary>
    public required SceneObject wuding;

    Animator ani = null!;

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        ani.Withdraw("Open");
        ani.Fire("Close");
        After(0.2f, wuding.Hide);
    }

    public void OnLeave(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        StopRoutines();
        wuding.Show();
        ani.Withdraw("Close");
        ani.Fire("Open");
    }

    protected override void OnCreate() => ani = wuding.Get<Animator>();
}
