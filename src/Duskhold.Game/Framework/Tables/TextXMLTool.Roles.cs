namespace Duskhold.Game;

// The role table, the weapon table and the weapons' level tables. An unknown name gives a record of zeros.
public sealed partial class TextXMLTool
{
    public RoleArgs GetRoleInfo(string roleName) => FindRole(roleName) is not { } row ? new() : new()
    {
        roleName = roleName,
        price = row.Int("price"),
        hp = row.Int("HP"),
        speed = row.Int("Speed"),
        vit = row.Int("Vit"),
        stomach = row.Int("Stomach"),
        luk = row.Int("Luk"),
        weight = row.Text("Weight"),
        weapon = row.Text("weanpon"),
        lv = row.Int("LV"),
        superPower = row.Int("Superpowers"),
        lockType = row.Int("lockType"),
        age = row.Int("age"),
    };

    /// <summary>A role's signature weapon: "NO" for none, empty for an unknown role.</summary>
    public string GetRoleGoodWeapon(string roleName) => FindRole(roleName)?.Text("weanpon") ?? "";

    public WeaponStaticArgs GetWeaponStaticInfo(string weaponName)
    {
        var row = FindWeapon(weaponName);
        return row is null ? new() : new()
        {
            weaponName = weaponName,
            weight = row.Real("weight"),
            type = row.Text("type"),
            aniType = row.Text("aniType"),
            range = row.Int("range"),
            speed = row.Real("speed"),
            price = row.Int("price"),
            unitPrice = row.Int("unitPrice"),
            unlockType = row.Int("unLockType"),
            effectNumber = row.Int("effectNumber"),
            effectType = row.Int("effectType"),
            isPrewarm = row.Int("isPrewarm"),
            isSelfEffect = row.Int("isSelfEffect"),
            delayTime = row.Real("delayTime"),
            recycleTime = row.Real("recycleTime"),
            wallop = row.Int("wallop"),
        };
    }

    /// <summary>A weapon's position ("Pos") or Euler angles ("Rot") in the hand.</summary>
    public Vector3 GetWeaponTranform(string name, string type) => FindWeapon(name)?.Child(type) is { } triple
        ? new Vector3(triple.Real("X"), triple.Real("Y"), triple.Real("Z"))
        : Vector3.Zero;

    /// <summary>One level of a weapon. Level 0, a weapon not yet owned, reads as level 1.</summary>
    public WeaponDynamicArgs GetWeaponDynamicInfo(string name, int lv)
    {
        var row = XmlTable.Load(Consts.X_WeaponLevels + name).Find($"/{name}/lv", $"{(lv == 0 ? 1 : lv)}", "lv");
        return row is null ? new() : new()
        {
            clip = row.Int("clip"),
            power = row.Int("power"),
            capacity = row.Int("capacity"),
            critRate = row.Int("critRate"),
            nextLvPrice = row.Int("nextLvPrice"),
            penetrate = row.Int("penetrate"),
        };
    }

    static XmlRow? FindRole(string name) => XmlTable.Load(Consts.X_Roles).Find(Consts.X_RolesNodePath, name);

    static XmlRow? FindWeapon(string name) => XmlTable.Load(Consts.X_Weapons).Find(Consts.X_WeaponNodePath, name);
}
