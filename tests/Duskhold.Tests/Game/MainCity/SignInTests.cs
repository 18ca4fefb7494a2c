/*
 * Tests the sign-in steps offered on entering the hub: what they pay, how often, and which clock
 * decides the day. The day comes from Clock or, when an address is set, from the answer of the
 * platform's Web function. HubDriver.Start enters from the start screen and Revisit returns as
 * after a level, and both can bring up the offer.
 */
namespace Duskhold.Tests;

public sealed class SignInTests : HubTest
{
    static bool IsOffered => Hub.signin.singinPlane.IsActive;

    [Fact]
    public void A_step_is_paid_once_a_day_also_after_going_back_to_the_start_screen()
    {
        Arrive(("Gem", 0));
        HubDriver.Start();
        Assert.False(Offers("Day2"));
        // Home leads back to the start screen, so the second Start asks again on the same day and
        // must offer nothing.
        Press("Day1", "Home");
        HubDriver.Start();

        Assert.Equal((200, false), (Gems, IsOffered));
    }

    [Fact]
    public void Seven_visits_on_any_days_pay_everything_and_lower_no_weapon()
    {
        Arrive(("Gem", 0), ("Gold", 0), ("AK47", 3));
        for (int step = 1; step <= 7; step++)
        {
            Revisit();
            Press($"Day{step}");
            // The gap grows from one day to seven, so days left out between visits must not reset
            // the steps.
            Clock.Set(Clock.Now.AddDays(step));
        }

        // An eighth visit has no step left to offer. The AK47 already at level 3 must keep it,
        // while the M134 comes in at 1.
        Revisit();
        Assert.Equal((1700, 7000, false), (Gems, Gold, IsOffered));
        Assert.Equal((3, 1), (Preferences.GetInt("AK47"), Preferences.GetInt("M134")));
    }

    /// <summary>
    /// The bad answers are markup, a number too large for any date, a blank and no answer at all.
    /// </summary>
    [Theory]
    [InlineData("0=1893499200000", true)]
    [InlineData("0=<html>", false)]
    [InlineData("0=1e300", false)]
    [InlineData(" ", false)]
    [InlineData(null, false)]
    public void The_time_service_decides_the_day_and_an_answer_that_is_no_time_offers_nothing(
        string? answer, bool offered)
    {
        var session = new GameSession
        {
            Settings = new AppSettings { TimeServiceAddress = "https://time.example/" },
            Platform = new WindowlessPlatform { Web = _ => answer },
        };
        Arrive(session, ("SingInTimes", 1), ("SingInday", "2025615"));
        HubDriver.Start();

        // Without an offer the menu must be usable at once, so a failed answer may not leave the
        // player waiting.
        Assert.Equal((offered, !offered), (IsOffered, IsAtMenu));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("https://time.example/", false)]
    public void Without_a_network_the_devices_clock_still_decides_the_day_unless_a_time_service_is_set(
        string address, bool offered)
    {
        var session = new GameSession
        {
            Settings = new AppSettings { TimeServiceAddress = address },
            Platform = new WindowlessPlatform { IsNetworkReachable = false },
        };
        Arrive(session, ("SingInTimes", 1), ("SingInday", "2025614"));
        HubDriver.Start();

        Assert.Equal(offered, IsOffered);
    }
}
