namespace Duskhold.Engine;

/// <summary>Tweens that move, turn, scale and shake scene objects.</summary>
public static class PoseTweens
{
    const string Place = "Position";
    const string Height = "Y";
    const string Turn = "Rotation";

    public static Tween TweenPosition(this SceneObject moved, Vector3 to, float seconds) =>
        Tween.Property(moved, Place, static o => o.Position, static (o, v) => o.Position = v, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject moved, Vector3 to, float seconds) =>
        Tween.Property(moved, Place, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, to, seconds);

    /// <summary>Moves to a height in the world and leaves the other axes to whoever moves them.</summary>
    public static Tween TweenY(this SceneObject moved, float to, float seconds) => Tween.Property(
        moved, Height, static o => o.Position.Y, static (o, y) => o.Position = o.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalY(this SceneObject moved, float to, float seconds) => Tween.Property(
        moved,
        Height,
        static o => o.LocalPosition.Y,
        static (o, y) => o.LocalPosition = o.LocalPosition with { Y = y },
        to,
        seconds);

    public static Tween TweenRotation(this SceneObject turned, Quaternion to, float seconds) =>
        Tween.Property(turned, Turn, static o => o.Rotation, static (o, q) => o.Rotation = q, to, seconds);

    /// <summary>Turns the shortest way to Euler angles.</summary>
    public static Tween TweenRotation(this SceneObject turned, Vector3 euler, float seconds) =>
        turned.TweenRotation(Quaternion.Euler(euler), seconds);

    public static Tween TweenLocalRotation(this SceneObject turned, Quaternion to, float seconds) =>
        Tween.Property(turned, Turn, static o => o.LocalRotation, static (o, q) => o.LocalRotation = q, to, seconds);

    public static Tween TweenLocalRotation(this SceneObject turned, Vector3 euler, float seconds) =>
        turned.TweenLocalRotation(Quaternion.Euler(euler), seconds);

    public static Tween TweenScale(this SceneObject scaled, Vector3 to, float seconds) =>
        Tween.Property(scaled, "Scale", static o => o.LocalScale, static (o, v) => o.LocalScale = v, to, seconds);

    public static Tween TweenScale(this SceneObject scaled, float to, float seconds) =>
        scaled.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Moves from where it is along straight lines through points; the curve paces the length covered.
    /// </summary>
    public static Tween TweenPath(this SceneObject moved, ReadOnlySpan<Vector3> waypoints, float seconds)
    {
        Vector3[] points = [moved.Position, .. waypoints];
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return new AmountTween(moved, Place, seconds, amount => moved.Position = PointAlong(points, amount * length));
    }

    /// <summary>
    /// Rattles where an object is drawn, up to <paramref name="strength"/> away and dying down. Its position is not
    /// touched, so it can be moved meanwhile.
    /// </summary>
    /// <param name="vibrato">Changes of direction per second.</param>
    /// <param name="randomness">By how many degrees a jolt may miss the opposite of the one before.</param>
    public static Tween Shake(
        this SceneObject shaken, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        const int FewestJolts = 2;
        int count = Math.Max(FewestJolts, (int)(seconds * vibrato));
        var jolts = new Vector3[count + 1];
        var direction = Chance.Looks.Direction();
        for (int i = 1; i < count; i++)
        {
            jolts[i] = direction * strength * (1 - (float)i / count);
            var miss = Quaternion.CreateFromAxisAngle(
                Chance.Looks.Direction(), Chance.Looks.Spread(randomness) * Maths.DegreesToRadians);
            direction = miss * -direction;
        }

        return new AmountTween(shaken, nameof(Shake), seconds, amount =>
        {
            int jolt = Math.Min((int)(amount * count), count - 1);
            shaken.DrawnOffset = Vector3.Lerp(jolts[jolt], jolts[jolt + 1], amount * count - jolt);
        }).Ease(Ease.Linear);
    }

    static Vector3 PointAlong(Vector3[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            float leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vector3.MoveTowards(points[i - 1], points[i], distance);
            distance -= leg;
        }

        return points[^1];
    }
}
