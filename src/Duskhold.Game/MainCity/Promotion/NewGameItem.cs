namespace Duskhold.Game;

/// <summary>One promoted game.</summary>
/// <param name="AdvPlayTime">Seconds its video is shown before the next pick.</param>
/// <param name="AdvName">The video's file name.</param>
/// <param name="AppURL">The address of its store page.</param>
public sealed record NewGameItem(float AdvPlayTime = 20, string AdvName = "", string AppURL = "");
