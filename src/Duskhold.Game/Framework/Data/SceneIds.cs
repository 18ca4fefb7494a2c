namespace Duskhold.Game;

/// <summary>The scenes' build indices.</summary>
public static class SceneIds
{
    public const int Boot = 0;
    public const int Logo = 1;
    public const int Loading = 2;
    public const int MainCity = 3;
    public const int Defense = 4;
    public const int Tutorial = 5;

    /// <summary>The four survival maps follow from here, and then the same four as the films use them.</summary>
    public const int FirstMap = 6;
    public const int LastMap = 13;

    public static bool IsLevel(int sceneId) => sceneId > MainCity;
}
