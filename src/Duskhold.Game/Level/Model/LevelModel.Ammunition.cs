namespace Duskhold.Game;

public sealed partial class LevelModel
{
    /// <summary>Lets the last shot of a clip play out before the reload begins.</summary>
    const float ReloadDelay = 0.3f;

    /// <summary>By weapon name: the reserve, which is the rounds outside the clip.</summary>
    public Dictionary<string, int> currectAmmoNumber { get; private set; } = [];

    /// <summary>By weapon name: the reserve's capacity.</summary>
    public Dictionary<string, int> maxAmmoNumber { get; private set; } = [];

    public Dictionary<string, int> currectClip { get; private set; } = [];

    public Dictionary<string, int> maxClip { get; private set; } = [];

    public Dictionary<string, WeaponBase> weaponDic { get; private set; } = [];

    public WeaponBase currectWeapon { get; private set; } = null!;

    public string currectWeaponName { get; private set; } = "";

    public string weapon1Name { get; private set; } = "";

    public string weapon2Name { get; private set; } = "";

    /// <summary>A reload of the weapon in hand has been asked for and has not finished.</summary>
    public bool isReload { get; set; }

    public void InitWeaponNumber(WeaponBase weapon1, WeaponBase weapon2)
    {
        (currectAmmoNumber, maxAmmoNumber, currectClip, maxClip, weaponDic) = ([], [], [], [], []);
        weapon1Name = Equip(weapon1);
        weapon2Name = Equip(weapon2);
        currectWeapon = weapon1;
        currectWeaponName = weapon1Name;
        isReload = false;
    }

    public WeaponBase GetWeaponInfo(string name) => weaponDic[name];

    /// <summary>Whether the weapon in hand has a reserve.</summary>
    public bool isCapactiy() => currectAmmoNumber[currectWeaponName] > 0;

    /// <summary>Whether the weapon in hand has a round in its clip.</summary>
    public bool isClip() => currectClip[currectWeaponName] != 0;

    public int GetSurplusCapactiy(string weapon) => currectAmmoNumber[weapon];

    public void StartReload() => uiLevel.StartReload(0);

    public void EndWeaponAnimator() => currectWeapon.EndAnimator();

    /// <summary>Fires one round of the weapon in hand.</summary>
    public void SubCapacity()
    {
        if (isReload || !isClip())
            return;
        currectClip[currectWeaponName]--;
        uiLevel.Shot(currectWeapon);
        uiLevel.UpdateAmmoNumber();
        if (isClip())
            return;
        currectWeapon.HideWeapon();
        if (isCapactiy())
            AskForReload(ReloadDelay);
    }

    /// <summary>Completes the reload that was asked for, unless a weapon switch has called it off.</summary>
    public void Reload()
    {
        if (!isReload)
            return;
        string name = currectWeaponName;
        int moved = Math.Min(maxClip[name] - currectClip[name], currectAmmoNumber[name]);
        currectClip[name] += moved;
        currectAmmoNumber[name] -= moved;
        currectWeapon.FishReload();
        isReload = false;
        uiLevel.IsAnimatorReload();
        ShowMessage(InfoMessageId.FinishReload, "", 0.7f, Color.Green, MessageMotion.Drop);
    }

    /// <summary>Bought rounds fill the clip first, then the reserve.</summary>
    public void AddCapactiy(int Number, string weaponName)
    {
        int intoClip = Math.Min(Number, maxClip[weaponName] - currectClip[weaponName]);
        currectClip[weaponName] += intoClip;
        currectAmmoNumber[weaponName] =
            Math.Min(currectAmmoNumber[weaponName] + Number - intoClip, maxAmmoNumber[weaponName]);
        uiLevel.UpDateChangeWaponUI();
    }

    public bool IsAmmoMax() => IsFull(weapon1Name) && IsFull(weapon2Name);

    public void AmmoMax()
    {
        Fill(weapon1Name);
        Fill(weapon2Name);
        uiLevel.UpDateChangeWaponUI();
        weaponDic[weapon1Name].FishReload();
        weaponDic[weapon2Name].FishReload();
    }

    public void ChangeWeapon()
    {
        isReload = false;
        currectWeaponName = currectWeaponName == weapon1Name ? weapon2Name : weapon1Name;
        currectWeapon = weaponDic[currectWeaponName];
        if (isClip() || !isCapactiy())
            return;
        AskForReload(0);
        currectWeapon.HideWeapon();
    }

    string Equip(WeaponBase weapon)
    {
        string name = weapon.staticInfo.weaponName;
        maxAmmoNumber[name] = weapon.dynamicInfo.capacity - weapon.dynamicInfo.clip;
        maxClip[name] = weapon.dynamicInfo.clip;
        weaponDic[name] = weapon;
        Fill(name);
        return name;
    }

    bool IsFull(string name) => currectAmmoNumber[name] == maxAmmoNumber[name] && currectClip[name] == maxClip[name];

    void Fill(string name)
    {
        currectAmmoNumber[name] = maxAmmoNumber[name];
        currectClip[name] = maxClip[name];
    }

    void AskForReload(float delay)
    {
        isReload = true;
        uiLevel.StartReload(delay);
    }
}
