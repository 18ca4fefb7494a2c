/*
 * Reads, blends and writes one local position, rotation or scale as a Vector4. PoseMixer finds
 * each channel's object and rest value once, then blends clip samples in arrays and writes the
 * results back.
 */
namespace Duskhold.Engine;

/// <summary>One part of one object's local pose, as four numbers, so that all parts are blended alike.</summary>
readonly record struct Channel(string Path, ChannelKind Kind)
{
    public SceneObject Find(SceneObject root) => Path == AnimationClip.Self ? root : root.Child(Path);

    public Vector4 Read(SceneObject target) => Kind switch
    {
        ChannelKind.Position => target.LocalPosition.AsVector4(),
        ChannelKind.Rotation => target.LocalRotation.AsVector4(),
        _ => target.LocalScale.AsVector4(),
    };

    public void Write(SceneObject target, Vector4 value)
    {
        if (Kind == ChannelKind.Position)
            target.LocalPosition = value.AsVector3();
        else if (Kind == ChannelKind.Rotation)
            target.LocalRotation = value.AsQuaternion();
        else
            target.LocalScale = value.AsVector3();
    }

    /// <summary>
    /// An amount of 1 or more gives the target exactly. Quaternion.Lerp takes the shorter way round
    /// and normalises, which a plain Vector4.Lerp would not do for a rotation.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float amount) => amount switch
    {
        >= 1 => to,
        _ when Kind == ChannelKind.Rotation =>
            Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        _ => Vector4.Lerp(from, to, amount),
    };
}
