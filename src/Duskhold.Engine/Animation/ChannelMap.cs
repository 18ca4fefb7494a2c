namespace Duskhold.Engine;

/// <summary>Numbers all channels that a graph's clips drive, so posing works on plain arrays.</summary>
sealed class ChannelMap
{
    public ChannelMap(AnimatorGraph graph)
    {
        Channels = [.. graph.Clips.SelectMany(clip => clip.Tracks, (_, track) => track.Channel).Distinct()];
        Slots = graph.Clips.ToDictionary(
            clip => clip, clip => clip.Tracks.Select(track => Array.IndexOf(Channels, track.Channel)).ToArray());
        Masks = Array.ConvertAll(
            graph.Layers, layer => Array.ConvertAll(Channels, channel => layer.Moves(channel.Path)));
    }

    public Channel[] Channels { get; }

    /// <summary>For each clip, the channel of each of its tracks.</summary>
    public Dictionary<AnimationClip, int[]> Slots { get; }

    /// <summary>For each layer, the channels it may move.</summary>
    public bool[][] Masks { get; }
}
