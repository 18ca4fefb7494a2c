namespace Duskhold.Game;

/// <summary>A component that can be registered by name and told about events.</summary>
public abstract class ViewBase : Component
{
    /// <summary>The events this view listens to.</summary>
    public readonly List<string> attationEvent = [];

    /// <summary>The view's key in the registry.</summary>
    public abstract string Name { get; }

    /// <summary>Called on registration, to fill <see cref="attationEvent"/>.</summary>
    public virtual void RegisterEvent() { }

    public virtual void HandleEvent(string eventName, object? data) { }

    protected static void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);

    protected static T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();

    protected static void RemoveModel(string modelName) => MVC.RemoveModel(modelName);
}
