namespace Duskhold.Content;

/// <summary>Figures that hold a pose, for the cast of a <see cref="MapView"/>.</summary>
public static class Extras
{
    const int AimingLayer = 1;

    public static SceneObject Survivor(string id, string weapon, float x, float z, float yaw)
    {
        var model = Assets.Load<Template>(Consts.P_RolePrefab + id).Build();

        // A picture needs no help to find him.
        model.Child(SurvivorEffects.MarkerName).Hide();
        model.Child(Consts.B_WeaponBone).AddChild(Assets.Load<Template>(Consts.P_WeaponPrefab + weapon).Build());
        var animator = model.Get<Animator>();
        animator.SetLayerWeight(AimingLayer, 1);
        animator.Play(TextXMLTool.instatce.GetWeaponStaticInfo(weapon).aniType + "_Idle", 0);
        animator.Pose();
        return Stood(model, x, z, yaw);
    }

    /// <summary>Each is caught at another moment of its walk.</summary>
    public static SceneObject Zombie(string id, float x, float z, float yaw)
    {
        var kind = Zombies.Of(id);
        var walk = kind.Graph.Clips.First(clip => clip.Name == "Walk");
        var model = walk.Pose(kind.Figure.Create(trueShadow: true), MathF.Abs(x + z) % walk.Length);
        model.LocalScale = new Vector3(kind.Scale);
        return Stood(model, x, z, yaw);
    }

    static SceneObject Stood(SceneObject model, float x, float z, float yaw)
    {
        (model.LocalPosition, model.LocalEuler) = (new Vector3(x, 0, z), new Vector3(0, yaw, 0));
        return model;
    }
}
