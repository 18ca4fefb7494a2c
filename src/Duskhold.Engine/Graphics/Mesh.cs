namespace Duskhold.Engine;

/// <summary>
/// Triangles that never change, three vertices each. A triangle a, b, c faces the way of (b - a) × (c - a), which
/// is clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    readonly Lazy<Vertex[]> vertices;
    Bounds? bounds;
    Task? building;

    public Mesh(Vertex[] vertices) => this.vertices = new Lazy<Vertex[]>(vertices);

    /// <summary>
    /// A mesh that is only made if it is ever drawn, so a run without a window never pays for it. Given its bounds,
    /// it is not even made until it comes into view. <paramref name="make"/> may run on any thread.
    /// </summary>
    public Mesh(Func<Vertex[]> make, Bounds? bounds = null)
    {
        vertices = new Lazy<Vertex[]>(make);
        this.bounds = bounds;
    }

    public Vertex[] Vertices => vertices.Value;

    /// <summary>Whether its only user is done with it, so that copies made for drawing can go at once.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Says that the mesh will not be drawn again.</summary>
    public void Release() => IsReleased = true;

    public Bounds Bounds =>
        bounds ??= Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>
    /// Starts making the mesh in the background. A fault in that is thrown to whoever reads it later.
    /// </summary>
    public void BuildAhead()
    {
        if (!vertices.IsValueCreated)
            building ??= Task.Run(() => vertices.Value);
    }
}
