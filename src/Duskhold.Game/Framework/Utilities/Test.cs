namespace Duskhold.Game;

/// <summary>A balancing aid: logs the damage to expect of some hits, critical ones counting double.</summary>
public sealed class Test : Component
{
    public int power;
    public int number;

    /// <summary>The chance of a critical hit, 0..1.</summary>
    public float crit;

    protected override void OnStart() => Log.Info($"{(number - number * crit) * power + number * crit * power * 2}");
}
