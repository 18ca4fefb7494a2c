namespace Duskhold.Content;

/// <summary>
/// Tells a survivor's animator how fast and which way it really moves, so that its feet keep to the ground.
/// </summary>
public sealed class StrideMeter : Component, ILateFrame
{
    /// <summary>The way of travel against the facing, -180..180.</summary>
    public const string Heading = "Heading";
    public const string WalkPace = "WalkPace";
    public const string RunPace = "RunPace";

    /// <summary>On once the survivor has stood still for a moment.</summary>
    public const string Halted = "Halted";

    /// <summary>Against a wall the legs keep going, rather than freezing in the air.</summary>
    const float SlowestPace = 0.45f;

    /// <summary>Anything faster is a jump from one place to another.</summary>
    const float FastestPace = 2;
    const float SlowestTravel = 0.3f;
    const float TurnRate = 900;
    const float HaltSeconds = 0.2f;

    Animator animator = null!;
    Vector3 lastPosition;
    float heading;
    float stillFor;

    public void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;
        var position = Owner.DrawnPosition;
        var velocity = (position - lastPosition).Flat / Time.Delta / Owner.WorldScale.X;
        lastPosition = position;

        float speed = velocity.Length();
        stillFor = speed < SlowestTravel ? stillFor + Time.Delta : 0;
        float wanted = speed < SlowestTravel ? 0 : velocity.Yaw - Owner.Forward.Yaw;
        float turn = Maths.MoveTowards(0, Maths.DeltaAngle(heading, wanted), TurnRate * Time.Delta);
        heading = Maths.DeltaAngle(0, heading + turn);

        animator.SetFloat(Heading, heading);
        animator.SetFloat(WalkPace, Math.Clamp(speed / Carriage.WalkSpeed, SlowestPace, FastestPace));
        animator.SetFloat(RunPace, Math.Clamp(speed / Carriage.RunSpeed, SlowestPace, FastestPace));
        animator.SetBool(Halted, stillFor > HaltSeconds);
    }

    protected override void OnStart() => (animator, lastPosition) = (Get<Animator>(), Position);
}
