namespace Duskhold.Game;

/// <summary>Sets the hub up once its scene has loaded.</summary>
public sealed class MainCityCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        var hub = Scene.FindByTag(Consts.T_UIMainCity).Get<UIMainCity>();
        RegisterView(hub);
        hub.Init();
    }
}
