/*
 * Connects senders with receivers by name alone. SendEvent runs the command bound to the name and
 * then calls the listening views in turn, all before it returns. The three dictionaries are shared
 * by the whole game until Resinit empties them, as a reset of the game loop does, so commands must
 * be bound again afterwards.
 */
namespace Duskhold.Game;

/// <summary>The registry of models, views and the commands that events are bound to.</summary>
public static class MVC
{
    static MVC() => GameLoop.WasReset += Resinit;

    public static Dictionary<string, ModelBase> Models { get; } = [];

    public static Dictionary<string, ViewBase> Views { get; } = [];

    public static Dictionary<string, Func<ControllerBase>> CommandMap { get; } = [];

    /// <summary>Runs a fresh instance of the event's command, then tells the views that listen.</summary>
    public static void SendEvent(string eventName, object? data = null)
    {
        if (CommandMap.TryGetValue(eventName, out var makeCommand))
            makeCommand().Execute(data);
        // The command has finished by now, so a view it registered hears this same event. A
        // handler must not register a view under a new name, because adding a key during the loop
        // makes its next step throw.
        foreach (var view in Views.Values)
        {
            if (view.attationEvent.Contains(eventName) && !view.IsGone)
                view.HandleEvent(eventName, data);
        }
    }

    public static void RegisterController(string eventName, Func<ControllerBase> makeCommand) =>
        CommandMap[eventName] = makeCommand;

    public static void RegisterView(ViewBase view)
    {
        view.RegisterEvent();
        Views[view.Name] = view;
    }

    public static void RegisterModel(ModelBase model) => Models[model.Name] = model;

    public static void RemoveModel(string name) => Models.Remove(name);

    public static T? GetModel<T>()
        where T : ModelBase => FirstOfClass<ModelBase, T>(Models);

    public static T? GetView<T>()
        where T : ViewBase => FirstOfClass<ViewBase, T>(Views);

    /// <summary>Empties the registry.</summary>
    public static void Resinit()
    {
        Models.Clear();
        Views.Clear();
        CommandMap.Clear();
    }

    static T? FirstOfClass<TBase, T>(Dictionary<string, TBase> registry)
        where T : class
    {
        foreach (var entry in registry.Values)
        {
            // A subclass of T matches too, and of several matches the first one enumerated is
            // returned.
            if (entry is T match)
                return match;
        }

        return null;
    }
}
