namespace Duskhold.Playtest;

/// <summary>The screens between the start and the first scene of play.</summary>
static class BootStops
{
    const string HomeButton = "ResultsLeaveButton";

    public static void Logo(Visit visit)
    {
        visit.Boot();
        GameDriver.RunUntilScene(SceneIds.Logo);
        GameDriver.Run(2.5f);
    }

    public static void Loading(Visit visit)
    {
        visit.Boot();
        GameDriver.RunUntilScene(SceneIds.Loading);
        var view = Scene.FindByName("UILoading").Get<UILoading>();
        var drawn = view.mainCityImages.Single(picture => picture.Shown);
        drawn.Hide();
        SceneObject[] others = [.. view.levelImages, view.defImage, view.teachImage[0]];
        foreach (var picture in others)
        {
            picture.Show();
            GameDriver.Run(0.28f);
            visit.Snap($"loading-{picture.Name.ToLowerInvariant()}");
            picture.Hide();
        }

        drawn.Show();
        GameDriver.Run(0.28f);
    }

    /// <summary>
    /// The loading screen after a run that earned an achievement as it ended, with the pop-up still up. A signed-in
    /// player has pop-ups at the foot of the screen, where the loading screen writes.
    /// </summary>
    public static void LoadingAfterAchievement(Visit visit)
    {
        visit.EnterLevel("1001");
        LevelDriver.SitThroughIntro();
        GooglePlayManager.Authenticating();
        GameDriver.Tap(Key.Escape);
        GameDriver.Run(0.6f);
        GameDriver.Click("PauseLeaveButton");
        GameDriver.RunUntil(() => GameDriver.FindControl(HomeButton).Interactable);
        Game.Achievements.Unlock(Consts.Ach_LeftOneDay);
        GameDriver.Run(0.5f);
        visit.Snap("loading-achievement-earned");
        GameDriver.Click(HomeButton);
        GameDriver.RunUntilScene(SceneIds.Loading);
        GameDriver.Run(0.6f);
    }
}
