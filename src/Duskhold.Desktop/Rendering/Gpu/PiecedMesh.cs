using System.Buffers;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>
/// A mesh on the GPU with its triangles grouped by place, so that a wide one, such as a block of street, can leave
/// out the pieces that are out of sight and light each of the others with only the lamps that reach it.
/// </summary>
sealed class PiecedMesh : IDisposable
{
    /// <summary>About the reach of a street lamp: smaller pieces cost more calls than they save in lighting.</summary>
    public const float PieceSize = 8;

    PiecedMesh(VertexBuffer buffer, Piece[] pieces) => (Buffer, Pieces) = (buffer, pieces);

    public VertexBuffer Buffer { get; }

    /// <summary>Neighbours along X follow each other, so that runs of them can be drawn at once.</summary>
    public Piece[] Pieces { get; }

    /// <summary>A mesh that fails to build is reported once, and stays empty.</summary>
    public static PiecedMesh Upload(GL gl, Mesh mesh)
    {
        var buffer = VertexBuffer.ForMeshes(gl);
        Piece[] pieces = [];
        Log.Guard(mesh, () =>
        {
            // Sorted in borrowed memory, as level after level of big meshes would otherwise swell the heap.
            var vertices = mesh.Vertices;
            var sorted = ArrayPool<Vertex>.Shared.Rent(vertices.Length);
            try
            {
                pieces = Cut(vertices, sorted);
                buffer.Fill<Vertex>(sorted.AsSpan(0, vertices.Length), BufferUsageARB.StaticDraw);
            }
            finally
            {
                ArrayPool<Vertex>.Shared.Return(sorted);
            }
        });
        return new PiecedMesh(buffer, pieces);
    }

    /// <summary>
    /// Sorts the triangles into a grid over the ground, by where their middles lie, keeping their order within a
    /// cell. A mesh no wider than about one piece stays whole and as it was.
    /// </summary>
    /// <param name="vertices">The mesh's triangles.</param>
    /// <param name="ordered">Takes the same triangles in the order of the pieces.</param>
    public static Piece[] Cut(ReadOnlySpan<Vertex> vertices, Span<Vertex> ordered)
    {
        var bounds = BoundsOf(vertices);
        int columns = Cells(bounds.Size.X), rows = Cells(bounds.Size.Z), triangles = vertices.Length / 3;
        if (columns * rows == 1 || triangles == 0)
        {
            vertices.CopyTo(ordered);
            return [new Piece(0, vertices.Length, bounds)];
        }

        var cellOf = ArrayPool<int>.Shared.Rent(triangles);
        var starts = new int[columns * rows + 1];
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            var corners = vertices.Slice(triangle * 3, 3);
            var middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3 - bounds.Min;
            int column = Math.Clamp((int)(middle.X / bounds.Size.X * columns), 0, columns - 1);
            int row = Math.Clamp((int)(middle.Z / bounds.Size.Z * rows), 0, rows - 1);
            starts[(cellOf[triangle] = row * columns + column) + 1]++;
        }

        for (int cell = 0; cell < columns * rows; cell++)
            starts[cell + 1] += starts[cell];
        var next = starts[..^1];
        for (int triangle = 0; triangle < triangles; triangle++)
            vertices.Slice(triangle * 3, 3).CopyTo(ordered[(next[cellOf[triangle]]++ * 3)..]);
        ArrayPool<int>.Shared.Return(cellOf);

        List<Piece> pieces = [];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int first = starts[cell] * 3, count = (starts[cell + 1] - starts[cell]) * 3;
            if (count > 0)
                pieces.Add(new Piece(first, count, BoundsOf(ordered.Slice(first, count))));
        }

        return [.. pieces];
    }

    public void Dispose() => Buffer.Dispose();

    static int Cells(float length) => Math.Max(1, (int)MathF.Round(length / PieceSize));

    static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    /// <summary>A run of whole triangles in the buffer, and a box round them in the mesh's space.</summary>
    public readonly record struct Piece(int First, int Count, Bounds Bounds);
}
