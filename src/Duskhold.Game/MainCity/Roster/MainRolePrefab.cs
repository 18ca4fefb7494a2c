namespace Duskhold.Game;

/// <summary>The survivor showcase: a display model of each survivor, of which one is shown.</summary>
public sealed class MainRolePrefab : ViewBase
{
    public const string ModelFolder = @"Role\MainCity\";

    const float ModelScale = 1.2f;

    public SceneObject currectRole = null!;

    /// <summary>Unlocked survivors first.</summary>
    public List<SceneObject> roleList = [];

    public int index;

    ObjectRotate ocr = null!;

    public override string Name => Consts.M_MainCityRole;

    /// <summary>Builds the models and returns the chosen survivor's.</summary>
    public SceneObject Init()
    {
        ocr = Get<ObjectRotate>();
        InitRole();
        UpdateShowRole();
        FindUserRole();
        currectRole.Get<MainCityRoleChangedBlack>().GotOWirte();
        return currectRole;
    }

    public List<SceneObject> InitRole()
    {
        roleList = RoleUnlocks.AllRoles().ConvertAll(CreateModel);
        UpdateRoleList();
        return roleList;
    }

    /// <summary>Sorts the survivors into the player's list of unlocked ones and the search's three pools.</summary>
    public void FindUserRole()
    {
        var user = GameData.m_UserArgs;
        var all = RoleUnlocks.AllRoles();
        user.unLockRoles = all.FindAll(RoleUnlocks.IsUnlocked);
        (user.lockRolesR, user.lockRolesSR, user.lockRolesSSR) = (Locked(1), Locked(2), Locked(3));

        List<string> Locked(int rarity) =>
            all.FindAll(id => !RoleUnlocks.IsUnlocked(id) && TextXMLTool.instatce.GetRoleInfo(id).lv == rarity);
    }

    /// <summary>Shows the chosen survivor, standing still.</summary>
    public void UpdateShowRole()
    {
        ocr.CloseRotate();
        UpdataMainRole(GetRoleIndex(GameData.m_UserArgs.currectRole));
    }

    /// <summary>Moves to a survivor's position, if there is one of that id, and returns the position.</summary>
    public int GetRoleIndex(string roleName)
    {
        int found = roleList.FindIndex(model => IdOf(model) == roleName);
        return index = found < 0 ? index : found;
    }

    public void UpdataMainRole(int position)
    {
        index = position;
        currectRole = roleList[position];
        foreach (var model in roleList)
            model.Shown = model == currectRole;
        ocr.RestStartAngle();
    }

    public void UpdateRoleList() => roleList = [.. roleList.OrderBy(model => !RoleUnlocks.IsUnlocked(IdOf(model)))];

    public RoleBase GetRoleBase(int position) => roleList[position].Get<RoleBase>();

    public int GetRoleLength() => roleList.Count;

    public RoleBase left() => Step(-1);

    public RoleBase Righ() => Step(1);

    public void StartRotate() => ocr.OpenRotate();

    static string IdOf(SceneObject model) => model.Get<RoleBase>().info.roleName;

    SceneObject CreateModel(string id)
    {
        var model = Owner.AddChild(Assets.Load<Template>(ModelFolder + id).Build().Hidden());
        model.Get<RoleBase>().Init(id);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.LocalScale = new Vector3(ModelScale);
        return model;
    }

    RoleBase Step(int by)
    {
        UpdataMainRole((index + by + roleList.Count) % roleList.Count);
        return GetRoleBase(index);
    }
}
