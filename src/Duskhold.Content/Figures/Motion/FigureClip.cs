namespace Duskhold.Content;

/// <summary>Makes clips out of poses, for one build. A clip is only worked out when it is first shown.</summary>
public static class FigureClip
{
    const int FramesPerSecond = 40;
    const int FewestFrames = 32;
    const int MostFrames = 200;

    static readonly Joint[] Moved = [Joint.Root, Joint.Pelvis, Joint.RightUpperArm, Joint.LeftUpperArm];
    static readonly Joint[] Turned = [.. Rig.Joints.Except([Joint.Pelvis, Joint.Spine, Joint.Eyes, Joint.Mouth])];
    static readonly string[] Paths = Array.ConvertAll(Rig.Joints, Rig.PathOf);

    /// <summary>Plays once through keyed poses, and ends with the last.</summary>
    public static AnimationClip Keyed(string name, Build build, params (float Time, FigurePose Pose)[] keys) =>
        Of(name, build, keys[^1].Time, time => FigurePose.Through(time, keys));

    /// <summary>Repeats keyed poses, the last of which should be the first again.</summary>
    public static AnimationClip KeyedLoop(string name, Build build, params (float Time, FigurePose Pose)[] keys) =>
        Of(name, build, keys[^1].Time, time => FigurePose.Through(time, keys), loops: true);

    /// <summary>Repeats a pose given for each phase, 0..1, of a cycle.</summary>
    public static AnimationClip Cycle(string name, Build build, float length, Func<float, FigurePose> atPhase) =>
        Of(name, build, length, time => atPhase(time / length), loops: true);

    public static AnimationClip Still(string name, Build build, FigurePose pose) =>
        Bake(new AnimationClip(name, 1, loops: true), build, _ => pose, spans: 1);

    /// <summary>Plays a pose given for each second.</summary>
    public static AnimationClip Of(
        string name, Build build, float length, Func<float, FigurePose> atTime, bool loops = false) =>
        Bake(
            new AnimationClip(name, length, loops),
            build,
            atTime,
            Math.Clamp((int)(length * FramesPerSecond), FewestFrames, MostFrames));

    static AnimationClip Bake(AnimationClip clip, Build build, Func<float, FigurePose> atTime, int spans)
    {
        var frames = new Lazy<SolvedPose[]>(() =>
            [
                .. Enumerable.Range(0, spans + 1).Select(
                    frame => new SolvedPose(build, atTime(clip.Length * frame / spans))),
            ]);

        Func<float, T> Track<T>(Func<SolvedPose, T> read, Func<T, T, float, T> blend) => time =>
        {
            float place = time / clip.Length * spans;
            int frame = Math.Min((int)place, spans - 1);
            return blend(read(frames.Value[frame]), read(frames.Value[frame + 1]), place - frame);
        };

        foreach (int joint in Moved)
            clip.Move(Paths[joint], Track(pose => pose.Positions[joint], Vector3.Lerp));
        foreach (int joint in Turned)
            clip.Turn(Paths[joint], Track(pose => pose.Rotations[joint], Quaternion.Lerp));
        return clip
            .Scale(Paths[(int)Joint.Eyes], Track(pose => pose.EyeScale, Vector3.Lerp))
            .Scale(Paths[(int)Joint.Mouth], Track(pose => pose.MouthScale, Vector3.Lerp));
    }
}
