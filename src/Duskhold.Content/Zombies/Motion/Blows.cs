/*
 * Describes attacks as pairs of functions, each of which takes a zombie's rest pose and returns
 * the pose for the wind-up or the strike. Blow.Clip calls them with the rest of the body in hand
 * and blends from rest to wind-up to strike and back. Most start from Reared and Committed, which
 * set the lean, the weight and the head, and then override what is special to the blow. What a
 * blow does not set keeps the value from rest, so one blow fits bodies that stand differently.
 */
namespace Duskhold.Content;

/// <summary>The ways zombies strike, throw and cast.</summary>
public static class Blows
{
    /// <summary>
    /// These replace the rest pose's values and are not added to them, so a body that rests in a
    /// crouch still comes to the same pelvis position. Pounce adds to the rest instead, to keep a
    /// beast's own stance.
    /// </summary>
    static readonly Vector3 Back = new(0, -0.06f, -0.14f), Forth = new(0, -0.2f, 0.24f), StepIn = new(0.06f, 0, 0.5f);

    /// <summary>A raking blow with the right hand.</summary>
    public static readonly Blow Swipe = new(
        rest => Reared(rest, 42) with { RightHand = new(0.75f, 0.55f, -0.3f), LeftHand = new(0.1f, -0.2f, 0.7f) },
        rest => Committed(rest, -38) with { RightHand = new(-0.3f, -0.3f, 0.85f), LeftHand = new(0.5f, -0.6f, -0.3f) },
        Lunge: 3);

    /// <summary>Arms flung wide, then a grab and the teeth.</summary>
    public static readonly Blow Bite = new(
        rest => Reared(rest, 0) with { Hands = new(0.8f, 0.35f, 0.15f), Elbows = 1.5f },
        rest => Committed(rest, 0) with { Hands = new(-0.1f, 0, 0.85f), Elbows = 1.5f, Gape = 0 },
        Lunge: 4);

    /// <summary>A weapon brought down from behind the head.</summary>
    public static readonly Blow Chop = new(
        rest => Reared(rest, 22) with { RightHand = new(0.4f, 0.85f, -0.15f), RightWrist = new(-75, 0, 0) },
        rest => Committed(rest, -18) with { RightHand = new(-0.05f, -0.35f, 0.88f), RightWrist = new(104, -8, 0) },
        Lunge: 2);

    /// <summary>A weapon swung level, from right to left.</summary>
    public static readonly Blow Sweep = new(
        rest => Reared(rest, 58) with { RightHand = new(0.8f, 0.1f, -0.45f), RightWrist = new(70, 135, 0) },
        rest => Committed(rest, -48) with { RightHand = new(-0.35f, -0.15f, 0.88f), RightWrist = new(88, -45, 0) },
        Lunge: 2);

    /// <summary>
    /// A weapon driven forward point first. The wrist only goes from 80 to 90 degrees, so the
    /// weapon stays nearly level while the hand travels from z -0.55 to 1. The head turns against
    /// the shoulders to stay on the target: 40 degrees of twist is met by -28, and -30 by 18.
    /// </summary>
    public static readonly Blow Thrust = new(
        rest => Reared(rest, 40) with { RightHand = new(0.3f, -0.35f, -0.55f), RightWrist = new(80, 0, 0) },
        rest => Committed(rest, -30) with { RightHand = new(-0.1f, -0.12f, 1), RightWrist = new(90, -6, 0) },
        Lunge: 3);

    /// <summary>Both fists, from as high as they go.</summary>
    public static readonly Blow Slam = new(
        rest => Reared(rest, 0) with { Hands = new(0.25f, 0.92f, -0.05f), Elbows = 1.6f, RightWrist = new(-70, 0, 0) },
        rest => Committed(rest, 0) with
        {
            Pelvis = new(0, -0.34f, 0.1f),
            Torso = new(46, 0, 0),
            Hands = new(-0.08f, -0.62f, 0.72f),
            RightWrist = new(95, 0, 0),
        });

    /// <summary>
    /// A spin with both arms held out. The strike starts from rest and not from Committed, since a
    /// foot put forward would not suit a body that is lifted by 0.35 and turning.
    /// </summary>
    public static readonly Blow Whirl = new(
        rest => Reared(rest, 65) with { Pelvis = new(0, -0.28f, 0), Hands = new(0.1f, -0.2f, 0.4f) },
        rest => rest with { Shift = new(0, 0.35f, 0), Torso = new(-6, -20, 0), Hands = new(1, 0.1f, 0), Gape = 1 })
    {
        // Makes Clip turn the body by 360 degrees between 0.3 and 0.75 seconds, eased at both
        // ends. The blow lands at 0.5, when the turn is still under half done, and the full circle
        // leaves the zombie facing as it began.
        Spins = true,
    };

    /// <summary>
    /// An overarm throw. The hands swap places, the right from behind to in front and the left the
    /// other way, which turns the shoulders through 80 degrees. There is no lunge, so the thrower
    /// keeps its distance.
    /// </summary>
    public static readonly Blow Throw = new(
        rest => Reared(rest, 50) with { RightHand = new(0.45f, 0.6f, -0.6f), LeftHand = new(0, 0.3f, 0.9f) },
        rest => Committed(rest, -30) with { RightHand = new(0, 0.35f, 0.92f), LeftHand = new(0.4f, -0.7f, -0.4f) });

    /// <summary>
    /// The head goes back and then the mouth opens wide. The wind-up does not use Reared, so the
    /// jaw stays as at rest until the strike, where 1.6 replaces Committed's 0.6. The strike's head
    /// angle of -52 outweighs the torso's 30, which leaves the face tilted up by 22 degrees.
    /// </summary>
    public static readonly Blow Spit = new(
        rest =>
            rest with { Pelvis = Back, Torso = new(-26, 0, 0), Head = new(-30, 0, 0), Hands = new(0.7f, -0.3f, 0.3f) },
        rest => Committed(rest, 0) with { Head = new(-52, 0, 0), Hands = new(0.5f, -0.3f, -0.75f), Gape = 1.6f });

    /// <summary>Arms to the sky, then one points at the spot.</summary>
    public static readonly Blow Curse = new(
        rest => Reared(rest, 0) with { Head = new(-28, 0, 0), Hands = new(0.5f, 0.85f, 0.1f), RightWrist = default },
        rest => Committed(rest, 24) with { LeftHand = new(0, 0, 1), RightHand = new(0.7f, -0.3f, -0.4f) });

    /// <summary>Gathers something to its chest, and flings its arms open.</summary>
    public static readonly Blow Volley = new(
        rest => rest with { Pelvis = new(0, -0.25f, 0), Torso = new(28, 0, 0), Hands = new(-0.3f, -0.25f, 0.45f) },
        rest => Reared(rest, 0) with { Hands = new(0.88f, 0.15f, 0.42f), Gape = 1.4f });

    /// <summary>A beast sinks back on its haunches and springs.</summary>
    public static readonly Blow Pounce = new(
        rest => rest with
        {
            Pelvis = rest.Pelvis + new Vector3(0, -0.12f, -0.28f),
            Torso = rest.Torso + new Vector3(8, 0, 0),
            Head = rest.Head + new Vector3(6, 0, 0),
            Hands = rest.RightHand + new Vector3(0, 0.25f, 0.25f),
            Gape = 0.4f,
        },
        rest => rest with
        {
            Shift = new(0, 0.35f, 0.3f),
            Pelvis = rest.Pelvis + new Vector3(0, 0, 0.45f),
            Torso = new(58, 0, 0),
            Head = new(-66, 0, 14),
            Hands = new(0.15f, -0.35f, 0.85f),
            Gape = 0.9f,
        },
        Lunge: 5);

    /// <summary>Leaning back with the jaw open, the shoulders turned by some degrees.</summary>
    static FigurePose Reared(FigurePose rest, float twist) =>
        rest with
        {
            Pelvis = Back,
            Torso = new(-14, twist, 0),
            Head = new(0, -twist * 0.7f, 0),
            Gape = 1,
            Blink = -0.3f,
        };

    /// <summary>All its weight on a foot put forward.</summary>
    static FigurePose Committed(FigurePose rest, float twist) => rest with
    {
        Pelvis = Forth,
        LeftFoot = StepIn,
        RightAnkle = new(25, 8, 0),
        Torso = new(30, twist, 0),
        Head = new(-28, -twist * 0.6f, 0),
        Gape = 0.6f,
    };
}
