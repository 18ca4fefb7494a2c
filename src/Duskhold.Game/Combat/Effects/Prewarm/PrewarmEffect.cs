namespace Duskhold.Game;

/// <summary>An aiming or charging effect that is nothing but its looks.</summary>
public class PrewarmEffect : Component, IReusable, IshowPrewarmEffect
{
    public virtual void InitPool(object? args) { }

    public void BeforeOnSpawn(object? args) { }

    public virtual void OnSpawn() { }

    public virtual void OnShow() { }

    public virtual void OnUnSpawn() { }
}
