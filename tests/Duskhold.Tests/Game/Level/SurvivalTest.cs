namespace Duskhold.Tests;

/// <summary>A test of a survival run in the town, played by a veteran with the starting kit.</summary>
public abstract class SurvivalTest : GameTest
{
    protected UILevel Hud { get; private set; } = null!;

    protected LevelModel Model => Hud.GetLevelModel();

    protected bool ShowsResults => Hud.accounts.Owner.IsActive;

    protected void Enter(Action? profile = null, string role = UserModel.FirstRole)
    {
        GameDriver.EnterLevel("1001", new Loadout { Role = role }, profile);
        Hud = LevelDriver.Hud;
    }

    /// <summary>Enters and takes over. Only <see cref="LevelDriver.Die"/> can hurt the player.</summary>
    protected void Begin(Action? profile = null, string role = UserModel.FirstRole)
    {
        Enter(profile, role);
        LevelDriver.SitThroughIntro().role.StartInvincible();
    }

    protected static void WatchVideo() => Play(RewardedVideoScreen.Seconds + 1);
}
