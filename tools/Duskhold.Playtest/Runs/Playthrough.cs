namespace Duskhold.Playtest;

/// <summary>Lets a scripted player play a level until its results, its end, or the hours are up.</summary>
public sealed class Playthrough
{
    /// <summary>Real seconds for which a player may be kept from playing before that counts as a hang.</summary>
    const float LongestWait = 90;

    readonly RunPlan plan;
    readonly UILevel hud = LevelDriver.Hud;
    readonly int scene = SceneLoader.ActiveIndex;
    readonly double began = Time.Now;
    readonly IPlayer player;
    readonly Scorekeeper scorekeeper;
    double nextDecision, nextLook;
    double lastInCharge = Time.UnscaledNow;
    bool reachedTheEnd;
    int errors;

    Playthrough(RunPlan plan)
    {
        this.plan = plan;
        scorekeeper = new Scorekeeper(hud);
        var dice = new Dice(plan.Seed);
        player = plan.Player switch
        {
            PlayerKind.Idle => new IdlePlayer(hud),
            PlayerKind.Random => new RandomPlayer(hud, dice),
            _ => new CarefulPlayer(hud, dice),
        };
    }

    /// <summary>The tutorial's clock never runs, so its hours are told by the time that has passed.</summary>
    double Hours => hud.Mode == LevelMode.Tutorial
        ? (Time.Now - began) / hud.timeSystemUI.getHourTime()
        : hud.timeSystemUI.sumTime;

    bool IsOver =>
        hud.IsRunOver || SceneLoader.ActiveIndex != scene || Hours >= plan.Hours || plan.Until?.Invoke() == true;

    /// <summary>Boots the game into the plan's level and plays it.</summary>
    public static RunReport Play(RunPlan plan)
    {
        GameDriver.EnterLevel(plan.Level, plan.Loadout, session: new GameSession { Seed = plan.Seed });
        return PlayOn(plan);
    }

    /// <summary>Plays the level that the game is already in.</summary>
    public static RunReport PlayOn(RunPlan plan) => new Playthrough(plan).Play();

    RunReport Play()
    {
        var end = Scene.FindAll<NoviceBootRunCollider>().Find(zone => zone.indexFun == Lesson.End)?.Get<Collider>();
        Log.Written += CountError;
        try
        {
            while (!IsOver && !Hangs())
            {
                PlayFrame();
                reachedTheEnd |= end is { IsGone: false, Enabled: false };
            }

            // The counts are looked at once a game second, which stands still in a panel, so one that ends the run
            // would go unchecked.
            scorekeeper.CheckCounts();
        }
        finally
        {
            Log.Written -= CountError;
        }

        return scorekeeper.Report(plan.Level, reachedTheEnd || hud.uiFilmType.isFinsh, errors);
    }

    void PlayFrame()
    {
        if (plan.Invincible)
        {
            // With a revive's shield, or a crowd that cannot kill the player would pen them in for good.
            hud.role.StartInvincible();
            hud.role.InvincibleEffect();
        }

        if (Time.UnscaledNow >= nextDecision)
        {
            nextDecision = Math.Max(nextDecision + IPlayer.ReactionSeconds, Time.UnscaledNow);
            player.Act();
        }

        if (Time.Now >= nextLook)
        {
            nextLook = Time.Now + 1;
            scorekeeper.Look();
        }

        GameDriver.Frames(1, plan.Fps);
    }

    /// <summary>Catches a game that stays stopped, slowed or blocked whatever the player presses.</summary>
    bool Hangs()
    {
        if (Time.Scale == 1 && !hud.bigMask.Shown && hud.movejoker.Shown)
            lastInCharge = Time.UnscaledNow;
        if (Time.UnscaledNow - lastInCharge < LongestWait)
            return false;
        var controls = Hands.Clickable().Select(control => control.Owner);
        Log.Error($"The game hangs at time scale {Time.Scale}. To be pressed: {string.Join(", ", controls)}.");
        return true;
    }

    void CountError(LogLevel level, string message) => errors += level == LogLevel.Error ? 1 : 0;
}
