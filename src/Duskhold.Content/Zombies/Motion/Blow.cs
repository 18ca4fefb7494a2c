namespace Duskhold.Content;

/// <summary>An attack as two poses made from a zombie's rest: the wind-up that warns, and the strike.</summary>
/// <param name="WindUp">Held for a beat, so that it can be read and dodged.</param>
/// <param name="Strike">Reached as the blow lands.</param>
/// <param name="Lunge">Units a second that it carries the zombie forward as it strikes.</param>
public sealed record Blow(Func<FigurePose, FigurePose> WindUp, Func<FigurePose, FigurePose> Strike, float Lunge = 0)
{
    // Seconds into the clip.
    public const float Drawn = 0.3f, Released = 0.39f, Lands = 0.5f, Ends = 1.1f;

    /// <summary>The whole body turns once round.</summary>
    public bool Spins { get; init; }

    public AnimationClip Clip(string name, ZombieMotion motion)
    {
        var (rest, drawn, struck) = (motion.Rest, WindUp(motion.Rest), Strike(motion.Rest));
        (float, FigurePose)[] keys =
        [
            (0, rest),
            (Drawn, FigurePose.Lerp(rest, drawn, 0.92f)),
            (Released, drawn),
            (Lands, struck),
            (Lands + 0.2f, FigurePose.Lerp(rest, struck, 0.9f)),
            (Ends, rest),
        ];
        return FigureClip.Of(name, motion.Build, Ends, time =>
        {
            var pose = FigurePose.Through(time, keys);
            float turned = Spins ? 360 * Maths.SmoothStep(Maths.InverseLerp(Drawn, Lands + 0.25f, time)) : 0;
            return pose with { Body = pose.Body - Vector3.Up * turned };
        });
    }
}
