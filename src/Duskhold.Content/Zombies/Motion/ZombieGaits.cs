/*
 * Holds the gaits as data that ZombieMotion turns into standing, walking and falling clips. Most
 * are copies of another gait with some values replaced, so a change to Shamble, Lurch, Stomp,
 * Lope, Prance or Trot also reaches the gaits built on it, wherever they don't set that value
 * themselves. Static fields are set from top to bottom, so a gait must stand below the one it
 * copies, or it would read a value not yet set. A posture written as new() drops the base's pose
 * entirely, while one written using "with" keeps what it doesn't name. The methods at the end lay
 * a weapon pose over any gait passed in.
 */
namespace Duskhold.Content;

/// <summary>The ways the dead get about. A gait's posture is also how its zombie stands.</summary>
public static class ZombieGaits
{
    /// <summary>Both arms out, head on one side.</summary>
    public static readonly Gait Shamble = new()
    {
        Posture = new()
        {
            Torso = new(10, 0, 3),
            Head = new(-14, 6, 13),
            RightHand = new(0.08f, 0.02f, 0.92f),
            LeftHand = new(0.12f, -0.22f, 0.86f),
            RightWrist = new(30, 0, 70),
            LeftWrist = new(40, 0, 70),
            Gape = 0.25f,
        },
        Stride = 1.15f,
        Contact = 0.52f,
        Lift = 0.18f,
        Sway = 0.08f,
        Roll = 6,
        Twist = 8,
        ArmSwing = 0.08f,
    };

    /// <summary>One arm reaches, the other dangles, and a foot drags.</summary>
    public static readonly Gait Limp = Shamble with
    {
        Posture = Shamble.Posture with
        {
            Torso = new(9, -10, 8),
            Head = new(-16, 10, -17),
            LeftHand = new(0.3f, -0.9f, 0.1f),
            LeftWrist = default,
            LeftAnkle = new(0, -18, 0),
        },
        Limp = 0.85f,
        ArmSwing = 0.14f,
    };

    /// <summary>A hurried stagger, always about to fall on its face.</summary>
    public static readonly Gait Lurch = Shamble with
    {
        Posture = Shamble.Posture with { Torso = new(18, 0, -4), Head = new(-24, -6, -10) },
        Stride = 1.2f,
        Contact = 0.45f,
        Lift = 0.28f,
        Limp = 0.3f,
        ArmSwing = 0.2f,
    };

    /// <summary>
    /// Movement comes from Lurch, including its stride of 1.2 and limp of 0.3, but the posture
    /// starts from Shamble. Lurch's sideways lean is therefore left behind, while Shamble's turned
    /// wrists and slightly open mouth remain. Prowl builds on both halves.
    /// </summary>
    public static readonly Gait Lope = Lurch with
    {
        Posture = Shamble.Posture with
        {
            Torso = new(26, 0, 0),
            Head = new(-30, 0, 8),
            Hands = new(0.3f, -0.4f, 0.62f),
        },
        Contact = 0.38f,
        Lift = 0.36f,
        Bounce = 0.06f,
        ArmSwing = 0.35f,
    };

    /// <summary>A headlong run with the arms trailing.</summary>
    public static readonly Gait Dash = Gait.Jog with
    {
        Posture = new()
        {
            Torso = new(30, 0, 0),
            Head = new(-38, 0, 12),
            Hands = new(0.4f, -0.62f, -0.4f),
            Gape = 0.7f,
        },
        Roll = 6,
        ArmSwing = 0.3f,
    };

    /// <summary>
    /// Keeps Jog's own posture, hands included, where Dash replaces it outright. The head's -24
    /// roughly cancels the torso's 22, so the face stays level as the body leans; change the two
    /// together.
    /// </summary>
    public static readonly Gait Rush = Gait.Jog with
    {
        Posture = Gait.Jog.Posture with { Torso = new(22, 0, 0), Head = new(-24, 0, 0), Elbows = 1.4f },
        Stride = 1.2f,
    };

    /// <summary>
    /// The fresh posture drops Shamble's reaching arms, bent wrists and open mouth. Lift and Twist
    /// still come from Shamble at 0.18 and 8, while Sway grows from 0.08 to 0.13 and Roll from 6 to
    /// 9.
    /// </summary>
    public static readonly Gait Waddle = Shamble with
    {
        Posture = new()
        {
            Torso = new(-3, 0, 0),
            Head = new(-6, 0, 9),
            Hands = new(0.5f, -0.55f, 0.42f),
            Elbows = 1.5f,
        },
        Stride = 1.2f,
        Contact = 0.48f,
        Sway = 0.13f,
        Roll = 9,
        ArmSwing = 0.2f,
    };

    /// <summary>
    /// Also the base of Knuckling, which replaces the torso, head, hands and Contact but keeps
    /// these elbows, feet and the heavy Lift, Bounce and Twist. Sway and Roll are still Shamble's,
    /// 0.08 and 6.
    /// </summary>
    public static readonly Gait Stomp = Shamble with
    {
        Posture = new()
        {
            Torso = new(12, 0, 0),
            Head = new(-17, 0, 0),
            Hands = new(0.45f, -0.72f, 0.3f),
            Elbows = 1.5f,
            Feet = new(0.12f, 0, 0),
        },
        Stride = 1.2f,
        Contact = 0.48f,
        Lift = 0.34f,
        Bounce = 0.06f,
        Twist = 14,
        ArmSwing = 0.35f,
    };

    /// <summary>Top-heavy, with the fists just off the ground.</summary>
    public static readonly Gait Knuckling = Stomp with
    {
        Posture = Stomp.Posture with { Torso = new(24, 0, 0), Head = new(-32, 0, 0), Hands = new(0.3f, -0.78f, 0.25f) },
        Contact = 0.44f,
    };

    /// <summary>Bent double, claws first.</summary>
    public static readonly Gait Prowl = Lope with
    {
        Posture = Lope.Posture with
        {
            Pelvis = new(0, -0.12f, -0.15f),
            Torso = new(46, 0, 0),
            Head = new(-56, 0, 14),
            Hands = new(0.4f, -0.42f, 0.5f),
            Elbows = 1.6f,
        },
    };

    /// <summary>On tiptoe, knees high, hands drawn up.</summary>
    public static readonly Gait Sneak = Gait.Jog with
    {
        Posture = Shamble.Posture with
        {
            Torso = new(22, 0, 0),
            Head = new(-30, 0, 0),
            Hands = new(0.12f, -0.1f, 0.5f),
        },
        Lift = 0.55f,
        ArmSwing = 0.1f,
    };

    /// <summary>Neck out, arms back, like a goose.</summary>
    public static readonly Gait Craning = Shamble with
    {
        Posture = new()
        {
            Torso = new(20, 0, 0),
            Head = new(-36, 0, -8),
            Hands = new(0.35f, -0.82f, -0.15f),
            Gape = 0.3f,
        },
        Stride = 1,
        Lift = 0.34f,
        Bounce = 0.07f,
    };

    /// <summary>
    /// The hands are set one by one because they differ: the right is held high at 0.55, the left
    /// near 0.05. Flap replaces this posture but inherits the Contact, Lift, Bounce and ArmSwing
    /// given here.
    /// </summary>
    public static readonly Gait Prance = Gait.Jog with
    {
        Posture = new()
        {
            Head = new(-12, 0, 20),
            RightHand = new(0.62f, 0.55f, 0.2f),
            LeftHand = new(0.8f, 0.05f, 0.3f),
        },
        Contact = 0.36f,
        Lift = 0.55f,
        Bounce = 0.1f,
        Roll = 10,
        ArmSwing = 0.3f,
    };

    /// <summary>
    /// Only the posture and Roll differ from Prance. Setting Hands once gives both arms the same
    /// spread, so the lopsided arms of Prance don't carry over.
    /// </summary>
    public static readonly Gait Flap = Prance with
    {
        Posture = new() { Torso = new(12, 0, 0), Head = new(-18, 0, 0), Hands = new(0.85f, -0.2f, 0), Elbows = 2 },
        Roll = 14,
    };

    /// <summary>Stiff-legged, with its arms still tied out.</summary>
    public static readonly Gait Stilted = Shamble with
    {
        Posture = new() { Torso = new(4, 0, 0), Head = new(-12, 0, 16), Hands = new(0.9f, -0.15f, 0.2f), Elbows = 2 },
        Stride = 1,
        Lift = 0.12f,
        Roll = 11,
        Twist = 16,
    };

    /// <summary>
    /// Takes Lurch's movement, limp included, but leans back at -4 where Lurch leans forward at 18.
    /// The crowd's funnierWalk copies this gait with its own Stride and Contact, so changes to
    /// those two values don't show there.
    /// </summary>
    public static readonly Gait Jolting = Lurch with
    {
        Posture = Shamble.Posture with
        {
            Torso = new(-4, 0, 0),
            Head = new(-10, 0, -14),
            Hands = new(0.6f, 0, 0.5f),
            Elbows = 1.6f,
            Gape = 0.8f,
        },
        Roll = 10,
        Twist = 18,
    };

    /// <summary>Small steps under a long skirt, and a lantern held out.</summary>
    public static readonly Gait Glide = new()
    {
        Posture = new()
        {
            Head = new(-12, 0, 7),
            RightHand = new(0.45f, -0.55f, 0.3f),
            LeftHand = new(0.45f, -0.1f, 0.7f),
            LeftSteady = 1,
        },
        Stride = 0.7f,
        Lift = 0.06f,
        Bounce = 0.01f,
        ArmSwing = 0.05f,
    };

    /// <summary>
    /// The torso's 84 is what makes this a beast: above 70, ZombieMotion plants the forefeet in
    /// step with the hind feet, keels the body over in death, and uses other burial and charging
    /// poses. The hands are therefore left unset and ArmSwing is 0. The head's -86 undoes the
    /// torso's pitch so that the face looks ahead. Scuttle relies on the same torso value.
    /// </summary>
    public static readonly Gait Trot = new()
    {
        Posture = new()
        {
            Pelvis = new(0, -0.06f, -0.8f),
            Feet = new(0.05f, 0, -0.85f),
            Torso = new(84, 0, 0),
            Head = new(-86, 0, 0),
            Elbows = 0,
            RightSteady = 1,
            LeftSteady = 1,
        },
        Stride = 1.1f,
        Contact = 0.3f,
        Lift = 0.36f,
        Bounce = 0.06f,
        Sway = 0.02f,
        Twist = 4,
        ArmSwing = 0,
    };

    /// <summary>Belly low, legs splayed, the whole body snaking.</summary>
    public static readonly Gait Scuttle = Trot with
    {
        Posture = Trot.Posture with { Pelvis = new(0, -0.36f, -0.9f), Feet = new(0.45f, 0, -0.95f), Elbows = 2 },
        Stride = 1.3f,
        Lift = 0.25f,
        Bounce = 0.02f,
        Twist = 12,
    };

    /// <summary>The same gait with a weapon held up.</summary>
    public static Gait Brandishing(Gait gait) => Holding(gait, new(0.45f, -0.3f, 0.52f), new(22, 0, -16));

    /// <summary>With a long weapon over the shoulder.</summary>
    public static Gait Shouldering(Gait gait) => Holding(gait, new(0.36f, -0.3f, 0.45f), new(-42, 0, -22));

    /// <summary>With a weapon pointed ahead.</summary>
    public static Gait Levelling(Gait gait) => Holding(gait, new(0.22f, -0.6f, 0.35f), new(72, -6, 0));

    /// <summary>
    /// Returns a changed copy, so the shared gait stays as it was. Only the right arm is replaced:
    /// Brandishing(Limp) moves that hand to (0.45, -0.3, 0.52) while the left still dangles at
    /// (0.3, -0.9, 0.1) and the foot still drags. It suits upright gaits, since ZombieMotion puts a
    /// beast's right hand on the ground.
    /// </summary>
    static Gait Holding(Gait gait, Vector3 hand, Vector3 wrist) =>
        gait with { Posture = gait.Posture with { RightHand = hand, RightWrist = wrist, RightSteady = 1 } };
}
