namespace Duskhold.Content;

/// <summary>
/// A humanoid's pose, told by where hands and feet are, so that it suits any build; elbows and knees follow. Angles are
/// Euler degrees: +X bows forward, +Y turns right, +Z leans left. On a limb, +X is outward on either side.
/// </summary>
public readonly record struct FigurePose()
{
    static readonly Vector3 Hanging = new(0.24f, -0.92f, 0.1f);

    public static readonly FigurePose Standing = new();

    /// <summary>Tips the whole figure about the ground under it. A fallen body is kept from sinking in.</summary>
    public Vector3 Body { get; init; }

    /// <summary>Then moves the whole figure, in units: up for a leap, down into the earth.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Moves the pelvis over the planted feet, in leg lengths; Y of -0.5 is a deep crouch.</summary>
    public Vector3 Pelvis { get; init; } = new(0, -0.02f, 0);

    public Vector3 Hips { get; init; }

    public Vector3 Torso { get; init; }

    /// <summary>Angles on top of the torso's.</summary>
    public Vector3 Head { get; init; }

    /// <summary>From the shoulder, in arm lengths, along the body's axes however the torso is turned.</summary>
    public Vector3 RightHand { get; init; } = Hanging;

    public Vector3 LeftHand { get; init; } = Hanging;

    /// <summary>Angles against the forearm or, as far as the hand is steady, against the body's axes.</summary>
    public Vector3 RightWrist { get; init; }

    public Vector3 LeftWrist { get; init; }

    /// <summary>0..1. A steady hand with no wrist angles points what it holds straight ahead.</summary>
    public float RightSteady { get; init; }

    public float LeftSteady { get; init; }

    /// <summary>How far the elbows stick out: 0 tucked in, 2 like wings.</summary>
    public float Elbows { get; init; } = 0.5f;

    /// <summary>From its place on the ground below the hip, in leg lengths.</summary>
    public Vector3 RightFoot { get; init; } = new(0.04f, 0, 0);

    public Vector3 LeftFoot { get; init; } = new(0.04f, 0, 0);

    /// <summary>Angles against the ground: +X on tiptoe, +Y toes out.</summary>
    public Vector3 RightAnkle { get; init; } = new(0, 8, 0);

    public Vector3 LeftAnkle { get; init; } = new(0, 8, 0);

    /// <summary>Degrees the knees point out beyond the toes.</summary>
    public float Knees { get; init; }

    /// <summary>1 shuts the eyes; below 0 they bulge.</summary>
    public float Blink { get; init; }

    /// <summary>1 opens the mouth to twice its height.</summary>
    public float Gape { get; init; }

    /// <summary>Sets both hands alike.</summary>
    public Vector3 Hands
    {
        init => RightHand = LeftHand = value;
    }

    public Vector3 Feet
    {
        init => RightFoot = LeftFoot = value;
    }

    public Vector3 Ankles
    {
        init => RightAnkle = LeftAnkle = value;
    }

    /// <summary>The same pose with left and right exchanged.</summary>
    public FigurePose Mirrored() => this with
    {
        Body = MirrorAngles(Body),
        Shift = Mirror(Shift),
        Pelvis = Mirror(Pelvis),
        Hips = MirrorAngles(Hips),
        Torso = MirrorAngles(Torso),
        Head = MirrorAngles(Head),
        RightHand = LeftHand,
        LeftHand = RightHand,
        RightWrist = LeftWrist,
        LeftWrist = RightWrist,
        RightSteady = LeftSteady,
        LeftSteady = RightSteady,
        RightFoot = LeftFoot,
        LeftFoot = RightFoot,
        RightAnkle = LeftAnkle,
        LeftAnkle = RightAnkle,
    };

    public static FigurePose Lerp(FigurePose from, FigurePose to, float amount) =>
        Compose(part => Vector3.Lerp(part(from), part(to), amount));

    /// <summary>The pose at a time on smooth curves through keys; see <see cref="KeyedCurve"/>.</summary>
    public static FigurePose Through(float time, params (float Time, FigurePose Pose)[] keys) =>
        Compose(part => new KeyedCurve(Array.ConvertAll(keys, key => (key.Time, part(key.Pose)))).At(time));

    /// <summary>Puts a hand on a point of the figure's space. Set the pelvis and the torso first.</summary>
    public FigurePose Reaching(Build build, Joint hand, Vector3 point)
    {
        bool left = Rig.IsLeft(hand);
        var reach = (point - SolvedPose.Shoulder(build, this, left)) / build.Arm;
        reach = (left ? Mirror(reach) : reach) - SolvedPose.Splay(build, reach);
        return left ? this with { LeftHand = reach } : this with { RightHand = reach };
    }

    /// <summary>Poses a figure that no animator moves, and returns it.</summary>
    public SceneObject Apply(SceneObject figure, Build build) => FigureClip.Still("Still", build, this).Pose(figure, 0);

    internal static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    internal static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    static FigurePose Compose(Func<Func<FigurePose, Vector3>, Vector3> mix) => new()
    {
        Body = mix(pose => pose.Body),
        Shift = mix(pose => pose.Shift),
        Pelvis = mix(pose => pose.Pelvis),
        Hips = mix(pose => pose.Hips),
        Torso = mix(pose => pose.Torso),
        Head = mix(pose => pose.Head),
        RightHand = mix(pose => pose.RightHand),
        LeftHand = mix(pose => pose.LeftHand),
        RightWrist = mix(pose => pose.RightWrist),
        LeftWrist = mix(pose => pose.LeftWrist),
        RightSteady = mix(pose => new(pose.RightSteady)).X,
        LeftSteady = mix(pose => new(pose.LeftSteady)).X,
        Elbows = mix(pose => new(pose.Elbows)).X,
        RightFoot = mix(pose => pose.RightFoot),
        LeftFoot = mix(pose => pose.LeftFoot),
        RightAnkle = mix(pose => pose.RightAnkle),
        LeftAnkle = mix(pose => pose.LeftAnkle),
        Knees = mix(pose => new(pose.Knees)).X,
        Blink = mix(pose => new(pose.Blink)).X,
        Gape = mix(pose => new(pose.Gape)).X,
    };
}
