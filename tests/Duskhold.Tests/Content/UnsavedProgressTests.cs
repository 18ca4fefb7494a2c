namespace Duskhold.Tests;

public sealed class UnsavedProgressTests : GameTest
{
    const string Notice = "UnsavedProgress";

    [Fact]
    public void A_player_whose_folder_cannot_be_written_is_told_so_on_screen_once_with_where_it_is()
    {
        using var home = new TemporaryFolder();
        string folder = home["duskhold"];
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
            Patience.Await(() => log.Lines.Count(line => line.Contains("could not be saved")) == 2);
            for (int frame = 0; frame < 20 * GameDriver.StepRate; frame++)
            {
                GameDriver.Frames(1);
                if (Scene.TryFindByName(Notice) is { } notice && shown.Add(notice))
                    writing = [.. notice.GetAllInTree<Label>().Select(label => label.Text)];
            }
        }

        Assert.Single(shown);
        Assert.Contains(folder, writing);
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
        string usual = Localized.Text("TeachLoading5");

        Patience.Await(() => profile.IsRefused);
        GameDriver.Frames(1);
        Assert.Equal(Localized.Text("UnsavedProgressNote"), line.Text);

        File.Delete(folder);
        Directory.CreateDirectory(folder);
        Patience.Await(() => !profile.IsRefused);
        GameDriver.Frames(1);
        Assert.Equal(usual, line.Text);
        Assert.True(File.Exists(Path.Combine(folder, "preferences.json")));
        Assert.All(TakeErrors(), error => Assert.Contains("could not be saved", error));
    }
}
