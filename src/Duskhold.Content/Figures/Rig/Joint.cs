namespace Duskhold.Content;

/// <summary>The bones of a humanoid, parents first. Each left limb follows its right twin.</summary>
public enum Joint
{
    Root,

    /// <summary>Only ever moves, never turns, so that the legs cannot disturb the aim.</summary>
    Pelvis,
    Hips,
    Spine,
    Torso,
    Head,
    Eyes,
    Mouth,
    RightUpperArm,
    LeftUpperArm,
    RightForearm,
    LeftForearm,

    /// <summary>The middle of the fist: +Z runs along the knuckles' punch, +Y along the thumb.</summary>
    RightHand,
    LeftHand,
    RightThigh,
    LeftThigh,
    RightCalf,
    LeftCalf,
    RightFoot,
    LeftFoot,
}
