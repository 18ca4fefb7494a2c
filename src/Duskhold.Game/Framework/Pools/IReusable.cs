namespace Duskhold.Game;

/// <summary>The hooks of a pooled object, on a component of its root.</summary>
public interface IReusable
{
    /// <summary>Called once, right after a pool has made the object. It has not been active yet.</summary>
    void InitPool(object? args);

    /// <summary>Called on every spawn with the spawn's arguments, while the object is still inactive.</summary>
    void BeforeOnSpawn(object? args);

    /// <summary>Called on every spawn, right after the object has been activated.</summary>
    void OnSpawn();

    /// <summary>Called when the object is returned, before it is deactivated.</summary>
    void OnUnSpawn();
}
