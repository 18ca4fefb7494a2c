namespace Duskhold.Playtest;

/// <summary>Gets around the hub with the mouse, as a player would.</summary>
public static class HubDriver
{
    /// <summary>Long enough for any panel to open or close and for the camera to arrive.</summary>
    const float Settling = 1.6f;

    public static UIMainCity Hub => Scene.FindByTag(Consts.T_UIMainCity).Get<UIMainCity>();

    /// <summary>
    /// Presses Start, unless back from a level, and waits for the menu, and for the calendar if it is due.
    /// </summary>
    public static void Start()
    {
        GameDriver.Frames(1);
        if (GameData.m_UserArgs.playTimes == 0)
            GameDriver.Click("Start");
        GameDriver.Run(2.2f);
    }

    /// <summary>Goes from the start screen to the bare menu, leaving the calendar unclaimed.</summary>
    public static void GoToMenu()
    {
        Start();
        if (Hub.signin.singinPlane.IsActive)
            Back();
    }

    /// <summary>Clicks some controls by name, waiting after each for what it sets going.</summary>
    public static void Press(params ReadOnlySpan<string> controls)
    {
        foreach (string name in controls)
        {
            var control = GameDriver.FindControl(name);
            if (control.Owner.TryGetInParents<ScrollView>() is { } list)
            {
                list.Reveal(control.Owner);
                GameDriver.Run(0.6f);
            }

            GameDriver.Click(control);
            GameDriver.Run(Settling);
        }
    }

    public static void Back()
    {
        GameDriver.Tap(Key.Escape);
        GameDriver.Run(Settling);
    }

    public static void TapTelevision()
    {
        GameDriver.Click(Camera.Main.WorldToScreen(Scene.FindByTag(HubTags.Television).Get<Collider>().Position));
        GameDriver.Run(0.6f);
    }
}
