/*
 * Gives commands a short way into the registry: the static helpers only forward to MVC and keep
 * nothing here. MVC.SendEvent makes the instance and calls Execute on it before any view hears of
 * the event.
 */
namespace Duskhold.Game;

/// <summary>A command: made for one sent event and dropped afterwards.</summary>
public abstract class ControllerBase
{
    public abstract void Execute(object? data);

    protected static void RegisterModel(ModelBase model) => MVC.RegisterModel(model);

    protected static void RegisterView(ViewBase view) => MVC.RegisterView(view);

    protected static void RegisterController(string eventName, Func<ControllerBase> makeCommand) =>
        MVC.RegisterController(eventName, makeCommand);

    protected static void RemoveModel(string name) => MVC.RemoveModel(name);

    protected static T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();

    protected static T? GetView<T>()
        where T : ViewBase => MVC.GetView<T>();
}
