namespace Duskhold.Engine;

/// <summary>
/// Declares one state machine of a graph: first its states, of which the first is the default, then its transitions.
/// Those from any state are tried first, each kind in the order declared; a layer takes at most one a frame.
/// </summary>
/// <param name="weight">How much the layer covers those below it at the start.</param>
/// <param name="mask">The path of the only branch the layer moves; null for everything.</param>
public sealed class AnimatorLayer(float weight = 1, string? mask = null)
{
    public const float UsualFade = 0.15f;

    internal float Weight => weight;

    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> FromAny { get; } = [];

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorLayer State(AnimationClip clip, float speed = 1, string? speedFrom = null) =>
        State(clip.Name, clip, speed, speedFrom);

    /// <param name="name">What the rules know the state by.</param>
    /// <param name="clip">Null for a state that moves nothing.</param>
    /// <param name="speed">Seconds of the clip per second.</param>
    /// <param name="speedFrom">
    /// A float that multiplies the speed, such as a walker's pace; it counts as 1 until set.
    /// </param>
    public AnimatorLayer State(string name, AnimationClip? clip = null, float speed = 1, string? speedFrom = null)
    {
        States.Add(new AnimatorState(name, clip is null ? [] : [(0, clip)]) { Speed = speed, SpeedFrom = speedFrom });
        return this;
    }

    /// <summary>
    /// Adds a state that plays clips in step and mixes the two whose values, given in rising order, lie round a float.
    /// </summary>
    public AnimatorLayer Blend(string name, string by, (float At, AnimationClip Clip)[] clips, string? speedFrom = null)
    {
        States.Add(new AnimatorState(name, clips) { BlendFrom = by, SpeedFrom = speedFrom });
        return this;
    }

    public AnimatorLayer Go(string from, string to, When when, float fade = UsualFade)
    {
        Require(from).Transitions.Add(new AnimatorTransition(Require(to), when, fade));
        return this;
    }

    /// <summary>
    /// Adds a transition from every state. Only with a trigger does it restart the state it leads to.
    /// </summary>
    public AnimatorLayer GoFromAny(string to, When when, float fade = UsualFade)
    {
        FromAny.Add(new AnimatorTransition(Require(to), when, fade));
        return this;
    }

    /// <summary>
    /// Adds a state that a trigger starts from anywhere, and that then holds its end or goes on to another.
    /// </summary>
    public AnimatorLayer OnTrigger(string trigger, AnimationClip clip, string? then = null, float fade = UsualFade)
    {
        State(clip).GoFromAny(clip.Name, When.Fired(trigger), fade);
        return then is null ? this : Go(clip.Name, then, When.Ended);
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    internal bool Moves(string path) =>
        mask is null || path == mask || path.StartsWith(mask + "/", StringComparison.Ordinal);

    AnimatorState Require(string name) => Find(name) ?? throw new MissingAssetException("animator state", name);
}
