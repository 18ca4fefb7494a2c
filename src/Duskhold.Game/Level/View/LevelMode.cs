namespace Duskhold.Game;

/// <summary>The four ways a level is played.</summary>
public enum LevelMode
{
    Tutorial,
    Survival,
    Defense,
    Film,
}
