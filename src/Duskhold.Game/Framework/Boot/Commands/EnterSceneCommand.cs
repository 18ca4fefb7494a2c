namespace Duskhold.Game;

/// <summary>Registers the view of the logo or the loading scene.</summary>
public sealed class EnterSceneCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        int scene = ((SceneArgs)data!).beforeSceneID;
        if (scene == SceneIds.Loading)
            RegisterView(Scene.FindByName("UILoading").Get<UILoading>());
        else if (scene == SceneIds.Logo)
            RegisterView(Scene.FindByName("UILogo").Get<UILogo>());
    }
}
