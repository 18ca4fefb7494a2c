namespace Duskhold.Content;

/// <summary>
/// A way of walking or running, laid over a posture. A foot on the ground moves back at exactly the ground speed, so it
/// does not slide. The right foot lands at phase 0 and the left at 0.5. Lengths are in leg lengths.
/// </summary>
public sealed record Gait
{
    public static readonly Gait Walk = new();

    public static readonly Gait Jog = new()
    {
        Posture = new() { Torso = new(8, 0, 0), Head = new(-6, 0, 0), Hands = new(0.2f, -0.62f, 0.25f) },
        Stride = 1.1f,
        Contact = 0.32f,
        Lift = 0.42f,
        Bounce = 0.07f,
        Sway = 0.02f,
        ArmSwing = 0.42f,
        Twist = 10,
    };

    public static readonly Gait Sprint = Jog with
    {
        Posture = new() { Torso = new(24, 0, 0), Head = new(-18, 0, 0), Hands = new(0.2f, -0.5f, 0.12f) },
        Stride = 1.3f,
        Contact = 0.19f,
        Lift = 0.6f,
        Bounce = 0.09f,
        ArmSwing = 0.62f,
        Twist = 16,
    };

    /// <summary>How the figure holds itself meanwhile.</summary>
    public FigurePose Posture { get; init; } = FigurePose.Standing;

    /// <summary>How far a foot travels while it is on the ground; up to about 1.3.</summary>
    public float Stride { get; init; } = 0.9f;

    /// <summary>The share of the cycle a foot spends on the ground. Below a half the figure runs.</summary>
    public float Contact { get; init; } = 0.55f;

    public float Lift { get; init; } = 0.2f;

    public float Bounce { get; init; } = 0.035f;

    /// <summary>How far the weight shifts from side to side.</summary>
    public float Sway { get; init; } = 0.05f;

    /// <summary>Degrees the torso rocks from side to side.</summary>
    public float Roll { get; init; } = 2;

    /// <summary>Degrees the shoulders turn against the hips.</summary>
    public float Twist { get; init; } = 6;

    /// <summary>In arm lengths.</summary>
    public float ArmSwing { get; init; } = 0.3f;

    /// <summary>0..1: the left foot drags and the body drops onto it.</summary>
    public float Limp { get; init; }

    /// <summary>
    /// The way of travel against the way the figure faces, in degrees: 90 is to the right, 180 backward.
    /// </summary>
    public float Heading { get; init; }

    /// <summary>The units of ground that one cycle of two steps covers.</summary>
    public float Distance(Build build) => Stride * build.Leg / Contact;

    /// <summary>The looping clip for a speed over the ground, in units a second (of the unscaled figure).</summary>
    public AnimationClip Clip(string name, Build build, float groundSpeed) =>
        FigureClip.Cycle(name, build, Distance(build) / groundSpeed, At);

    public FigurePose At(float phase)
    {
        // The hips turn toward the line of travel, so that sidesteps do not cross the legs.
        float hipsTurn = 55 * Maths.Sin(Heading) * (Maths.Cos(Heading) < -0.1f ? -1 : 1);
        var (rightFoot, rightAnkle) = Step(phase, 0, hipsTurn);
        var (leftFoot, leftAnkle) = Step(phase + 0.5f, Limp, hipsTurn);
        float onRight = Maths.Cos(360 * (phase - Contact / 2)), rightAhead = Maths.Cos(
            360 * (phase + 0.25f - Contact / 2));
        float crouch = 1 - MathF.Sqrt(1 - MathF.Min(0.8f, Stride * Stride / 5));

        // A walker vaults over the planted leg; a runner sinks into it.
        float bob = Bounce * (2 * onRight * onRight - 1) * (Contact < 0.5f ? -1 : 1);
        float stumble = Limp * MathF.Max(0, -onRight);
        var around = Quaternion.Euler(0, hipsTurn, 0) * new Vector3(0.25f, 0, 0) - new Vector3(0.25f, 0, 0);
        return Posture with
        {
            Pelvis = Posture.Pelvis + new Vector3(Sway * onRight, bob - crouch - 0.1f * stumble, 0),
            Hips = Posture.Hips + new Vector3(0, hipsTurn - Twist * rightAhead, 0),
            Torso = Posture.Torso
                + new Vector3(8 * stumble - 30 * bob, Twist * rightAhead, 9 * stumble - Roll * onRight),
            Head = Posture.Head + new Vector3(20 * bob, -0.8f * Twist * rightAhead, 0.6f * Roll * onRight),
            RightHand = Posture.RightHand + Swing(-rightAhead),
            LeftHand = Posture.LeftHand + Swing(rightAhead),
            RightFoot = Posture.RightFoot + rightFoot + around,
            LeftFoot = Posture.LeftFoot + FigurePose.Mirror(leftFoot - around),
            RightAnkle = Posture.RightAnkle + rightAnkle,
            LeftAnkle = Posture.LeftAnkle + FigurePose.MirrorAngles(leftAnkle),
        };
    }

    Vector3 Swing(float ahead) => new Vector3(-0.15f * ahead, 0.3f * ahead * ahead + 0.2f * ahead, ahead) * ArmSwing;

    (Vector3 Place, Vector3 Angles) Step(float phase, float drag, float yaw)
    {
        phase = Maths.Repeat(phase, 1);
        var travel = Vector3.FromYaw(Heading) * Stride;
        if (phase < Contact)
            return (travel * (0.5f - phase / Contact), new Vector3(0, yaw, 0));

        // A foot in the air trails on a little and reaches out a little, the more so the faster the gait.
        float t = (phase - Contact) / (1 - Contact), fling = MathF.Min(2.4f, (1 - Contact) / Contact);
        float ahead = Maths.SmoothStep(t) - 0.5f - fling * t * (1 - t) * (1 - 2 * t);
        float height = Lift * Maths.Sin(180 * MathF.Pow(t, 0.75f)) * (1 - 0.9f * drag);
        float pitch = (
            110 * Lift * Maths.Sin(360 * t) * (1.2f - t)
                + 60 * (Lift + drag / 2) * Maths.Sin(180 * t)) * Maths.Cos(Heading - yaw);
        return (travel * ahead + Vector3.Up * MathF.Max(0, height), new Vector3(pitch, yaw, 0));
    }
}
