namespace Duskhold.Content.SafeHouse;

/// <summary>Where things are in the yard. Each place faces the camera that visits it; the sun sets along +Z.</summary>
static class YardPlaces
{
    /// <summary>The Z of the fence between the yard and the street.</summary>
    public const float Fence = 13;

    public static readonly Spot Fireside = new(0, 0, 180);
    public static readonly Spot Television = new(3, 3, 200);
    public static readonly Spot Bench = new(13.5f, 3, 262);
    public static readonly Spot Records = new(16.6f, -8, 270);
    public static readonly Spot Stand = new(-17, 6, 115);

    /// <summary>Where whoever the search found comes to a halt. The rules turn them to this very yaw.</summary>
    public static readonly Spot Arrival = new(-13, -8, 72);

    /// <summary>The bounty's target stands behind the yard, where only the board's own camera looks.</summary>
    public static readonly Spot LineUp = new(0, -38, 0);

    /// <summary>
    /// A point given from a place: X to its right, which is the left of its picture, and Z before it.
    /// </summary>
    public static Vector3 Point(this Spot place, float x, float y, float z) =>
        place.Position + Quaternion.Euler(0, place.Yaw, 0) * new Vector3(x, y, z);

    /// <summary>The same on the ground plan, as (X, Z).</summary>
    public static Vector2 OnPlan(this Spot place, float x, float z)
    {
        var point = place.Point(x, 0, z);
        return new Vector2(point.X, point.Z);
    }

    /// <summary>Stands an object at a place and returns it, for declaring trees.</summary>
    public static SceneObject At(this SceneObject thing, Spot place)
    {
        (thing.LocalPosition, thing.LocalEuler) = (place.Position, Vector3.Up * place.Yaw);
        return thing;
    }
}
