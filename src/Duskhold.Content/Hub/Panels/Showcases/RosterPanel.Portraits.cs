/*
 * Builds the grid of portraits, one tile for each id from RoleUnlocks.AllRoles, and hands out an
 * action that selects a tile by its id. Tiles are named after their ids, and both that action and
 * the sorting find them by name. A click goes to hub.selectRole, which is read only then, so the
 * grid can be built before that component exists.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

// Everyone at a glance, in the order of the showcase.
static partial class RosterPanel
{
    static readonly Color Unmet = new(0.34f, 0.36f, 0.44f);

    static SceneObject Portraits(UIMainCity hub, out Action<string> choose)
    {
        var group = new ToggleGroup();
        var grid = Grid(5, 6, [.. RoleUnlocks.AllRoles().Select(id => PortraitTile(hub, group, id))]);
        choose = id => grid.Child(id).Get<Toggle>().IsOn = true;
        return Group(
            "Portraits",
            Overline("RosterTeam").Box(0, 0, 240, 20),
            Text(TextStyle.Note.Right).Box(260, 0, 80, 20).Out(out Label count),
            grid.At(Anchor.TopLeft, 0, -34)).OnShow(() =>
            {
                // Tiles are put in place from the front, so a later move does not disturb those
                // already set: entry 0 goes first, then entry 1 behind it.
                foreach (var (index, model) in hub.mrp.roleList.Index())
                    grid.Child(model.Get<RoleBase>().info.roleName).SetSiblingIndex(index);
                count.Text = $"{GameData.m_UserArgs.unLockRoles.Count}/{grid.Children.Count}";
            });
    }

    static SceneObject PortraitTile(UIMainCity hub, ToggleGroup group, string id)
    {
        var color = RarityColor(TextXMLTool.instatce.GetRoleInfo(id).lv);
        var tile = Choice(
            group,
            out _,
            Backdrop(color, out var backdrop, Photo(SurvivorPicture(id), ControlCorner - 2).Out(out Image portrait))
                .Filling(2),
            Fill(color, Image.Round).Sized(30, 3).At(Anchor.Bottom, 0, 3),
            Icon(Icons.Lock, 15, Palette.Ash).At(Anchor.TopRight, -5, -5).As(out var padlock),
            Tick(18).At(Anchor.TopRight, -4, -4).As(out var chosen));
        return tile.Named(id).Sized(63.2f, 87).Does(() => hub.selectRole.RoleOnClick(id)).OnShow(() =>
        {
            // The padlock's visibility serves as the locked flag for the next two lines, so it has
            // to be set first. All of this is worked out again on each show, which picks up
            // survivors unlocked since.
            padlock.Shown = !RoleUnlocks.IsUnlocked(id);
            portrait.Color = padlock.Shown ? Unmet : Color.White;
            Lit(backdrop, padlock.Shown ? color.Shade(0.55f) : color);
            // The tick follows the role stored in the user's arguments, not the one being looked
            // at.
            chosen.Shown = id == GameData.m_UserArgs.currectRole;
        });
    }
}
