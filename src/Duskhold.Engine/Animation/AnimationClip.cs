namespace Duskhold.Engine;

/// <summary>
/// A piece of motion: tracks that drive the local pose of objects, and events. An object is named by its path below
/// the animated one, or by <see cref="Self"/>. Times are seconds. A clip is built once and shared.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    /// <summary>The path of the animated object itself.</summary>
    public const string Self = "";

    readonly List<(Channel Channel, Func<float, Vector4> Sample)> tracks = [];
    readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public string Name => name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops => loops;

    internal List<(Channel Channel, Func<float, Vector4> Sample)> Tracks => tracks;

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action<SceneObject> Raise)> Events => events;

    public AnimationClip Move(string path, Func<float, Vector3> position) =>
        Drive(path, ChannelKind.Position, time => position(time).AsVector4());

    /// <summary>Moves smoothly through keys, as a <see cref="KeyedCurve"/> does.</summary>
    public AnimationClip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        Move(path, new KeyedCurve(keys).At);

    public AnimationClip Turn(string path, Func<float, Quaternion> rotation) =>
        Drive(path, ChannelKind.Rotation, time => rotation(time).AsVector4());

    /// <summary>Turns smoothly through Euler angles as they are written: 350 to 10 is the long way round.</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Euler)[] keys)
    {
        var curve = new KeyedCurve(keys);
        return Turn(path, time => Quaternion.Euler(curve.At(time)));
    }

    public AnimationClip Scale(string path, Func<float, Vector3> scale) =>
        Drive(path, ChannelKind.Scale, time => scale(time).AsVector4());

    public AnimationClip Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        Scale(path, new KeyedCurve(keys).At);

    /// <summary>
    /// Adds an event that calls a component on the animated object or above it. Where there is none, as on a model
    /// that is only for show, the event passes.
    /// </summary>
    public AnimationClip At<T>(float time, Action<T> call)
        where T : class
    {
        time = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject animated)
        {
            if (animated.TryGetInParents<T>() is { } listener)
                call(listener);
        }
    }

    /// <summary>Poses a tree, alive or not, as the clip has it at a time, and returns the tree.</summary>
    public SceneObject Pose(SceneObject root, float time)
    {
        foreach (var (channel, sample) in tracks)
            channel.Write(channel.Find(root), sample(Wrap(time)));
        return root;
    }

    internal float Wrap(float time) => loops ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length);

    AnimationClip Drive(string path, ChannelKind kind, Func<float, Vector4> sample)
    {
        tracks.Add((new Channel(path, kind), sample));
        return this;
    }
}
