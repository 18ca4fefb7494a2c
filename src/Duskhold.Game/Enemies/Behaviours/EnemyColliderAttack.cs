namespace Duskhold.Game;

/// <summary>A trigger on a zombie's body that hits the player on contact, once each time it is opened.</summary>
public sealed class EnemyColliderAttack : Component, ITriggerListener
{
    Collider sc = null!;
    AI_EnemyAbs eai = null!;

    public void Init(AI_EnemyAbs owner)
    {
        sc = Get<Collider>();
        eai = owner;
        CloseCollider();
    }

    public void OpenCollider() => sc.Enabled = true;

    public void CloseCollider() => sc.Enabled = false;

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        eai.DoAttack(other.Owner);
        CloseCollider();
    }
}
