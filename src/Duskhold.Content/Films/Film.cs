namespace Duskhold.Content;

/// <summary>
/// Where and when a film plays. Its objective is in XML/FlimXml.xml and its zombies are in XML/Level/LevelFilm.xml.
/// </summary>
/// <param name="Number">Its place in the story, from 1.</param>
/// <param name="Place">Where the player starts.</param>
public sealed record Film(int Number, GameMap Map, Place Place, int Hour)
{
    const int NumberBeforeFirst = 10010;

    /// <summary>Just beyond the distance within which no zombie appears.</summary>
    const float HordeDistance = 54;
    const float HordeScatter = 4;

    public string Id => "F" + Code;

    public bool Rains { get; init; }

    public FilmCrate[] Crates { get; init; } = [];

    public Place? Exit { get; init; }

    /// <summary>They lie along the way to the goals, or round the start in a film that stays there.</summary>
    public propType[] Pickups { get; init; } = [];

    /// <summary>Where vending machines stand, besides the one by the start.</summary>
    public Place[] Machines { get; init; } = [];

    /// <summary>Props of its own, each no larger than a car, which are stood round the start.</summary>
    public Action<Site>[] Dressing { get; init; } = [];

    public required FilmStill Still { get; init; }

    /// <summary>The number under which the table names its environment and its sky.</summary>
    int Code => NumberBeforeFirst + Number;

    internal void Register()
    {
        var set = new Lazy<FilmSet>(() => new FilmSet(this));
        IEnumerable<Spot> MachineSpots()
        {
            foreach (var spot in set.Value.Machines)
                yield return spot;
        }

        Assets.RegisterTemplate("Environment/Film/F" + Code, () => set.Value.Build());
        Assets.RegisterTemplate(
            "Environment/FilmBorn/" + Id, () => set.Value.Start.Create("FilmBorn", Consts.T_FilmPlayerPoint));
        Assets.Register<Picture>("Textures/Film/" + Id, () => Still.Take(this));
        LevelTemplates.RegisterMachines(Id, MachineSpots(), all: true);
        (Map.Plan.Sky! with { StartHour = Hour, RainPercent = Rains ? 100 : 0 }).Register($"{Code}");
        new HordePlan { Points = [.. HordePoints()], Scatter = HordeScatter, Quarry = Place.Position }.Register(Id);
    }

    /// <summary>Zombies close in on a fight from all sides, and meet a traveller head-on.</summary>
    IEnumerable<Vector3> HordePoints()
    {
        const int RoadStops = 8;
        const float RoadWidth = 24;
        var points = Exit is { } exit
            ? Enumerable.Range(1, RoadStops)
                .Select(stop => Vector3.Lerp(Place.Position, exit.Position, (float)stop / RoadStops))
                .SelectMany(middle => Points.Around(middle, RoadWidth, count: 3))
            : Crates.Select(crate => crate.Place.Position).DefaultIfEmpty(Place.Position)
                .SelectMany(middle => Points.Around(middle, HordeDistance, count: 12));
        var inside = Map.Plan.Area.Grown(-2 * HordeScatter);
        return points.Where(point => inside.Contains(new Vector2(point.X, point.Z)));
    }
}
