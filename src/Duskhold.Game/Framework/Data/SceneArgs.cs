namespace Duskhold.Game;

/// <summary>The payload of a scene's entry or exit.</summary>
/// <param name="beforeSceneID">The scene being left, or on entry the one just loaded.</param>
/// <param name="nextSceneID">On exit, the scene to load.</param>
public sealed record SceneArgs(int beforeSceneID, int nextSceneID = 0);
