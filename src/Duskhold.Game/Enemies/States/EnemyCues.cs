namespace Duskhold.Game;

/// <summary>The names by which the rules and a zombie's animator understand each other.</summary>
public static class EnemyCues
{
    public const string Move = "Move";
    public const string IsDead = "IsDead";
    public const string Attack = "Attack";
    public const string Hurt = "Hurt";
    public const string Dead = "Dead";
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string HitDown = "HitDown";

    const int MostVariants = 6;

    /// <summary>"Attack", "Attack1", "Attack2" and so on: both triggers and states.</summary>
    public static readonly string[] Attacks = Variants(Attack);
    public static readonly string[] Hurts = Variants(Hurt);
    public static readonly string[] Deaths = Variants(Dead);

    static string[] Variants(string name) => [name, .. Enumerable.Range(1, MostVariants - 1).Select(i => name + i)];
}
