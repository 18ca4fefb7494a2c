namespace Duskhold.Playtest;

/// <summary>A scripted player. It may read the game, but acts only through its <see cref="Hands"/>.</summary>
interface IPlayer
{
    /// <summary>The real seconds between two decisions.</summary>
    const float ReactionSeconds = 0.12f;

    void Act();
}
