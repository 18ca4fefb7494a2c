namespace Duskhold.Content;

/// <summary>The humanoid skeleton: its names, its tree and where its bones rest on a build.</summary>
public static class Rig
{
    public static readonly Joint[] Joints = Enum.GetValues<Joint>();

    /// <summary>At rest the arms hang, so the knuckles point down and the thumbs forward.</summary>
    public static readonly Quaternion HandAtRest = Quaternion.Euler(90, 0, 0);

    static readonly (string Name, Joint? Parent)[] Bones =
    [
        ("Bip001", null),
        ("Bip001 Pelvis", Joint.Root),
        ("Bip001 Hips", Joint.Pelvis),
        ("Bip001 Spine", Joint.Pelvis),
        ("Bip001 Spine1", Joint.Spine),
        ("Bip001 Head", Joint.Torso),
        ("Bip001 Eyes", Joint.Head),
        ("Bip001 Mouth", Joint.Head),
        ("Bip001 R UpperArm", Joint.Torso),
        ("Bip001 L UpperArm", Joint.Torso),
        ("Bip001 R Forearm", Joint.RightUpperArm),
        ("Bip001 L Forearm", Joint.LeftUpperArm),
        ("Bip001 R Hand", Joint.RightForearm),
        ("Bip001 L Hand", Joint.LeftForearm),
        ("Bip001 R Thigh", Joint.Hips),
        ("Bip001 L Thigh", Joint.Hips),
        ("Bip001 R Calf", Joint.RightThigh),
        ("Bip001 L Calf", Joint.LeftThigh),
        ("Bip001 R Foot", Joint.RightCalf),
        ("Bip001 L Foot", Joint.LeftCalf),
    ];

    /// <summary>A bone's path below the figure's object.</summary>
    public static string PathOf(Joint joint) =>
        Bones[(int)joint] is (var name, { } parent) ? $"{PathOf(parent)}/{name}" : Bones[(int)joint].Name;

    public static bool IsLeft(Joint joint) => joint >= Joint.RightUpperArm && (joint - Joint.RightUpperArm) % 2 == 1;

    /// <summary>Where a bone rests in its parent's space.</summary>
    public static Vector3 Offset(Build build, Joint joint) => joint switch
    {
        _ when IsLeft(joint) => Offset(build, joint - 1) * new Vector3(-1, 1, 1),
        Joint.Pelvis => new(0, build.HipHeight, 0),
        Joint.Spine => new(0, Build.WaistAboveHips, 0),
        Joint.Head => new(0, build.Torso - build.Hunch * 0.55f, build.Hunch * 1.5f + 0.02f),
        Joint.Eyes => new Vector3(0, Skull.EyeLevel, 0) * build.Head,
        Joint.Mouth => new Vector3(0, Skull.MouthLevel, 0) * build.Head,
        Joint.RightUpperArm => new(build.Chest.X / 2 + build.ArmGirth * 0.22f, build.Torso * 0.8f, build.Hunch * 0.7f),
        Joint.RightForearm or Joint.RightHand => new(0, -build.Arm / 2, 0),
        Joint.RightThigh => new(build.Hips.X * 0.26f, 0, 0),
        Joint.RightCalf or Joint.RightFoot => new(0, -build.Leg / 2, 0),
        _ => Vector3.Zero,
    };

    /// <summary>From a bone's space to the figure's, at rest.</summary>
    public static Matrix4x4 Rest(Build build, Joint joint) =>
        Matrix4x4.CreateFromQuaternion(RestRotation(joint))
        * Matrix4x4.CreateTranslation(Offset(build, joint))
        * (Bones[(int)joint].Parent is { } parent ? Rest(build, parent) : Matrix4x4.Identity);

    /// <summary>Puts the bones below a figure's object and returns them in the order of <see cref="Joint"/>.</summary>
    public static SceneObject[] Grow(SceneObject figure, Build build)
    {
        var bones = new SceneObject[Joints.Length];
        foreach (var joint in Joints)
        {
            var (name, parent) = Bones[(int)joint];
            bones[(int)joint] = (parent is null ? figure : bones[(int)parent]).AddChild(name, Offset(build, joint));
            bones[(int)joint].LocalRotation = RestRotation(joint);
        }

        return bones;
    }

    static Quaternion RestRotation(Joint joint) =>
        joint is Joint.RightHand or Joint.LeftHand ? HandAtRest : Quaternion.Identity;
}
