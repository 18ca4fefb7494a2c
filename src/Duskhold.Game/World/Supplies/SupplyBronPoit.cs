namespace Duskhold.Game;

/// <summary>An area in which supply crates land.</summary>
public sealed class SupplyBronPoit : Component
{
    /// <summary>The landing points.</summary>
    public required SceneObject[] points;

    /// <summary>The marker shown while a crate waits here.</summary>
    public required SceneObject area;

    public bool isUse;

    SupplyFactory sf = null!;

    public void Init(SupplyFactory factory)
    {
        Close();
        sf = factory;
    }

    public void Close() => isUse = area.Shown = false;

    public void AirdropSuply(Supply crate)
    {
        Chance.Rules.Pick(points).AddChild(crate.Owner);
        (crate.Owner.LocalPosition, crate.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        crate.Owner.Show();
        crate.Show(this);
        sf.AddSupplyNumber();
        isUse = area.Shown = true;
        sf.ShowUI();
    }
}
