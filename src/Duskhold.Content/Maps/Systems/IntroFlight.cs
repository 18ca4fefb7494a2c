namespace Duskhold.Content;

/// <summary>
/// A level's opening: the camera swoops down to the player while the helicopter that brought them leaves.
/// </summary>
public sealed record IntroFlight
{
    /// <summary>The rules hand over to the player after 7 seconds; in the tutorial after 15.</summary>
    public float Seconds { get; init; } = 6.6f;

    /// <summary>
    /// The camera's way before it comes to rest, as where it is and what it looks at, from the player's start.
    /// </summary>
    public (Vector3 Eye, Vector3 Focus)[] Views { get; init; } =
    [
        (new(-19, 27, -12), new(0, 6, 1)),
        (new(-10, 25, -21), new(2, 5, 3)),
    ];

    public bool HasHelicopter { get; init; } = true;

    /// <summary>The main camera, waiting at the start of its flight.</summary>
    public SceneObject Camera(Vector3 start)
    {
        (Vector3 Eye, Vector3 Focus)[] views = [.. Views, (FollowPlayer.offers, Vector3.Zero)];
        var eye = Through(views.Select(view => start + view.Eye));
        var focus = Through(views.Select(view => start + view.Focus));
        Quaternion Look(float time) => Quaternion.Looking(focus(time) - eye(time));

        var flight = new AnimationClip("Flight", Seconds).Move(AnimationClip.Self, eye).Turn(AnimationClip.Self, Look);
        var graph = new AnimatorGraph(new AnimatorLayer().State("Waiting").OnTrigger("Start", flight, fade: 0));
        var camera = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        return flight.Pose(camera, time: 0).With(
            new Camera
            {
                FieldOfView = FollowPlayer.UsualFieldOfView,
                CullingMask = Layers.World,
                Bloom = true,
                Vignette = true,
            },
            new Animator(graph) { AlwaysPoses = true });
    }

    /// <summary>What is only there for the intro; the rules remove it afterwards.</summary>
    internal SceneObject Show(Vector3 start)
    {
        var show = new SceneObject("StartGameAni") { Tag = UILevel.StartAnimationTag, LocalPosition = start };
        return HasHelicopter ? show.With(Helicopter.Leaving()) : show;
    }

    /// <summary>A smooth curve from the first point to the last that the others pull toward themselves.</summary>
    Func<float, Vector3> Through(IEnumerable<Vector3> points)
    {
        Vector3[] controls = [.. points];
        return time => Blend(0, controls.Length - 1, Ease.InOutSine.At(time / Seconds));

        Vector3 Blend(int first, int last, float amount) => first == last
            ? controls[first]
            : Vector3.Lerp(Blend(first, last - 1, amount), Blend(first + 1, last, amount), amount);
    }
}
