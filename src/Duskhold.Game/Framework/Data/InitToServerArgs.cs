namespace Duskhold.Game;

/// <summary>The payload of the boot event: a server's address and port.</summary>
public sealed record InitToServerArgs(string ipAddress, int point);
