namespace Duskhold.Content;

/// <summary>A film's things, each stood on free ground as near as can be to where the film wants it.</summary>
sealed class FilmSet
{
    // How much room each thing needs round it
    const float StartRoom = 1.5f, BicycleRoom = 1.3f, MachineRoom = 3, CrateRoom = 4.2f, PropRoom = 3.2f;
    const float PickupRoom = 1.6f;

    const float PickupDistance = 17;

    static readonly Vector3 BesideBicycle = new(-3.2f, 0, 2.2f), BesideMachine = new(8, 0, 1);

    /// <summary>North of the start and to its sides, so that they hide nobody.</summary>
    static readonly Vector3[] PropPlaces = Points.Of((-9, 4), (3, 8), (-13, -3), (15, -3));

    readonly Film film;
    readonly Vector3[] crates;
    readonly Vector3? exit;
    readonly Vector3[] pickups;

    public FilmSet(Film film)
    {
        this.film = film;
        var ground = new FreeGround(film.Map);

        // Every other film has its things the other way round.
        var mirror = new Vector3(film.Number % 2 == 1 ? 1 : -1, 1, 1);
        Start = new Spot(ground.Claim(film.Place.Position, StartRoom));
        crates = Array.ConvertAll(film.Crates, crate => ground.Claim(crate.Place.Position, CrateRoom));
        exit = film.Exit is { } place ? ground.Claim(place.Position, FilmExit.Room) : null;
        Machines =
        [
            .. film.Machines.Prepend(film.Place)
                .Select(by => new Spot(ground.Claim(by.Position + BesideMachine * mirror, MachineRoom))),
        ];
        Dressing = new Scenery(site =>
        {
            void Stand(Vector3 offset, float room, Action<Site> prop)
            {
                var point = ground.Claim(Start.Position + offset * mirror, room);
                site.Put(point.X, point.Z, 180 + 2 * (point.X - Start.Position.X), prop);
            }

            Stand(BesideBicycle, BicycleRoom, FilmProps.CourierBicycle);
            foreach (var (index, prop) in film.Dressing.Index())
                Stand(PropPlaces[index], PropRoom, prop);
        });
        pickups = [.. film.Pickups.Select((_, index) => ground.Claim(PickupWish(index), PickupRoom))];
    }

    public Spot Start { get; }

    public Spot[] Machines { get; }

    public Scenery Dressing { get; }

    /// <summary>The start and then each goal.</summary>
    Vector3[] Way => exit is { } end ? [Start.Position, end] : [Start.Position, .. crates];

    /// <summary>The film's environment. Its root stands at the exit, since the root's trigger is the exit.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject("FilmEnv") { LocalPosition = exit ?? Vector3.Zero };
        var world = root.AddChild("Set", -root.LocalPosition).With(Dressing.Build());
        world.AddChild("Waymarks").Add(new Waymarks(Way, exit is null ? Palette.Amber : Palette.Mint));
        if (exit is not null)
            root.AddChild(FilmExit.Build());
        return root.With(
            new SphereCollider { IsTrigger = true, Radius = FilmExit.Radius, Enabled = exit is not null },
            new FilmEnv
            {
                supply = Array.ConvertAll(crates, point => world.AddChild("Crate", point)),
                supplyString = Array.ConvertAll(film.Crates, crate => PropBase.PoolOf(crate.Holds)),
                supplyNumber = Array.ConvertAll(film.Crates, crate => crate.Count),
                points = Array.ConvertAll(pickups, point => OpenGround.Point(world, point, film.Place.Position)),
                propName = Array.ConvertAll(film.Pickups, PropBase.PoolOf),
            });
    }

    Vector3 PickupWish(int index)
    {
        var way = Way;
        float share = (index + 0.5f) / film.Pickups.Length;
        if (way.Length == 1)
            return Start.Position + Vector3.FromYaw(360 * share) * PickupDistance;
        float legs = share * (way.Length - 1);
        return Vector3.Lerp(way[(int)legs], way[(int)legs + 1], legs % 1);
    }
}
