/*
 * Pairs a resting posture with the gaits that carry a survivor along, and turns them into looping
 * clips. Moving is the way in: a carriage on the ground plays its Walk or Run gait, while a
 * hovering one skips both and loops Gliding with Breathing laid over it. Breathing also serves for
 * standing still, and Carrying fits other poses onto hovering legs.
 */
namespace Duskhold.Content;

/// <summary>How a survivor gets about: a posture at rest, and the gaits for walking and running.</summary>
public sealed record Carriage(FigurePose Rest, Gait Walk, Gait Run)
{
    /// <summary>Walking speed, in units a second, at which the clips play as they are.</summary>
    public const float WalkSpeed = 5.5f;
    public const float RunSpeed = 13;

    /// <summary>
    /// Must stay above the carriages that use it, and Heavy above Ape. Static fields are set in
    /// written order, so a carriage placed earlier would copy an unset value.
    /// </summary>
    static readonly FigurePose Braced = new()
    {
        Pelvis = new(0, -0.06f, 0),
        Hips = new(0, 16, 0),
        RightFoot = new(0.1f, 0, -0.18f),
        LeftFoot = new(0.07f, 0, 0.18f),
        RightAnkle = new(0, 32, 0),
    };

    public static readonly Carriage OnFoot = new(Braced, Gait.Jog, Gait.Sprint);

    public static readonly Carriage Heavy = new(
        Braced, Gait.Jog with
        {
            Sway = 0.08f,
            Roll = 6,
            Lift = 0.34f,
        }, Gait.Sprint with { Sway = 0.05f, Roll = 5, Lift = 0.48f });

    public static readonly Carriage Machine = new(
        Braced, Gait.Jog with
        {
            Bounce = 0.025f,
            Twist = 0,
            Roll = 5,
            Lift = 0.5f,
        }, Gait.Sprint with { Bounce = 0.03f, Twist = 0 });

    /// <summary>Runs on the knuckles.</summary>
    public static readonly Carriage Ape = Heavy with
    {
        Run = Heavy.Run with
        {
            Posture = new()
            {
                Pelvis = new(0, 0.1f, 0),
                Torso = new(42, 0, 0),
                Head = new(-38, 0, 0),
                Hands = new(0.1f, -0.66f, 0.1f),
                Feet = new(0.14f, 0, 0),
                RightSteady = 0.8f,
            },
            Contact = 0.15f,
            Bounce = 0.16f,
            ArmSwing = 0.5f,
        },
    };

    public static readonly Carriage Drifting = Hovering(new()
    {
        Pelvis = new(0, 0.36f, 0),
        RightFoot = new(-0.06f, 0.38f, -0.06f),
        LeftFoot = new(-0.06f, 0.5f, -0.16f),
        Ankles = new(55, 0, 0),
        Hands = new(0.5f, -0.78f, 0),
    });

    /// <summary>
    /// The bent Knees matter beyond the look: being other than 0, they stop Gliding from trailing
    /// the legs, which stay folded on the move.
    /// </summary>
    public static readonly Carriage CrossLegged = Hovering(new()
    {
        Pelvis = new(0, 0.16f, 0),
        RightFoot = new(-0.12f, 0.9f, 0.6f),
        LeftFoot = new(-0.12f, 0.82f, 0.36f),
        Ankles = new(15, -70, 0),
        Knees = 160,
        Hands = new(0.3f, -0.66f, 0.42f),
    });

    /// <summary>
    /// Set by Hovering alone. It switches Moving, Breathing and Carrying over to legs that do not
    /// step.
    /// </summary>
    public bool Hovers { get; private init; }

    /// <summary>Standing still, at a phase of a breath.</summary>
    public FigurePose Breathing(FigurePose pose, float phase)
    {
        // One whole sine per phase, so the pose at 1 equals the pose at 0 and the loop has no
        // jump. At phase 0.25 a hovering figure is 0.08 up; the head follows 50 degrees late.
        float breath = Maths.Sin(360 * phase);
        return pose with
        {
            Shift = pose.Shift + Vector3.Up * (Hovers ? 0.08f * breath : 0),
            Pelvis = pose.Pelvis + Vector3.Up * 0.012f * breath,
            Torso = pose.Torso - Vector3.Right * 1.5f * breath,
            Head = pose.Head + Vector3.Right * 1.5f * Maths.Sin(360 * phase - 50),
        };
    }

    /// <summary>The upper body of a pose on this carriage's legs, if they never touch the ground.</summary>
    public FigurePose Carrying(FigurePose pose) => !Hovers ? pose : pose with
    {
        Pelvis = Rest.Pelvis + pose.Pelvis / 2,
        RightFoot = Rest.RightFoot + pose.Pelvis / 2,
        LeftFoot = Rest.LeftFoot + pose.Pelvis / 2,
        RightAnkle = Rest.RightAnkle,
        LeftAnkle = Rest.LeftAnkle,
        Knees = Rest.Knees,
    };

    /// <summary>The looping clip of moving some way against the facing.</summary>
    public AnimationClip Moving(string name, Build build, bool runs, float heading)
    {
        if (Hovers)
            return FigureClip.Cycle(
                name, build, runs ? 0.7f : 1.2f, phase => Breathing(Gliding(runs ? 1 : 0.3f, heading), phase));
        // The heading goes into a copy, so the shared gait stays as it was.
        return ((runs ? Run : Walk) with { Heading = heading }).Clip(name, build, runs ? RunSpeed : WalkSpeed);
    }

    static Carriage Hovering(FigurePose rest) => new(rest, Gait.Jog, Gait.Sprint) { Hovers = true };

    /// <summary>Leans into the way of travel, and lets legs and arms trail.</summary>
    FigurePose Gliding(float effort, float heading)
    {
        var way = Vector3.FromYaw(heading) * effort;
        // Straight legs trail 0.7 behind at full effort and rise 0.3. At the walking effort of 0.3
        // that is 0.21 and just 0.027, since the rise goes by the square.
        var trail = (Rest.Knees == 0 ? -0.7f : 0) * way + Vector3.Up * (Rest.Knees == 0 ? 0.3f * effort * effort : 0);
        // Turns a direction into a tilt towards it: travel along +Z gives (1, 0, 0), a forward
        // pitch. The head's -26 then undoes part of the torso's 34, so the face stays up.
        var lean = new Vector3(way.Z, 0, -way.X);
        // The left foot takes the trail with X negated because foot offsets count outwards on each
        // side; unchanged, the feet would part or cross when moving sideways.
        return Rest with
        {
            Hips = lean * 25,
            Torso = lean * 34,
            Head = lean * -26,
            Hands = Vector3.Lerp(Rest.RightHand, new(0.5f, -0.4f, -0.72f), effort),
            RightFoot = Rest.RightFoot + trail,
            LeftFoot = Rest.LeftFoot + trail with { X = -trail.X },
        };
    }
}
