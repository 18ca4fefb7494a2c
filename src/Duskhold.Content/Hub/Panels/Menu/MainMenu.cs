/*
 * Builds the main menu, with the title row on top, three mode cards on the left and the Camp
 * column on the right. Each mode card comes from ModeCard, which returns its picture, hint and
 * padlock, and a mode-specific OnShow callback then fills them from the saved progress. The cards
 * thus follow new unlocks whenever the menu is shown again. Clicks go to the hub, which opens the
 * chosen screen.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The main menu: the ways out on the left, the loadout and the safe house on the right.</summary>
static partial class MainMenu
{
    /// <summary>
    /// Both columns are laid out by hand to this height. On the left that is 28 + 208 + 12 + 196 +
    /// 12 + 156 = 612, so a taller card means moving those below it.
    /// </summary>
    const float Height = 612;
    const float Width = 320;

    public static SceneObject Build(UIMainCity hub) => Group(
        "Menu",
        Wash(Night.WithAlpha(0.6f), Night.WithAlpha(0), across: true).Along(Anchor.Left, 430).Enters(),
        Wash(Night.WithAlpha(0), Night.WithAlpha(0.6f), across: true).Along(Anchor.Right, 430).Enters(),
        Group(
            "Title",
            Row(
                10,
                RoundButton(ButtonStyle.Glass, Icons.Home, 46).Named("Home").Does(hub.BackOnClick),
                RoundButton(ButtonStyle.Glass, Icons.Gear, 46).Named("Settings").Does(hub.OptionsOnClick),
                Art(out _, Logo.Name).Sized(208, 42)).At(Anchor.TopLeft, Edge, -25).Enters(0, 70))
            .With(new GivesWayToHeadings()),
        Modes(hub).Sized(Width, Height).At(Anchor.Left, Edge, -36),
        Camp(hub).Sized(Width, Height).At(Anchor.Right, -Edge, -36))
        .AsPanel(out hub.mainCityUIPanel);

    static SceneObject Modes(UIMainCity hub) => Group(
        "Modes",
        Overline("HubHeadOut").Box(2, 0, Width, 20).Enters(-120, 0),
        Story().Does(hub.SelectFilmOnClick).Box(0, 28, Width, 208).Enters(-160, 0),
        Survival().Does(hub.SelectMapOnClick).Box(0, 248, Width, 196).Enters(-160, 0, delay: 0.05f),
        Defense().Does(hub.SelectDefMapOnClick).Box(0, 456, Width, 156).Enters(-160, 0, delay: 0.1f));

    static SceneObject Story()
    {
        var card = ModeCard(Icons.Film, "HubStory", out var picture, out var hint, out var padlock);
        // The story has no locked state, so the padlock that ModeCard adds is put away for good.
        padlock.Hide();
        var tally = Row(5, Icon(Icons.Star, 16, Palette.Gold), Text(TextStyle.Strong.OfSize(15)).Out(out Label stars));
        card.Child("Face").With(Glass(Image.Round, tally).Sized(96, 28).At(Anchor.TopRight, -12, -12));

        // Until a map is open, the story is the only way to go.
        var beckon = card.AddChild(Glow());
        return card.OnShow(() =>
        {
            beckon.Shown = !LevelIds.Survival.Any(SelectMapUI.IsUnlocked);
            var films = TextXMLTool.instatce.GetFilmArges();
            // The saved number counts from 1 and the list from 0. The clamp turns a saved 0 into
            // the first film and a number past the end into the last: with 5 films, 9 becomes 5
            // and picks index 4. The list must not be empty, as Clamp throws when its upper bound
            // is below 1.
            var next = films[Math.Clamp(Preferences.GetInt(Consts.S_MaxFilm), 1, films.Count) - 1];
            picture.Picture = HubPictures.Film(next.filmName);
            hint.Text = $"{Localized.Text("HubStoryNext", next.filmIndex)} · {Localized.Text(next.filmName + "Name")}";
            // Each film's record is saved under its filmName, and StarsOf turns it into stars. The
            // total is shown out of three per film, so 10 films give a maximum of 30.
            int earned = films.Sum(film => SelectFilm.StarsOf(Preferences.GetInt(film.filmName)));
            stars.Text = $"{earned}/{films.Count * 3}";
        });
    }

    static SceneObject Survival() =>
        ModeCard(Icons.Moon, "HubSurvival", out var picture, out var hint, out var padlock).OnShow(() =>
        {
            // The last unlocked id counts as the newest, so LevelIds.Survival has to be in order
            // of progress. With none unlocked the result is null: the card then shows the first
            // map with a padlock, and the hint names that map's condition.
            string? newest = LevelIds.Survival.LastOrDefault(SelectMapUI.IsUnlocked);
            picture.Picture = HubPictures.Map(newest ?? LevelIds.Survival[0]);
            padlock.Shown = newest is null;
            hint.Text = Localized.Text(padlock.Shown ? "Condition" + LevelIds.Survival[0] : "HubSurvivalHint");
        });

    static SceneObject Defense() =>
        ModeCard(Icons.Tower, "HubDefense", out var picture, out var hint, out var padlock).OnShow(() =>
        {
            picture.Picture = HubPictures.Map(LevelIds.Defense);
            // One check decides both the padlock and the hint, so the two cannot disagree.
            padlock.Shown = !SelectMapUI.IsUnlocked(LevelIds.Defense);
            hint.Text = Localized.Text(padlock.Shown ? "HubDefenseLock" : "HubDefenseHint");
        });

    /// <summary>
    /// Returns a card with no picture or hint yet, and each caller has to fill them. The padlock
    /// handed out is the whole veil, so hiding it also removes the shading. The hint is 320 - 34 =
    /// 286 wide, which leaves 17 on either side.
    /// </summary>
    static SceneObject ModeCard(Picture icon, string key, out Image picture, out Label hint, out SceneObject padlock) =>
        Button(
            ButtonStyle.Glass,
            Poster(null, out picture, ControlCorner - 2).Filling(3),
            Veil(Padlock(44).At(Anchor.TopRight, -12, -12)).As(out padlock),
            Row(10, Icon(icon, 26, Palette.Amber), Caption(TextStyle.Title.OfSize(30).Outlined, key))
                .At(Anchor.BottomLeft, 16, 36),
            Text(TextStyle.Note.Left.In(Palette.Chalk))
                .Sized(Width - 34, 20).At(Anchor.BottomLeft, 17, 14).Out(out hint))
            .Named(key);
}
