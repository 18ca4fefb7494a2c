/*
 * Builds a flat ground whose triangles each carry their own colour, cuts it with PiecedMesh.Cut
 * and uses the colours to follow the triangles into the pieces. Cut fills a second array of the
 * same length and returns pieces that each name a run of it by First and Count. The checks go from
 * the runs, to each piece's contents, to the whole set of triangles.
 */
using Duskhold.Desktop;

namespace Duskhold.Tests;

/// <summary>Cutting a mesh into pieces must leave every triangle as it was, only grouped by place.</summary>
public sealed class PiecedMeshTests
{
    [Theory]
    [InlineData(40, 20, 10)]
    [InlineData(30, 3, 4)]
    [InlineData(6, 6, 1)]
    public void Pieces_hold_each_triangle_once_in_its_order_and_within_their_bounds(int width, int depth, int expected)
    {
        var vertices = Ground(width, depth);
        var cut = new Vertex[vertices.Length];
        var pieces = PiecedMesh.Cut(vertices, cut);

        Assert.Equal(expected, pieces.Length);
        // The runs must start at 0, end at the last vertex and follow each other without gap or
        // overlap.
        Assert.Equal(0, pieces[0].First);
        Assert.Equal(vertices.Length, pieces[^1].First + pieces[^1].Count);
        foreach (var (piece, next) in pieces.Zip(pieces.Skip(1)))
            Assert.Equal(piece.First + piece.Count, next.First);

        foreach (var piece in pieces)
        {
            var own = cut.AsSpan(piece.First, piece.Count).ToArray();
            Assert.Equal(0, piece.Count % 3);
            // Contains takes bounds, so a vertex is passed as a box of no size.
            Assert.All(own, vertex => Assert.True(piece.Bounds.Contains(new Bounds(vertex.Position, vertex.Position))));
            Assert.InRange(piece.Bounds.Size.X, 0, 1.5f * PiecedMesh.PieceSize);
            Assert.InRange(piece.Bounds.Size.Z, 0, 1.5f * PiecedMesh.PieceSize);

            // Within a piece, triangles keep the order they were made in.
            var made = Triangles(own).Select(triangle => triangle.Color).ToArray();
            // Ground hands out colours in rising order, so being sorted by colour is the same as
            // keeping the order of making.
            Assert.Equal(made.Order(), made);
        }

        var before = Triangles(vertices).ToDictionary(triangle => triangle.Color);
        var after = Triangles(cut);
        Assert.Equal(before.Count, after.Length);
        // Compares all three corners and the colour, so a triangle that was moved, or whose
        // corners were turned round, fails.
        Assert.All(after, triangle => Assert.Equal(before[triangle.Color], triangle));
    }

    /// <summary>Two triangles a square of one unit, with a colour that tells each triangle from the others.</summary>
    static Vertex[] Ground(int width, int depth)
    {
        List<Vertex> vertices = [];
        for (int x = 0; x < width; x++)
        {
            for (int z = 0; z < depth; z++)
            {
                // Numbers the squares and leaves two colours for each. With a depth of 20, the
                // square at x 1, z 3 is number 23 and its triangles get 46 and 47.
                uint color = (uint)(x * depth + z) * 2;
                Vector3 a = new(x, 0, z), b = new(x, 0, z + 1), c = new(x + 1, 0, z + 1), d = new(x + 1, 0, z);
                (Vector3 Corner, uint Shade)[] corners =
                    [(a, color), (b, color), (c, color), (a, color + 1), (c, color + 1), (d, color + 1)];
                foreach (var (corner, shade) in corners)
                    vertices.Add(new Vertex(corner, Vector3.Up, shade));
            }
        }

        return [.. vertices];
    }

    /// <summary>
    /// The first vertex speaks for the colour of the triangle, as Ground gives all three the same.
    /// </summary>
    static (Vector3 A, Vector3 B, Vector3 C, uint Color)[] Triangles(Vertex[] vertices) =>
    [
        .. vertices.Chunk(3).Select(t => (t[0].Position, t[1].Position, t[2].Position, t[0].Color)),
    ];
}
