/*
 * Exercises the search for survivors both through its panel and straight through SearchDraw. The
 * panel tests pay gems, press the button and wait until findFinsh is shown; the others call Draw
 * with a search number and skip payment and animation. Where the outcome matters, Chance.Rules is
 * replaced by LoadedDice before the draw.
 */
namespace Duskhold.Tests;

public sealed class SearchTests : HubTest
{
    [Fact]
    public void The_first_search_brings_a_starter_who_is_still_locked_and_the_next_cannot_be_paid()
    {
        // 199 gems pay for one search at 100 and leave 99, one short of a second. With C10002
        // already owned, C10003 is the starter still to come.
        AtMenu(("Gem", 199), ("C10002", "true"));
        Press("HubSearch");
        GameDriver.Click("SearchGoButton");
        // Payment and unlock are stored at once, about five seconds before the result is shown,
        // and Back is withheld meanwhile.
        Assert.Equal(("true", 99, false), (Preferences.GetString("C10003"), Gems, Offers("Back")));
        Assert.Equal(5, GameDriver.RunUntil(() => Hub.buyRole.findFinsh.Shown), 0.15f);

        GameDriver.Run(0.5f);
        Press("SureTextButton", "SearchGoButton");
        Assert.Equal((99, 1), (Gems, Preferences.GetInt("FindRoleTime")));
        Assert.Distinct(User.unLockRoles);
    }

    [Fact]
    public void The_loadout_card_counts_whoever_the_search_brings_as_soon_as_the_menu_is_back()
    {
        AtMenu(("Gem", 100));
        var everyone = RoleUnlocks.AllRoles();
        // Counted before the search, so that the card can be held against exactly one more
        // survivor.
        int before = everyone.Count(RoleUnlocks.IsUnlocked);
        Press("HubSearch", "SearchGoButton");
        GameDriver.RunUntil(() => Hub.buyRole.findFinsh.Shown);
        Press("SureTextButton");
        HubDriver.Back();

        var card = GameDriver.FindControl("Camp/HubRoster").Owner.GetAllInTree<Label>();
        Assert.Equal(before + 1, everyone.Count(RoleUnlocks.IsUnlocked));
        Assert.Contains(card, label => label.Text == $"{Localized.Text("HubRoster")} {before + 1}/{everyone.Count}");
    }

    [Fact]
    public void With_both_starters_found_the_first_search_is_ordinary_and_a_zombie_pays_gold()
    {
        AtMenu(("Gem", 100), ("Gold", 0), ("C10002", "true"), ("C10003", "true"));
        // Every roll comes up as max - 1, which brings a zombie here once no starter is owed.
        Chance.Rules = new LoadedDice((_, max) => max - 1);
        Press("HubSearch", "SearchGoButton");
        GameDriver.RunUntil(() => Hub.buyRole.findFinsh.Shown);

        Assert.Equal((800, 1), (Gold, Preferences.GetInt("ZombieTimes")));
    }

    [Fact]
    public void A_zombie_that_a_search_brings_is_hit_in_the_chest_then_in_the_head_and_bleeds_where_it_falls()
    {
        AtMenu(("Gem", 100), ("C10002", "true"), ("C10003", "true"));
        Chance.Rules = new LoadedDice((_, max) => max - 1);
        Press("HubSearch", "SearchGoButton");
        GameDriver.RunUntil(() => Scene.FindAll<XuzhangEffect>().Count == 1);
        var zombie = Scene.FindAll<XuzhangEffect>()[0];
        SceneObject[] wounds = [zombie.effect1, zombie.effect2, zombie.bloodEffect];
        // Holds the time at which each wound was first seen active, or null while it has not been;
        // the ??= below keeps the first time.
        var shownAt = new float?[wounds.Length];
        // Goes one frame at a time, since a longer step could make two wounds appear together and
        // lose their order.
        for (float time = 0; !Hub.buyRole.findFinsh.Shown; time += 1f / GameDriver.StepRate)
        {
            GameDriver.Frames(1);
            for (int i = 0; i < wounds.Length; i++)
                shownAt[i] ??= wounds[i].IsActive ? time : null;
        }

        Assert.All(shownAt, time => Assert.NotNull(time));
        Assert.True(shownAt[0] < shownAt[1] && shownAt[1] < shownAt[2], string.Join(", ", shownAt));
        Assert.Equal("Shot", zombie.Get<Animator>().StateOf());
        Assert.True(zombie.effect1.Position.Y < zombie.effect2.Position.Y, "The chest is below the head.");
    }

    /// <summary>
    /// The zombie count goes up by one on a draw of rarity 0, as from 7 to 8 in the fourth row, and
    /// back to 0 on any other rarity.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1, 280)]
    [InlineData(7, 0, 0, 241)]
    [InlineData(15, 0, 1, 240)]
    [InlineData(16, 7, 0, 221)]
    [InlineData(16, 0, 2, 105)]
    [InlineData(16, 8, 3, 2, 106, 1)]
    public void The_rolls_decide_the_rarity(int search, int zombiesBefore, int rarity, params int[] rolls)
    {
        Arrive(("ZombieTimes", zombiesBefore));
        var queue = new Queue<int>(rolls);
        // Only rolls with a maximum of 301 are scripted; null leaves the others to the dice. A
        // draw that asks for more such rolls than the row lists fails on the empty queue.
        Chance.Rules = new LoadedDice((_, max) => max == 301 ? queue.Dequeue() : null);

        Assert.Equal(rarity, TextXMLTool.instatce.GetRoleInfo(SearchDraw.Draw(search)).lv);
        Assert.Equal(rarity == 0 ? zombiesBefore + 1 : 0, Preferences.GetInt("ZombieTimes"));
    }

    [Fact]
    public void Searching_on_finds_everyone_once_and_then_the_button_rests()
    {
        AtMenu();
        // Zombies unlock nobody, so the number of draws is open and the loop runs until no one is
        // left.
        for (int search = 1; SearchDraw.IsAnyoneLeft; search++)
            SearchDraw.Draw(search);
        Press("HubSearch");

        Assert.Equal(RoleUnlocks.AllRoles().Order(), User.unLockRoles.Order());
        Assert.Equal((false, true), (Offers("SearchGoButton"), Offers("Back")));
    }
}
