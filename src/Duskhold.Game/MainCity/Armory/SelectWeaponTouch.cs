/*
 * Builds one entry per weapon in the showcase's order, so a position found by Getindex also fits
 * ScrollToEntry, and passes selection and language changes on to the entries.
 */
namespace Duskhold.Game;

/// <summary>The armory's scrolling list of weapons.</summary>
public sealed class SelectWeaponTouch : Component
{
    const float Width = 210;
    const float EntryHeight = 110;

    /// <summary>The list's content.</summary>
    public required UiRect pos;

    public readonly List<WeaponToggle> wts = [];

    public void Init(List<WeaponBase> weaponList)
    {
        // Five weapons give a height of 550.
        pos.Size = new Vector2(Width, EntryHeight * weaponList.Count);
        foreach (var weapon in weaponList)
        {
            var entry = Assets.Create(Consts.P_UIPrefab + "weaponToggle", pos.Owner).Get<WeaponToggle>();
            entry.Init(weapon);
            wts.Add(entry);
        }
    }

    public void OpenAutoSelect(int position) => Get<ScrollView>().ScrollToEntry(position, wts.Count);

    public void UpdateSelectPanel(int slot, WeaponBase weapon)
    {
        // With two slots, 1 - slot is the other one: 0 gives 1, and 1 gives 0.
        string other = WeaponLocker.InSlot(1 - slot);
        wts.ForEach(entry => entry.UpdatePanel(other, weapon.staticInfo.weaponName));
    }

    public void UpdateAllWeaponLangue() => wts.ForEach(entry => entry.UpdateLangue());
}
