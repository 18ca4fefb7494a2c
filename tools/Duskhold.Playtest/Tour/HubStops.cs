namespace Duskhold.Playtest;

/// <summary>The start screen, the menu and the hub's panels, for a player who is some way into the game.</summary>
static class HubStops
{
    public static void Start(Visit visit)
    {
        visit.EnterHub(Seasoned);
        GameDriver.Run(1);
    }

    /// <summary>The screen that some clicks lead to from the menu.</summary>
    public static Action<Visit> After(params string[] controls) => visit =>
    {
        visit.EnterHub(Seasoned);
        HubDriver.GoToMenu();
        HubDriver.Press(controls);
    };

    public static void SignIn(Visit visit)
    {
        visit.EnterHub(Seasoned);
        HubDriver.Start();
    }

    public static void Television(Visit visit)
    {
        After()(visit);
        HubDriver.TapTelevision();
    }

    static void Seasoned()
    {
        Profiles.Veteran();
        Preferences.SetInt(Consts.S_SingInTimes, 2);
        Preferences.SetInt(Consts.S_MoneyTaskTargetRate, 19);
        int[] filmProgress = [4, 4, 3, 2, 1];
        foreach (var (film, progress) in TextXMLTool.instatce.GetFilmArges().Zip(filmProgress))
            Preferences.SetInt(film.filmName, progress);
        Preferences.SetInt(Consts.S_MaxFilm, filmProgress.Length);

        var met = TextXMLTool.instatce.GetEnemyList(TextXMLTool.OrdinaryEnemyTable).Take(17);
        foreach (var (index, id) in met.Index())
        {
            Preferences.SetInt(id + "Num", 412 / (index + 1));
            Preferences.SetInt(id + "Kill", (index + 1) % 4);
        }
    }
}
