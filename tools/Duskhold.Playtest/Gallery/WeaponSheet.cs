/*
 * Puts the icon of each weapon listed in the game's weapon XML, captioned with its name, on a
 * single sheet.
 */
namespace Duskhold.Playtest;

/// <summary>Every weapon's icon.</summary>
static class WeaponSheet
{
    public static void Make(Studio studio)
    {
        var sheet = new ContactSheet(columns: 4);
        foreach (string name in TextXMLTool.instatce.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath))
            sheet.Add(name, studio.Photo(Assets.Load<Picture>("Weapon/UI/" + name)));
        studio.Save("weapons", sheet.Compose());
    }
}
