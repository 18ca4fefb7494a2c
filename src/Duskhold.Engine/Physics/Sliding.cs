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

    /// <summary>Walking square into something at most this wide either side of the way, one steps round it.</summary>
    const float SmallThingHalfWidth = 1.8f;

    /// <summary>A move that gets less than this share of the way on has been held up.</summary>
    const float HeldUpShare = 0.3f;

    /// <summary>What lies this close to a walker's edge touches it.</summary>
    const float Touching = 0.05f;

    /// <summary>A face that turns this much of the way against a walker's heading is met square on.</summary>
    const float SquareOn = 0.7f;

    /// <summary>
    /// The way round something small that a walker ran into head-on, such as a post, a bin or a bench's end: aslant,
    /// past its nearer end, as a pressing push-out would never slide along a face it meets square. None for walls.
    /// </summary>
    public static Vector3? WayRound(Vector3 start, Vector3 end, Vector3 motion, float radius, List<ColliderProxy> nearby)
    {
        float length = motion.Length();
        if (length < 1e-5f)
            return null;
        Vector3 ahead = motion / length;
        if (Vector3.Dot(end - start, ahead) > HeldUpShare * length)
            return null;
        ColliderProxy? blocker = null;
        float nearest = radius + Touching;
        foreach (var proxy in nearby)
        {
            if ((proxy.Role & ColliderRoles.BlocksAgents) == 0)
                continue;
            float distance = proxy.Footprint.Distance(end, out var outward);
            if (distance < nearest && Vector3.Dot(outward, ahead) < -SquareOn)
                (blocker, nearest) = (proxy, distance);
        }

        if (blocker is null || blocker.Footprint.HalfWidthAcross(ahead) > SmallThingHalfWidth)
            return null;
        var side = new Vector3(-ahead.Z, 0, ahead.X);
        float offset = Vector3.Dot(end - blocker.Footprint.Center, side);
        return (ahead + side * (offset < 0 ? -1 : 1)).Normalized * length;
    }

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
