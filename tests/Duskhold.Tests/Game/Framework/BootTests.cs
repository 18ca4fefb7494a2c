/*
 * Checks the way from a cold start through the logo and the loading screen into the hub or a
 * level. Several tests hand GameDriver a prepared store or platform, let simulated time run and
 * then read the state that the game shares through User, Preferences and GameData. The loading
 * tests use bare scenes and screens built by the helpers at the end, so that no real hub or level
 * can disturb what is measured. Whatever a start or a loading screen is to react to must be set
 * before it begins.
 */
namespace Duskhold.Tests;

public sealed class BootTests : GameTest
{
    /// <summary>
    /// The last row guards against matching on the first two letters: kok begins like ko but is
    /// another language, and so falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", "Chinese")]
    [InlineData("zh-Hans-HK", "Chinese")]
    [InlineData("zh_TW.UTF-8", "HongKong")]
    [InlineData("zh_HK", "HongKong")]
    [InlineData("ko", "Korea")]
    [InlineData("kok_IN", "English")]
    public void A_first_start_wipes_the_store_and_takes_the_systems_language(string locale, string language)
    {
        GameDriver.Boot(
            () => Preferences.SetInt("LeftOver", 1),
            new GameSession { Platform = new WindowlessPlatform { SystemLanguage = locale } });

        Assert.Equal((language, language), (User.language, Preferences.GetString("Language")));
        // LeftOver was written before the start, so the exact number of keys would be off if the
        // wipe had spared it.
        Assert.Equal((24, 1), (Preferences.Store.Keys.Count, Preferences.GetInt("F10011")));
        Assert.Equal((1000, "C10001", "1000"), (User.gold, User.currectRole, User.levelXmlName));
        Assert.Equal(["WUZI", "DBS"], User.equWeapon);
    }

    /// <summary>
    /// Leaving the logo leads to the tutorial until IsFristGame is 1, and then to the hub. Leaving
    /// the hub leads to the chosen level, and leaving a level leads back to the hub.
    /// </summary>
    [Theory]
    [InlineData(SceneIds.Logo, 0, SceneIds.Tutorial)]
    [InlineData(SceneIds.Logo, 1, SceneIds.MainCity)]
    [InlineData(SceneIds.Tutorial, 0, SceneIds.MainCity)]
    [InlineData(SceneIds.MainCity, 1, 7)]
    [InlineData(7, 1, SceneIds.MainCity)]
    public void The_loading_screen_leads_on_by_the_scene_that_was_left(int left, int tutorialDone, int entered)
    {
        BootIntoEmptyScene(left);
        Preferences.SetInt("IsFristGame", tutorialDone);
        User.selcetLevelSceneID = 7;
        GameData.m_GameArgs.isStart = true;
        // Taken before the change of scene, so that the last check can tell whether
        // PoolBase.Instance has been replaced by a new one.
        var pools = PoolBase.Instance;

        Game_Zuk.instance.LoadScene(SceneIds.Loading);

        Assert.InRange(GameDriver.RunUntilScene(entered), 2, 2.2f);
        // Only coming out of a level ends the running game and replaces the pools. From the logo
        // or the hub, isStart stays true and the pools stay the same.
        Assert.Equal(SceneIds.IsLevel(left), !GameData.m_GameArgs.isStart);
        Assert.Equal(SceneIds.IsLevel(left), pools != PoolBase.Instance);
    }

    /// <summary>
    /// Coming from the logo, the city is shown whatever the target. From the hub, a level shares
    /// its turns with the three tips, which go on from the stored index: 2 gives Tip2, Tip0, Tip1,
    /// and 99 starts again at Tip0. Target 14 has no map picture, so its own turn shows nothing.
    /// </summary>
    [Theory]
    [InlineData(SceneIds.Logo, 7, 0, "City")]
    [InlineData(SceneIds.MainCity, SceneIds.Defense, 0, "Defense")]
    [InlineData(SceneIds.MainCity, 11, 2, "Tip2 Tip0 Tip1 Map1")]
    [InlineData(SceneIds.MainCity, 14, 99, "Tip0 Tip1 Tip2 Nothing")]
    public void The_loading_picture_suits_the_way_and_tips_take_turns(int left, int target, int nextTip, string seen)
    {
        (User.exitSceneID, User.selcetLevelSceneID) = (left, target);
        Preferences.SetInt("LoadingIndexImage", nextTip);

        // Each round builds a new screen, so only the stored index carries the turn over. Twenty
        // rounds give every picture a chance to appear, and SingleOrDefault throws if a screen
        // shows two at once.
        var pictures = Enumerable.Range(0, 20).Select(_ =>
        {
            var screen = BareLoadingScreen();
            screen.Get<UILoading>().HandleEvent(Consts.E_Loading, User);
            return screen.Children.SingleOrDefault(picture => picture.Shown)?.Name ?? "Nothing";
        });

        // Distinct keeps the order of first appearance, and the stable sort only moves the tips
        // ahead of the rest, so the order among the tips is still checked.
        Assert.Equal(seen, string.Join(' ', pictures.Distinct().OrderBy(name => !name.StartsWith("Tip"))));
    }

    [Theory]
    [InlineData(Country.Googleplay, true, true)]
    [InlineData(Country.IOS, true, false)]
    [InlineData(Country.taptap, true, false)]
    [InlineData(Country.Lumo, false, false)]
    public void The_channel_decides_which_services_start(Country channel, bool ads, bool gameServices)
    {
        using var log = new LogRecorder();
        var settings = new AppSettings { Channel = channel, Attribution = new() { Token = "s3cr3tt0k3n0" } };
        GameDriver.Boot(session: new GameSession { Settings = settings });

        Assert.InRange(RunThroughLogo(), 3, 3.2f);
        GooglePlayManager.Authenticating();

        Assert.Equal(ads, RewardAdManager.instatce.IsRewardReady_Zuk());
        Assert.Matches(ads ? "^Temp[0-9]{10,20}$" : "^$", Preferences.GetString("UserID"));
        Assert.Equal(gameServices, GooglePlayManager.Authenticated);
        Assert.Contains("App activated", log.Lines);
        // Looks for the first six characters alone, so a token that is cut short in the log or in
        // the text of the settings fails as well.
        Assert.DoesNotContain("s3cr3t", string.Concat(log.Lines) + settings);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 4.5f)]
    public void The_intro_movie_plays_to_its_end_or_until_a_key_is_pressed(bool pressed, float seconds)
    {
        var cinema = new Cinema();
        GameDriver.Boot(session: new GameSession { Platform = cinema });
        // After four seconds the film must still be running, for the key to have something to cut
        // short. Untouched, the way takes eight seconds: about three for the logo, as in the test
        // above, and five for the film.
        GameDriver.Run(4);
        if (pressed)
            GameDriver.Tap(Key.Other);

        // RunThroughLogo counts from now, so the four seconds already run are added.
        Assert.Equal(seconds, 4 + RunThroughLogo(), tolerance: 0.15f);
        Assert.True(cinema.IsStopped);
    }

    [Theory]
    [InlineData("CurrectRole", "C99999", "C10001")]
    [InlineData("CurrectRole", 5, "C10001")]
    [InlineData("OneWeapon", "../Stick", "WUZI")]
    [InlineData("TwoWeapon", "WUZI", "DBS")]
    [InlineData("Language", "Latin", "English")]
    [InlineData("MoneyTaskTargetName", "39999", "30001")]
    [InlineData("SetQuality", 3, 2)]
    [InlineData("S_MaxFilm", 0, 1)]
    [InlineData("Gold", -5, 0)]
    [InlineData("Gem", 5_000_000, 999_999)]
    [InlineData("AK47", 9, 5)]
    public void A_stored_value_the_game_cannot_use_is_mended_and_all_else_is_kept(string key, object bad, object mended)
    {
        using var log = new LogRecorder();
        var expected = new Dictionary<string, object>();

        // The snapshot is taken after the good profile is written and before the bad value goes
        // in. With only the mended key changed in it, comparing the whole dictionary also catches
        // any key that the start adds, drops or alters.
        GameDriver.Boot(() =>
        {
            Profiles.Veteran();
            expected = Stored();
            if (bad is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)bad);
        });

        expected[key] = mended;
        Assert.Equal(expected, Stored());
        // One line must name the key in quotes, so a mend that is silent or reported twice fails.
        Assert.Single(log.Lines, line => line.Contains($"\"{key}\""));
        Assert.Equal((expected["Gold"], expected["CurrectRole"]), (User.gold, User.currectRole));
    }

    /// <summary>
    /// Returns the seconds that pass until the logo asks for the loading scene, counted from the
    /// call.
    /// </summary>
    static float RunThroughLogo() => GameDriver.RunUntil(() => User.gotoSceneID == SceneIds.Loading);

    /// <summary>
    /// Reads each key as text first and as a number when there is no text, so that one dictionary
    /// can hold and compare both kinds.
    /// </summary>
    static Dictionary<string, object> Stored() => Preferences.Store.Keys.ToDictionary(
        key => key,
        object (key) => Preferences.GetString(key) is { Length: > 0 } text ? text : Preferences.GetInt(key));

    /// <summary>Boots a game whose hub and levels are empty, so that only the way between them is tested.</summary>
    static void BootIntoEmptyScene(int sceneId)
    {
        Tables.Register();
        BootScenes.Register();
        // These come after BootScenes.Register so that the bare versions have the last word for
        // their scenes.
        SceneLoader.Register(SceneIds.Loading, () => [BareLoadingScreen()]);
        foreach (int empty in new[] { SceneIds.Logo, SceneIds.MainCity, SceneIds.Tutorial, 7 })
            SceneLoader.Register(empty, () => [new SceneObject("UILogo").With(IdleLogo())]);
        foreach (string root in new[] { "UIMainCityX", "UILevel_IphoneX" })
            Assets.RegisterTemplate(Consts.P_UIPrefab + root, () => new SceneObject(root));
        SceneLoader.Load(SceneIds.Boot);
        GameDriver.Frames(1);
        // The boot scene has had its frame by now. With these two commands gone, entering the hub
        // or a level no longer sets off the work of filling it.
        MVC.CommandMap.Remove(Consts.E_MainCity);
        MVC.CommandMap.Remove(Consts.E_Level);
        SceneLoader.Load(sceneId);
        GameDriver.Frames(1);
    }

    /// <summary>
    /// Disabled, so that it does not run its own course and ask for another scene during a test.
    /// </summary>
    static UILogo IdleLogo() => new() { logo1 = new Image(), endColor = Color.White, movie = new(), Enabled = false };

    /// <summary>
    /// All pictures start hidden, so one that is shown afterwards was chosen by UILoading. Their
    /// names are what the picture test reports.
    /// </summary>
    static SceneObject BareLoadingScreen()
    {
        var screen = new SceneObject("UILoading");
        return screen.With(new UILoading
        {
            loadingText = Hidden("SureText").Add(new Label()),
            levelImages = [Hidden("Map0"), Hidden("Map1"), Hidden("Map2"), Hidden("Map3")],
            mainCityImages = [Hidden("City")],
            defImage = Hidden("Defense"),
            teachImage = [Hidden("Tip0"), Hidden("Tip1"), Hidden("Tip2")],
            texts = [],
        });

        SceneObject Hidden(string name) => screen.AddChild(name).Hidden();
    }

    /// <summary>A machine on which every video lasts five seconds.</summary>
    sealed class Cinema : WindowlessPlatform, IVideo
    {
        /// <summary>
        /// Never reset, so one instance serves for one film: a second would count as ended at once.
        /// </summary>
        float played;

        public Picture? Frame => null;

        public bool HasEnded => played >= 5;

        public float Volume { get; set; }

        public bool IsStopped { get; private set; }

        /// <summary>
        /// Platform and video are the same object, which lets the test ask afterwards whether the
        /// film was disposed of.
        /// </summary>
        public override IVideo OpenVideo(string name) => this;

        public void Advance(float seconds) => played += seconds;

        public void Dispose() => IsStopped = true;
    }
}
