namespace Duskhold.Playtest;

/// <summary>The start screen, the menu and the hub's panels, for a player who is some way into the game.</summary>
static class HubStops
{
    public static void Start(Visit visit)
    {
        visit.EnterHub(Profiles.Seasoned);
        GameDriver.Run(1);
    }

    /// <summary>The screen that some clicks lead to from the menu.</summary>
    public static Action<Visit> After(params string[] controls) => visit =>
    {
        visit.EnterHub(Profiles.Seasoned);
        HubDriver.GoToMenu();
        HubDriver.Press(controls);
    };

    public static void SignIn(Visit visit)
    {
        visit.EnterHub(Profiles.Seasoned);
        HubDriver.Start();
    }

    public static void Television(Visit visit)
    {
        After()(visit);
        HubDriver.TapTelevision();
    }
}
