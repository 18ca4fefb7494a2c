namespace Duskhold.Game;

/// <summary>The language part of the settings panel.</summary>
public sealed class OptionsCountry : Component
{
    /// <summary>One toggle for each language, on an object named after it.</summary>
    public required Toggle[] countrys;

    /// <summary>The panel's labels, each named after its text.</summary>
    public required Label[] texts;

    // The panels that do not read their texts again when they open.
    public required EnemyTitle et;
    public required WeaponInfoUI wpiu;
    public required Title titles;
    public required SelectWeapon sw;

    public void Init() => countrys[CurrectLangueIndex()].IsOn = true;

    /// <summary>The toggle of the player's language, or the first.</summary>
    public int CurrectLangueIndex() =>
        Math.Max(0, Array.FindIndex(countrys, toggle => toggle.Owner.Name == GameData.m_UserArgs.language));

    public void ChangeLangue(string langue)
    {
        PlayerOptions.SetLanguage(langue);
        UpdateLangue();
    }

    public void UpdateLangue()
    {
        texts.Localize();
        et.InitText();
        wpiu.UpdateText();
        titles.UpdateInfo();
        sw.UpdateWeaponAllLangue();
    }
}
