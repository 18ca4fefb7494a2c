namespace Duskhold.Game;

/// <summary>Picks the scene that the loading screen leads to, by the scene that was left.</summary>
public sealed class LoadingCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        var view = GetView<UILoading>()!;
        view.LoadingSceneAsync(GameData.m_UserArgs.exitSceneID switch
        {
            SceneIds.Logo or SceneIds.Defense when !UserModel.HasFinishedTutorial => SceneIds.Tutorial,
            SceneIds.MainCity => GameData.m_UserArgs.selcetLevelSceneID,
            _ => SceneIds.MainCity,
        });
        view.FinshAsync();
    }
}
