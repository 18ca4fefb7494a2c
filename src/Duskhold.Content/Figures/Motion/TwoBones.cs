namespace Duskhold.Content;

/// <summary>Bends a limb of two equal bones, which hang along -Y at rest, so that its end comes to a point.</summary>
public static class TwoBones
{
    /// <param name="reach">From the limb's root to the point; a limb too short for it points at it.</param>
    /// <param name="length">Of both bones together.</param>
    /// <param name="usual">A direction the limb often takes; it must never point the opposite way.</param>
    /// <param name="bulge">The way the middle joint sticks out when the limb takes that direction.</param>
    /// <param name="knee">
    /// Whether the middle joint leads with the bones' +Z, as a knee does, or trails, as an elbow.
    /// </param>
    /// <returns>Both bones' rotations, in the space of <paramref name="reach"/>.</returns>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 reach, float length, Vector3 usual, Vector3 bulge, bool knee)
    {
        var (along, from) = (reach.Normalized, usual.Normalized);
        var swing = Quaternion.Normalize(
            new Quaternion(Vector3.Cross(from, along), 1.0001f + Vector3.Dot(from, along)));
        var hinge = Vector3.Cross(swing * bulge, along).Normalized;
        var outward = Vector3.Cross(along, hinge);
        float straight = Math.Clamp(reach.Length() / length, 0.05f, 1), bent = MathF.Sqrt(1 - straight * straight);
        var across = knee ? hinge : -hinge;
        return (Hang(along * straight + outward * bent, across), Hang(along * straight - outward * bent, across));
    }

    static Quaternion Hang(Vector3 direction, Vector3 across) => Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(
        across.AsVector4(), -direction.AsVector4(), Vector3.Cross(direction, across).AsVector4(), Vector4.UnitW));
}
