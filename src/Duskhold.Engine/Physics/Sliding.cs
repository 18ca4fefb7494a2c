namespace Duskhold.Engine;

/// <summary>Moves a circle over the ground among footprints.</summary>
static class Sliding
{
    /// <summary>Whatever is lower than this is stepped over.</summary>
    const float StepHeight = 0.4f;

    /// <summary>Whatever begins above this is walked under.</summary>
    const float Headroom = 3;

    /// <summary>The part of the space over an area in which things are in a walker's way.</summary>
    public static Bounds Column(Bounds area) => new(area.Min with { Y = StepHeight }, area.Max with { Y = Headroom });

    public static Vector3 Move(Vector3 position, Vector3 motion, float radius, List<ColliderProxy> nearby)
    {
        // Strides shorter than the radius cannot carry the middle through a wall, however thin.
        int strides = 1 + (int)(motion.Length() / MathF.Max(radius / 2, 0.05f));
        Vector3 stride = motion / strides;
        float strideLength = stride.Length();
        for (int i = 0; i < strides; i++)
        {
            // Bodies only take back the stride, and walls have the last word, so no crowd squeezes anyone through one.
            position += stride;
            position = PushOut(position, radius, nearby, ColliderRoles.Body, strideLength);
            position = PushOut(position, radius, nearby, ColliderRoles.BlocksAgents, float.MaxValue);
            position = PushOut(position, radius, nearby, ColliderRoles.BlocksAgents, float.MaxValue);
        }

        return position;
    }

    static Vector3 PushOut(Vector3 position, float radius, List<ColliderProxy> nearby, ColliderRoles roles, float limit)
    {
        Vector3 start = position;
        foreach (var proxy in nearby)
        {
            if ((proxy.Role & roles) == 0)
                continue;
            float depth = radius - proxy.Footprint.Distance(position, out var outward);
            if (depth > 0)
                position += outward * depth;
        }

        return Vector3.MoveTowards(start, position, limit);
    }
}
