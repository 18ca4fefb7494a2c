/*
 * Exercises the hub's bounty: claiming its gems, doubling them with a video and swapping its
 * target. Task reads the stored target and kill count, which a claim or swap resets. A run of 7
 * seconds is long enough for a video to finish, so tests wait that long before checking what it
 * brought.
 */
namespace Duskhold.Tests;

public sealed class BountyTests : HubTest
{
    static (string Target, int Kills) Task =>
        (Preferences.GetString("MoneyTaskTargetName"), Preferences.GetInt("S_MoneyTaskTargetRate"));

    [Fact]
    public void A_claim_pays_once_however_it_is_pressed_and_a_late_video_adds_nothing()
    {
        // A kill of 30006 is on record so that another target is available once this bounty is
        // claimed.
        AtMenu(("Gem", 0), ("S_MoneyTaskTargetRate", 30), ("30001Num", 30), ("30006Num", 1));
        Press("HubBounty");
        // The video is started first and the plain claim made twice while it runs. The total must
        // be 30 gems, not 60 or more.
        Hub.moneyTask.GetDoubleMoney();
        Hub.moneyTask.GetMoney();
        Hub.moneyTask.GetMoney();
        GameDriver.Run(7);

        Assert.Equal((30, ("30006", 0)), (Gems, Task));
        Assert.True(Offers("BountySwapButton"));
    }

    [Fact]
    public void A_video_doubles_the_claim_only_when_watched_to_the_end()
    {
        AtMenu(("Gem", 0), ("S_MoneyTaskTargetRate", 30));
        Press("HubBounty", "BountyDoubleButton");
        // Leaving the video early pays nothing but keeps the claim open for the second try.
        HubDriver.Back();
        Assert.Equal(0, Gems);

        Press("BountyDoubleButton");
        GameDriver.Run(7);
        Assert.Equal(60, Gems);
    }

    [Fact]
    public void Swaps_cost_gold_or_the_days_one_video_and_without_other_kills_keep_the_target()
    {
        AtMenu(("Gold", 3000), ("S_MoneyTaskTargetRate", 12));
        Press("HubBounty", "BountySwapButton", "BountySwapButton");
        GameDriver.Run(1);
        // The gold is spent and the kills return to 0, but the target stays 30001 because no other
        // kind has been killed.
        Assert.Equal((0, ("30001", 0)), (Gold, Task));

        Press("BountySwapButton");
        // Without gold, the press does not bring up the mask.
        Assert.False(Hub.moneyTask.mask.Shown);
        Press("BountySwapVideoButton", "BountySwapButton");
        GameDriver.Run(7);
        Assert.Equal((0, false), (Preferences.GetInt("LookADTaskUpdateToady"), Offers("BountySwapVideoButton")));
    }

    [Fact]
    public void The_count_of_video_swaps_is_written_anew_only_when_the_language_has_changed()
    {
        AtMenu(("S_MoneyTaskTargetRate", 12));
        Press("HubBounty");
        Assert.Equal("Left today: 1", CountText);

        Press("BountySwapVideoButton", "BountySwapButton");
        GameDriver.Run(7);
        HubDriver.Back();
        Press("HubBounty");
        // The missing space marks a text updated by the swap, as opposed to "Left today: 1"
        // written earlier. Reopening the panel must not rewrite it; after the language change the
        // space is back.
        Assert.Equal("Left today:0", CountText);

        HubDriver.Back();
        PlayerOptions.SetLanguage(Languages.Chinese);
        Press("HubBounty");
        Assert.EndsWith(": 0", CountText);
    }

    static string CountText => Hub.moneyTask.todayLookADTimesText.Text;
}
