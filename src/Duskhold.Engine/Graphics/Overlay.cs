namespace Duskhold.Engine;

/// <summary>The flat triangles laid over a frame, back to front, in runs that share a picture and a clip.</summary>
public sealed class Overlay
{
    public List<OverlayVertex> Vertices { get; } = [];

    public List<Batch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    /// <summary>Adds triangles, three vertices each, in plain colour when there is no picture.</summary>
    public void Add(Picture? picture, Rect clip, params ReadOnlySpan<OverlayVertex> triangles)
    {
        if (Batches is [.., var last] && last.Picture == picture && last.Clip == clip)
            Batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            Batches.Add(new Batch(picture, clip, Vertices.Count, triangles.Length));
        Vertices.AddRange(triangles);
    }

    public readonly record struct Batch(Picture? Picture, Rect Clip, int First, int Count);
}
