/*
 * Drives the roster panel on top of MainRolePrefab, which owns the models, their order and the
 * current position. Init must run before the panel is used, since it finds that component.
 * Browsing first moves the prefab's position and then passes the survivor to UpdateShowRole, which
 * fills the panel and shows either the choose button or the lock condition. Only Sure stores a
 * choice; Exit puts the model back to the stored one.
 */
namespace Duskhold.Game;

/// <summary>The roster: browses the survivors and chooses who goes into the next level.</summary>
public sealed partial class SelectRole : Component
{
    public required UIMainCity uiMainCity;
    public required Label[] texts;
    public required SceneObject sureBtn;
    public required Label selectIndexText;

    /// <summary>The drag area that turns the model.</summary>
    public required SceneObject touch;
    public required SceneObject lockImage;

    /// <summary>The lock condition, and the progress towards it.</summary>
    public required SceneObject unLockType, rateGameObject;
    public required Label unLockTypeText, rateText;
    public required Image unlockRatre;

    /// <summary>The survivor last shown in the panel.</summary>
    public RoleBase currectRole = null!;

    MainRolePrefab mrp = null!;
    AudioSource? roleSound;

    /// <summary>Raised with the survivor that the panel now shows.</summary>
    public event Action<RoleArgs>? RoleShown;

    string ShownId => currectRole.info.roleName;

    public void InitUnlockRole() => RoleUnlocks.UnlockEarned();

    public void Init(SceneObject currect)
    {
        currectRole = currect.Get<RoleBase>();
        mrp = Scene.FindByTag(HubTags.RolePoint).Get<MainRolePrefab>();
        UpdateText();
    }

    public void Open()
    {
        UpdateText();
        UpdateShowRole(mrp.GetRoleBase(mrp.GetRoleIndex(GameData.m_UserArgs.currectRole)));
        touch.Show();
    }

    /// <summary>
    /// Sorting can put another model at the current position; Open finds the chosen survivor's
    /// again by id.
    /// </summary>
    public void UpdateRoleList() => mrp.UpdateRoleList();

    public void LeftOnClick() => Browse(mrp.left());

    public void RightOnClick() => Browse(mrp.Righ());

    /// <summary>Goes straight to one survivor, as a click on a portrait does.</summary>
    public void RoleOnClick(string id)
    {
        if (id == ShownId)
            return;
        // An id without a model leaves the position where it was.
        mrp.UpdataMainRole(mrp.GetRoleIndex(id));
        Browse(mrp.GetRoleBase(mrp.index));
    }

    /// <summary>Chooses the shown survivor.</summary>
    public void Sure()
    {
        Preferences.SetString(Consts.S_CurrectRole, ShownId);
        // Must be set before Exit, which shows whichever survivor is stored here.
        GameData.m_UserArgs.currectRole = ShownId;
        GameData.m_UserArgs.currectGoodWeapon = currectRole.info.weapon;
        Exit();
    }

    public void Exit()
    {
        unLockTypeText.Owner.Hide();
        rateGameObject.Hide();
        touch.Hide();
        mrp.UpdateShowRole();
        lockImage.Hide();
    }

    /// <summary>The chosen survivor gets ready to leave, whoever was browsed last.</summary>
    public void Ready()
    {
        // Taken from the prefab, because Exit resets its model but leaves this panel's currectRole
        // at the last one browsed.
        var chosen = mrp.currectRole;
        chosen.Get<Animator>().Fire("Ready");
        HubVoices.Ready(chosen.Get<RoleBase>().info.roleName, chosen.Position);
    }

    void UpdateText() => texts.Localize();

    void Browse(RoleBase role)
    {
        uiMainCity.PlaySound(HubSound.Pick);
        UpdateShowRole(role);
        playAnimator();
    }

    void UpdateShowRole(RoleBase role)
    {
        currectRole = role;
        // The position counts from 0, so the first of 25 reads 1/25; callers must have moved it
        // already.
        selectIndexText.Text = $"{mrp.index + 1}/{mrp.GetRoleLength()}";
        UpdateUnLock(role);

        bool unlocked = RoleUnlocks.IsUnlocked(ShownId);
        touch.Shown = sureBtn.Shown = unlocked;
        lockImage.Shown = unLockType.Shown = unLockTypeText.Owner.Shown = rateGameObject.Shown = !unlocked;
        // Has to follow the line above, since it hides the progress again for a feat that is no
        // count.
        if (!unlocked)
            UpdateUnlockRaate(ShownId);
        role.Get<MainCityRoleChangedBlack>().GotOWirte();
        RoleShown?.Invoke(role.info);
    }

    void UpdateUnlockRaate(string id)
    {
        unLockTypeText.Text = Localized.Text("ConditionText") + Localized.Text(id + "LockType");
        var progress = RoleUnlocks.Progress(id);
        rateGameObject.Shown = progress is not null;
        var (value, threshold) = progress.GetValueOrDefault();
        // The cast keeps the fraction: 25 of 50 fills 0.5, where integer division would give 0. A
        // survivor without a rule has threshold 0 and gets an empty bar.
        unlockRatre.Fill = threshold > 0 ? (float)value / threshold : 0;
        rateText.Text = $"{value}/{threshold}";
    }

    void playAnimator()
    {
        // A locked survivor is only displayed, without pose or voice.
        if (!RoleUnlocks.IsUnlocked(ShownId))
            return;
        roleSound?.Stop();
        currectRole.Get<Animator>().Fire("SalT");
        roleSound = HubVoices.Pose(ShownId, currectRole.Position);
    }
}
