namespace Duskhold.Game;

/// <summary>Notes which scene is left, and cleans up after a level.</summary>
public sealed class ExitSceneCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        var change = (SceneArgs)data!;
        GameData.m_UserArgs.exitSceneID = change.beforeSceneID;
        GameData.m_UserArgs.gotoSceneID = change.nextSceneID;
        if (!SceneIds.IsLevel(change.beforeSceneID))
            return;
        RemoveModel(Consts.M_LevelModel);
        PoolBase.Instance.RemoveAll();
        GC.Collect();
        GameData.m_GameArgs.isStart = false;
    }
}
