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

    /// <summary>Searches until one brings back a zombie, which is shot down as it steps out of the van.</summary>
    public static void SearchZombie(Visit visit)
    {
        visit.EnterHub(Profiles.Seasoned);
        HubDriver.GoToMenu();
        HubDriver.Press("HubSearch");
        for (int search = 0; Scene.FindAll<XuzhangEffect>().Count == 0; search++)
        {
            HubDriver.Press(search == 0 ? ["SearchGoButton"] : ["SureTextButton", "SearchGoButton"]);
            GameDriver.RunUntil(() => HubDriver.Hub.buyRole.findFinsh.Shown || Scene.FindAll<XuzhangEffect>().Count > 0);
        }

        GameDriver.RunUntil(() => Scene.FindAll<XuzhangEffect>() is [{ effect1.IsActive: true }]);
        GameDriver.Run(0.1f);
        visit.Snap("search-zombie-shot");
        GameDriver.RunUntil(() => Scene.FindAll<XuzhangEffect>() is [{ effect2.IsActive: true }]);
        GameDriver.Run(0.1f);
        visit.Snap("search-zombie-shot-again");
        GameDriver.RunUntil(() => Scene.FindAll<XuzhangEffect>() is [{ bloodEffect.IsActive: true }]);
        GameDriver.Run(0.6f);
    }

    public static void Television(Visit visit)
    {
        After()(visit);
        HubDriver.TapTelevision();
    }
}
