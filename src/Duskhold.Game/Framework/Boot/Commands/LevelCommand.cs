namespace Duskhold.Game;

/// <summary>A level scene has loaded: registers its HUD and has it assemble the level.</summary>
public sealed class LevelCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        var view = Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();
        RegisterView(view);
        view.InitLevel(GameData.m_UserArgs.levelXmlName);
    }
}
