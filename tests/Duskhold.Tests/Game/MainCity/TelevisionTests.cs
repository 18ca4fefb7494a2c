/*
 * Tests the hub's television, which pays gems for watched videos, and the promotion in the
 * settings. A video uses up one of the day's count in S_LookAdTimesToday and starts a countdown,
 * after which the gift is shown again if no panel is open and the count allows it. Time is moved
 * by running the game, and the day by setting Clock.
 */
namespace Duskhold.Tests;

public sealed class TelevisionTests : HubTest
{
    static WorldText Countdown => Scene.FindByTag(HubTags.Television).Child("3DText").Get<WorldText>();

    [Fact]
    public void A_watched_video_pays_and_the_next_is_offered_a_minute_later_but_not_over_a_panel()
    {
        AtMenu(("Gem", 0));
        HubDriver.TapTelevision();
        Press("TvWatchButton");
        GameDriver.RunUntil(() => Gems > 0);
        Assert.Equal((100, 9, "00:60"), (Gems, Preferences.GetInt("S_LookAdTimesToday"), Countdown.Text));

        // Tapping the set during its countdown must not get in the way of opening the roster.
        HubDriver.TapTelevision();
        Press("HubRoster");
        // Outlasts the minute with the roster open; the gift is held back until the panel is
        // closed.
        GameDriver.Run(62);
        Assert.False(Hub.lookAd.liwu.Shown);
        HubDriver.Back();
        Assert.Equal((true, false), (Hub.lookAd.liwu.Shown, Countdown.Owner.Shown));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_declining_the_days_last_leaves_the_set_dark()
    {
        AtMenu(("Gem", 0), ("S_LookAdTimesToday", 1));
        HubDriver.TapTelevision();
        Press("TvWatchButton");
        HubDriver.Back();
        // The early close and the decline together bring 20 gems, against 100 for a watched video,
        // and use up the last video of the day.
        Press("TvDeclineButton");
        GameDriver.Run(62);
        Assert.Equal((20, 1), (Gems, Preferences.GetInt("LookADTimes")));
        Assert.False(Hub.lookAd.liwu.Shown || Countdown.Owner.Shown);

        Clock.Set(Clock.Now.AddDays(1));
        Revisit();
        Assert.Equal((true, 10), (Hub.lookAd.liwu.Shown, Preferences.GetInt("S_LookAdTimesToday")));
    }

    [Fact]
    public void The_promotion_shows_one_video_at_a_time_and_opens_the_page_of_that_one()
    {
        string[] pages = ["https://store.example/first", "https://store.example/second"];
        var settings = new AppSettings { FirstProductAddress = pages[0], SecondProductAddress = pages[1] };
        Arrive(new GameSession { Settings = settings });
        HubDriver.GoToMenu();
        Press("Settings", "SettingsAboutTab", "PromotionTitleButton");
        var promoter = Scene.FindAll<NewGameAdvMgr>().Single();
        // Either video may be the first, so the expected one is found as 1 - first rather than by
        // a fixed index.
        int first = promoter.curAudioIndex;
        GameDriver.RunUntil(() => promoter.curAudioIndex != first, patience: 200);
        Press("PromotionStoreButton");

        Assert.Equal(promoter.Owner.Children[1 - first], Assert.Single(Scene.FindAll<VideoPlayer>()).Owner);
        Assert.Equal([pages[1 - first]], Machine.OpenedLinks);
    }
}
