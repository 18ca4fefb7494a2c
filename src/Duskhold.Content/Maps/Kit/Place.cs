namespace Duskhold.Content;

/// <summary>A named spot of open ground on a map, where a film can be set.</summary>
public sealed record Place(string Name, float X, float Z)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>A point so far east and north of it.</summary>
    public Vector3 At(float east, float north) => new(X + east, 0, Z + north);
}
