/*
 * Covers the hub's roster: who is unlocked on arrival, who is taken into a level, and how the
 * model on show is browsed and turned. Unlocking is read from the lists in User, the choice from
 * both User and the stored CurrectRole, and the turning from the model's own angle and
 * ObjectRotate.
 */
namespace Duskhold.Tests;

public sealed class RosterTests : HubTest
{
    /// <summary>
    /// The paired rows sit on either side of a threshold: 999 of 30009Num leaves C10023 locked and
    /// 1000 unlocks it.
    /// </summary>
    [Theory]
    [InlineData("C10023", "30009Num", 999, false)]
    [InlineData("C10023", "30009Num", 1000, true)]
    [InlineData("C10005", "F10020", 3, false)]
    [InlineData("C10005", "F10020", 4, true)]
    [InlineData("C10009", "1001Hour", 300, true)]
    [InlineData("C10033", "Gold", 0, true)]
    public void Statistics_unlock_survivors_on_arrival(string role, string key, int value, bool unlocked)
    {
        Arrive((key, value));

        Assert.Equal(unlocked, User.unLockRoles.Contains(role));
        // A survivor must be in exactly one place, so being in both the unlocked and the locked
        // lists, or in neither, fails.
        Assert.Equal(!unlocked, User.lockRolesR.Concat(User.lockRolesSR).Concat(User.lockRolesSSR).Contains(role));
    }

    [Fact]
    public void Only_a_confirmed_survivor_is_chosen_and_it_is_that_one_who_gets_ready()
    {
        AtMenu(("30009Num", 250));
        // C10033 is confirmed, then the roster is opened again and left on the locked C10023. That
        // later look must not replace the choice.
        Press("HubRoster", "C10033", "RosterChooseButton", "HubRoster", "C10023");
        Assert.Equal(("250/1000", false), (Hub.selectRole.rateText.Text, Offers("RosterChooseButton")));

        HubDriver.Back();
        Press("HubStory");
        GameDriver.Click("Go");
        GameDriver.Run(0.5f);
        Assert.Equal(("C10033", "C10033"), (Preferences.GetString("CurrectRole"), User.currectRole));
        Assert.NotNull(Scene.TryFindByName("SFX_10033_Ready_pfb(Clone)"));
    }

    [Fact]
    public void Browsing_wraps_round_and_dragging_turns_the_survivor()
    {
        AtMenu();
        Press("HubRoster", "Previous");
        Assert.Equal("29/29", Hub.selectRole.selectIndexText.Text);

        Press("Next");
        GameDriver.Send(InputEvent.PointerDown(Screen.Size / 2));
        GameDriver.Send(InputEvent.PointerMove(Screen.Size / 2 + Vector2.UnitX));
        // Read after the first move, so only the moves to 2, 3 and 4 count: three pixels turn the
        // model by -24 degrees, eight for each.
        float before = Hub.mrp.Owner.Euler.Y;
        for (int x = 2; x <= 4; x++)
            GameDriver.Send(InputEvent.PointerMove(Screen.Size / 2 + new Vector2(x, 0)));
        Assert.Equal(-24, Maths.DeltaAngle(before, Hub.mrp.Owner.Euler.Y), 0.1f);
    }

    [Fact]
    public void The_survivor_turns_in_the_roster_and_stands_still_after_it_even_if_it_is_left_during_a_drag()
    {
        AtMenu();
        var turn = Hub.mrp.Get<ObjectRotate>();
        Press("HubRoster");
        Assert.True(turn.isRotate);

        GameDriver.Send(InputEvent.PointerDown(Screen.Size / 2));
        GameDriver.Send(InputEvent.PointerMove(Screen.Size / 2 + Vector2.UnitX));
        // The panel closes with the pointer still down, and the release comes only afterwards;
        // neither may leave the model turning.
        HubDriver.Back();
        GameDriver.Send(InputEvent.PointerUp(Screen.Size / 2));
        Assert.Equal((true, false), (IsAtMenu, turn.isRotate));
    }
}
