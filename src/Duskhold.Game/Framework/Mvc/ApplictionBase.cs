namespace Duskhold.Game;

/// <summary>The base of the application object: a singleton that binds and sends events.</summary>
public abstract class ApplictionBase<T> : Singleton<T>
    where T : ApplictionBase<T>
{
    protected static void RegisterController(string eventName, Func<ControllerBase> makeCommand) =>
        MVC.RegisterController(eventName, makeCommand);

    protected static void SendEvent(string eventName, object? args = null) => MVC.SendEvent(eventName, args);
}
