namespace Duskhold.Game;

/// <summary>A camera that hangs behind the player and rises toward the zenith when something is in the way.</summary>
public abstract class FollowCamera : Component
{
    const float TurnSeconds = 0.1f;

    /// <summary>Sines of the pitch down to the player: up to 60 degrees the world's up is the view's.</summary>
    const float SteepestUsualLook = 0.87f, Overhead = 0.99f;

    public SceneObject? player;

    /// <summary>The resting point's offset from the player.</summary>
    protected Vector3 cameraPos;

    /// <summary>The clear point that the camera is moving to.</summary>
    protected Vector3 newPos;

    /// <summary>Five points from the resting point to straight above the player.</summary>
    protected readonly Vector3[] checkPoints = new Vector3[5];

    /// <summary>Just short of the distance to the player, so that the ground is never in the way.</summary>
    protected float cameraDic => cameraPos.Length() - 0.5f;

    protected abstract int BlockingLayer { get; }

    protected abstract float SightRange { get; }

    /// <summary>Whether the player can be seen from a point; if so, the camera makes for it.</summary>
    public bool ViewPosCheck(Vector3 sd)
    {
        var blockers = LayerMask.Of(BlockingLayer);
        if (player is null || Physics.Raycast(new Ray(sd, player.Position - sd), SightRange, blockers, out _))
            return false;
        newPos = sd;
        return true;
    }

    /// <summary>Makes this step's part of a turn toward the player.</summary>
    public void CameraLookAt()
    {
        if (player is null)
            return;
        var facing = Quaternion.Looking(player.Position - Position, TopOfView(player.Position - Position));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, Time.Step / TurnSeconds);
    }

    /// <summary>
    /// Up, for a camera looking at the player across the ground. Nearly overhead, the way to the player says
    /// nothing about which way is up, and turning to it would swing the view round at every step the player takes,
    /// so the top of the view then keeps to the heading of the resting point.
    /// </summary>
    Vector3 TopOfView(Vector3 toPlayer)
    {
        var heading = (-cameraPos).Flat;
        if (heading == Vector3.Zero || toPlayer == Vector3.Zero)
            return Vector3.Up;
        float overhead = Maths.InverseLerp(SteepestUsualLook, Overhead, -toPlayer.Normalized.Y);
        return Vector3.Lerp(Vector3.Up, heading.Normalized, Maths.SmoothStep(overhead));
    }

    protected void FindClearPoint(Vector3 playerPosition)
    {
        Vector3 standPos = playerPosition + cameraPos, adbovePos = playerPosition + Vector3.Up * cameraDic;
        for (int i = 0; i < checkPoints.Length; i++)
            checkPoints[i] = Vector3.Lerp(standPos, adbovePos, i / (checkPoints.Length - 1f));
        foreach (var point in checkPoints)
        {
            if (ViewPosCheck(point))
                return;
        }
    }
}
