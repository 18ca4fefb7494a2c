namespace Duskhold.Game;

/// <summary>The wait before a control can be used again, shown as an image that empties.</summary>
public struct Cooldown
{
    float time;

    public bool isStart { get; private set; }

    public void Start() => isStart = true;

    /// <summary>Runs on for one step. True in the step in which it ends.</summary>
    public bool Ends(float seconds, Image shade)
    {
        if (!isStart)
            return false;
        time += Time.Delta;
        shade.Fill = MathF.Max(0, 1 - time / seconds);
        if (time < seconds)
            return false;
        this = default;
        return true;
    }
}
