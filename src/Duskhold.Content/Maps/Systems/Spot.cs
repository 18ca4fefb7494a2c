namespace Duskhold.Content;

/// <summary>A place on the ground and the way that something faces there; 180 faces the level's camera.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 180)
{
    public Spot(float x, float z, float yaw = 180)
        : this(new Vector3(x, 0, z), yaw) { }

    public SceneObject Create(string name, string? tag = null) =>
        new(name) { Tag = tag, LocalPosition = Position, LocalEuler = new Vector3(0, Yaw, 0) };
}
