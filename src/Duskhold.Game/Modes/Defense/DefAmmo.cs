namespace Duskhold.Game;

/// <summary>The point at which both weapons are refilled.</summary>
public sealed class DefAmmo : DefStandPoint
{
    /// <summary>The refill is done and the rest begins.</summary>
    public void Reloaded()
    {
        uiDef.CloseGetAmmoSound();
        IsUsable = false;
    }

    /// <summary>The rest is over.</summary>
    public void Reloaded2() => IsUsable = true;

    protected override void OnPlayerArrived()
    {
        uiDef.OpenGetAmmoSound(Owner);
        uiDef.OpenReload(Owner);
    }

    protected override void OnPlayerLeft()
    {
        uiDef.CloseGetAmmoSound();
        uiDef.CloseReload();
    }
}
