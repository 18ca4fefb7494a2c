/*
 * Builds shapes with MeshBuilder and checks their triangles for closed surfaces, winding and
 * normals. The solids are named in a dictionary because InlineData can carry a string but not a
 * delegate.
 */
namespace Duskhold.Tests;

public class MeshBuilderTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each solid must enclose a volume of 6, which the test relies on. The four-sided tube of
    /// radius 1 has a square section of area 2 over a length of 3, and the L-shaped profile has an
    /// area of 3 and a depth of 2. A new entry needs the same volume and its own InlineData.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = b => b.Box(new(1, 2, 3), new(1, 2, 3), Grey, angles: new(10, 20, 30)),
        ["mirrored boxes"] = b => b.BothSides(() => b.Box(new(2, 0, 0), new(1, 1, 3), Grey)),
        ["beam"] = b => b.Beam(new(0, 0, 0), new(0, 3, 0), 1, 2, Grey),
        ["tube"] = b => b.Tube(1, 1, Grey, 4, new(0, 0, 0), new(1, 0, 0), new(3, 0, 0)),
        ["concave profile"] = b => b.Profile(2, Grey, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("mirrored boxes")]
    [InlineData("beam")]
    [InlineData("tube")]
    [InlineData("concave profile")]
    public void Solids_are_closed_and_face_outward(string solid)
    {
        var triangles = MeshBuilder.Make(Solids[solid]).Vertices.Chunk(3).ToList();

        // A face that is missing or inside out changes the volume the faces enclose.
        float volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.Equal(6, volume, precision: 3);
        // The cross product gives the side the winding faces, and the stored normal must point to
        // that same side.
        Assert.All(triangles, t => Assert.True(
            Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) > 0));
    }

    [Fact]
    public void Ground_marks_face_up_and_plates_face_forward()
    {
        var marks = MeshBuilder.Make(b =>
        {
            b.Patch(default, 1, 2, Grey, yaw: 30);
            b.Disc(default, 1, Grey, roughness: 0.5f);
            b.Halo(default, 1, Grey, 2, Grey);
        });
        var plate = MeshBuilder.Make(b => b.Plate(default, 1, 2, Grey, roll: 20));

        Assert.All(marks.Vertices, vertex => Assert.True(vertex.Normal.Y > 0.98f));
        Assert.All(plate.Vertices, vertex => Assert.True(vertex.Normal.Z > 0.98f));
    }
}
