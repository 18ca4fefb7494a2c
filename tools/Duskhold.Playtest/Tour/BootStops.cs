namespace Duskhold.Playtest;

/// <summary>The screens between the start and the first scene of play.</summary>
static class BootStops
{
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
}
