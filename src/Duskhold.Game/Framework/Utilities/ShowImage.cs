namespace Duskhold.Game;

/// <summary>A bar made of segments.</summary>
public sealed class ShowImage : Component, IEveryStep
{
    const float SecondsPerSegment = 0.03f;

    /// <summary>The segments, in order.</summary>
    public required SceneObject[] objs;

    /// <summary>The value of a full bar.</summary>
    public required int number;

    /// <summary>Reveals the segments one by one instead of all at once.</summary>
    public bool isAnimator;

    float time;
    bool isStart;

    /// <summary>How many segments are to be shown.</summary>
    int max;

    /// <summary>The next segment to reveal.</summary>
    int index;

    /// <summary>Shows a value, starting from an empty bar.</summary>
    public void UpdateUI(int a)
    {
        (index, time, isStart) = (0, 0, false);
        foreach (var segment in objs)
            segment.Hide();
        int perSegment = number / objs.Length;
        max = perSegment == 0 ? 0 : Math.Clamp(a / perSegment, 0, objs.Length);
        After(Wait.EndOfFrame, Reveal);
    }

    public void OnStep()
    {
        if (!isStart)
            return;
        time += Time.Delta;
        if (time < SecondsPerSegment)
            return;
        objs[index++].Show();
        time = 0;
        isStart = index < max;
    }

    void Reveal()
    {
        isStart = isAnimator && max > 0;
        if (isAnimator)
            return;
        for (int i = 0; i < max; i++)
            objs[i].Show();
    }
}
