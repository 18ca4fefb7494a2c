namespace Duskhold.Engine;

/// <summary>Sounds that a mixer turns up and down together. A group passes through its parent, if it has one.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent = null)
{
    public string Name => name;

    public AudioLevel Level { get; internal set; } = AudioLevel.Full;

    internal AudioLevel HeardLevel => parent is null ? Level : Level.Through(parent.HeardLevel);
}
