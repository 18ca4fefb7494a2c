using System.Runtime.CompilerServices;

namespace Duskhold.Playtest;

/// <summary>Drives the real game for playtests and tests: boots it, goes places, lets time pass and clicks.</summary>
public static class GameDriver
{
    /// <summary>At this rate every frame holds one fixed step.</summary>
    public const int StepRate = 50;

    /// <summary>Starts a session on a profile, by default a new player's, and runs the boot frame.</summary>
    /// <param name="profile">Writes into <see cref="Preferences"/>, as those of <see cref="Profiles"/> do.</param>
    /// <param name="session">Seed, settings and platform, where the usual ones won't do.</param>
    public static void Boot(Action? profile = null, GameSession? session = null)
    {
        (session ?? new GameSession()).Start();
        profile?.Invoke();
        Frames(1);
    }

    /// <summary>Boots straight into the main city, by default as a veteran.</summary>
    public static void EnterHub(Action? profile = null, GameSession? session = null)
    {
        Boot(profile ?? Profiles.Veteran, session);
        JumpTo(SceneIds.MainCity);
    }

    /// <summary>Boots straight into a level as the hub would start it, and returns before its intro.</summary>
    /// <param name="levelId">A map's or a film's id. A new player plays the tutorial, a veteran all else.</param>
    /// <param name="loadout">The survivor and the weapons; by default the starting kit.</param>
    /// <param name="profile">Further changes to the stored profile.</param>
    /// <param name="session">Seed, settings and platform, where the usual ones won't do.</param>
    public static void EnterLevel(
        string levelId, Loadout? loadout = null, Action? profile = null, GameSession? session = null)
    {
        loadout ??= new Loadout();
        Boot(levelId == LevelIds.Tutorial ? null : Profiles.Veteran + new Action(loadout.Store) + profile, session);
        Choose(levelId);
        GameData.m_UserArgs.targerHour = loadout.TargetHours;
        JumpTo(GameData.m_UserArgs.selcetLevelSceneID);
    }

    /// <summary>Makes a level the one that the hub leads to.</summary>
    public static void Choose(string levelId) =>
        (GameData.m_UserArgs.levelXmlName, GameData.m_UserArgs.selcetLevelSceneID) = (levelId, SceneOf(levelId));

    public static void Frames(int count, int fps = StepRate)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Frame(1f / fps);
    }

    /// <summary>Runs frames for some real seconds.</summary>
    public static void Run(float seconds, int fps = StepRate) => Frames((int)MathF.Round(seconds * fps), fps);

    /// <summary>Runs frames until something is so, and returns the real seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not come about in time.</exception>
    public static float RunUntil(
        Func<bool> done,
        float patience = 30,
        [CallerArgumentExpression(nameof(done))] string what = "")
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            if (frames >= patience * StepRate)
                throw new TimeoutException($"Waited {patience} s in scene {SceneLoader.ActiveIndex} for {what}.");
            Frames(1);
        }

        return (float)frames / StepRate;
    }

    public static float RunUntilScene(int sceneId, float patience = 30) =>
        RunUntil(() => SceneLoader.ActiveIndex == sceneId, patience, $"scene {sceneId}");

    /// <summary>The active control whose path ends in a name, such as "Sure" or "Settings/CloseButton".</summary>
    public static Control FindControl(string name)
    {
        var named = Scene.FindAll<Control>().FindAll(control => $"/{control.Owner}".EndsWith($"/{name}"));
        return named.Find(IsInFront)
            ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"No control named \"{name}\" is shown.");
    }

    /// <inheritdoc cref="Click(Control)"/>
    public static void Click(string name) => Click(FindControl(name));

    /// <summary>Clicks a control with the mouse, as a player would. It must not be covered.</summary>
    public static void Click(Control control)
    {
        var middle = control.ScreenRect.Center;
        if (!IsInFront(control))
            throw new InvalidOperationException($"A click on {control} would hit {Control.At(middle)}.");
        Click(middle);
    }

    public static void Click(Vector2 pixel, int button = InputEvent.LeftButton)
    {
        Input.Post(InputEvent.PointerMove(pixel));
        Send(InputEvent.PointerDown(pixel, button));
        Send(InputEvent.PointerUp(pixel, button));
    }

    public static void Tap(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>Posts an event and runs the frame that takes it.</summary>
    public static void Send(InputEvent happened)
    {
        Input.Post(happened);
        Frames(1);
    }

    /// <summary>Turns a missing text, which the game itself only shows, into a logged error.</summary>
    public static void ReportMissingText(string key) =>
        Log.Error($"The text \"{key}\" is missing in \"{GameData.m_UserArgs.language}\".");

    static bool IsInFront(Control control) => Control.At(control.ScreenRect.Center) == control;

    static int SceneOf(string levelId)
    {
        int scene = levelId == LevelIds.Tutorial ? SceneIds.Tutorial
            : levelId.StartsWith('F') ? TextXMLTool.instatce.GetFilmArge(levelId).sceneId
            : TextXMLTool.instatce.GetLevelInfo(levelId).SceneIndex;
        return SceneIds.IsLevel(scene) ? scene : throw new UsageException($"There is no level \"{levelId}\".");
    }

    /// <summary>Passes over the logo and the loading screen, but for the logo's sign-in.</summary>
    static void JumpTo(int sceneId)
    {
        if (GameData.m_UserArgs.country == Country.Googleplay)
            GooglePlayManager.Authenticating();
        SceneLoader.Load(sceneId);
        Frames(1);
    }
}
