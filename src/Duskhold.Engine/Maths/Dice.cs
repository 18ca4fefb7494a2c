namespace Duskhold.Engine;

/// <summary>A seeded source of chance. Upper bounds are exclusive.</summary>
public class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/> - 1; min if there is none.
    /// </summary>
    public virtual int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public virtual float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A number from -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>Draws 1 to 100 and succeeds when the draw is at most <paramref name="percent"/>.</summary>
    public bool Percent(int percent) => Range(1, 101) <= percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>So many different items in a random order; all of them if there are no more.</summary>
    public List<T> PickDistinct<T>(IReadOnlyList<T> items, int count)
    {
        List<T> left = [.. items], picked = [];
        while (picked.Count < count && left.Count > 0)
        {
            int index = Range(0, left.Count);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }

        return picked;
    }

    /// <summary>A direction, all equally likely.</summary>
    public Vector3 Direction()
    {
        float height = Spread(1);
        return Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }
}
