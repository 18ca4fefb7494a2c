namespace Duskhold.Content;

/// <summary>
/// How one family of weapons is held, fired and reloaded. The right fist is on the grip and points the barrel straight
/// ahead; the left follows the weapon wherever it goes.
/// </summary>
/// <param name="Name">The weapon table's <c>aniType</c>.</param>
/// <param name="Grip">Where the right fist is on an average build.</param>
/// <param name="Support">Where the left fist is, in the weapon's space.</param>
/// <param name="Torso">The torso's angles; the head turns back to look ahead.</param>
public sealed record Stance(string Name, Vector3 Grip, Vector3 Support, Vector3 Torso)
{
    public required (float Seconds, Hold[] Keys) Shot { get; init; }

    public required (float Seconds, Hold[] Keys) Reload { get; init; }

    /// <summary>How far the head tilts, toward the sights or away from a tube.</summary>
    public float HeadTilt { get; init; } = -4;

    public FigurePose Pose(Build build, Hold hold = default)
    {
        var turn = Quaternion.Euler(hold.Turn);
        var grip = Grip + Allowance(build) + hold.Move;
        var pose = new FigurePose
        {
            Torso = Torso + hold.Torso,
            Head = (
                Quaternion.Inverse(Quaternion.Euler(Torso)) * Quaternion.Euler(
                    MathF.Max(0, hold.Torso.X), 0, HeadTilt)).SignedAngles,
            RightSteady = 1,
            RightWrist = hold.Turn,
            LeftSteady = 1,
            LeftWrist = FigurePose.MirrorAngles((turn * Quaternion.Euler(0, 35, 55)).SignedAngles),
            Elbows = 0.7f,
            Blink = 0.15f,
        };
        return pose
            .Reaching(build, Joint.RightHand, grip)
            .Reaching(build, Joint.LeftHand, grip + turn * (Support + hold.Support));
    }

    public AnimationClip Clip(string name, Build build, float seconds, Hold[] keys) =>
        FigureClip.Of(name, build, seconds, time => Pose(build, Hold.Through(time / seconds, keys)));

    /// <summary>A taller survivor holds the weapon higher, and a bulkier one farther out.</summary>
    static Vector3 Allowance(Build build)
    {
        static Vector3 Landmarks(Build of) =>
            Rig.Rest(of, Joint.RightUpperArm).Translation + Vector3.Forward * MathF.Max(of.Belly.Y, of.Chest.Y) / 2;

        return (Landmarks(build) - Landmarks(Build.Average)) * new Vector3(0.6f, 0.85f, 0.85f);
    }
}
