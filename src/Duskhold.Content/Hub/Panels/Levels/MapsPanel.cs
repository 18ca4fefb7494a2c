/*
 * Builds the survival screen: a large map view, a strip of thumbnails, and a column with records,
 * prizes, goal and start. Build hands the changing widgets to a SelectMapUI component stored in
 * hub.selectMap. Clicks on arrows and thumbnails go to that component, and its MapShown event
 * comes back with a map id to update the strip and the prizes. Strip and Prizes therefore each
 * return a callback beside their widgets.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// The survival maps: a large view with a strip of all of them, and beside it records, goal and start.
/// </summary>
static class MapsPanel
{
    const float ViewWidth = 720;
    /// <summary>
    /// Works out to 748, so the column ends at 748 + 384 = 1132. Pairs inside it are 186 wide with
    /// a gap of 12: 186 + 12 + 186 = 384.
    /// </summary>
    const float SideX = ViewWidth + 28;
    const float SideWidth = 384;

    public static SceneObject Build(UIMainCity hub)
    {
        // Keeps the order of SelectMapUI.Targets, so a position in the dropdown is also a position
        // in that list.
        string[] targets = [.. SelectMapUI.Targets.Select(hours => $"{hours}")];
        var view = Group(
            "View",
            Poster(null, out var picture),
            Veil(Padlock(96).At(Anchor.Center, 0, 20)).As(out var padlock),
            Text(TextStyle.Display.OfSize(46).Left).Named("LevelNameText")
                .Sized(660, 60).At(Anchor.BottomLeft, 28, 20).Out(out Label name),
            Arrow(Icons.Back, Key.Left, Key.A).Named("Previous").At(Anchor.Left, 14).As(out var previous),
            Arrow(Icons.Next, Key.Right, Key.D).Named("Next").At(Anchor.Right, -14).As(out var next));
        // Shares its 384 by 80 box with lockNote, so the two must not be visible together.
        var goal = Group(
            "Goal",
            Overline("MapsTarget").Box(0, 0, SideWidth, 20),
            Dropdown(targets, 186, out var hours, upward: true).Named("Hours").At(Anchor.BottomLeft)
                .With(Text(TextStyle.Note.Left).Box(56, 0, 80, ButtonHeight).Out(out Label hourWord)),
            Card(Row(12, Caption(TextStyle.Note, "RewardText"), Amount(Icons.Gem, TextStyle.Heading, out var reward)))
                .Sized(186, ButtonHeight).At(Anchor.BottomRight));
        var lockNote = Group(
            "Lock",
            Overline("ConditionText").Box(0, 8, SideWidth, 20).Out(out Label conditionCaption),
            Text(TextStyle.Heading.Left).Named("Condition").Box(0, 34, SideWidth, 36).Out(out Label condition),
            Caption(TextStyle.Heading.In(Palette.Ash), "MapsNotOpen").Filling().As(out var notOpen));

        var panel = Group(
            "Maps",
            Shade().Enters(),
            Heading(Icons.Moon, "HubSurvival", out var back),
            Sheet(
                view.Box(0, 0, ViewWidth, 452),
                Strip(hub, out var chooseThumbnail).At(Anchor.BottomLeft),
                Text(TextStyle.Body.OfSize(20).Paragraph)
                    .Named("LevelIntroduceText").Box(SideX, 4, SideWidth, 104).Out(out Label story),
                Stat(Caption(TextStyle.Note, "MapsBestTime"), out var bestTime).Box(SideX, 120, 186, 88),
                Stat(Caption(TextStyle.Note, "MapsBestScore"), out var bestScore).Box(SideX + 198, 120, 186, 88),
                Prizes(out var showPrizes).Box(SideX, 228, SideWidth, 146),
                goal.Box(SideX, 396, SideWidth, 80),
                lockNote.Box(SideX, 396, SideWidth, 80),
                LevelButtons.Start().Box(SideX, 500, SideWidth, 64).As(out var start),
                LevelButtons.Locked().Box(SideX, 500, SideWidth, 64).As(out var locked)))
            .AsPanel(out hub.selectMapPanel);

        // Must run before any thumbnail is clicked, since their handlers reach the component
        // through hub.selectMap. The strip is built earlier, while that field is not yet set here.
        var maps = hub.selectMap = panel.Add(new SelectMapUI
        {
            texts = panel.Captions,
            levelNameText = name,
            levelIntroduceText = story,
            levelImage = picture,
            lockImage = padlock,
            leftBtn = previous,
            rightBtn = next,
            bastLeftTime = bestTime,
            score = bestScore,
            leftTarget = goal,
            selectHour = hours,
            hourtext = hourWord,
            reward = reward,
            conditionText = conditionCaption,
            condition = condition,
            noOpen = notOpen,
            startGameBtn = start,
            unLockBtn = locked,
        });
        // The three handlers run in this order for each map shown: mark the thumbnail, refresh the
        // prizes, close the hour list so that it does not stay open over another map. An exception
        // in one keeps the later ones from running.
        maps.MapShown += chooseThumbnail + showPrizes + (_ => hours.List.Hide());
        hours.Changed += _ => maps.GetTarget();
        hours.Clicked += () => maps.PlaySound(HubSound.MapBrowse);
        previous.Does(maps.LeftOnClick);
        next.Does(maps.RightOnClick);
        start.Does(maps.StartGame);
        back.Does(maps.Exit, hub.ExitSelectMapOnClick);
        return panel;
    }

    static SceneObject Arrow(Picture icon, params Key[] keys) => RoundButton(ButtonStyle.Glass, icon, 52).Keyed(keys);

    /// <summary>
    /// Returns the row of thumbnails, and through choose a way to mark one by map id. The ids
    /// passed to choose must come from SelectMapUI.OfferedMaps, because an id without a toggle
    /// makes the dictionary lookup throw.
    /// </summary>
    static SceneObject Strip(UIMainCity hub, out Action<string> choose)
    {
        var group = new ToggleGroup();
        var toggles = new Dictionary<string, Toggle>();
        // Assigned while the dictionary is still empty. The lambda looks a toggle up only when
        // called, and the spread below has filled the dictionary by the time Strip returns.
        choose = id => toggles[id].IsOn = true;
        return Row(10, [.. SelectMapUI.OfferedMaps().Select(Thumbnail)]);

        // Select supplies the index, so MapOnClick receives the position within OfferedMaps, 0 for
        // the first tile. The handler reads hub.selectMap at the click, not now, as Build sets it
        // after the strip exists. The veil's condition, by contrast, is computed once while the
        // tile is built.
        SceneObject Thumbnail(string id, int index)
        {
            var tile = Choice(
                group,
                out var toggle,
                Poster(HubPictures.Map(id), out _, ControlCorner - 2).Filling(3),
                Veil(Icon(Icons.Lock, 24, Palette.Chalk).At(Anchor.Center, 0, 10)).ShownIf(!SelectMapUI.IsUnlocked(id)),
                Caption(TextStyle.Strong.OfSize(15), "LevelNameText" + id).Along(Anchor.Bottom, 34, margin: 8));
            toggles[id] = toggle;
            return tile.Named("Map" + id).Sized(136, 98).Does(() => hub.selectMap.MapOnClick(index));
        }
    }

    /// <summary>The survivor and the weapon that a long run on the map unlocks.</summary>
    static SceneObject Prizes(out Action<string> show)
    {
        var prizes = Group(
            "Prizes",
            Overline("MapsPrizes").Box(0, 0, SideWidth, 20),
            Prize(out var survivor, out var survivorTerms, out var survivorWon).Box(0, 28, 186, 118),
            Prize(out var weapon, out var weaponTerms, out var weaponWon).Box(198, 28, 186, 118));
        // Runs on every MapShown. Ownership is read anew each time: the survivor from RoleUnlocks,
        // the weapon from a locker level above 0.
        show = id =>
        {
            // A map without a SurvivalMap entry hides the whole group and returns early. The tiles
            // keep their previous content, which stays out of sight until a map with an entry
            // comes up.
            prizes.Shown = SurvivalMap.Find(id) is not null;
            if (SurvivalMap.Find(id) is not { } map)
                return;
            (survivor.Picture, survivorWon.Shown) = (SurvivorPicture(map.Role), RoleUnlocks.IsUnlocked(map.Role));
            (weapon.Picture, weaponWon.Shown) = (HubPictures.Weapon(map.Weapon), WeaponLocker.LevelOf(map.Weapon) > 0);
            survivorTerms.Text = $"{Accounts.HoursForRole} {Localized.Text("hourText")}";
            weaponTerms.Text = $"{Accounts.HoursForWeapon} {Localized.Text("hourText")}";
        };
        return prizes;
    }
}
