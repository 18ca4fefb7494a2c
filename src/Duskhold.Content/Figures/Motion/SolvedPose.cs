/*
 * Turns a pose, whose hands and feet are targets measured in arm and leg lengths, into
 * parent-relative positions and rotations indexed by Joint. The constructor does all the solving:
 * rest offsets, the pelvis and the trunk's rotations go in first, because the arm and leg solvers
 * read them. Legs and trunk then report their spheres to RestOnGround, which gathers the deepest
 * point in a shared field. The root is placed last, since its lift depends on that finished total.
 */
namespace Duskhold.Content;

/// <summary>A <see cref="FigurePose"/> worked out for one build: the local pose of every bone.</summary>
sealed class SolvedPose
{
    /// <summary>How far a shoulder rolls after a hand that is out of reach, in arm lengths.</summary>
    const float ShoulderGive = 0.22f;

    readonly Build build;
    readonly FigurePose pose;
    readonly Quaternion body;
    /// <summary>
    /// Starts at 0 and only falls, so the root can be lifted out of the ground but is not pulled
    /// down to it.
    /// </summary>
    float lowest;

    public SolvedPose(Build build, FigurePose pose)
    {
        (this.build, this.pose, body) = (build, pose, Quaternion.Euler(pose.Body));
        Positions = Array.ConvertAll(Rig.Joints, joint => Rig.Offset(build, joint));
        Positions[(int)Joint.Pelvis] = Pelvis(build, pose);
        Rotations[(int)Joint.Root] = body;
        Rotations[(int)Joint.Hips] = Quaternion.Euler(pose.Hips);
        Rotations[(int)Joint.Torso] = Quaternion.Euler(pose.Torso);
        Rotations[(int)Joint.Head] = Quaternion.Euler(pose.Head);
        Arm(left: false, pose.RightHand, pose.RightWrist, pose.RightSteady);
        Arm(left: true, pose.LeftHand, pose.LeftWrist, pose.LeftSteady);
        Leg(left: false, pose.RightFoot, pose.RightAnkle);
        Leg(left: true, pose.LeftFoot, pose.LeftAnkle);
        RestTrunkOnGround();
        Positions[(int)Joint.Root] = pose.Shift - Vector3.Up * lowest;
    }

    public Vector3[] Positions { get; }

    public Quaternion[] Rotations { get; } = new Quaternion[Rig.Joints.Length];

    /// <summary>
    /// The floor keeps a fully shut eye as a thin line instead of flattening it to nothing.
    /// </summary>
    public Vector3 EyeScale => new(1, MathF.Max(0.12f, 1 - pose.Blink), 1);

    public Vector3 MouthScale => new(1, 1 + pose.Gape, 1);

    public static Vector3 Shoulder(Build build, FigurePose pose, bool left) =>
        OnTorso(build, pose, Rig.Offset(build, left ? Joint.LeftUpperArm : Joint.RightUpperArm));

    /// <summary>
    /// Grows with how far the hand hangs below the shoulder: on Fat, Splay is (1.46 - 1.2) * 0.8 =
    /// 0.208, so a hand at -0.5 moves out by 0.104 arm lengths. It points right, so add it before
    /// mirroring.
    /// </summary>
    public static Vector3 Splay(Build build, Vector3 hand) => Vector3.Right * build.Splay * MathF.Max(0, -hand.Y);

    static Vector3 Pelvis(Build build, FigurePose pose) => Rig.Offset(build, Joint.Pelvis) + pose.Pelvis * build.Leg;

    /// <summary>
    /// The hips' turn is left out because the spine hangs from the pelvis, beside the hips.
    /// </summary>
    static Vector3 OnTorso(Build build, FigurePose pose, Vector3 point) =>
        Pelvis(build, pose) + Rig.Offset(build, Joint.Spine) + Quaternion.Euler(pose.Torso) * point;

    static Vector3 Sided(bool left, Vector3 point) => left ? FigurePose.Mirror(point) : point;

    static Quaternion SidedTurn(bool left, Vector3 angles) =>
        Quaternion.Euler(left ? FigurePose.MirrorAngles(angles) : angles);

    void Arm(bool left, Vector3 hand, Vector3 wrist, float steady)
    {
        int side = left ? 1 : 0;
        var toTorso = Quaternion.Inverse(Rotations[(int)Joint.Torso]);
        var reach = toTorso * (Sided(left, hand + Splay(build, hand)) * build.Arm);
        // The shoulder follows whatever exceeds 0.98 of the arm: a reach of 1.1 arm lengths gives
        // 0.12 and leaves the elbow slightly bent. Past 1.22 the arm is straight and the hand
        // falls short.
        var give = reach.Normalized * Math.Clamp(reach.Length() - build.Arm * 0.98f, 0, build.Arm * ShoulderGive);
        var (upper, lower) = TwoBones.Solve(
            reach - give, build.Arm, new(0, -0.4f, 1), Sided(left, new(pose.Elbows, -1, -0.4f)), knee: false);
        var (turn, toForearm) = (SidedTurn(left, wrist), Quaternion.Inverse(lower));

        Positions[(int)Joint.RightUpperArm + side] += give;
        Rotations[(int)Joint.RightUpperArm + side] = upper;
        Rotations[(int)Joint.RightForearm + side] = Quaternion.Inverse(upper) * lower;
        // At steady 0 the hand follows the forearm. At 1 the inverses cancel forearm and torso, so
        // the wrist's angles hold however the arm moves.
        Rotations[(int)Joint.RightHand + side] = Quaternion.Slerp(
            Rig.HandAtRest * turn, toForearm * toTorso * turn, steady);
    }

    void Leg(bool left, Vector3 foot, Vector3 ankle)
    {
        int side = left ? 1 : 0;
        var hips = Rotations[(int)Joint.Hips];
        var socket = Rig.Offset(build, Joint.RightThigh + side);
        var hip = Positions[(int)Joint.Pelvis] + hips * socket;

        // A tilted foot stands on its toe or its heel.
        float tilt = Maths.Sin(ankle.X), onEdge = tilt > 0 ? tilt * 0.36f : -tilt * 0.16f;
        // Measured from the resting socket, not the moved hip, so a foot stays planted while the
        // pelvis sinks or sways and the knee takes up the difference.
        var target = socket + Sided(left, foot) * build.Leg;
        // A foot pitched 30 degrees toe-down needs its ankle at least 0.18 higher. A negative foot
        // height skips that minimum and may go below the ground.
        target.Y = Build.AnkleHeight + (foot.Y < 0 ? target.Y : MathF.Max(target.Y, onEdge));
        var (upper, lower) = TwoBones.Solve(
            target - hip, build.Leg, new(0, -1, 0.2f), Sided(left, Vector3.FromYaw(ankle.Y + pose.Knees)), knee: true);

        Rotations[(int)Joint.RightThigh + side] = Quaternion.Inverse(hips) * upper;
        Rotations[(int)Joint.RightCalf + side] = Quaternion.Inverse(upper) * lower;
        Rotations[(int)Joint.RightFoot + side] = Quaternion.Inverse(lower) * SidedTurn(left, ankle);
        // This is the knee, half a leg down the thigh, so a kneeling figure rests on it.
        RestOnGround(hip + upper * Vector3.Down * build.Leg / 2, build.LegGirth * 0.4f);
    }

    void RestTrunkOnGround()
    {
        var head = Rig.Offset(build, Joint.Head) + Rotations[(int)Joint.Head] * Vector3.Up * build.Head / 2;
        RestOnGround(OnTorso(build, pose, head), build.Head * Skull.Depth / 2);
        RestOnGround(OnTorso(build, pose, Vector3.Up * build.Torso * 0.7f), build.Chest.Y / 2);
        RestOnGround(OnTorso(build, pose, Vector3.Up * build.Torso * 0.3f), build.Belly.Y / 2);
        RestOnGround(Positions[(int)Joint.Pelvis], build.Hips.Y * 0.4f);
    }

    /// <summary>
    /// Turns the sphere with the body first: face down at 90 degrees, Average's unbent head has its
    /// centre at -0.02 and radius 0.47, which asks for a lift of 0.49.
    /// </summary>
    void RestOnGround(Vector3 center, float radius) => lowest = MathF.Min(lowest, (body * center).Y - radius);
}
