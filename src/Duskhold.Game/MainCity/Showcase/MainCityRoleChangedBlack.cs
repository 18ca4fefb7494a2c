namespace Duskhold.Game;

/// <summary>Switches a survivor's display model between its normal look and a silhouette.</summary>
public sealed class MainCityRoleChangedBlack : Component
{
    /// <summary>Parts that only the normal look has.</summary>
    public SceneObject[] hideGo = [];

    public Material[] changedBlack = [];

    public void GotoBlack() => SetLook(normal: false);

    /// <summary>The normal look.</summary>
    public void GotOWirte() => SetLook(normal: true);

    void SetLook(bool normal)
    {
        foreach (var part in hideGo)
            part.Shown = normal;
        foreach (var material in changedBlack)
            material.Color = normal ? Color.White : Color.Black;
    }
}
