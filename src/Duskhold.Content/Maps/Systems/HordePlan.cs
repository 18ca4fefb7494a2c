namespace Duskhold.Content;

/// <summary>Where a level's zombies appear, and how likely each rank is on the first day.</summary>
public sealed record HordePlan
{
    /// <summary>Turning by this again and again spreads places evenly.</summary>
    const float GoldenAngle = 137.5f;

    /// <summary>
    /// Each is rolled for on every hour. For a survival map, one every 50 to 60 units is about right.
    /// </summary>
    public Vector3[] Points { get; init; } = [];

    /// <summary>How far from its point a zombie may appear.</summary>
    public float Scatter { get; init; } = 10;

    /// <summary>The places around each point; a defense wave puts one zombie on each.</summary>
    public int PlacesPerPoint { get; init; } = 12;

    /// <summary>Percent per point and hour.</summary>
    public (int Ordinary, int Elite, int Boss, int Special) Odds { get; init; } = (30, 5, 1, 1);

    /// <summary>The zombies drop nothing and score nothing, as in the defense mode.</summary>
    public bool IsDefense { get; init; }

    /// <summary>If given, points that are cut off from here draw nearer until even a boss can walk the way.</summary>
    public Vector3? Quarry { get; init; }

    internal void Register(string levelId) => LevelTemplates.RegisterFactory("EnemyFactory", levelId, root =>
    {
        // The caps cut an hour's round short, so a list that runs across the map would crowd one side of it.
        var order = IsDefense ? [.. Points] : new Dice(Points.Length).PickDistinct(Points, Points.Length);
        root.Add(new EnemyFactoryManager
        {
            enemyBormPoint = [.. order.Select(point => SpawnPoint(root.AddChild("Point", point)))],
            ordinaryOdds = Odds.Ordinary,
            eliteOdds = Odds.Elite,
            bossOdds = Odds.Boss,
            speciaOdds = Odds.Special,
        });
    });

    EnemyBormPoint SpawnPoint(SceneObject point)
    {
        if (Quarry is not null)
            point.Add(new OpenGround { InReachOf = Quarry });
        var places = Enumerable.Range(1, PlacesPerPoint)
            .Select(i => Vector3.FromYaw(i * GoldenAngle) * Scatter * MathF.Sqrt((float)i / PlacesPerPoint))
            .Select(offset => OpenGround.Point(point, offset, Quarry));
        return point.Add(new EnemyBormPoint { ponits = [.. places], isDef = IsDefense });
    }
}
