/*
 * Plays the survival, film and defense panels from the hub menu and checks what they leave in User
 * for the level about to load. Each test seeds stored values through AtMenu, presses controls by
 * name, then reads the panel held by Hub or the static User fields.
 */
namespace Duskhold.Tests;

public sealed class LevelChoiceTests : HubTest
{
    [Fact]
    public void A_map_starts_with_its_scene_and_target_after_the_flight_out()
    {
        AtMenu(("1001", "true"));
        Press("HubSurvival", "Next");
        Assert.Equal((false, true), (Offers("Go"), Hub.selectMap.condition.IsActive));
        Press("Previous", "Previous");
        Assert.Equal((true, false), (Hub.selectMap.noOpen.Shown, Hub.selectMap.condition.IsActive));

        Press("Next", "Hours");
        // Takes the last hour in the list; the run then carries 360 as its target hour and the
        // panel shows a reward of 150.
        GameDriver.Click(Hub.selectMap.selectHour.List.GetAllInTree<Button>().Last());
        Assert.Equal("150", Hub.selectMap.reward.Text);
        GameDriver.Click("Go");
        // Escape right after Go must not call off the departure: the loading scene still comes
        // about 2.1 seconds later.
        GameDriver.Tap(Key.Escape);

        Assert.Equal(2.1f, GameDriver.RunUntilScene(SceneIds.Loading), 0.15f);
        Assert.Equal((6, "1001", 360), (User.selcetLevelSceneID, User.levelXmlName, User.targerHour));
    }

    [Fact]
    public void The_film_panel_opens_on_the_newest_film_and_keeps_a_locked_one_secret()
    {
        AtMenu(("F10011", 4), ("F10012", 1), ("S_MaxFilm", 2));
        var films = Hub.selectFilm;
        Press("HubStory");
        GameDriver.Click(films.filmToggles[0].Get<Button>());
        Assert.Equal((3, true), (films.lvs.Count(star => star.Shown), films.threeLvReward.Shown));
        GameDriver.Click(films.filmToggles[2].Get<Button>());
        Assert.Equal(("？？？？？", false), (films.filmName.Text, Offers("Go")));

        HubDriver.Back();
        Press("HubStory", "Go");
        Assert.Equal(("F10012", 2), (User.levelXmlName, User.filmIndex));
    }

    /// <summary>
    /// Films 6 and 7 lie on either side of the first boundary, so progress jumps from 0 to 0.2
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 0.2f)]
    [InlineData(14, 0.4f)]
    public void The_film_list_scrolls_to_the_newest_film_unless_it_is_in_the_first_fifth(int newest, float progress)
    {
        AtMenu(("S_MaxFilm", newest));
        Press("HubStory");

        Assert.Equal(progress, Hub.selectFilm.sr.Progress, 0.001f);
    }

    [Fact]
    public void The_defense_starts_only_once_it_is_unlocked()
    {
        AtMenu(("SingInTimes", 7), ("WaveNuber", 12));
        Press("HubDefense");
        Assert.False(Offers("Go"));

        Preferences.SetString("2001", "true");
        // The unlock is stored while the hub is already up, so the hub is loaded again.
        // SingInTimes is 7, so no sign-in step covers the menu then.
        Revisit();
        Press("HubDefense", "Go");
        Assert.Equal((4, "2001", "12"), (User.selcetLevelSceneID, User.levelXmlName, Hub.defMap.hight.Text));
    }
}
