namespace Duskhold.Game;

// The shown survivor's description and stat bars.
public sealed partial class SelectRole
{
    const string NoFavouriteWeapon = "NO";

    /// <summary>Its text's key is the survivor's id followed by this label's object name.</summary>
    public required Label roleName;
    public required Label weight, age, wepon, Info, superPower;
    public required ImageAnimator hpImage, speedImage, vitImage, lukImage, stomachImage;

    /// <summary>The layouts for a known survivor and for a secret one.</summary>
    public required SceneObject infoOk;
    public SceneObject? infoNo;

    /// <summary>Shows a secret survivor: nothing but question marks.</summary>
    public void UpdateNoUnLock()
    {
        roleName.Text = "？？？？？？";
        weight.Text = Captioned("WeightText", "？？？");
        wepon.Text = Captioned("GoodWaponText", "？？？？？");
        Info.Text = new string('？', 31);
        age.Text = Captioned("AgeText", "？？？");
        superPower.Text = "";
        infoOk.Hide();
        infoNo?.Show();
    }

    static string Captioned(string captionKey, string value) => $"{Localized.Text(captionKey)}: {value}";

    void UpdateUnLock(RoleBase role)
    {
        var info = role.info;
        string favouriteKey = info.weapon == NoFavouriteWeapon ? "NoText" : info.weapon + "Text";
        roleName.Text = Localized.Text(info.roleName + roleName.Owner.Name);
        weight.Text = Captioned("WeightText", info.weight + "KG");
        age.Text = Captioned("AgeText", info.age == 0 ? "？？" : $"{info.age}");
        wepon.Text = Captioned("GoodWaponText", Localized.Text(favouriteKey));
        Info.Text = Localized.Text(info.roleName + "Introduce");
        superPower.Text = info.superPower == 1 ? Localized.Text(info.roleName + "SuperPower") : "";
        infoNo?.Hide();
        infoOk.Show();
        UpdateInfo(role);
    }

    // Each bar starts a little below the weakest survivor, so that the differences show.
    void UpdateInfo(RoleBase role)
    {
        var info = role.info;
        hpImage.ChangeValue((info.hp - 110) / 110f);
        speedImage.ChangeValue((info.speed - 40) / 30f);
        vitImage.ChangeValue((info.vit - 90) / 80f);
        lukImage.ChangeValue((info.luk - 5) / 65f);
        stomachImage.ChangeValue((info.stomach - 160) / 90f);
    }
}
