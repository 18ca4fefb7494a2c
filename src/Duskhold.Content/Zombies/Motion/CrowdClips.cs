/*
 * Builds the animation clips of the crowd for one Build. All makes a ZombieMotion from the Limp
 * gait and takes its rest pose as the start and end of the standing clips, while each walk brings
 * its own gait and looks up its speed by clip name. One-off moves are lists of timed poses, and
 * the eating and dancing loops repeat their first pose as their last so that no seam shows. Crouch
 * is shared by the low clips and is also the halfway pose of falls and rises.
 */
namespace Duskhold.Content;

/// <summary>The clips of the hub's crowd, named after the states that play them.</summary>
static class CrowdClips
{
    /// <summary>
    /// The torso's 48 must stay at or below 70: the "crouch" idle takes this pose as its gait's
    /// posture, and ZombieMotion treats a larger pitch as a beast on all fours.
    /// </summary>
    static readonly FigurePose Crouch = new()
    {
        Pelvis = new(0, -0.55f, -0.15f),
        Feet = new(0.22f, 0, 0),
        Ankles = new(0, 25, 0),
        Torso = new(48, 0, 0),
        Head = new(-35, 0, 8),
        Hands = new(0.15f, -0.75f, 0.5f),
        Elbows = 1.4f,
    };

    public static AnimationClip[] All(Build build)
    {
        var motion = new ZombieMotion(build, ZombieGaits.Limp);
        var rest = motion.Rest;
        // The name also selects the speed, and the cycle lasts the gait's distance divided by it:
        // a distance of 1.5 at speed 3 takes half a second.
        AnimationClip Walk(string name, Gait gait) => motion.Walk(name, gait, CZ_ZombieBehavior.SpeedOf(name));
        AnimationClip Keyed(string name, params (float, FigurePose)[] keys) => FigureClip.Keyed(name, build, keys);

        // Built on one another so that only the right hand differs: swapping the two every 0.2
        // seconds rubs the hand while head and elbows stay still.
        var scratching = rest with { RightHand = new(0.1f, 0.8f, 0.1f), Elbows = 2, Head = new(6, 0, -18) };
        var scratched = scratching with { RightHand = new(0.22f, 0.66f, 0.2f) };
        var airborne = Blows.Bite.WindUp(rest) with { Shift = Vector3.Up * 0.9f, Feet = new(0.1f, 0.35f, -0.2f) };
        // Neighbouring clips share end poses: fallToFace stops at Prone, where standUpFromFace
        // starts, and Sprawled joins the other pair. Change both sides together or the figure
        // jumps.
        return
        [
            motion.Idle("idle_normal"),
            Keyed(
                "idle_lookAround",
                (0, rest), (0.7f, Looking(rest, 1)), (1.2f, Looking(rest, 1)), (2.1f, Looking(rest, -1)), (3, rest)),
            Keyed(
                "idle_scratchHead",
                (0, rest), (0.45f, scratching), (0.65f, scratched), (0.85f, scratching), (1.05f, scratched),
                (1.67f, rest)),
            Walk("simpleWalk", ZombieGaits.Shamble with { Stride = 0.6f }),
            Walk("shamble", ZombieGaits.Limp with { Stride = 0.75f }),
            Walk("funnyWalk", ZombieGaits.Stilted with { Stride = 0.7f }),
            Walk("funnierWalk", ZombieGaits.Jolting with { Stride = 0.7f, Contact = 0.55f }),
            Walk("run", ZombieGaits.Dash with { Stride = 0.8f }),
            Walk("crouchMove", new Gait { Posture = Crouch, Stride = 0.6f, Lift = 0.12f }),
            Keyed("jump", (0, ZombieGaits.Dash.Posture), (0.38f, airborne), (0.77f, ZombieGaits.Dash.Posture)),
            new ZombieMotion(build, new Gait { Posture = Crouch }).Idle("crouch"),
            Eating("crouch_eat1", build, tearing: false),
            Eating("crouch_eat2", build, tearing: true),
            Crawl(build),
            Dance(build),
            motion.Flinch("hit1", 1),
            motion.Flinch("hit2", -1),
            motion.Emerge("burrowUp", 1),
            Keyed("fallToFace", (0, rest), (0.35f, Crouch), (0.8f, ZombieMotion.Prone)),
            Keyed(
                "fallToBack",
                (0, rest), (0.2f, airborne with { Body = new(-30, 0, 0) }), (0.7f, ZombieMotion.Sprawled)),
            Keyed("standUpFromFace", (0, ZombieMotion.Prone), (0.55f, Crouch), (1, rest)),
            Keyed("standUpFromBack", (0, ZombieMotion.Sprawled), (0.8f, Crouch), (1.33f, rest)),
        ];
    }

    /// <summary>Crouched over something: gnawing at it, or tearing pieces off.</summary>
    public static AnimationClip Eating(string name, Build build, bool tearing)
    {
        var down = Crouch with
        {
            Torso = new(66, 0, 0),
            Head = new(-5, 0, 0),
            Hands = new(0.05f, -0.6f, 0.6f),
            Gape = 1,
        };
        // Tearing rears up from a torso pitch of 66 to 24 with only the right hand raised. Gnawing
        // starts from the down pose instead, so the hands stay put and the torso lifts just 10
        // degrees.
        var up = tearing
            ? Crouch with { Torso = new(24, 24, 0), Head = new(-36, 20, -18), RightHand = new(-0.1f, 0.15f, 0.5f) }
            : down with { Torso = new(56, 0, 0), Head = new(-14, -14, 12), Gape = 0 };
        return FigureClip.KeyedLoop(
            name,
            build,
            (0, down), (0.25f, down with { Gape = 0 }), (0.55f, up), (0.8f, up with { Gape = 0.8f }), (1.3f, down));
    }

    /// <summary>
    /// Side is 1 or -1 and flips the turn and the head's tilt, but not the forward pitch.
    /// </summary>
    static FigurePose Looking(FigurePose rest, int side) =>
        rest with { Torso = new(6, 28 * side, 0), Head = new(-8, 45 * side, 8 * side) };

    static AnimationClip Crawl(Build build) => FigureClip.Cycle("crawl", build, 1.2f, phase =>
    {
        // Zero at both ends of the cycle, so the loop closes. At phase 0.25 it is 1, with the
        // right hand at 0.85 and the left at 0.25; at 0.75 they have swapped.
        float pull = Maths.Sin(360 * phase);
        return ZombieMotion.Prone with
        {
            Torso = new(-18, 0, 9 * pull),
            Head = new(-45, 0, -8 * pull),
            RightHand = new(0.35f, 0.55f + 0.3f * pull, 0.5f),
            LeftHand = new(0.35f, 0.55f - 0.3f * pull, 0.5f),
            Blink = 0,
        };
    });

    /// <summary>Claws to one side and to the other, with a twitch of the shoulder on every beat.</summary>
    static AnimationClip Dance(Build build)
    {
        var right = new FigurePose
        {
            Pelvis = new(0.2f, -0.22f, 0),
            Feet = new(0.25f, 0, 0),
            Torso = new(6, 45, -10),
            Head = new(-8, -30, 14),
            RightHand = new(0.7f, 0.45f, 0.3f),
            LeftHand = new(-0.55f, 0.25f, 0.6f),
            RightWrist = new(60, 0, 0),
            LeftWrist = new(60, 0, 0),
            Gape = 0.8f,
        };
        var hop = right with
        {
            Pelvis = new(0.1f, -0.04f, 0),
            LeftFoot = new(0.2f, 0.35f, 0.2f),
            Head = new(-8, -30, -16),
        };
        // The hop at 0.75 is already mirrored, so it leads into the other side, and the plain hop
        // at 1.75 leads back.
        return FigureClip.KeyedLoop(
            "danceThriller",
            build,
            (0, right),
            (0.25f, hop),
            (0.5f, right),
            (0.75f, hop.Mirrored()),
            (1, right.Mirrored()),
            (1.25f, hop.Mirrored()),
            (1.5f, right.Mirrored()),
            (1.75f, hop),
            (2, right));
    }
}
