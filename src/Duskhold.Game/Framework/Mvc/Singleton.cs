namespace Duskhold.Game;

/// <summary>A component class with one well-known instance: the one created last.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static T? m_instance;

    static Singleton() => GameLoop.WasReset += () => m_instance = null;

    /// <summary>Null until the component has been created.</summary>
    public static T instance => m_instance!;

    protected override void OnCreate() => m_instance = (T)this;
}
