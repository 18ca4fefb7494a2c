/*
 * Turns one particle or one piece of ribbon into coloured triangles, appended to the list the
 * caller passes in. Building the pen reads the camera's axes and position once, and shapes then
 * face that camera by being spread along those axes. Draw picks a helper by shape, while ribbon
 * code asks Sideways for a direction and hands it, scaled, to Band. Normals are a constant up, so
 * light and dark are worked into the vertex colours.
 */
namespace Duskhold.Engine;

/// <summary>Draws the shapes of particles and ribbons as triangles, for one camera.</summary>
readonly struct ParticlePen(List<Vertex> triangles, in Matrix4x4 eye)
{
    /// <summary>
    /// The length of a radii table sets how many corners a fan has; each entry scales the radius at
    /// one corner.
    /// </summary>
    static readonly float[] Round = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    static readonly float[] Lumpy = [1, 0.88f, 1, 0.94f, 0.86f, 1, 0.9f];
    static readonly float[] Pointed = [1, 0.22f, 1, 0.22f, 1, 0.22f, 1, 0.22f];
    static readonly float[] Ragged = [1, 0.7f, 0.8f, 0.5f, 0.95f, 0.85f, 0.55f, 0.75f, 1, 0.6f, 0.7f];
    static readonly Vector3[] Tetrahedron =
        [new(0, 1, 0), new(0, -0.5f, 1), new(0.85f, -0.5f, -0.5f), new(-0.85f, -0.5f, -0.5f)];

    /// <summary>
    /// The matrix must be the camera's placement in the world, not its inverse, because its rows
    /// are read as axes and its translation as the eye's position.
    /// </summary>
    readonly Vector3 right = eye.X.AsVector3().Normalized;
    readonly Vector3 up = eye.Y.AsVector3().Normalized;
    readonly Vector3 eyePosition = eye.Translation;

    /// <summary>
    /// The turn is in degrees, and the streak matters only to the shape of that name.
    /// </summary>
    public void Draw(ParticleShape shape, Vector3 center, float radius, float turn, Vector3 streak, Color color)
    {
        Vector3 across = right * radius, upward = up * radius;
        switch (shape)
        {
            case ParticleShape.Glow:
                Fan(center, across, upward, Round, turn, color, color.WithAlpha(0));
                break;
            case ParticleShape.Puff:
                Fan(center, across, upward, Lumpy, turn, color, color, relief: 0.16f);
                break;
            case ParticleShape.Star:
                Fan(center, across, upward, Pointed, turn, color, color);
                break;
            case ParticleShape.Splat:
                // World axes instead of the camera's keep the stain level from any view.
                Fan(center, Vector3.Right * radius, Vector3.Forward * radius, Ragged, turn, color, color);
                break;
            case ParticleShape.Plus:
                // The full-width bar covers a third of the radius up and down; the two stubs fill
                // from there to the full radius, so nothing overlaps and blends twice.
                Card(center, across, upward / 3, color);
                Card(center + upward * 2 / 3, across / 3, upward / 3, color);
                Card(center - upward * 2 / 3, across / 3, upward / 3, color);
                break;
            case ParticleShape.Streak:
                var side = Sideways(center, streak) * radius;
                // The tail fades out a whole streak behind the centre, and the nose reaches a
                // quarter ahead.
                Triangle(center - side, color, center + side, color, center - streak, color.WithAlpha(0));
                Triangle(center - side, color, center + side, color, center + streak / 4, color);
                break;
            case ParticleShape.Flake:
                var tumble = Tumble(turn);
                Card(center, tumble * Vector3.Right * radius, tumble * Vector3.Forward * radius * 0.6f, color);
                break;
            case ParticleShape.Chunk:
                Chunk(center, radius, Tumble(turn), color);
                break;
            case ParticleShape.Ripple:
                Ripple(center, radius, color);
                break;
        }
    }

    /// <summary>The direction in which a ribbon through a point must be wide to face the camera.</summary>
    public Vector3 Sideways(Vector3 point, Vector3 along) => Vector3.Cross(along, eyePosition - point).Normalized;

    /// <summary>A piece of ribbon between two cross-cuts, each given by its middle and half its width.</summary>
    public void Band(Vector3 from, Vector3 fromSide, Color atFrom, Vector3 to, Vector3 toSide, Color atTo)
    {
        Triangle(from - fromSide, atFrom, from + fromSide, atFrom, to + toSide, atTo);
        Triangle(from - fromSide, atFrom, to + toSide, atTo, to - toSide, atTo);
    }

    /// <summary>
    /// Unequal rates per axis make one angle look like free tumbling: 100 gives 100, 170 and 60
    /// degrees.
    /// </summary>
    static Quaternion Tumble(float turn) => Quaternion.Euler(turn, turn * 1.7f, turn * 0.6f);

    void Card(Vector3 center, Vector3 across, Vector3 upward, Color color) =>
        Band(center - upward, across, color, center + upward, across, color);

    void Fan(
        Vector3 center, Vector3 x, Vector3 y, float[] radii, float turn, Color inner, Color outer, float relief = 0)
    {
        var previous = center + (x * Maths.Cos(turn) + y * Maths.Sin(turn)) * radii[0];
        for (int i = 1; i <= radii.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((turn + i * 360f / radii.Length) * Maths.DegreesToRadians);
            // The remainder brings the last corner back to the first radius, which closes the fan.
            var next = center + (x * cos + y * sin) * radii[i % radii.Length];
            // The sine includes the turn, so the light side stays on top as a puff spins: relief
            // 0.16 gives 1.08 at the top and 0.76 at the bottom.
            float light = 1 + relief * (sin - 0.5f);
            Triangle(center, inner.Shade(light), previous, outer.Shade(light), next, outer.Shade(light));
            previous = next;
        }
    }

    void Chunk(Vector3 center, float radius, Quaternion tumble, Color color)
    {
        for (int skipped = 0; skipped < Tetrahedron.Length; skipped++)
        {
            // The face opposite a corner looks away from it; only those turned to the camera are drawn.
            var normal = -(tumble * Tetrahedron[skipped]);
            if (Vector3.Dot(normal, eyePosition - center) < 0)
                continue;
            // Untumbled, the bottom face has a normal Y of -1 and gets 0.65 of the colour.
            uint lit = color.Shade(0.85f + 0.2f * normal.Y).Pack();
            for (int corner = 1; corner < Tetrahedron.Length; corner++)
                triangles.Add(
                    new Vertex(center + tumble * Tetrahedron[(skipped + corner) % 4] * radius, Vector3.Up, lit));
        }
    }

    void Ripple(Vector3 center, float radius, Color color)
    {
        // Small rings make do with 14 triangles; larger ones take 48 to look round.
        int sides = radius < 0.8f ? 7 : 24;
        var faint = color.WithAlpha(0);
        for (int i = 0; i < sides; i++)
        {
            Vector3 from = Vector3.FromYaw(i * 360f / sides) * radius, to = Vector3.FromYaw(
                (i + 1) * 360f / sides) * radius;
            Triangle(center + from * 0.7f, faint, center + from, color, center + to, color);
            Triangle(center + from * 0.7f, faint, center + to, color, center + to * 0.7f, faint);
        }
    }

    void Triangle(Vector3 a, Color atA, Vector3 b, Color atB, Vector3 c, Color atC)
    {
        triangles.Add(new Vertex(a, Vector3.Up, atA.Pack()));
        triangles.Add(new Vertex(b, Vector3.Up, atB.Pack()));
        triangles.Add(new Vertex(c, Vector3.Up, atC.Pack()));
    }
}
