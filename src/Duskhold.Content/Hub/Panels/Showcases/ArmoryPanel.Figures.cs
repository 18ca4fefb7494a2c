/*
 * Builds the block that describes one weapon: name, picture, firing type, level and six figures.
 * WeaponInfoUI receives the labels for the current values, while the handler added here to its
 * WeaponShown event works out what the next level would add. ArmoryPanel.Build places the block
 * and adds a second handler to the same event.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

// The weapon's figures, each with what the next level adds.
static partial class ArmoryPanel
{
    static SceneObject Figures(out WeaponInfoUI info)
    {
        var tag = TextStyle.Overline.OfSize(12).In(Palette.Ink);
        // The two firing badges occupy the same corner, so they read properly when one is shown at
        // a time; both go to WeaponInfoUI. The weight row discards its gain label, which therefore
        // stays hidden.
        var block = Group(
            "Figures",
            Text(TextStyle.Title.OfSize(30).Left).Box(0, -4, InfoWidth, 42).Out(out Label name),
            Backdrop(Palette.Steel.Shade(0.7f), out _, Art(out var picture).Filling(6)).Box(0, 46, InfoWidth, 116).With(
                Badge(Palette.Amber, Caption(tag, "ArmoryAutomatic"))
                    .At(Anchor.BottomRight, -8, 8).As(out var automatic),
                Badge(Palette.Sky, Caption(tag, "ArmoryAimed")).At(Anchor.BottomRight, -8, 8).As(out var aimed)),
            Caption(TextStyle.Body.OfSize(16).Left, "ArmoryLevel").Box(0, 174, 90, 30),
            Segments(WeaponDynamicArgs.MaxLevel, 230, Palette.Amber, out var level).At(Anchor.TopRight, 0, -183),
            Column(
                3,
                Anchor.TopLeft,
                Figure(Icons.Flame, "ArmoryPower", out var power, out var powerGain),
                Figure(Icons.Crosshair, "ArmoryCrit", out var critical, out var criticalGain),
                Figure(Icons.Next, "ArmoryPierce", out var pierce, out var pierceGain),
                Figure(Icons.Reload, "ArmoryClip", out var clip, out var clipGain),
                Figure(Icons.Ammo, "ArmoryCapacity", out var capacity, out var capacityGain),
                Figure(Icons.Weight, "WeightText", out var weight, out _)).At(Anchor.TopLeft, 0, -214));
        info = block.Add(new WeaponInfoUI
        {
            texts = block.Captions,
            weaponName = name,
            weaponImage = picture,
            autoType = automatic,
            handType = aimed,
            weaponLV = level,
            power = power,
            critRate = critical,
            penetrate = pierce,
            clip = clip,
            clipCapacity = capacity,
            weight = weight,
        });
        // Runs each time the component announces a weapon, so the gains are recomputed from that
        // weapon's present level.
        info.WeaponShown += weapon =>
        {
            var now = weapon.dynamicInfo;
            // At level 0 or at the top level there is no gain to show. Next then equals now, each
            // difference is zero and the labels hide, and the table is not asked for a level past
            // the top.
            bool canRise = now.lv is >= 1 and < WeaponDynamicArgs.MaxLevel;
            string id = weapon.staticInfo.weaponName;
            var next = canRise ? TextXMLTool.instatce.GetWeaponDynamicInfo(id, now.lv + 1) : now;
            ShowGain(powerGain, next.power - now.power);
            ShowGain(criticalGain, next.critRate - now.critRate);
            ShowGain(pierceGain, next.penetrate - now.penetrate);
            // Clip and reserve are compared apart. From clip 35, capacity 395 to clip 40, capacity
            // 460, the reserve goes from 360 to 420, giving +5/+60.
            ShowGain(clipGain, next.clip - now.clip, Reserve(next) - Reserve(now));
            ShowGain(capacityGain, next.capacity - now.capacity);
        };
        return block;

        // Capacity counts the rounds in the clip too, so they are taken off to get the reserve.
        static int Reserve(WeaponDynamicArgs row) => row.capacity - row.clip;

        // Shaped like the figure beside it, so that "35/360" rises by "+5/+60" and a reserve that grows alone shows.
        static void ShowGain(Label label, params int[] gains)
        {
            // One rise is enough to show the label, and zeros beside it are kept: 0 and 60 give
            // +0/+60, whereas 0 and 0 hide it.
            label.Owner.Shown = gains.Any(gain => gain > 0);
            label.Text = string.Join("/", gains.Select(gain => $"+{gain}"));
        }
    }

    /// <summary>
    /// The gain label starts hidden and is revealed by ShowGain; the value beside it is filled by
    /// WeaponInfoUI.
    /// </summary>
    static SceneObject Figure(Picture icon, string key, out Label value, out Label gain) => Card(
        Icon(icon, 18, Palette.Ash).At(Anchor.Left, 12),
        Caption(TextStyle.Body.OfSize(16).Left, key).Box(40, 0, 130, 38),
        Row(
            8,
            Text(TextStyle.Strong).Out(out value),
            Text(TextStyle.Strong.OfSize(14).In(Palette.Mint)).Named(key + "Gain").Out(out gain).Hidden())
            .At(Anchor.Right, -12)).Sized(InfoWidth, 38);
}
