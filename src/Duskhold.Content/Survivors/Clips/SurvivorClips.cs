/*
 * Poses the whole figure at key moments and has FigureClip make clips of them, which
 * SurvivorGraphs puts into its layers. Poses are shared where one clip follows another: WoundUp is
 * held with the grenade and opens the throw, and Fallen ends Death and opens GetUp, so editing
 * either keeps both clips joined. Idle is worked out from its phase instead of keys, and Gesture
 * sets a greeting's keys between two copies of the survivor's bearing.
 */
namespace Duskhold.Content;

/// <summary>What survivors do without a weapon: standing, throwing, falling and getting up.</summary>
public static class SurvivorClips
{
    /// <summary>
    /// Names a state as well as a clip: the graph returns to it after a throw, and HeldGrenade
    /// shows the grenade only while the animator is in it.
    /// </summary>
    public const string GrenadeHold = "Hold";

    const float BreathSeconds = 2.6f;

    /// <summary>The grenade is in the left hand, since a hand gun stays in the right.</summary>
    static readonly FigurePose WoundUp = new()
    {
        Torso = new(-5, -38, -5),
        Head = new(4, 36, 0),
        LeftHand = new(0.5f, 0.42f, -0.34f),
        RightHand = new(0.05f, -0.2f, 0.82f),
        Elbows = 1.2f,
    };

    static readonly FigurePose Fallen = new()
    {
        Body = new(-88, 0, 0),
        Shift = new(0, 0, 1.2f),
        Torso = new(6, 0, 4),
        Head = new(4, 32, 0),
        RightHand = new(0.9f, 0.1f, -0.26f),
        LeftHand = new(0.7f, -0.55f, -0.24f),
        RightFoot = new(0.22f, 0.03f, -0.2f),
        LeftFoot = new(0.12f, 0.28f, -0.2f),
        Ankles = new(20, 35, 0),
        RightSteady = 1,
        RightWrist = new(-70, 90, 0),
        Elbows = 0,
        Blink = 1,
        Gape = 0.4f,
    };

    /// <summary>Three breaths, with a glance to either side and a blink or two.</summary>
    public static AnimationClip Idle(Survivor survivor, FigurePose pose) =>
        FigureClip.Cycle("Idle", survivor.Build, 3 * BreathSeconds, phase =>
        {
            // The fifth power keeps the head nearly straight except around the peaks, and an odd
            // power keeps the sign, so he looks both ways: 0.5 degrees at phase 0.083, 16 at 0.25
            // and -16 at 0.75.
            float glance = 16 * MathF.Pow(Maths.Sin(360 * phase), 5);
            // Centred 1.25 s and 4.9 s into the 7.8 s clip. The value is 1 within 0.0067 of either
            // phase and 0 beyond 0.018, so a blink takes about 0.28 s in all.
            float blink = Maths.Clamp01(1.6f - 90 * MathF.Min(MathF.Abs(phase - 0.16f), MathF.Abs(phase - 0.63f)));
            // The breaths must come to a whole number, or the loop would jump where it starts
            // over.
            return survivor.Carriage.Breathing(
                pose with { Head = pose.Head + Vector3.Up * glance, Blink = blink }, 3 * phase);
        });

    /// <summary>
    /// The greeting must give at least one key, since its last one sets the length: if that falls
    /// at 1.2 s, he is back in his bearing at 1.65 s, where the clip ends. Carrying is applied to
    /// the blended pose, not to the keys.
    /// </summary>
    public static AnimationClip Gesture(string name, Survivor survivor, Greeting greeting)
    {
        var bearing = survivor.Bearing(survivor.Build);
        var gesture = greeting(survivor.Build, bearing);
        (float Time, FigurePose Pose)[] keys = [(0, bearing), .. gesture, (gesture[^1].Time + 0.45f, bearing)];
        return FigureClip.Of(
            name, survivor.Build, keys[^1].Time, time => survivor.Carriage.Carrying(FigurePose.Through(time, keys)));
    }

    /// <summary>
    /// The first and last keys are the same pose, so the loop has no seam.
    /// </summary>
    public static AnimationClip HoldGrenade(Build build) => FigureClip.KeyedLoop(
        GrenadeHold, build, (0, WoundUp), (
            0.5f, WoundUp with { Torso = new(-7, -43, -6), LeftHand = new(0.5f, 0.48f, -0.4f) }), (1, WoundUp));

    /// <summary>The grenade is already on its way when this starts, so it is all release and follow-through.</summary>
    public static AnimationClip Throw(Build build)
    {
        var release = new FigurePose
        {
            Torso = new(10, 14, 4),
            Head = new(-10, -14, 0),
            LeftHand = new(0.3f, 0.6f, 0.78f),
            RightHand = new(0.4f, -0.6f, 0.1f),
            Gape = 1,
        };
        // Keyed at both 0.22 and 0.4 to hold the follow-through for a moment; watching is held the
        // same way from 0.85 to the end.
        var through = release with
        {
            Torso = new(24, 40, 0),
            Head = new(-20, -34, 0),
            LeftHand = new(-0.3f, -0.5f, 0.72f),
            RightHand = new(0.4f, -0.55f, -0.5f),
        };
        var watching = new FigurePose { Torso = new(4, 20, 0), Head = new(-4, -20, 0), Hands = new(0.2f, -0.6f, 0.4f) };
        return FigureClip.Keyed(
            "Throw",
            build,
            (0, WoundUp),
            (0.08f, release),
            (0.22f, through),
            (0.4f, through),
            (0.85f, watching),
            (1.3f, watching));
    }

    /// <summary>Seen in slow motion, and over by the time the game stands still, 0.6 s in.</summary>
    public static AnimationClip Death(Build build)
    {
        var struck = new FigurePose
        {
            Body = new(-10, 0, 0),
            Torso = new(-20, 12, 0),
            Head = new(-22, 0, 8),
            Hands = new(0.55f, -0.1f, 0.6f),
            RightSteady = 1,
            RightWrist = new(-10, 45, 0),
            LeftFoot = new(0.1f, 0.2f, 0.3f),
            Blink = -0.35f,
            Gape = 1.4f,
        };
        var flying = struck with
        {
            Body = new(-52, 0, 0),
            Shift = new(0, 0.4f, 0.6f),
            Torso = new(8, 0, 0),
            Head = new(10, 0, 0),
            Hands = new(0.6f, 0.3f, 0.65f),
            RightFoot = new(0.1f, 0.2f, 0.3f),
            LeftFoot = new(0.15f, 0.35f, 0.55f),
        };
        // Built on Fallen rather than flying, so the body already lies at its final angle and
        // distance, and only head, limbs and a small bounce are left to settle.
        var landed = Fallen with
        {
            Head = new(-6, 0, 0),
            Hands = new(0.8f, 0.2f, 0.35f),
            Feet = new(0.2f, 0.25f, 0.5f),
            Gape = 1.4f,
        };
        var bounced = Fallen with { Shift = new(0, 0.1f, 1.2f), Head = new(20, 12, 0), Feet = new(0.2f, 0.1f, 0.2f) };
        return FigureClip.Keyed(
            "Dead",
            build,
            (0, FigurePose.Standing),
            (0.08f, struck),
            (0.24f, flying),
            (0.38f, landed),
            (0.47f, bounced),
            (0.58f, Fallen));
    }

    /// <summary>Also in slow motion; play goes on after 0.5 s.</summary>
    public static AnimationClip GetUp(Survivor survivor)
    {
        var sitting = new FigurePose
        {
            Body = new(-30, 0, 0),
            Shift = new(0, 0, 0.2f),
            Pelvis = new(0, -0.72f, -0.45f),
            Torso = new(38, 0, 0),
            Head = new(14, 0, 0),
            Hands = new(0.45f, -0.8f, -0.1f),
            Feet = new(0.14f, 0.1f, 0.15f),
            RightSteady = 1,
            RightWrist = new(15, 30, 0),
            Blink = 0.6f,
        };
        var kneeling = new FigurePose
        {
            Pelvis = new(0, -0.5f, -0.05f),
            Torso = new(34, 10, 0),
            Head = new(-22, -10, 0),
            RightHand = new(0.4f, -0.7f, 0.2f),
            RightSteady = 1,
            LeftHand = new(0.05f, -0.5f, 0.3f),
            RightFoot = new(0.08f, 0, -0.45f),
            RightAnkle = new(55, 0, 0),
            LeftFoot = new(0.1f, 0, 0.28f),
        };
        // Starts from the rest pose that the legs layer idles in, with the right hand alone
        // brought forward and steadied.
        var risen = survivor.Carriage.Rest with { RightHand = new(0.1f, -0.45f, 0.45f), RightSteady = 1 };
        return FigureClip.Keyed(
            "GetUp", survivor.Build, (0, Fallen), (0.15f, sitting), (0.29f, kneeling), (
                0.42f, risen with { Torso = new(-8, 0, 0), Hands = new(0.5f, -0.5f, 0.3f), Gape = 1 }), (0.5f, risen));
    }
}
