namespace Duskhold.Engine;

/// <summary>
/// Models a flat-shaded mesh out of shapes. Each shape is laid in the current frame of reference, which
/// <c>using (b.At(...))</c> moves, turns and scales for a block.
/// </summary>
public sealed partial class MeshBuilder(int seed = 0)
{
    /// <summary>Faces are darkest at the ground and have their full colour from this height up.</summary>
    const float GroundShadeHeight = 1.3f;

    readonly List<Vertex> vertices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>The model's own chance, so it comes out the same every time and on any thread.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>The bone that new shapes follow.</summary>
    public int Bone { get; set; }

    /// <summary>How much each face's brightness varies by chance.</summary>
    public float Grain { get; set; } = 0.03f;

    /// <summary>How much upright faces darken toward the ground. Set it to 0 for things that are held or fly.</summary>
    public float GroundShade { get; set; } = 0.22f;

    /// <summary>For a blended material: faces carry their colour's opacity rather than a glow.</summary>
    public bool Blended { get; set; }

    public int TriangleCount => vertices.Count / 3;

    /// <summary>A mesh that is modelled when it is first drawn. Keep it in a static field to share it.</summary>
    public static Mesh Make(Action<MeshBuilder> model, Bounds? bounds = null, int seed = 0) => new(
        () =>
        {
            var builder = new MeshBuilder(seed);
            model(builder);
            return builder.ToVertices();
        },
        bounds);

    public Vertex[] ToVertices() => [.. vertices];

    /// <summary>Moves, turns (Euler angles) and scales the frame of reference until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        At(position, Quaternion.Euler(angles), new Vector3(scale));

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(
            rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, new Vector3(x, y, z));

    /// <summary>Stretches the frame of reference; a negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Scope Within(in Matrix4x4 placement)
    {
        var scope = new Scope(this);
        frame = placement * frame;
        isMirrored ^= placement.GetDeterminant() < 0;
        return scope;
    }

    public Scope OnBone(int bone)
    {
        var scope = new Scope(this);
        Bone = bone;
        return scope;
    }

    /// <summary>Models something twice: as written, and mirrored across X.</summary>
    public void BothSides(Action model)
    {
        model();
        using (Scaled(-1, 1, 1))
            model();
    }

    /// <summary>Models something several times, turned evenly about Y.</summary>
    public void Around(int count, Action<int> model)
    {
        for (int i = 0; i < count; i++)
        {
            using (Turned(0, i * 360f / count, 0))
                model(i);
        }
    }

    /// <summary>Copies a finished mesh into this one.</summary>
    public void Add(Mesh mesh)
    {
        var source = mesh.Vertices;
        for (int i = 0; i < source.Length; i += 3)
        {
            Vertex a = source[i], b = source[i + 1], c = source[i + 2];
            Emit(Place(a.Position), Place(b.Position), Place(c.Position), a.Color, b.Color, c.Color);
        }
    }

    /// <summary>One flat convex face; its corners run clockwise as seen from the front.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Vector3 normal = default;
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Place(corners[i]);
            if (i >= 2)
                normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        float shading = Blended || paint.Glow > 0 ? 0 : GroundShade * (1 - MathF.Abs(normal.Normalized.Y));
        var color = paint.Color.Shade(1 + Dice.Spread(Grain)).WithAlpha(Blended ? paint.Color.A : paint.Glow);
        uint ColorAt(Vector3 point) => color.Shade(1 - shading * Maths.Clamp01(1 - point.Y / GroundShadeHeight)).Pack();

        for (int i = 2; i < placed.Length; i++)
        {
            Vector3 a = placed[0], b = placed[i - 1], c = placed[i];
            Emit(a, b, c, ColorAt(a), ColorAt(b), ColorAt(c), normal);
        }
    }

    /// <summary>A face that can be seen from both sides: a leaf, a flag, a rag.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Face(paint, corners);
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(paint, reversed);
    }

    /// <summary>A triangle whose colour, and under a blended material its opacity, runs between its corners.</summary>
    public void Gradient(Vector3 a, Color atA, Vector3 b, Color atB, Vector3 c, Color atC)
    {
        uint Pack(Color color) => (Blended ? color : color.WithAlpha(0)).Pack();
        Emit(Place(a), Place(b), Place(c), Pack(atA), Pack(atB), Pack(atC));
    }

    Vector3 Place(Vector3 point) => Vector3.Transform(point, frame);

    void Emit(Vector3 a, Vector3 b, Vector3 c, uint atA, uint atB, uint atC, Vector3? faceNormal = null)
    {
        var own = Vector3.Cross(b - a, c - a);
        if (own.LengthSquared() < 1e-14f)
            return;
        var normal = Vector3.Normalize(faceNormal ?? own);
        if (isMirrored)
            (b, c, atB, atC, normal) = (c, b, atC, atB, -normal);
        vertices.Add(new Vertex(a, normal, atA, (byte)Bone));
        vertices.Add(new Vertex(b, normal, atB, (byte)Bone));
        vertices.Add(new Vertex(c, normal, atC, (byte)Bone));
    }

    /// <summary>Puts the frame of reference, the bone, the grain and the ground shade back when it ends.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly (Matrix4x4, bool, int, float, float) saved =
            (builder.frame, builder.isMirrored, builder.Bone, builder.Grain, builder.GroundShade);

        public void Dispose() =>
            (builder.frame, builder.isMirrored, builder.Bone, builder.Grain, builder.GroundShade) = saved;
    }
}
