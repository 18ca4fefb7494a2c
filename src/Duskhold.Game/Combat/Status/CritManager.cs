namespace Duskhold.Game;

/// <summary>Keeps the markers of critical hits, and makes another only when all are in use.</summary>
public sealed class CritManager : Component
{
    public readonly List<CritUI> CritUIs = [];

    public void ShowCritUI(EnemyBase enemy) =>
        (CritUIs.Find(static marker => !marker.Owner.Shown) ?? NewMarker()).Init(enemy);

    /// <summary>One marker is ready before the first critical hit, which then costs no more than any other.</summary>
    protected override void OnCreate() => NewMarker();

    CritUI NewMarker()
    {
        string template = GameData.m_UserArgs.language == Languages.Chinese ? "Chinese/Crit" : "English/Crit";
        var marker = Assets.Create(Consts.P_UIPrefab + template).Hidden().Get<CritUI>();
        CritUIs.Add(marker);
        return marker;
    }
}
