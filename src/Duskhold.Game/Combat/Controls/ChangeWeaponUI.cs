/*
 * Keeps the weapon in hand and the spare in step across the scene, the level model, the fire
 * control and the panel. InitWeaponUI has to run first, since it sets the weapons, model and level
 * that the other methods read. A press of the switch button runs ChangeWeapon, which starts a
 * cooldown that OnStep ends. ShotUI blocks and frees the same button through CloseBtn and OpenBtn,
 * so its state depends on both the firing and the cooldown.
 */
namespace Duskhold.Game;

/// <summary>
/// The HUD's weapon panel: both weapons with their ammunition, the switch button and the reload button.
/// </summary>
public sealed class ChangeWeaponUI : ViewBase, IEveryStep
{
    const float SwitchSeconds = 6;
    const float QuickSwitchSeconds = 2;

    static readonly Color EmptyColor = new(1, 0, 0);

    public required Image currectWeaponImage;
    public required Image otherWeaponImage;
    public required Label currectWeaponClipText;
    public required Label otherWeaponClipText;

    /// <summary>The switch button's ready look.</summary>
    public required Image red;

    /// <summary>Its blocked look.</summary>
    public required Image gruy;
    public required Image cdImage;

    /// <summary>Bound to <see cref="ChangeWeapon"/>.</summary>
    public required Button btn;

    /// <summary>Bound to <see cref="ReloadOnClick"/>.</summary>
    public required Button reloadBtn;

    /// <summary>Set by the template once both exist, as each refers to the other.</summary>
    public ShotUI shotUI = null!;
    public WeaponBase currectWeapon = null!;

    WeaponBase m_Weapon1 = null!;
    WeaponBase m_Weapon2 = null!;
    LevelModel levelModel = null!;
    UILevel uiLevel = null!;
    /// <summary>
    /// Must not be readonly, since Start and Ends change the struct in place.
    /// </summary>
    Cooldown cooldown;
    float cdTime;

    public override string Name => Consts.UI_ChangeWeapon;

    WeaponBase OtherWeapon => currectWeapon == m_Weapon1 ? m_Weapon2 : m_Weapon1;

    public void InitWeaponUI(SceneObject weapon1, SceneObject weapon2)
    {
        cdTime = GameData.m_UserArgs.currectRole == RoleIds.QuickHands ? QuickSwitchSeconds : SwitchSeconds;
        uiLevel = Owner.TryGetInParents<UILevel>()!;
        weapon1.Show();
        weapon2.Hide();
        currectWeapon = m_Weapon1 = weapon1.Get<WeaponBase>();
        m_Weapon2 = weapon2.Get<WeaponBase>();
        levelModel = GetModel<LevelModel>()!;
        levelModel.InitWeaponNumber(m_Weapon1, m_Weapon2);
        UpdateAllUI();
        shotUI.InitUI(m_Weapon1);
    }

    public void ChangeWeapon()
    {
        // Has to come first: ShotUI builds the pool's name from the weapon it is bound to, so
        // after UpdateChangeWeapon the old effect would go to the new weapon's pool.
        shotUI.ReclyEffect();
        currectWeapon.Owner.Hide();
        currectWeapon = OtherWeapon;
        currectWeapon.Owner.Show();
        // The model switches before the refresh, because UpdateUIText and ShotUI ask it about
        // ammunition without naming a weapon.
        levelModel.ChangeWeapon();
        UpdateAllUI();
        shotUI.UpdateChangeWeapon(currectWeapon);
        uiLevel.ChangeWeapon(currectWeapon);
        btn.Interactable = false;
        cdImage.Owner.Show();
        cooldown.Start();
    }

    public void ReloadOnClick()
    {
        levelModel.isReload = true;
        uiLevel.StartReload(0);
        HideRealodBtn();
    }

    public void UpdateUIText()
    {
        ShowAmmo(currectWeaponClipText, currectWeapon, Color.White);
        string name = currectWeapon.staticInfo.weaponName;
        // A full clip, an empty reserve or a reload under way is each enough to hide the button.
        reloadBtn.Owner.Shown =
            levelModel.currectClip[name] != levelModel.maxClip[name] && levelModel.isCapactiy() && !levelModel.isReload;
    }

    public void UpdateAllUI()
    {
        currectWeaponImage.Picture = IconOf(currectWeapon);
        otherWeaponImage.Picture = IconOf(OtherWeapon);
        ShowAmmo(otherWeaponClipText, OtherWeapon, otherWeaponImage.Color);
        UpdateUIText();
    }

    /// <summary>The clip and the reserve, such as "12/48".</summary>
    public string GetWeaponNumber(WeaponBase weapon)
    {
        string name = weapon.staticInfo.weaponName;
        return $"{levelModel.currectClip[name]}/{levelModel.GetSurplusCapactiy(name)}";
    }

    public void HideRealodBtn() => reloadBtn.Owner.Hide();

    /// <summary>Blocks switching, as the fire control does during a burst.</summary>
    public void CloseBtn() => Block(true);

    public void OpenBtn() => Block(false);

    public void OnStep()
    {
        // Ends resets the cooldown when it returns true, so the lines below run once per switch.
        // With a wait of 6 seconds, the shade's fill is 0.75 after 1.5.
        if (!cooldown.Ends(cdTime, cdImage))
            return;
        cdImage.Owner.Hide();
        btn.Interactable = true;
    }

    static Picture IconOf(WeaponBase weapon) => Assets.Load<Picture>(@"Weapon\UI\" + weapon.staticInfo.weaponName);

    void Block(bool blocked)
    {
        // If firing stops during the cooldown, the button stays off here and OnStep enables it
        // when the wait ends.
        btn.Interactable = !blocked && !cooldown.isStart;
        red.Owner.Shown = !blocked;
        gruy.Owner.Shown = blocked;
    }

    void ShowAmmo(Label text, WeaponBase weapon, Color usual)
    {
        text.Text = GetWeaponNumber(weapon);
        // Both numbers must be zero: "0/48" keeps the usual colour, since a reserve is left.
        text.Color = text.Text == "0/0" ? EmptyColor : usual;
    }
}
