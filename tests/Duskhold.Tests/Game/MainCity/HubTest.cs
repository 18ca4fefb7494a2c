namespace Duskhold.Tests;

/// <summary>A test in the real hub, played with the mouse and the keyboard.</summary>
public abstract class HubTest : GameTest
{
    protected static UIMainCity Hub => HubDriver.Hub;

    protected static int Gold => Preferences.GetInt(Consts.S_Gold);

    protected static int Gems => Preferences.GetInt(Consts.S_Gem);

    /// <summary>Every button of the menu can be used.</summary>
    protected static bool IsAtMenu => Hub.OpenPanel is null && Hub.oneBtns.All(button => button.IsReachable);

    /// <summary>
    /// Boots to the start screen as a player fresh from the tutorial, with some stored values changed.
    /// </summary>
    protected static void Arrive(params (string Key, object Value)[] stored) => Arrive(null, stored);

    protected static void Arrive(GameSession? session, params (string Key, object Value)[] stored) =>
        GameDriver.EnterHub(new Action(Profiles.Graduate) + (() => Store(stored)), session);

    protected static void AtMenu(params (string Key, object Value)[] stored)
    {
        Arrive(stored);
        HubDriver.GoToMenu();
    }

    /// <summary>Leaves the hub and comes back, as after a level.</summary>
    protected static void Revisit()
    {
        User.playTimes++;
        Game_Zuk.instance.LoadScene(SceneIds.MainCity);
        GameDriver.Run(1);
    }

    protected static void Press(params ReadOnlySpan<string> controls) => HubDriver.Press(controls);

    protected static bool Offers(string control) =>
        Scene.FindAll<Button>().Exists(button => button.Owner.Name == control && button.IsReachable);

    static void Store((string Key, object Value)[] stored)
    {
        foreach (var (key, value) in stored)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)value);
        }
    }
}
