namespace Duskhold.Game;

/// <summary>The two records that last from scene to scene.</summary>
public static class GameData
{
    static GameData() => GameLoop.WasReset += () => (m_UserArgs, m_GameArgs) = (new UserArgs(), new GameArgs());

    public static UserArgs m_UserArgs { get; private set; } = new();

    public static GameArgs m_GameArgs { get; private set; } = new();
}
