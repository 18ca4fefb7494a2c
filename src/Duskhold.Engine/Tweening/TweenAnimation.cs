namespace Duskhold.Engine;

/// <summary>
/// A motion declared on a template, which the rules play forward, backward or anew. It rests at its start, and a
/// change of direction goes on from wherever it is.
/// </summary>
/// <param name="seconds">The time from start to end.</param>
/// <param name="pose">Poses the owner for an amount of the way, 0 at the start and 1 at the end.</param>
public sealed class TweenAnimation(float seconds, Action<SceneObject, float> pose) : Component
{
    Tween? playing;

    /// <summary>Raised as it sets off: with true toward the end, with false toward the start.</summary>
    public event Action<bool>? Departed;

    /// <summary>Raised on reaching the end.</summary>
    public event Action? Completed;

    /// <summary>Raised on getting back to the start.</summary>
    public event Action? Rewound;

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Waited before it leaves the start.</summary>
    public float Delay { get; set; }

    /// <summary>Runs on real time, so also while the game stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Plays from the start whenever its object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>How often <see cref="Restart"/> plays it, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>Every second loop runs backwards.</summary>
    public bool BackAndForth { get; set; }

    /// <summary>The share of its time that has been played, 0..1.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>Moves between two local positions.</summary>
    public static TweenAnimation Move(Vector3 from, Vector3 to, float seconds) =>
        new(seconds, (moved, amount) => moved.LocalPosition = Vector3.Lerp(from, to, amount));

    /// <summary>Turns between two sets of local Euler angles, the long way too.</summary>
    public static TweenAnimation Turn(Vector3 from, Vector3 to, float seconds) =>
        new(seconds, (turned, amount) => turned.LocalEuler = Vector3.Lerp(from, to, amount));

    public static TweenAnimation Scale(float from, float to, float seconds) =>
        new(seconds, (scaled, amount) => scaled.LocalScale = new Vector3(float.Lerp(from, to, amount)));

    public void PlayForward()
    {
        if (Progress == 0)
            Restart();
        else if (Progress < 1 || IsPlaying)
            PlayTo(1).OnComplete(() => Completed?.Invoke());
    }

    public void PlayBackward()
    {
        playing?.Kill();
        if (Progress > 0)
            PlayTo(0).OnComplete(() => Rewound?.Invoke());
    }

    public void Restart()
    {
        JumpTo(0);
        PlayTo(1).Delay(Delay).Loops(Loops, BackAndForth).OnComplete(() => Completed?.Invoke());
    }

    /// <summary>Stops, and stands at a share of its time.</summary>
    public void JumpTo(float progress)
    {
        playing?.Kill();
        Show(progress);
    }

    protected override void OnCreate() => Show(Progress);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        if (PlayOnEnable && Loops == Tween.Forever)
            playing?.Kill();
    }

    Tween PlayTo(float end)
    {
        playing?.Kill();
        playing = Tween.Value(this, Progress, end, seconds * MathF.Abs(end - Progress), Show);
        Departed?.Invoke(end > 0);
        return playing.Ease(Ease.Linear).Unscaled(Unscaled);
    }

    void Show(float progress)
    {
        Progress = progress;
        pose(Owner, Ease.At(progress));
    }
}
