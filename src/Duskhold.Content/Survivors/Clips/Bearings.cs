/*
 * Works out the standing pose of a survivor, in the shape the Bearing delegate asks for. Easy,
 * Burly and Open are fixed offsets, while the others place one or both hands at a point measured
 * from the build, through Reaching. A pose counts a hand's X outwards on its own side, but a
 * Reaching target lies in the figure's space, so the left hand's X is negative there.
 */
namespace Duskhold.Content;

/// <summary>The ways survivors stand about in the hub.</summary>
public static class Bearings
{
    /// <summary>The weight on one leg.</summary>
    public static FigurePose Easy(Build build) => new()
    {
        Pelvis = new(0.05f, -0.03f, 0),
        Hips = new(0, -8, 4),
        Torso = new(-2, 6, -1),
        Head = new(0, -6, 3),
        RightHand = new(0.3f, -0.86f, 0.06f),
        LeftHand = new(0.28f, -0.84f, 0.18f),
        LeftFoot = new(0.14f, 0, 0.14f),
        LeftAnkle = new(0, 24, 0),
    };

    public static FigurePose Jaunty(Build build) =>
        OnHip(build, Easy(build) with { Torso = new(-3, 8, 4), Head = new(0, -8, -8) }, Joint.RightHand);

    /// <summary>Feet apart and both fists on the hips.</summary>
    public static FigurePose Proud(Build build)
    {
        var pose = new FigurePose
        {
            Torso = new(-5, 0, 0),
            Head = new(2, 0, 0),
            Feet = new(0.16f, 0, 0),
            Ankles = new(0, 20, 0),
            Pelvis = new(0, -0.03f, 0),
        };
        // Each call places one hand and keeps the rest, so the second must take the first one's
        // result.
        return OnHip(build, OnHip(build, pose, Joint.RightHand), Joint.LeftHand);
    }

    /// <summary>Crouched a little, with the arms held clear of the body.</summary>
    public static FigurePose Burly(Build build) => new()
    {
        Pelvis = new(0, -0.09f, 0),
        Torso = new(5, 0, 0),
        Head = new(-6, 0, 0),
        Hands = new(0.34f, -0.76f, 0.26f),
        Elbows = 1.4f,
        Feet = new(0.2f, 0, 0),
        Ankles = new(0, 22, 0),
    };

    /// <summary>Heels together and hands folded in front.</summary>
    public static FigurePose Composed(Build build)
    {
        var pose = new FigurePose
        {
            Head = new(0, 0, 4),
            Elbows = 1.6f,
            Feet = new(-0.02f, 0, 0),
            Ankles = new(0, 16, 0),
        };
        // Belly depth pushes the hands forward: a depth of 0.9 gives 0.54 + 0.18 = 0.72.
        var lap = new Vector3(0.13f, build.HipHeight + 0.42f, build.Belly.Y * 0.6f + 0.18f);
        return pose.Reaching(build, Joint.RightHand, lap).Reaching(build, Joint.LeftHand, lap with { X = -lap.X });
    }

    public static FigurePose Open(Build build) => new() { Hands = new(0.46f, -0.62f, 0.36f), Head = new(0, 0, -4) };

    static FigurePose OnHip(Build build, FigurePose pose, Joint hand)
    {
        // Half the wider of belly and hips, plus room for the hand. A width of 1.2 and Hand of 1
        // give 0.73, or -0.73 on the left.
        float across = (MathF.Max(build.Belly.X, build.Hips.X) / 2 + 0.13f * build.Hand) * (Rig.IsLeft(hand) ? -1 : 1);
        // Adding the pelvis shift keeps the fist on the hip when the pose leans to one side, as
        // Easy does.
        var hip = new Vector3(across + pose.Pelvis.X * build.Leg, build.HipHeight + 0.2f, 0.06f);
        return (pose with { Elbows = 2.5f }).Reaching(build, hand, hip);
    }
}
