/*
 * Builds the timed poses of each gesture, in the shape the Greeting delegate asks for. Keys are
 * listed in rising time, and the same pose at two times in a row is a hold. The bearing is not
 * itself a key. Some gestures vary the bearing and so keep whatever they do not set, while others
 * start from a fresh pose or from Burly and look alike whatever the bearing. Most of the moves
 * wind up the opposite way before the main one.
 */
namespace Duskhold.Content;

/// <summary>The gestures survivors make when they are looked at, and when they set out.</summary>
public static class Greetings
{
    public static (float, FigurePose)[] Wave(Build build, FigurePose bearing)
    {
        var wide = bearing with
        {
            RightHand = new(0.8f, 0.5f, 0.25f),
            Torso = new(-3, -6, 7),
            Head = new(-4, 6, 5),
            Gape = 0.5f,
        };
        // Made from wide, so head and open mouth stay the same and the hand and torso alone swing
        // between the two.
        var near = wide with { RightHand = new(0.42f, 0.78f, 0.34f), Torso = new(-3, -6, 9) };
        return [(0.15f, Dip(bearing)), (0.4f, near), (0.6f, wide), (0.8f, near), (1, wide), (1.2f, near), (1.4f, wide)];
    }

    public static (float, FigurePose)[] Salute(Build build, FigurePose bearing)
    {
        // Starts afresh rather than from the bearing, so every survivor stands to attention with
        // the feet together.
        var attention = new FigurePose
        {
            Torso = new(-4, 0, 0),
            Head = new(-3, 0, -4),
            Feet = Vector3.Zero,
            Elbows = 2.5f,
            LeftHand = new(0.14f, -0.97f, 0),
        };
        // Finds the brow from where the head rests in this build, with the offset scaled by head
        // size. A Head of 0.85 turns 0.62 across into 0.527.
        var brow = Rig.Rest(build, Joint.Head).Translation + new Vector3(0.62f, 0.6f, 0.36f) * build.Head;
        var raised = attention.Reaching(build, Joint.RightHand, brow);
        // The right foot lifts 0.24 here and is back at zero in the next key, which makes a stamp
        // as the hand arrives.
        var rising = attention with { RightHand = new(0.7f, -0.1f, 0.45f), RightFoot = new(0.08f, 0.24f, 0.05f) };
        return
        [
            (0.25f, rising),
            (0.42f, raised),
            (1.2f, raised),
            (1.36f, attention with { RightHand = new(0.75f, 0.3f, 0.5f) }),
        ];
    }

    public static (float, FigurePose)[] Flex(Build build, FigurePose bearing)
    {
        var wound = Bearings.Burly(build) with
        {
            Pelvis = new(0, -0.22f, 0),
            Torso = new(20, 0, 0),
            Hands = new(-0.1f, -0.55f, 0.6f),
            Blink = 0.8f,
        };
        // Elbows must be put back to 0, as Burly brings 1.4 with it.
        var spread = Bearings.Burly(build) with
        {
            Torso = new(-8, 0, 0),
            Hands = new(0.62f, 0.42f, 0.14f),
            Elbows = 0,
            Gape = 0.7f,
        };
        var left = spread with { Torso = new(-8, -16, 4), Head = new(0, -22, 0), Hands = new(0.5f, 0.44f, 0.14f) };
        // The second flex is the first one mirrored, so a change to left shows on both sides. Each
        // is held for 0.2.
        return
        [
            (0.3f, wound),
            (0.55f, spread),
            (0.85f, left),
            (1.05f, left),
            (1.35f, left.Mirrored()),
            (1.55f, left.Mirrored()),
        ];
    }

    public static (float, FigurePose)[] Bow(Build build, FigurePose bearing)
    {
        var flourish = bearing with { RightHand = new(0.85f, 0.3f, 0.3f), Torso = new(-6, 10, 0) };
        // The right hand's X is negative, which carries it across the body, while the left foot
        // slides back 0.4. On a hovering survivor Carrying replaces the feet and ankles, and
        // halves the pelvis shift to (0, -0.06, -0.07).
        var low = bearing with
        {
            Pelvis = new(0, -0.12f, -0.14f),
            Torso = new(40, -8, 0),
            Head = new(-8, 0, 0),
            RightHand = new(-0.45f, -0.62f, 0.18f),
            LeftHand = new(0.8f, -0.1f, -0.5f),
            LeftFoot = new(-0.05f, 0, -0.4f),
            LeftAnkle = new(35, 10, 0),
            Blink = 1,
        };
        return [(0.35f, flourish), (0.8f, low), (1.3f, low)];
    }

    /// <summary>A leap with both fists in the air.</summary>
    public static (float, FigurePose)[] Cheer(Build build, FigurePose bearing)
    {
        var crouch = new FigurePose
        {
            Pelvis = new(0, -0.32f, -0.06f),
            Torso = new(22, 0, 0),
            Head = new(-14, 0, 0),
            Hands = new(0.3f, -0.7f, -0.35f),
            Feet = new(0.1f, 0, 0),
        };
        var up = new FigurePose
        {
            Torso = new(-10, 0, 0),
            Head = new(-10, 0, 0),
            Hands = new(0.62f, 0.74f, 0.2f),
            Feet = new(0.1f, 0, 0),
            Gape = 1,
        };
        // Shift raises the whole figure by 0.55, and the feet tuck up a further 0.3 and back, so
        // the leap does not look like a stretch.
        var air = up with { Shift = new(0, 0.55f, 0), Feet = new(0.22f, 0.3f, -0.3f), Ankles = new(50, 10, 0) };
        // Made from up, so the mouth stays open on landing; the pelvis drops 0.26 to take the
        // weight.
        var landed = up with { Pelvis = new(0, -0.26f, 0), Torso = new(10, 0, 0), Hands = new(0.55f, 0.2f, 0.4f) };
        // Shift is set in air alone, so the figure leaves the ground after 0.36 and is down again
        // by 0.74, before the knees give at 0.85.
        return
        [
            (0.25f, crouch),
            (0.36f, up with { Hands = new(0.5f, 0.1f, 0.7f) }),
            (0.55f, air),
            (0.74f, up),
            (0.85f, landed),
            (1.1f, up),
            (1.35f, up),
        ];
    }

    /// <summary>Points at the viewer: "you and me".</summary>
    public static (float, FigurePose)[] Point(Build build, FigurePose bearing)
    {
        // Torso and head turn opposite ways, 22 against -18 here and -28 against 26 in aimed, so
        // the face stays on the viewer while the shoulders swing.
        var cocked = bearing with { RightHand = new(0.4f, 0.2f, 0.35f), Torso = new(-6, 22, 0), Head = new(0, -18, 0) };
        var aimed = bearing with
        {
            RightHand = new(0.08f, 0.08f, 1),
            Torso = new(4, -28, 0),
            Head = new(2, 26, -8),
            Pelvis = new(0, -0.09f, 0.06f),
            Blink = 0.4f,
        };
        // A small recoil: the hand jumps up and back from aimed, and the last key settles it there
        // again.
        var kicked = aimed with { RightHand = new(0.12f, 0.45f, 0.72f), Torso = new(-3, -22, 0), Gape = 0.6f };
        return [(0.3f, cocked), (0.48f, aimed), (0.85f, aimed), (0.97f, kicked), (1.35f, aimed)];
    }

    public static (float, FigurePose)[] BeatChest(Build build, FigurePose bearing)
    {
        // The right hand crosses to the chest at X -0.28 while the left waits further out at Z
        // 0.66. Mirroring swaps the two, which gives the next beat.
        var right = bearing with
        {
            Torso = new(-14, -6, 0),
            Head = new(-14, 0, 0),
            RightHand = new(-0.28f, -0.18f, 0.46f),
            LeftHand = new(0.16f, -0.1f, 0.66f),
            Elbows = 2.5f,
            Gape = 1.2f,
        };
        // Eight beats, 0.14 apart, run from 0.45 to 1.43 and alternate sides: beat 3 falls at 0.87
        // and is mirrored.
        return
        [
            (0.2f, Dip(bearing)),
            .. Enumerable.Range(0, 8).Select(beat => (0.45f + 0.14f * beat, beat % 2 == 0 ? right : right.Mirrored())),
        ];
    }

    /// <summary>Feels along a wall that is not there.</summary>
    public static (float, FigurePose)[] FeelWall(Build build, FigurePose bearing)
    {
        var flat = new FigurePose
        {
            Hands = new(0.2f, 0.05f, 0.66f),
            RightSteady = 1,
            LeftSteady = 1,
            RightWrist = new(-90, 0, 0),
            LeftWrist = new(-90, 0, 0),
            Feet = new(0.15f, 0, 0),
            Blink = -0.3f,
        };
        // Hands move across and up but keep the Z of 0.66 from flat. That shared depth is what
        // makes the wall seem solid, so change it in both poses together.
        var aside = flat with
        {
            Pelvis = new(0.18f, -0.12f, 0),
            Torso = new(0, 0, -8),
            Head = new(0, 10, -12),
            RightHand = new(0.45f, 0.4f, 0.66f),
            LeftHand = new(0.42f, 0.05f, 0.66f),
        };
        return
        [
            (0.3f, flat),
            (0.45f, flat),
            (0.7f, aside),
            (0.95f, aside),
            (1.25f, aside.Mirrored()),
            (1.5f, aside.Mirrored()),
        ];
    }

    /// <summary>Squares up and punches the air, as a level begins.</summary>
    public static (float, FigurePose)[] Ready(Build build, FigurePose bearing)
    {
        var squared = new FigurePose
        {
            Pelvis = new(0, -0.24f, 0),
            Torso = new(16, 18, 0),
            Head = new(-10, -14, 0),
            Hands = new(0.1f, -0.3f, 0.5f),
            Feet = new(0.18f, 0, 0),
            Blink = 0.4f,
        };
        // Blink is set back to 0 because squared narrows the eyes by 0.4. The wide feet carry
        // over, so the stance holds during the punch.
        var punch = squared with
        {
            Pelvis = new(0, -0.03f, 0),
            Torso = new(-8, -14, 8),
            Head = new(-10, 12, 4),
            RightHand = new(0.4f, 0.92f, 0.22f),
            LeftHand = new(0.3f, -0.5f, 0.1f),
            Blink = 0,
            Gape = 1,
        };
        // The arm stays up from 0.42 to 1.1 while the mouth closes from 1 to 0.2, and the gesture
        // ends on a held guard rather than on the punch.
        return [(0.25f, squared), (0.42f, punch), (1.1f, punch with { Gape = 0.2f }), (1.4f, squared), (1.9f, squared)];
    }

    /// <summary>
    /// Sinks and leans relative to the given pose, so it suits any bearing: Burly's pelvis goes
    /// from -0.09 to -0.17 and its torso from 5 to 11 degrees.
    /// </summary>
    static FigurePose Dip(FigurePose pose) =>
        pose with { Pelvis = pose.Pelvis - Vector3.Up * 0.08f, Torso = pose.Torso + Vector3.Right * 6 };
}
