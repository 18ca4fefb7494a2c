using System.Buffers;

namespace Duskhold.Engine;

/// <summary>
/// The colliders a query found, nearest first. Take it with <c>using</c>: its memory then serves the next query, and
/// queries may nest, as when one blast sets off another.
/// </summary>
public readonly ref struct Overlaps
{
    readonly Collider[] rented;

    internal Overlaps(int count) => (rented, Count) = (ArrayPool<Collider>.Shared.Rent(count), count);

    public int Count { get; }

    internal Span<Collider> Items => rented.AsSpan(0, Count);

    public Collider this[int index] => Items[index];

    public Span<Collider>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public Collider[] ToArray() => Items.ToArray();

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<Collider>.Shared.Return(rented);
    }
}
