namespace Duskhold.Engine;

/// <summary>
/// A smooth curve through keys in order of time. It starts and ends at rest, flows through the keys between, and
/// never overshoots one, so two equal keys make a hold.
/// </summary>
public sealed class KeyedCurve(params (float Time, Vector3 Value)[] keys)
{
    public Vector3 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(t))
            + (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * (span * t * (1 - t));
    }

    Vector3 SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;
        Vector3 before = SlopeAfter(key - 1), after = SlopeAfter(key);
        return new Vector3(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));
    }

    Vector3 SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(1e-5f, keys[key + 1].Time - keys[key].Time);

    // The harmonic mean is flat at a turning point and never steep enough to overshoot.
    static float Join(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
