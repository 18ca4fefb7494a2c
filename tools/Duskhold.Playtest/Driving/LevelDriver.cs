namespace Duskhold.Playtest;

/// <summary>Short cuts through a running level, for tours and tests.</summary>
public static class LevelDriver
{
    public static UILevel Hud => Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();

    /// <summary>Runs until the player has the controls and the HUD has slid in.</summary>
    public static UILevel SitThroughIntro()
    {
        var hud = Hud;
        GameDriver.RunUntil(() => !hud.bigMask.Shown);
        GameDriver.Run(0.4f);
        return hud;
    }

    /// <summary>
    /// Deals a fatal hit that cannot be dodged, and runs until the game has stopped or the player is up again.
    /// </summary>
    public static void Die(DamageSource cause = DamageSource.Barrel)
    {
        var hud = Hud;
        hud.role.EndInvincible();
        hud.role.DoDamage(hud.GetLevelModel().m_MaxHP * 10, "", default, AttackKind.Plain, cause);
        GameDriver.RunUntil(() => Time.Scale is 0 or 1);
        GameDriver.Run(0.4f);
    }
}
