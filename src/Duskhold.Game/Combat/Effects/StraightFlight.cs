namespace Duskhold.Game;

/// <summary>The flight of a projectile along its forward direction, for a limited time.</summary>
public struct StraightFlight
{
    float time;

    public bool isFly { get; private set; }

    public void Launch() => (isFly, time) = (true, 0);

    public void Stop() => isFly = false;

    /// <summary>Flies on for one step. True in the step in which the time runs out.</summary>
    public bool RunsOut(SceneObject projectile, float speed, float flyTime)
    {
        if (!isFly)
            return false;
        time += Time.Delta;
        projectile.Position += projectile.Forward * speed * Time.Delta;
        isFly = time <= flyTime;
        return !isFly;
    }
}
