namespace Duskhold.Game;

/// <summary>The game's own link, as the social network reports it.</summary>
public sealed record AppLink(string Raw, string Referrer, string Target, string Url);
