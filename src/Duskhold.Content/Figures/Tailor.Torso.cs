namespace Duskhold.Content;

// The torso's surface, so that one garment fits every build.
public sealed partial class Tailor
{
    const float TorsoChamfer = 0.2f;
    const float Hem = -0.07f;

    public static readonly Section TorsoOutline = Section.Chamfered(TorsoChamfer);

    static readonly float[] TorsoBends = [Hem, 0.28f, 0.64f, 0.88f, 1];

    /// <summary>The torso's cross-section at a height, in the space of <see cref="Joint.Torso"/>.</summary>
    public Ring TorsoRing(float height, float gap = 0)
    {
        float paunch = MathF.Max(0, Build.Belly.Y - Build.Chest.Y) * 0.3f;
        ReadOnlySpan<Vector3> girths =
        [
            new(Vector2.Max(Build.Hips + new Vector2(0.05f), Build.Belly * 0.9f), paunch / 2),
            new(Build.Belly, paunch),
            new(Build.Chest, Build.Hunch * 0.3f),
            new(Build.Chest * new Vector2(1, 0.9f), Build.Hunch * 0.6f),
            new(Build.Chest * 0.62f, Build.Hunch),
        ];
        int above = 1;
        while (above < TorsoBends.Length - 1 && TorsoBends[above] < height)
            above++;
        float between = Maths.InverseLerp(TorsoBends[above - 1], TorsoBends[above], height);
        var girth = Vector3.Lerp(girths[above - 1], girths[above], between);
        return new Ring(height * Build.Torso, girth.X + 2 * gap, girth.Y + 2 * gap, girth.Z);
    }

    /// <summary>A point on the flat of the chest, which runs from -1 to 1 across.</summary>
    public Vector3 Front(float across, float height, float gap = 0) => Surface(across, height, gap, 1);

    public Vector3 Back(float across, float height, float gap = 0) => Surface(across, height, gap, -1);

    /// <summary>A shell round the torso: a vest, a belt, a stripe.</summary>
    public void Wrap(Paint paint, float from, float to, float gap = 0.03f)
    {
        using (On(Joint.Torso))
            mesh.Loft(TorsoOutline, paint, [.. Heights(from, to).Select(height => TorsoRing(height, gap))]);
    }

    /// <summary>
    /// A patch that follows the chest or the back. With a taper it is that much as wide at the bottom.
    /// </summary>
    public void Panel(
        Paint paint,
        float left,
        float right,
        float from,
        float to,
        float gap = 0.012f,
        bool back = false,
        float taper = 1)
    {
        float[] heights = [.. Heights(from, to)];
        Vector3 Corner(float side, float height)
        {
            float half = (right - left) / 2 * Maths.Lerp(taper, 1, Maths.InverseLerp(from, to, height));
            return Surface((left + right) / 2 + (back ? -side : side) * half, height, gap, back ? -1 : 1);
        }

        using var torso = On(Joint.Torso);
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
            mesh.Face(paint, Corner(1, low), Corner(1, high), Corner(-1, high), Corner(-1, low));
    }

    /// <summary>A strap from the back over the shoulder and down the chest, drifting across as it goes.</summary>
    public void Strap(Paint paint, float atShoulder, float atEnd, float end, float width = 0.12f, float gap = 0.02f)
    {
        float[] heights = [.. Heights(end, 1)];
        Vector3 Point(float height, float facing) =>
            Surface(Maths.Lerp(atEnd, atShoulder, Maths.InverseLerp(end, 0.88f, height)), height, gap, facing);
        Vector3[] path =
        [
            .. heights.Select(height => Point(height, 1)), .. heights.Reverse().Select(height => Point(height, -1)),
        ];
        var half = Vector3.Right * width / 2;

        using var torso = On(Joint.Torso);
        foreach (var (a, b) in path.Zip(path.Skip(1)))
            mesh.Face(paint, a + half, b + half, b - half, a - half);
    }

    static IEnumerable<float> Heights(float from, float to) =>
        [from, .. TorsoBends.Where(bend => bend > from && bend < to), to];

    Vector3 Surface(float across, float height, float gap, float facing)
    {
        var ring = TorsoRing(height, gap);
        return new Vector3(
            across * ring.Width * (0.5f - TorsoChamfer), ring.Along, ring.Shift + facing * ring.Depth / 2);
    }
}
