namespace Duskhold.Content;

/// <summary>A survivor's figure with all that hangs on its bones.</summary>
public static class SurvivorModels
{
    /// <summary>Half the thickness of a slung weapon.</summary>
    const float SlingGap = 0.1f;

    /// <summary>Across the back with the muzzle down to the left, and the weapon's side against the body.</summary>
    static readonly Quaternion Slung = Quaternion.Euler(40, -90, 0);

    public static SceneObject Create(Survivor survivor)
    {
        var model = survivor.Figure.Create(survivor.Id, trueShadow: true);
        model.Child(Rig.PathOf(Joint.Torso)).AddChild(Sling(survivor));
        return model;
    }

    /// <summary>
    /// The bone that carries a weapon on the back. The rules give the weapon a fixed place below it, so the bone is put
    /// wherever brings that place flat onto this survivor's back.
    /// </summary>
    static SceneObject Sling(Survivor survivor)
    {
        var build = survivor.Build;
        float back = MathF.Max(build.Chest.Y, build.Belly.Y * 0.85f) / 2 + survivor.PackDepth + SlingGap;
        var rotation = Slung * Quaternion.Inverse(Quaternion.Euler(RoleBase.AnglesOnBack));
        return new SceneObject("Bip001 Neck")
        {
            LocalRotation = rotation,
            LocalPosition = new Vector3(0.28f, build.Torso * 0.5f, -back) - rotation * RoleBase.PlaceOnBack,
        };
    }
}
