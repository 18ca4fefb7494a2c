namespace Duskhold.Game;

/// <summary>The one entry for achievement reports. <see cref="Achievements"/> adds the stored flags to it.</summary>
public sealed class AchManager
{
    public static AchManager instatce { get; } = new();

    public void SetACH(string ID, float rate) => GooglePlayManager.SetAch(ID, rate);

    /// <summary>Called before the save is deleted. What the provider has granted stays granted.</summary>
    public void ResetAllAchievements() { }
}
