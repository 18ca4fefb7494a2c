namespace Duskhold.Game;

/// <summary>One map, as the level set-up and the hub's map list see it.</summary>
public sealed class LevelInfoBase(string xmlName)
{
    public readonly LevelInfoArgs info = TextXMLTool.instatce.GetLevelInfo(xmlName);

    /// <summary>Filled by <see cref="InitEnvironmentArgs"/>.</summary>
    public List<ObstacleArgs> obstacleInfolist = [];

    public void InitEnvironmentArgs(string xmlName) => obstacleInfolist = TextXMLTool.instatce.GetObstacleName(xmlName);
}
