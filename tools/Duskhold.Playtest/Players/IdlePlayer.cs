namespace Duskhold.Playtest;

/// <summary>Stands still, and touches only the panels that would stop the game for good.</summary>
sealed class IdlePlayer(UILevel hud) : IPlayer
{
    public void Act() => Panels.Answer(hud);
}
