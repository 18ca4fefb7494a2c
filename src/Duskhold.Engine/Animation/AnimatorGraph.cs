namespace Duskhold.Engine;

/// <summary>
/// The finished layers of an animator, lowest first. It is built once and shared by all that move alike.
/// </summary>
public sealed class AnimatorGraph(params AnimatorLayer[] layers)
{
    readonly HashSet<string?> triggers =
    [
        .. layers
            .SelectMany(layer => layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAny))
            .Select(transition => transition.When.Trigger),
    ];

    public IEnumerable<AnimationClip> Clips => layers
        .SelectMany(layer => layer.States)
        .SelectMany(state => state.Clips, (_, choice) => choice.Clip)
        .Distinct();

    internal AnimatorLayer[] Layers => layers;

    /// <summary>Only worked out for a graph that is ever posed.</summary>
    internal ChannelMap Map => field ??= new ChannelMap(this);

    /// <summary>
    /// A graph of clips played by name, with <see cref="Animator.CrossFade"/>; the first plays at once.
    /// </summary>
    public static AnimatorGraph Of(params IEnumerable<AnimationClip> clips) =>
        new(clips.Aggregate(new AnimatorLayer(), (layer, clip) => layer.State(clip)));

    /// <summary>Names triggers that may be fired though no transition waits for them. Any other is an error.</summary>
    public AnimatorGraph Ignoring(params string[] unused)
    {
        triggers.UnionWith(unused);
        return this;
    }

    internal bool Knows(string trigger) => triggers.Contains(trigger);
}
