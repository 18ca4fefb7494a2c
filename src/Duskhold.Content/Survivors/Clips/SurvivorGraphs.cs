/*
 * Wires the clips into state machines driven by triggers, flags and the readings of StrideMeter.
 * In a level the legs layer is the base; weapon and grenade layers are confined to the spine and
 * what hangs from it, while death is not. Those three start at weight 0, so they show only once
 * their weight is raised. States and triggers are matched by plain strings, so a renamed one must
 * change wherever it is used.
 */
namespace Duskhold.Content;

/// <summary>The survivors' animator graphs: four layers for a level, and one for the hub.</summary>
public static class SurvivorGraphs
{
    const string Unarmed = "Unarmed";
    const string Switching = "Switching";
    const float Snap = 0.03f;
    const float DrawSeconds = 0.3f;

    static readonly string UpperBody = Rig.PathOf(Joint.Spine);

    public static AnimatorGraph ForLevel(Survivor survivor) =>
        new(Legs(survivor), Weapon(survivor.Build), Grenade(survivor.Build), Death(survivor));

    public static AnimatorGraph ForHub(Survivor survivor) => new(new AnimatorLayer()
        .State(SurvivorClips.Idle(survivor, survivor.Carriage.Carrying(survivor.Bearing(survivor.Build))))
        .State(
            "Arriving",
            survivor.Carriage.Moving("Arriving", survivor.Build, runs: false, 0),
            speedFrom: StrideMeter.WalkPace)
        .OnTrigger("SalT", SurvivorClips.Gesture("Greeting", survivor, survivor.Greeting), then: "Idle")
        .OnTrigger("Ready", SurvivorClips.Gesture("Ready", survivor, Greetings.Ready), then: "Idle")
        .GoFromAny("Greeting", When.Fired("Sal"))
        .GoFromAny("Arriving", When.Fired("Run"), fade: 0)
        .Go("Arriving", "Idle", When.On(StrideMeter.Halted)));

    /// <summary>
    /// Just one condition holds for any mix of the two flags: Run wins even with Move on, and Idle
    /// needs both off.
    /// </summary>
    static AnimatorLayer Legs(Survivor survivor) => new AnimatorLayer()
        .State(SurvivorClips.Idle(survivor, survivor.Carriage.Rest))
        .Blend("Walk", StrideMeter.Heading, AllWays(survivor, runs: false), StrideMeter.WalkPace)
        .Blend("Run", StrideMeter.Heading, AllWays(survivor, runs: true), StrideMeter.RunPace)
        .GoFromAny("Run", When.On("Run"))
        .GoFromAny("Walk", When.On("Move") & When.Off("Run"), fade: 0.1f)
        .GoFromAny("Idle", When.Off("Move") & When.Off("Run"));

    /// <summary>
    /// A gait in eight directions, so the legs go where the survivor goes while the arms aim elsewhere.
    /// </summary>
    static (float, AnimationClip)[] AllWays(Survivor survivor, bool runs)
    {
        // Nine clips for eight directions, because -180 and 180 are the same way: a heading of 170
        // then lies between 135 and 180, and -170 between -180 and -135.
        var ways = new (float Heading, AnimationClip Clip)[9];
        for (int i = 0; i < ways.Length; i++)
        {
            float heading = 45 * i - 180;
            ways[i] = (
                heading,
                survivor.Carriage.Moving($"{(runs ? "Run" : "Walk")} {heading}", survivor.Build, runs, heading));
        }

        // Who hovers makes no footsteps, only a rush of air when going fast.
        if (runs || !survivor.Carriage.Hovers)
        {
            Action<RoleBase> footstep = runs ? role => role.RunSound() : role => role.WalkSound();
            // One clip alone carries the steps, half a cycle apart: in a clip of 0.8 s, at 0.02 s
            // and 0.42 s.
            var lead = ways[0].Clip;
            lead.At(0.02f, footstep).At(0.02f + lead.Length / 2, footstep);
        }

        return ways;
    }

    static AnimatorLayer Weapon(Build build)
    {
        var layer = new AnimatorLayer(weight: 0, UpperBody)
            .State(Unarmed)
            .State(FigureClip.Still(Switching, build, Stances.Smg.Pose(build, Stances.Away)))
            .GoFromAny(Switching, When.Fired("ChangeWeapon"), fade: 0.08f);
        foreach (var stance in Stances.All)
            AddStance(layer, stance, build);
        return layer;
    }

    /// <summary>
    /// The drawing state bears the stance's bare name, which is also the trigger that enters it.
    /// FinshReload sits at the very end of the reload clip, so a reload cut short by a change of
    /// weapon does not reach it.
    /// </summary>
    static void AddStance(AnimatorLayer layer, Stance stance, Build build)
    {
        var (draw, idle, shot, reload) = (
            stance.Name, stance.Name + "_Idle", stance.Name + "_Shot", stance.Name + "_Reload");
        layer
            .State(stance.Clip(draw, build, DrawSeconds, Stances.Draw))
            .State(FigureClip.Cycle(idle, build, 2.6f, phase => stance.Pose(build, Breath(phase))))
            .State(stance.Clip(shot, build, stance.Shot.Seconds, stance.Shot.Keys))
            .State(stance.Clip(reload, build, stance.Reload.Seconds, stance.Reload.Keys)
                .At<RoleBase>(0.05f, role => role.ReloadError())
                .At<PlayerController>(stance.Reload.Seconds, controller => controller.FinshReload()))
            .GoFromAny(draw, When.Fired(stance.Name), fade: 0.06f);
        // Reload is left out here, so a shot cannot break into it; shot is included, so firing
        // again restarts the kick.
        foreach (string from in (string[])[draw, idle, shot])
            layer.Go(from, shot, When.Fired("Shot"), Snap).Go(from, reload, When.Fired("Reload"), fade: 0.1f);
        foreach (string from in (string[])[draw, shot, reload])
            layer.Go(from, idle, When.Ended);
    }

    /// <summary>
    /// The grip trails the torso by 40 degrees, about 0.29 s of the 2.6 s cycle.
    /// </summary>
    static Hold Breath(float phase) =>
        new(
            phase,
            Move: Vector3.Up * 0.015f * Maths.Sin(360 * phase - 40),
            Torso: Vector3.Right * -Maths.Sin(360 * phase));

    /// <summary>
    /// Boom leaves the holding state, which is also what makes HeldGrenade hide the grenade.
    /// </summary>
    static AnimatorLayer Grenade(Build build) => new AnimatorLayer(weight: 0, UpperBody)
        .State(SurvivorClips.HoldGrenade(build))
        .OnTrigger("Boom", SurvivorClips.Throw(build), then: SurvivorClips.GrenadeHold, Snap);

    static AnimatorLayer Death(Survivor survivor) => new AnimatorLayer(weight: 0)
        .State("Alive")
        .OnTrigger("Dead", SurvivorClips.Death(survivor.Build), fade: 0.06f)
        .OnTrigger("Reveiv", SurvivorClips.GetUp(survivor), fade: Snap);
}
