namespace Duskhold.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held load waits for its release.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(int buildIndex, Task preparation, bool held) =>
        (BuildIndex, Preparation, IsHeld) = (buildIndex, preparation, held);

    public int BuildIndex { get; }

    /// <summary>0..1. It never depends on the machine's speed, so a run can be repeated frame for frame.</summary>
    public float Progress => IsDone ? 1 : HeldProgress;

    public bool IsHeld { get; private set; }

    public bool IsDone { get; internal set; }

    internal Task Preparation { get; }

    /// <summary>Lets the scene replace the current one before the next frame.</summary>
    public void Release() => IsHeld = false;
}
