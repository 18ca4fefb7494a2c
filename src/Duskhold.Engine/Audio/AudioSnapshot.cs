namespace Duskhold.Engine;

/// <summary>A named setting of a mixer's groups. A group it leaves out is at its full level.</summary>
public sealed class AudioSnapshot(string name)
{
    readonly Dictionary<string, AudioLevel> levels = [];

    public string Name => name;

    public AudioLevel this[string group]
    {
        get => levels.GetValueOrDefault(group, AudioLevel.Full);
        init => levels[group] = value;
    }
}
