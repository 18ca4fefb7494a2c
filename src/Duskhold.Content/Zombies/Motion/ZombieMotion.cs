namespace Duskhold.Content;

/// <summary>The clips that every zombie needs, made for one build and one gait.</summary>
public sealed class ZombieMotion(Build build, Gait gait)
{
    /// <summary>The speed, for a figure at scale 1, at which the walk plays as it is.</summary>
    public const float WalkSpeed = 3;

    /// <summary>Seconds a zombie takes to dig itself out.</summary>
    public const float EmergeSeconds = 1.1f;

    /// <summary>A corpse lies this long, and settles into the ground over the second half.</summary>
    const float CorpseSeconds = 4;

    static readonly FigurePose Thrown = new()
    {
        Body = new(-18, 0, 0),
        Shift = new(0, 0.2f, 0),
        Torso = new(-20, 0, 0),
        Hands = new(0.5f, 0.2f, 0.7f),
        Gape = 1,
    };

    static readonly FigurePose Kneeling = new()
    {
        Pelvis = new(0, -0.55f, 0.1f),
        Feet = new(0.08f, 0, -0.35f),
        Ankles = new(60, 0, 0),
        Head = new(14, 0, 16),
    };

    public static FigurePose Sprawled { get; } = new()
    {
        Body = new(-90, 10, 0),
        Shift = new(0, 0, 0.6f),
        Head = new(0, 40, 0),
        RightHand = new(0.85f, 0.4f, -0.12f),
        LeftHand = new(0.8f, -0.5f, -0.12f),
        Feet = new(0.28f, 0.03f, -0.05f),
        Ankles = new(15, 35, 0),
        Gape = 0.8f,
        Blink = 0.8f,
    };

    public static FigurePose Prone { get; } = new()
    {
        Body = new(88, -8, 0),
        Shift = new(0, 0, -0.7f),
        Head = new(-10, -55, 0),
        RightHand = new(0.5f, 0.75f, 0.15f),
        LeftHand = new(0.5f, -0.8f, 0.15f),
        Feet = new(0.18f, 0.04f, 0.1f),
        Ankles = new(70, 20, 0),
        Blink = 0.8f,
    };

    public Build Build => build;

    public bool IsOnAllFours => gait.Posture.Torso.X > 70;

    public FigurePose Rest => Planted(gait.Posture);

    /// <summary>With only the top of its head, and one hand, above the ground.</summary>
    FigurePose Underground => IsOnAllFours
        ? Rest with { Shift = Vector3.Down * 0.85f, Blink = 1 }
        : new() { Shift = Vector3.Down * (build.Height - 0.3f), RightHand = new(0.45f, 0.95f, 0.25f), Blink = 1 };

    /// <summary>Breathing, swaying, and letting its head loll.</summary>
    public AnimationClip Idle(string name) => FigureClip.Cycle(name, build, 2.8f, phase =>
    {
        float sway = Maths.Sin(360 * phase), breath = Maths.Sin(720 * phase), lag = Maths.Cos(360 * phase);
        var pose = gait.Posture;
        return Planted(pose with
        {
            Pelvis = pose.Pelvis + new Vector3(0.05f * sway, 0.015f * breath - 0.03f, 0),
            Torso = pose.Torso + new Vector3(2 * breath, 5 * lag, -3 * sway),
            Head = pose.Head + new Vector3(-3 * breath, 10 * sway, -7 * lag),
            RightHand = pose.RightHand + new Vector3(0, 0.05f * lag, 0),
            LeftHand = pose.LeftHand + new Vector3(0, -0.05f * sway, 0),
            Gape = pose.Gape + 0.25f + 0.25f * breath,
        });
    });

    public AnimationClip Walk(string name, float speed = WalkSpeed) => Walk(name, gait, speed);

    public AnimationClip Walk(string name, Gait manner, float speed) =>
        FigureClip.Cycle(name, build, manner.Distance(build) / speed, phase => Planted(manner.At(phase)));

    /// <summary>A pose of a flat-out run with the head down.</summary>
    public FigurePose Charging(float phase)
    {
        var posture = IsOnAllFours
            ? gait.Posture with { Head = gait.Posture.Head + new Vector3(26, 0, 0) }
            : new() { Torso = new(52, -18, 0), Head = new(-34, 14, 0), Hands = new(0.2f, -0.4f, 0.3f), Elbows = 2 };
        return Planted((Gait.Sprint with { Posture = posture, Twist = 4 }).At(phase));
    }

    /// <summary>A jolt back and to one side, 1 or -1.</summary>
    public AnimationClip Flinch(string name, int side) => FigureClip.Keyed(
        name,
        build,
        (0, Rest),
        (0.07f, Rest with
        {
            Torso = Rest.Torso + new Vector3(IsOnAllFours ? -10 : -24, 18 * side, 6 * side),
            Head = Rest.Head + new Vector3(-14, 16 * side, -12 * side),
            RightHand = Rest.RightHand + new Vector3(0.2f, 0.2f, -0.15f),
            LeftHand = Rest.LeftHand + new Vector3(0.2f, 0.2f, -0.15f),
            Gape = 1,
            Blink = 0.7f,
        }),
        (0.38f, Rest));

    /// <summary>Thrown on its back; a beast, on its side.</summary>
    public AnimationClip FallBack(string name) => IsOnAllFours ? KeelOver(name, 1) : Fall(
        name,
        (0.14f, Thrown),
        (0.46f, Sprawled with { Body = new(-92, 8, 0), Hands = new(0.7f, 0.3f, 0.5f), Feet = new(0.15f, 0.25f, 0.5f) }),
        (0.58f, Sprawled with { Shift = new(0, 0.14f, 0.6f), Feet = new(0.2f, 0.3f, 0.75f) }),
        (0.85f, Sprawled));

    /// <summary>To its knees, then on its face; a beast, on its other side.</summary>
    public AnimationClip FallForward(string name) => IsOnAllFours ? KeelOver(name, -1) : Fall(
        name,
        (0.12f, new() { Torso = new(-22, 14, 0), Head = new(-24, 0, 0), Hands = new(0.7f, -0.3f, -0.2f), Gape = 1 }),
        (0.45f, Kneeling),
        (0.85f, Prone with { Hands = new(0.6f, -0.3f, -0.45f) }),
        (0.97f, Prone with { Shift = Prone.Shift + Vector3.Up * 0.1f }),
        (1.15f, Prone));

    public AnimationClip Buried(string name) => FigureClip.Cycle(name, build, 1.6f, phase =>
        Underground with { RightWrist = Underground.RightWrist + new Vector3(25 * Maths.Sin(720 * phase), 0, 0) });

    public AnimationClip Bury(string name) =>
        FigureClip.Keyed(name, build, (0, Rest), (0.4f, Clambering(1)), (0.9f, Underground));

    public AnimationClip Emerge(string name, float seconds = EmergeSeconds) => FigureClip.Keyed(
        name,
        build,
        (0, Underground),
        (0.25f * seconds, Clambering(1)),
        (0.5f * seconds, Clambering(0.7f).Mirrored()),
        (
            0.78f * seconds,
            Blows.Bite.WindUp(Rest) with { Torso = Rest.Torso - new Vector3(25, 0, 0), Pelvis = Rest.Pelvis }),
        (seconds, Rest));

    /// <summary>Half out of the ground, pushing at it.</summary>
    FigurePose Clambering(float depth) => Rest with
    {
        Shift = Underground.Shift * 0.55f * depth,
        Torso = Rest.Torso + new Vector3(-8, 20, 8),
        RightHand = new(0.6f, -0.3f, 0.55f),
        LeftHand = new(0.45f, 0.55f, 0.5f),
        Elbows = 2,
        Gape = 1,
    };

    /// <summary>Puts a beast's forefeet on the ground, each in step with the hind foot across from it.</summary>
    FigurePose Planted(FigurePose pose)
    {
        if (!IsOnAllFours)
            return pose;
        var stance = gait.Posture.RightFoot;
        var paw = SolvedPose.Shoulder(build, gait.Posture, left: false) with { Y = Build.AnkleHeight * build.Hand };
        Vector3 Under(Vector3 hindFoot) => paw + (hindFoot - Vector3.Forward * stance.Z) * build.Leg;
        return pose
            .Reaching(build, Joint.RightHand, Under(pose.LeftFoot))
            .Reaching(build, Joint.LeftHand, FigurePose.Mirror(Under(pose.RightFoot)));
    }

    AnimationClip KeelOver(string name, int side)
    {
        var lying = Rest with { Body = new(0, 0, 88 * side), Shift = new(0.9f * side, 0, 0), Gape = 0.7f, Blink = 1 };
        return Fall(
            name,
            (0.16f, Blows.Pounce.Strike(Rest) with { Body = new(0, 0, 16 * side), Shift = Vector3.Up * 0.3f }),
            (0.5f, lying with { Body = new(0, 0, 108 * side) }),
            (0.8f, lying));
    }

    AnimationClip Fall(string name, params (float Time, FigurePose Pose)[] keys)
    {
        var still = keys[^1].Pose;

        // The rules sink every body by the same depth, which would not cover a giant.
        var settled = still with { Shift = still.Shift + Vector3.Down * build.Belly.Y };
        return FigureClip.Keyed(
            name, build, [(0, Rest), .. keys, (CorpseSeconds / 2, still), (CorpseSeconds, settled)]);
    }
}
