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
        GameDriver.Run(1);
    }
}
