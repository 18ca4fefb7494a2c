namespace Duskhold.Game;

/// <summary>Shared data that is registered by name and looked up by class.</summary>
public abstract class ModelBase
{
    /// <summary>The model's key in the registry.</summary>
    public abstract string Name { get; }

    protected static void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);
}
