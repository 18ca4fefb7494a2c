/*
 * Moves about the hub as a player would, opening and closing each panel, and checks that no
 * timing, language or random clicking breaks it. Openers lists the buttons that lead to panels and
 * drives most of the tests. HubDriver.Back or Escape returns to the menu, and IsAtMenu confirms
 * it. Seen and Fidget serve the fading and random-click tests.
 */
namespace Duskhold.Tests;

public sealed class HubNavigationTests : HubTest
{
    /// <summary>
    /// Settings must stay first, because two tests leave it out with Skip(1).
    /// </summary>
    static readonly string[] Openers =
    [
        "Settings", "HubRoster", "HubSlot0", "HubSlot1", "HubSearch", "HubBounty", "HubCatalogue", "TitleText",
        "HubStory", "HubSurvival", "HubDefense",
    ];

    [Fact]
    public void The_first_visit_waits_at_the_start_screen_and_a_return_from_a_level_does_not()
    {
        Arrive(("SingInTimes", 7));
        GameDriver.Run(2);
        Assert.Equal((true, false), (Offers("Start"), IsAtMenu));

        // Coming back from a level lands on the menu directly, without the start screen.
        Revisit();
        Assert.Equal((false, true), (Offers("Start"), IsAtMenu));
    }

    [Fact]
    public void No_panel_closes_before_it_has_opened_and_one_reopened_at_once_stays()
    {
        AtMenu();
        foreach (string opener in Openers)
        {
            var button = GameDriver.FindControl(opener);
            GameDriver.Click(button);
            // Escape arrives while the panel is still opening and must be ignored, so the panel is
            // there 1.5 seconds later.
            GameDriver.Tap(Key.Escape);
            GameDriver.Run(1.5f);
            Assert.True(Hub.OpenPanel is { IsActive: true }, opener);

            GameDriver.Tap(Key.Escape);
            // Waits for the first moment the opener is the control under its own centre, then
            // clicks at once. A close that is still finishing must not take the reopened panel
            // with it.
            GameDriver.RunUntil(() => button.IsReachable && Control.At(button.ScreenRect.Center) == button);
            GameDriver.Click(button);
            GameDriver.Run(1.5f);
            Assert.True(Hub.OpenPanel is { IsActive: true }, opener);

            HubDriver.Back();
            Assert.True(IsAtMenu, opener);
        }
    }

    [Fact]
    public void The_menus_title_is_never_seen_together_with_a_panels_heading_which_stands_in_its_place()
    {
        AtMenu();
        var title = GameDriver.FindControl("Home").Owner;
        var crossings = new List<string>();
        foreach (string opener in Openers.Skip(1))
        {
            GameDriver.Click(opener);
            // The heading is the parent of the Back button. It is searched for on every frame, as
            // it may not exist when the panel begins to open.
            var heading = Watch("opening", () => Scene.FindAll<Button>().Find(IsBack)?.Owner.Parent);
            Assert.Equal((1, 0), (Seen(heading), Seen(title)));
            GameDriver.Tap(Key.Escape);
            // The heading found earlier is passed on, so it can still be watched while it fades
            // out.
            Watch("closing", () => heading);
            Assert.Equal((0, 1), (Seen(heading), Seen(title)));

            SceneObject Watch(string change, Func<SceneObject?> panelHeading)
            {
                // Looks at two seconds frame by frame. Overlaps are gathered, not asserted, so a
                // failure lists the panel, direction and frame of each one.
                for (int frame = 0; frame < 2 * GameDriver.StepRate; frame++)
                {
                    GameDriver.Frames(1);
                    if (panelHeading() is { } shown && Seen(shown) > 0 && Seen(title) > 0)
                        crossings.Add($"{opener}, {change}, frame {frame}");
                }

                return panelHeading()!;
            }
        }

        Assert.Empty(crossings);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Chinese)]
    [InlineData(Languages.HongKong)]
    [InlineData(Languages.Korea)]
    public void After_a_change_of_language_every_text_of_every_entry_is_there_and_fits(string language)
    {
        GameDriver.EnterHub(Profiles.Seasoned);
        HubDriver.GoToMenu();
        // The language's own name doubles as the name of its button.
        Press("Settings", language, "SettingsAboutTab");
        // A set, because the same label is met again and again; a failure then names it once.
        var overflowing = new HashSet<string>(Overflowing());
        HubDriver.Back();
        // Settings has already been visited above, and Exchange is reached in addition to the
        // listed openers.
        foreach (string opener in Openers.Skip(1).Append("Exchange"))
        {
            overflowing.UnionWith(Overflowing());
            Press(opener);
            overflowing.UnionWith(Overflowing());
            foreach (var entry in Entries())
            {
                // Scrolls an entry into view first, since the click goes to its place on screen.
                entry.Owner.TryGetInParents<ScrollView>()?.Reveal(entry.Owner);
                GameDriver.Run(0.3f);
                GameDriver.Click(entry);
                overflowing.UnionWith(Overflowing());
            }

            HubDriver.Back();
        }

        Assert.Equal(language, Preferences.GetString("Language"));
        Assert.Empty(overflowing);

        static IEnumerable<string> Overflowing() =>
            Scene.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.Owner}: {label.Text}");

        // Entries are the toggles and whatever buttons lie inside a scroll view, which leaves out
        // buttons such as Back.
        static List<Button> Entries() => Scene.FindAll<Button>().FindAll(button =>
            button is Toggle || button.Owner.TryGetInParents<ScrollView>() is not null);
    }

    [Fact]
    public void Deleting_the_save_asks_first()
    {
        AtMenu(("Gold", 500));
        // Cancelling must keep both the gold and the running program.
        Press("Settings", "SettingsAboutTab", "SettingsDeleteButton", "HubCancelButton");
        Assert.Equal((500, false), (Gold, Machine.HasQuit));

        Press("SettingsDeleteButton");
        // The first press only asks; this second one confirms, deletes the save and quits.
        GameDriver.Click("SettingsDeleteButton");
        Assert.Equal((0, true), (Preferences.GetInt("IsFristGame"), Machine.HasQuit));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Minutes_of_clicking_at_random_never_leave_the_hub_stuck(int seed)
    {
        // The seed fixes the clicks, so a failing run can be repeated.
        var dice = new Dice(seed);
        GameDriver.EnterHub(Profiles.Seasoned);
        for (int round = 0; round < 12; round++)
        {
            for (int click = 0; click < 80; click++)
                Fidget(dice);
            // Allows up to 12 steps back, Enter at the start screen and Escape elsewhere, before
            // the hub counts as stuck.
            for (int tries = 0; tries < 12 && !IsAtMenu; tries++)
            {
                GameDriver.Tap(Offers("Start") ? Key.Enter : Key.Escape);
                GameDriver.Run(2);
            }

            Assert.True(IsAtMenu, $"Stuck after round {round} in {Hub.OpenPanel}.");
        }
    }

    static bool IsBack(Button button) => button.Owner.Name == "Back";

    /// <summary>How opaque an element is drawn: not at all unless it is active, and less in groups that fade.</summary>
    static float Seen(SceneObject element)
    {
        // Multiplies the opacity of the element and its ancestors: a group at 0.5 inside another
        // at 0.5 gives 0.25, and one at 0 hides everything in it.
        float opacity = element.IsActive ? 1 : 0;
        for (var around = element; around is not null; around = around.Parent)
            opacity *= around.TryGet<UiGroup>()?.Opacity ?? 1;
        return opacity;
    }

    // Mostly on a button, shown or half shown, but never on one that leaves the hub.
    static void Fidget(Dice dice)
    {
        // Each unreachable button still has a 20 percent chance of being listed, so clicks also
        // land on half-shown ones.
        var buttons = Scene.FindAll<Button>().FindAll(button => button.IsReachable || dice.Percent(20));
        // Four times in five the click aims at a button; otherwise, or if none is listed, it goes
        // anywhere on the screen.
        var point = dice.Percent(80) && buttons.Count > 0
            ? dice.Pick(buttons).ScreenRect.Center
            : Screen.Size * new Vector2(dice.Value, dice.Value);
        if (dice.Percent(12))
            GameDriver.Tap(Key.Escape);
        else if (Control.At(point)?.Owner.Name is not ("Go" or "SettingsDeleteButton"))
            GameDriver.Click(point);
        // A wait of random length, possibly none, lets the next click fall in the middle of an
        // animation.
        GameDriver.Frames(dice.Range(0, 25));
    }
}
