namespace Duskhold.Game;

/// <summary>The four kinds of zombie, whose ids begin with 3, 4, 5 and 6.</summary>
public enum EnemyType
{
    Ordinary,
    Elite,
    Boss,
    Specia,
}
