namespace Duskhold.Content;

/// <summary>
/// One kind of zombie: its look, its walk and its way of fighting. Its numbers are in the enemy tables.
/// </summary>
public sealed class ZombieKind(string id)
{
    const float GiantScale = 2;

    public string Id => id;

    public required Gait Gait { get; init; }

    public required ZombieTactic Tactic { get; init; }

    public required Outfit Outfit { get; init; }

    public float Scale { get; init; } = 1;

    public ZombieVoice Voice { get; init; }

    public ZombieBlood Blood { get; init; }

    /// <summary>What it gives off for as long as its eyes burn.</summary>
    public ParticleStyle? Aura { get; init; }

    public Figure Figure => field ??= new Figure(Outfit with { IsCoarse = Scale < GiantScale });

    public ZombieMotion Motion => field ??= new ZombieMotion(Outfit.Build, Gait);

    public AnimatorGraph Graph => field ??= ZombieGraph.For(this);

    public EnemyArgs Stats => field ??= TextXMLTool.instatce.GetEnemyArgs(id);

    public bool IsBoss => Stats.type == EnemyType.Boss;

    /// <summary>Before <see cref="Scale"/>, as is <see cref="Radius"/>.</summary>
    public float Height => Motion.IsOnAllFours ? 2.4f : Outfit.Build.Height;

    public float Radius => Motion.IsOnAllFours || Outfit.Build.Belly.X > 1.4f ? 0.85f : 0.7f;
}
