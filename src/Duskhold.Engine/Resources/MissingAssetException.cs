namespace Duskhold.Engine;

/// <summary>Something was asked for by name, and no content supplies it.</summary>
public sealed class MissingAssetException(string kind, string path) : Exception($"There is no {kind} \"{path}\".");
