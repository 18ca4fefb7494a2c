namespace Duskhold.Engine;

/// <summary>A named state: no clip, one clip, or several along a float. The first gives length and events.</summary>
sealed class AnimatorState(string name, (float At, AnimationClip Clip)[] clips)
{
    public string Name => name;

    public (float At, AnimationClip Clip)[] Clips => clips;

    public AnimationClip? Clip { get; } = clips.Length > 0 ? clips[0].Clip : null;

    public float Speed { get; init; } = 1;

    /// <summary>The float that multiplies the speed.</summary>
    public string? SpeedFrom { get; init; }

    /// <summary>The float that chooses among the clips.</summary>
    public string? BlendFrom { get; init; }

    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>The clip at or below a value of the float, and how much of the next one is mixed in.</summary>
    public (int Index, float Next) Choose(float value)
    {
        int index = 0;
        while (index + 1 < clips.Length && clips[index + 1].At <= value)
            index++;
        return (index, index + 1 < clips.Length ? Maths.InverseLerp(clips[index].At, clips[index + 1].At, value) : 0);
    }
}
