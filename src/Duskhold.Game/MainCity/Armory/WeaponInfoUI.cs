/*
 * Fills the statistics block from a weapon's fixed data and from the figures of its level, then
 * raises WeaponShown. UpdateInfo also acts on the weapon itself, since it passes the level to
 * InitLv, and SelectWeapon reads the next price after that.
 */
namespace Duskhold.Game;

/// <summary>The armory's block of the shown weapon's statistics.</summary>
public sealed class WeaponInfoUI : Component
{
    public required Label[] texts;
    public required Label weaponName, weight, clip, clipCapacity, power, critRate, penetrate;
    public required ShowImage weaponLV;
    public required SceneObject autoType, handType;
    public required Image weaponImage;

    /// <summary>Raised with the weapon whose statistics are now shown.</summary>
    public event Action<WeaponBase>? WeaponShown;

    public void UpdateText() => texts.Localize();

    public void UpdateInfo(WeaponBase weapon, int level)
    {
        var user = GameData.m_UserArgs;
        string name = weapon.staticInfo.weaponName;
        weaponName.Text = Localized.Text(name + "Text");
        weight.Text = weapon.staticInfo.weight + (user.language == Languages.Chinese ? "公斤" : "KG");

        weapon.InitLv(name, level);
        // Read only after InitLv, so that the figures belong to the given level.
        var row = weapon.dynamicInfo;
        clipCapacity.Text = $"{row.capacity}";
        // The clip and the rest: a clip of 30 and a capacity of 120 give "30/90".
        clip.Text = $"{row.clip}/{row.capacity - row.clip}";
        weaponImage.Picture = HubPictures.Weapon(name);
        (power.Text, power.Color) = ($"{row.power}", Color.White);

        // A survivor's favourite weapon has its critical rate twice.
        (critRate.Text, critRate.Color) = name == user.currectGoodWeapon
            ? ($"{row.critRate}% + {row.critRate}%", HubColors.Green)
            : ($"{row.critRate}%", Color.White);
        penetrate.Text = $"{row.penetrate}";
        // A weapon not owned has level 0 and is drawn as level 1.
        weaponLV.UpdateUI(Math.Max(level, 1));
        autoType.Shown = weapon.staticInfo.type == "AT";
        handType.Shown = !autoType.Shown;
        WeaponShown?.Invoke(weapon);
    }
}
