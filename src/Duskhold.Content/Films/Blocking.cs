namespace Duskhold.Content;

/// <summary>
/// Where the figures of a <see cref="FilmStill"/> stand, each so far right and ahead as the camera sees it. Eli is
/// always near the middle, which is all that the results screen shows.
/// </summary>
/// <param name="Zombies">The worst of the film's zombies takes the first mark.</param>
/// <param name="Distance">How far back the camera stands.</param>
/// <param name="Height">The height it looks at.</param>
public sealed record Blocking(Spot Eli, Spot Companion, Vector3[] Zombies, float Distance = 14, float Height = 2.4f)
{
    /// <summary>The survivors on the left face a horde on the right.</summary>
    public static readonly Blocking Standoff = new(
        new(-1, -2.4f, 118),
        new(-3.9f, -1.2f, 112),
        Points.Of((4.4f, -0.6f), (6.8f, -1.8f), (2.4f, 3), (7.6f, 1.8f), (5.4f, 4.4f), (9.8f, 0.8f), (10, 4.8f)));

    /// <summary>The same, the other way round.</summary>
    public static readonly Blocking Ambush = new(
        new(1, -2.4f, 222),
        new(3.9f, -1.2f, 235),
        Array.ConvertAll(Standoff.Zombies, mark => mark with { X = -mark.X }));

    /// <summary>They stand back to back, with zombies on both sides.</summary>
    public static readonly Blocking Surrounded = new(
        new(0.9f, -2.2f, 130),
        new(-1.2f, -1.8f, 222),
        Points.Of((5.2f, 0.4f), (-5.4f, 0.2f), (7.4f, -1.6f), (-7.8f, -1.2f), (3.4f, 4), (-3.6f, 4), (9, 3), (-9, 4)));

    /// <summary>They come toward the camera with the horde at their heels.</summary>
    public static readonly Blocking Pursued = new(
        new(0.6f, -3.2f, 152),
        new(3.4f, -2, 200),
        Points.Of((-3, 1.4f), (-5.6f, -0.2f), (-1.2f, 4.4f), (-8, 1.8f), (7, 3.6f), (-5.4f, 4.6f), (3, 6), (-10, 5)));

    /// <summary>They look up at a giant.</summary>
    public static readonly Blocking Showdown = new(
        new(-1.6f, -3, 70),
        new(-4.6f, -2.4f, 80),
        Points.Of((3.6f, 3), (8.6f, -0.2f), (-3.4f, 5), (10.6f, 3.4f), (-8, 4.6f), (-11, 3)),
        Distance: 18,
        Height: 3.7f);

    /// <summary>The ground that should be clear for the main figures to stand on and be seen across.</summary>
    internal IEnumerable<Vector3> SightLines =>
        from mark in (Vector3[])[Eli.Position, Companion.Position, .. Zombies[..3]]
        from step in Enumerable.Range(0, 9)
        select Vector3.Lerp(mark, -Vector3.Forward * Distance, step / 8f);
}
