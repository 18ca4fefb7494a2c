namespace Duskhold.Content;

/// <summary>
/// Where a film's systems are. All else comes from the <see cref="LevelPlan"/> of the map it is set on.
/// </summary>
public sealed record FilmSetPlan
{
    /// <summary>The film's id, such as "F10011".</summary>
    public required string Id { get; init; }

    public required Spot Start { get; init; }

    public required HordePlan Horde { get; init; }

    /// <summary>Every one of them gets a vending machine.</summary>
    public Spot[] Machines { get; init; } = [];

    /// <summary>The film's sky is registered apart, under its time index: see <see cref="SkyPlan.Register"/>.</summary>
    public void Register()
    {
        Assets.RegisterTemplate("Environment/FilmBorn/" + Id, () => Start.Create("FilmBorn", Consts.T_FilmPlayerPoint));
        Horde.Register(Id);
        LevelTemplates.RegisterMachines(Id, Machines, all: true);
    }
}
