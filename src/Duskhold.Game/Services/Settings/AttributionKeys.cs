namespace Duskhold.Game;

/// <summary>The install-attribution token and secret. Not a record, so that printing it gives nothing away.</summary>
public sealed class AttributionKeys
{
    public string Token { get; init; } = "";

    public int SecretId { get; init; } = 1;

    /// <summary>Four 32-bit numbers.</summary>
    public uint[] Secret { get; init; } = [];
}
