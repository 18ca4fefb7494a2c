namespace Duskhold.Game;

/// <summary>A zone on the tutorial's route, which starts its lesson once.</summary>
public sealed class NoviceBootRunCollider : Component, ITriggerListener
{
    public required NoviceBoot novi;
    public required Lesson indexFun;

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        Get<BoxCollider>().Enabled = false;
        novi.Teach(indexFun);
    }
}
