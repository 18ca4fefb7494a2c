namespace Duskhold.Content;

/// <summary>A film's picture: Eli and a companion against the film's own zombies, at its place and hour.</summary>
/// <param name="Companion">The survivor who shares the episode, if any.</param>
/// <param name="Weapon">What the companion holds.</param>
public sealed record FilmStill(Blocking Blocking, string? Companion = null, string Weapon = "DBS")
{
    const int Width = 1600, Height = 620;
    const float FigureRoom = 0.7f;

    /// <summary>How far the scene may move from where it is wanted, to get a clear view.</summary>
    const int Leeway = 7;

    /// <summary>Where it is taken, if not at the start.</summary>
    public Place? At { get; init; }

    /// <summary>Moves the scene so far east and north.</summary>
    public (float East, float North) Shift { get; init; }

    /// <summary>The way the camera looks; 0 is north.</summary>
    public float Yaw { get; init; }

    /// <summary>Raise it to see over what stands in front.</summary>
    public float Pitch { get; init; } = 11;

    internal StagedPicture Take(Film film)
    {
        var middle = ClearestSpot(film.Map.Scenery, (At ?? film.Place).At(Shift.East, Shift.North));
        var view = new MapView(middle.X, middle.Z)
        {
            Hour = HourBefore(film),
            Yaw = Yaw,
            Pitch = Pitch,
            Distance = Blocking.Distance,
            Height = Blocking.Height,
            FieldOfView = 34,
            Cast = () => [new SceneObject("Still") { LocalPosition = -middle }.With([.. Stage(film, middle)])],
        };
        return film.Map.Picture(view, Width, Height);
    }

    /// <summary>A picture shows the light that its hour leads up to; this is the light a film opens in.</summary>
    static int HourBefore(Film film) => film.Hour - 1;

    /// <summary>One of each kind, the toughest first, and then back again.</summary>
    static IEnumerable<string> Horde(Film film)
    {
        var tables = TextXMLTool.instatce;
        var kinds = tables.GetFilmEnemy(film.Id).Distinct().OrderBy(id => tables.GetEnemyArgs(id).hp);
        return kinds.Reverse().Concat(kinds);
    }

    static SceneObject KeyLight(Vector3 position, Color color, float intensity) =>
        new SceneObject("KeyLight") { LocalPosition = position }
            .With(new Light(LightKind.Point) { Color = color, Range = 15, Intensity = intensity });

    Vector3 Turned(Vector3 mark) => Quaternion.Euler(0, Yaw, 0) * mark;

    Vector3 ClearestSpot(Scenery scenery, Vector3 wish)
    {
        Vector3[] sightLines = [.. Blocking.SightLines.Select(Turned)];
        return Enumerable.Range(0, Leeway + 1)
            .SelectMany(distance => Points.Around(wish, distance, count: 1 + 4 * distance))
            .MinBy(spot => sightLines.Count(point => scenery.BuiltOn.Touch(spot + point, FigureRoom)));
    }

    IEnumerable<SceneObject> Stage(Film film, Vector3 middle)
    {
        var ground = new FreeGround(film.Map);
        SceneObject Survivor(string id, string weapon, Spot mark)
        {
            var point = ground.Claim(middle + Turned(mark.Position), FigureRoom);
            return Extras.Survivor(id, weapon, point.X, point.Z, mark.Yaw + Yaw);
        }

        var eli = Survivor(UserModel.FirstRole, UserModel.FirstWeapon, Blocking.Eli);
        yield return eli;
        if (Companion is not null)
            yield return Survivor(Companion, Weapon, Blocking.Companion);

        // Zombies make for a point in front of Eli, which shows more of their faces.
        var prey = eli.LocalPosition + Turned(new(0, 0, -3));
        foreach (var (mark, id) in Blocking.Zombies.Zip(Horde(film)))
        {
            var point = ground.Claim(middle + Turned(mark), FigureRoom);
            yield return Extras.Zombie(id, point.X, point.Z, (prey - point).Yaw);
        }

        float strength = HourBefore(film) is >= 6 and < 19 ? 0.35f : 0.8f;
        yield return KeyLight(prey + Vector3.Up * 4, Palette.Lamplight, strength);
        yield return KeyLight(middle + Turned(Blocking.Zombies[0] + new Vector3(0, 5, -4)), Palette.Sky, strength);
    }
}
