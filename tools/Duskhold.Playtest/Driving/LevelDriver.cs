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

    /// <summary>Walks straight to a point with the keys, or until the level is left.</summary>
    public static void WalkTo(Vector3 goal)
    {
        const float Near = 0.5f;
        var player = Hud.role.Owner;
        (Key Key, Vector3 Way)[] keys =
            [(Key.W, Vector3.Forward), (Key.S, -Vector3.Forward), (Key.D, Vector3.Right), (Key.A, -Vector3.Right)];
        HashSet<Key> held = [];
        GameDriver.RunUntil(
            () =>
            {
                foreach (var (key, way) in keys)
                {
                    bool isWanted = !player.IsGone && Vector3.Dot(goal - player.Position, way) > Near;
                    if (isWanted ? held.Add(key) : held.Remove(key))
                        Input.Post(isWanted ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                }

                return held.Count == 0;
            },
            patience: 60,
            what: $"the player to reach {goal}");
    }

    /// <summary>Runs until something is so, taking the first perk of each offer that comes meanwhile.</summary>
    public static void HoldOutUntil(Func<bool> done, float patience = 1200) => GameDriver.RunUntil(
        () =>
        {
            if (Time.Scale == 0 && Scene.FindAll<LevelupBtn>().Find(card => card.btn.Interactable) is { } offered)
                GameDriver.Click(offered.btn);
            return Time.Scale > 0 && done();
        },
        patience);
}
