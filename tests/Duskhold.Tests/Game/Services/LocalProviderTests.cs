/*
 * Checks the game services, rewarded video, screenshot sharing and social login that run on the
 * player's own machine. Most tests call BootToLogo first, which leaves the player signed in and
 * time stopped, then act through the game's own entry points and read the outcome from the scene,
 * the log or Services. The sign-in test skips that boot, because it needs a player who is not
 * signed in yet.
 */
namespace Duskhold.Tests;

public sealed class LocalProviderTests : GameTest
{
    static LocalGameServices Services => (LocalGameServices)ServiceProviders.GameServices;

    [Fact]
    public void A_video_closed_early_pays_nothing_and_one_watched_to_the_end_pays_while_time_stands_still()
    {
        BootToLogo();
        var button = Spawn(new VideoButton()).Press(AdTimeout.Level);
        GameDriver.Run(4);
        GameDriver.Click("CloseButton");
        GameDriver.Run(3);
        Assert.Equal(0, button.Paid);

        button.Press(AdTimeout.Level);
        // The first showing was closed before its end, so the second has to run its full length:
        // nothing is paid at 4.9 seconds, and the reward has come by 5.1. Time.Scale is 0
        // throughout, so the video cannot depend on game time.
        GameDriver.Run(4.9f);
        Assert.Equal(0, button.Paid);
        GameDriver.Run(0.2f);

        Assert.Equal((1, false, false), button.State);
        Assert.Null(Scene.TryFindByName("RewardedVideo"));
    }

    [Fact]
    public void Without_ads_a_request_fails_at_once()
    {
        BootToLogo(new GameSession { Settings = new AppSettings { Channel = Country.Lumo } });

        // State is read with no frame run after the press, so the failure has to come within the
        // press itself.
        Assert.Equal((0, false, true), Spawn(new VideoButton()).Press(AdTimeout.Hub).State);
    }

    [Fact]
    public void An_achievement_pops_up_once_and_is_still_listed_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var machine = new WindowlessPlatform { DataFolder = folder.Root };
        // Both sessions share one machine and data folder. The first is closed before the second
        // opens, so the second knows only what was kept.
        using (var first = GameSession.ForPlayer(machine))
        {
            BootToLogo(first);
            Achievements.Unlock(Consts.Ach_Def01);
            // Progress does not go down, so 17 outlasts the later 3, and a report of 101 is
            // dropped, leaving 0. The second session reads back 100, 17 and 0.
            Achievements.Report(Consts.Ach_FirstDead, 17);
            Achievements.Report(Consts.Ach_FirstDead, 3);
            Achievements.Report(Consts.Ach_RepTower, 101);
            Assert.NotNull(Scene.TryFindByName("Ach_Def01Name"));
            Assert.Equal([Consts.Ach_Def01], Achievements.Flags.Where(Achievements.IsEarned));
        }

        using var second = GameSession.ForPlayer(machine);
        BootToLogo(second);
        Achievements.Unlock(Consts.Ach_Def01);
        Assert.Null(Scene.TryFindByName("Ach_Def01Name"));
        string[] flags = [Consts.Ach_Def01, Consts.Ach_FirstDead, Consts.Ach_RepTower];
        Assert.Equal([100, 17, 0], flags.Select(Services.Progress));

        GooglePlayManager.ShowAch();
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "1 / 26");
        GameDriver.Run(1);
        GameDriver.Tap(Key.Escape);
        Assert.Null(Scene.TryFindByName("Achievements"));
    }

    [Fact]
    public void Reports_are_dropped_until_the_first_press_has_signed_the_player_in()
    {
        GooglePlayManager.Init();
        int boardsShown = 0;
        Services.LeaderboardsAsked += _ => boardsShown++;
        Achievements.Unlock(Consts.Ach_Cheat);

        // The first press only signs in: no board is shown, and the unlock made before it has not
        // arrived. The second press shows the board, and ReportEarned then sends the earlier
        // unlock again.
        GooglePlayManager.ShowLeaderboard("");
        Assert.Equal((0, 0), (boardsShown, Services.Progress(Consts.Ach_Cheat)));

        GooglePlayManager.ShowLeaderboard("");
        Achievements.ReportEarned(AppSettings.Current.GameServices);
        Assert.Equal((1, 100), (boardsShown, Services.Progress(Consts.Ach_Cheat)));
    }

    [Fact]
    public void A_leaderboard_keeps_its_three_best_different_scores()
    {
        BootToLogo();

        // The different scores are 0, 10, 40, 55 and 70, of which the best three stay. Board 1001
        // has no stored score, so PostBests must add nothing to it.
        foreach (int best in new[] { 0, 40, 40, 10, 70, 70, 55 })
        {
            Preferences.SetInt("1002Score", best);
            Leaderboards.PostBests();
        }

        Assert.Equal([70, 55, 40], Services.BestScores("1002").Select(entry => entry.Score));
        Assert.Empty(Services.BestScores("1001"));
    }

    [Fact]
    public void A_shared_screenshot_tells_the_player_where_it_is()
    {
        BootToLogo();

        Game_Zuk.instance.Run(Screenshots.Share());
        GameDriver.Frames(1);

        Assert.EndsWith("shared img.png", Assert.Single(Machine.Captures));
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == Machine.Captures[0]);
    }

    [Fact]
    public void The_social_network_answers_only_after_a_login_and_logs_no_token()
    {
        using var log = new LogRecorder();
        var (social, replies, token) = (FaceBookManager.instatce, new List<string>(), "");

        // Asked before the login, this must get no reply, so the single reply expected below
        // belongs to the second call.
        social.GetFBFriendInGame(replies.Add);
        social.FBLogin(granted => token = granted, null);
        social.GetFBFriendInGame(replies.Add);
        social.AdClickEvent("Ad001");

        Assert.Equal(["""{"data":[]}"""], replies);
        Assert.Contains("App event fb_mobile_LookAd 1 name=Ad001", log.Lines);
        Assert.DoesNotContain(token, string.Concat(log.Lines));
    }

    /// <summary>Stops time on the logo screen, where the player has been signed in.</summary>
    static void BootToLogo(GameSession? session = null)
    {
        GameDriver.Boot(session: session);
        GameDriver.RunUntilScene(SceneIds.Logo);
        // Stopped only once the logo is reached, so that the boot itself runs in normal time.
        Time.Scale = 0;
    }
}
