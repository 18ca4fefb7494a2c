namespace Duskhold.Engine;

/// <summary>
/// A sound is at its loudest within <paramref name="Near"/> and silent beyond <paramref name="Far"/>.
/// </summary>
public readonly record struct AudioRange(float Near, float Far)
{
    public float LoudnessAt(float distance)
    {
        float closeness = 1 - Maths.InverseLerp(Near, Far, distance);
        return closeness * closeness;
    }
}
