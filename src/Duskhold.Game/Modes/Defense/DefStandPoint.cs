namespace Duskhold.Game;

/// <summary>A supply point of the defense map: closed until the first wave, and resting after each use.</summary>
public abstract class DefStandPoint : Component, ITriggerListener
{
    /// <summary>Draws the player to the point until the first visit.</summary>
    public required SceneObject greenOK;

    /// <summary>Marks where to stand, while the point can be used.</summary>
    public required SceneObject greenRnage;

    protected UIDefModelType uiDef { get; private set; } = null!;

    protected bool IsUsable
    {
        set => m_Collider.Enabled = greenRnage.Shown = value;
    }

    /// <summary>The trigger in which the player stands to use the point.</summary>
    SphereCollider m_Collider => Get<SphereCollider>();

    public virtual void Init(UIDefModelType ui)
    {
        uiDef = ui;
        greenOK.Shown = IsUsable = false;
    }

    public void StartWave() => greenOK.Shown = IsUsable = true;

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        greenOK.Hide();
        OnPlayerArrived();
    }

    public void OnLeave(Collider other)
    {
        if (other.HasTag(Consts.T_Player))
            OnPlayerLeft();
    }

    protected abstract void OnPlayerArrived();

    protected abstract void OnPlayerLeft();
}
