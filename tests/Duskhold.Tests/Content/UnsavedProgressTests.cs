/*
 * Puts a plain file where the player's data folder belongs, so that no save can succeed, and
 * checks what the player is told. Two tests run the game until the failed writes show as a notice
 * or as a line on the start screen; the others feed long paths to the save notice and to the
 * screenshot notice, and measure them with AssertHolds. The refused writes come from
 * PreferenceStore or GameSession outside the frame loop, so tests first wait with Patience.Await,
 * and then run frames to let the scene react.
 */
namespace Duskhold.Tests;

public sealed class UnsavedProgressTests : GameTest
{
    const string Notice = "UnsavedProgress";

    [Fact]
    public void A_player_whose_folder_cannot_be_written_is_told_so_on_screen_once_with_where_it_is()
    {
        using var home = new TemporaryFolder();
        string folder = home["duskhold"];
        // A file of this name blocks both creating the folder and writing inside it. Unlike
        // permission bits, this also holds when the tests run as an administrator.
        File.WriteAllText(folder, "A file where the folder should be.");
        using var log = new LogRecorder();
        var shown = new HashSet<SceneObject>();
        string[] writing = [];

        using (var session = GameSession.ForPlayer(new WindowlessPlatform { DataFolder = folder }))
        {
            GameDriver.Boot(session: session);
            GameDriver.RunUntil(() => GooglePlayManager.Authenticated);
            Preferences.SetInt("Gold", 7);
            Achievements.Unlock(Consts.Ach_LeftOneDay);
            GameDriver.Frames(1);
            // The gold and the achievement are two separate changes, and both failures must be
            // logged before the watch begins. Otherwise a single notice would prove nothing about
            // the second failure.
            Patience.Await(() => log.Lines.Count(line => line.Contains("could not be saved")) == 2);
            // Steps one frame at a time, so that a second notice cannot come and go between two
            // looks.
            for (int frame = 0; frame < 20 * GameDriver.StepRate; frame++)
            {
                GameDriver.Frames(1);
                // Add returns true only for an object not seen before, so the labels are read once
                // per notice, and a repeated notice would raise the count in the set.
                if (Scene.TryFindByName(Notice) is { } notice && shown.Add(notice))
                    writing = [.. notice.GetAllInTree<Label>().Select(label => label.Text)];
            }
        }

        Assert.Single(shown);
        Assert.Contains(folder, writing);
        // Passes on an empty list too: it limits what the errors may be about, and does not demand
        // that there are some.
        Assert.All(TakeErrors(), error => Assert.Contains("could not be saved", error));
    }

    [Fact]
    public void The_start_screen_says_that_progress_is_kept_only_while_its_folder_can_be_written()
    {
        using var home = new TemporaryFolder();
        string folder = home["duskhold"];
        File.WriteAllText(folder, "A file where the folder should be.");
        using var profile = new PreferenceStore(Path.Combine(folder, "preferences.json"));
        GameDriver.EnterHub(Profiles.Graduate, new GameSession { Profile = profile });
        var line = HubDriver.Hub.dotDelect;
        // Read before the refusal is awaited, to have the ordinary text to compare with once
        // saving works again.
        string usual = Localized.Text("TeachLoading5");

        Patience.Await(() => profile.IsRefused);
        GameDriver.Frames(1);
        Assert.Equal(Localized.Text("UnsavedProgressNote"), line.Text);

        // The store stays open while its path becomes usable. The test sets no preference after
        // this, so the store has to try again by itself.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        Patience.Await(() => !profile.IsRefused);
        GameDriver.Frames(1);
        Assert.Equal(usual, line.Text);
        // The cleared flag alone would not show that anything was written; the file does.
        Assert.True(File.Exists(Path.Combine(folder, "preferences.json")));
        Assert.All(TakeErrors(), error => Assert.Contains("could not be saved", error));
    }

    /// <summary>
    /// Gives two folders per language and one more in English. The first kind has spaces where a
    /// line can break, the second has none. The last joins eight copies of 89 characters with seven
    /// slashes, 719 characters in all.
    /// </summary>
    public static TheoryData<string, string> LongFolders()
    {
        const string spaced = "Users/Alexandra Konstantinopoulou/Documents/My Games/Saved Games (shared with the family)";
        const string windowsLike = @"C:\Users\Aleksandra_Konstantinopoulou\AppData\Local\Packages\Duskhold_8wekyb3d8bbwe"
            + @"\LocalCache\Roaming\Synchronised_Profiles\duskhold";
        var folders = new TheoryData<string, string>();
        foreach (string language in Languages.All)
        {
            folders.Add(language, spaced + "/Duskhold profile of the older child/duskhold");
            folders.Add(language, windowsLike);
        }

        // Past what the notice shows whole, which is then cut in the middle.
        folders.Add(Languages.English, string.Join('/', Enumerable.Repeat(spaced, 8)));
        return folders;
    }

    [Theory]
    [MemberData(nameof(LongFolders))]
    public void The_notice_holds_a_long_folder_in_every_language(string language, string tail)
    {
        using var home = new TemporaryFolder();
        File.WriteAllText(home["blocked"], "A file where a folder should be.");
        // The folder lies beneath a plain file, so it can never be created, whatever the tail. On
        // Linux the backslashes of the Windows-like tail are ordinary characters, and it counts as
        // one long name.
        string folder = Path.Combine(home["blocked"], tail);
        using var profile = new PreferenceStore(Path.Combine(folder, "preferences.json"));
        GameDriver.Boot(() => Preferences.SetString(Consts.S_Language, language), new GameSession { Profile = profile });
        Patience.Await(() => profile.IsRefused);
        GameDriver.RunUntil(() => Scene.TryFindByName(Notice) is not null);
        GameDriver.Run(1);

        AssertHolds(Scene.FindByName(Notice), folder);
        Assert.All(TakeErrors(), error => Assert.Contains("could not be saved", error));
    }

    [Fact]
    public void The_notice_of_a_saved_screenshot_holds_a_long_path()
    {
        // A folder deep in a shared disk, where a path may run to thousands of characters.
        string path = "/media/family/" + string.Join('/', Enumerable.Repeat("Synchronised_Profiles_of_the_family", 16))
            + "/duskhold/cache/shared img.png";
        GameDriver.Boot();
        // The path is 619 characters long with a single space near its end, so wrapping at spaces
        // cannot make it fit. The test creates no such file, as only the notice matters.
        ServiceProviders.ShareSheet.Share(path, "", "");
        GameDriver.RunUntil(() => Scene.TryFindByName("SharingNotice") is not null);
        GameDriver.Run(1);

        AssertHolds(Scene.FindByName("SharingNotice"), path);
    }

    /// <summary>The notice is on screen, and shows the path whole, or its end, with nothing running over.</summary>
    static void AssertHolds(SceneObject notice, string path)
    {
        // Drawn before anything is measured; the overlay itself is thrown away.
        Canvas.DrawAll(new Overlay());
        var panel = notice.Get<UiRect>().ScreenRect;
        Assert.True(Inside(panel, new Rect(Vector2.Zero, Screen.Size)), $"The notice at {panel} leaves the screen.");
        var labels = notice.GetAllInTree<Label>();
        Assert.All(labels, label => Assert.False(label.Overflows, label.Text));
        Assert.All(labels, label => Assert.True(Inside(label.Get<UiRect>().ScreenRect, panel), label.Text));
        // The path is the one text that is not translated, so its label is known by having no
        // LocalizedLabel. Single fails if the notice gains another such label.
        string shown = labels.Single(label => label.TryGet<LocalizedLabel>() is null).Text;
        // A shortened text must be shorter than the path, and its last 40 characters must be the
        // path's own ending. The start and the mark of the cut are not compared.
        Assert.True(shown == path || shown.Length < path.Length && path.EndsWith(shown[^40..]), shown);
    }

    /// <summary>
    /// Compares both axes at once and counts touching edges as inside.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);
}
