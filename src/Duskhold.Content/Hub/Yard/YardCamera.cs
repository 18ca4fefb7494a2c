/*
 * Films the hub by animation alone: every stop and every flight is a clip that moves and turns the
 * camera. States turns them into one graph in which a trigger starts a flight, and the flight
 * leads on to the resting clip of its destination. Resting, Flight and Departure each describe a
 * pose over time, and Filming makes it a clip. The lens component sets the field of view
 * separately.
 */
using static Duskhold.Content.SafeHouse.YardPlaces;

namespace Duskhold.Content.SafeHouse;

/// <summary>The hub's camera: a stop for the title, the menu and each showcase, and the flights between them.</summary>
static class YardCamera
{
    const float FieldOfView = 40;
    const float FlightSeconds = 0.8f;
    const float SwaySeconds = 18;

    static readonly Stop Opening = new("Opening", new(-9, 3.2f, -13.6f), new(-4.6f, 4.5f, 10), Sway: 0.5f);
    static readonly Stop Menu = new("Menu", Fireside.Point(0, 2.9f, 11.5f), Fireside.Point(0, 2.75f, 0), Sway: 0.16f);

    /// <summary>Each is flown to on the trigger of its name, and left on "Back" and its name.</summary>
    static readonly Stop[] Showcases =
    [
        new("SelectRole", Fireside.Point(-1, 2.3f, 9.8f), Fireside.Point(0, 2.1f, 0)),
        new("SelectWeapon", Bench.Point(0.1f, 3.3f, 5), Bench.Point(0.1f, 2.6f, 0), Sway: 0.05f),
        new("EnemyTitle", Stand.Point(0, 3, 9), Stand.Point(0, 2.1f, 0)),
        new("BuyRole", Arrival.Point(-4, 2.3f, 10), Arrival.Point(0, 1.6f, 0)),
        new("Title", Records.Point(1, 3, 10.6f), Records.Point(0, 3, 0)),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, and States reads the stops
    /// above, so this must stay below them.
    /// </summary>
    static readonly AnimatorGraph Graph = new(States());

    /// <summary>
    /// The object is posed at the start of the opening clip, so it is in place before the animator
    /// runs.
    /// </summary>
    public static SceneObject Build() => Resting(Opening)
        .Pose(new SceneObject("Main Camera") { Tag = Camera.MainTag }, time: 0)
        .With(
            new Camera { Far = 2 * DuskSky.Radius, CullingMask = Layers.World, Vignette = true },
            new WidthKeepingLens(FieldOfView),
            new Animator(Graph) { AlwaysPoses = true });

    static AnimatorLayer States()
    {
        var states = new AnimatorLayer().State(Resting(Opening)).OnTrigger("Idle", Resting(Menu), fade: 0);
        void Fly(string trigger, Stop from, Stop to, float seconds) =>
            states.OnTrigger(trigger, Flight(trigger, from, to, seconds), then: to.Name, fade: 0.25f);

        Fly("Start", Opening, Menu, 1.3f);
        Fly("Back", Menu, Opening, 1.3f);
        foreach (var showcase in Showcases)
        {
            // The flight already uses the showcase's own name, so the stop needs another:
            // "BuyRole" flies to "AtBuyRole", and "BackBuyRole" returns to "Menu".
            var stop = showcase with { Name = "At" + showcase.Name };
            states.State(Resting(stop));
            Fly(showcase.Name, Menu, stop, FlightSeconds);
            Fly("Back" + showcase.Name, stop, Menu, FlightSeconds);
        }

        return states.OnTrigger("GoToLevelScene", Departure(), fade: 0.25f);
    }

    static AnimationClip Resting(Stop stop) => Filming(new AnimationClip(stop.Name, SwaySeconds, loops: true), time =>
    {
        // One sideways swing and two small vertical ones per loop trace a flat figure of eight. It
        // begins and ends at the stop's exact eye, so the loop is seamless and an arriving flight
        // meets it without a jump.
        float phase = 360 * time / SwaySeconds;
        var eye = stop.Eye + stop.Look * new Vector3(Maths.Sin(phase), 0.25f * Maths.Sin(2 * phase), 0) * stop.Sway;
        return (eye, Quaternion.Looking(stop.Focus - eye));
    });

    static AnimationClip Flight(string name, Stop from, Stop to, float seconds) => Filming(new(name, seconds), time =>
    {
        float amount = Ease.InOutSine.At(time / seconds);
        // The more it turns, the higher it hops, which clears the survivor's head.
        float hop = Maths.Sin(180 * amount) * Quaternion.Angle(from.Look, to.Look) / 60;
        return (
            Vector3.Lerp(from.Eye, to.Eye, amount) + Vector3.Up * hop, Quaternion.Slerp(from.Look, to.Look, amount));
    });

    /// <summary>It closes in on the survivor getting ready, then sweeps past them and over the gate.</summary>
    static AnimationClip Departure()
    {
        // Both curves begin at the menu's eye and focus and share their key times, so departure is
        // meant to start from there.
        var eye = new KeyedCurve(
            (0, Menu.Eye), (1.1f, new(-0.8f, 2.7f, -7)), (1.6f, new(-1.6f, 7.6f, -2)), (2.4f, new(-3, 13, 16)));
        var focus = new KeyedCurve(
            (0, Menu.Focus), (1.1f, new(0, 2.2f, 0.5f)), (1.6f, new(-1, 5, 14)), (2.4f, new(-6, 11, 60)));
        return Filming(new("Departure", 2.4f), time =>
            (eye.At(time), Quaternion.Looking(focus.At(time) - eye.At(time))));
    }

    /// <summary>
    /// The pose is evaluated separately for position and rotation, so it must depend on nothing but
    /// the time.
    /// </summary>
    static AnimationClip Filming(AnimationClip clip, Func<float, (Vector3 Eye, Quaternion Look)> pose) =>
        clip.Move(AnimationClip.Self, time => pose(time).Eye).Turn(AnimationClip.Self, time => pose(time).Look);

    /// <param name="Sway">How far the camera drifts to either side while it rests.</param>
    sealed record Stop(string Name, Vector3 Eye, Vector3 Focus, float Sway = 0.1f)
    {
        public Quaternion Look => Quaternion.Looking(Focus - Eye);
    }
}
