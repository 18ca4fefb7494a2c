namespace Duskhold.Game;

/// <summary>A map's row of the map list.</summary>
public sealed record LevelInfoArgs
{
    public string levelXmlName = null!;
    public int SceneIndex;
    public int sceneLv;

    /// <summary>1 when the map can be unlocked; otherwise it is shown as not open yet.</summary>
    public int isOpen;
}
