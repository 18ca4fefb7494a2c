/*
 * Calls each survivor's factory while the class is initialised and keeps the results in one list.
 * The factories share the eye colours, the two face recipes and the small shapes below, which draw
 * into whatever frame the mesh builder is in.
 */
namespace Duskhold.Content;

/// <summary>
/// The playable survivors. The level camera mostly sees hat, shoulders and back, so no two share those.
/// </summary>
public static partial class Cast
{
    /// <summary>
    /// These colours must stay above All. Static initialisers run in written order, and All runs
    /// the factories, so Monk would otherwise read an unset Hazel.
    /// </summary>
    static readonly Color Hazel = Color.Hex(0x7A4B22);
    static readonly Color BlueEyes = Color.Hex(0x3C8BD0);
    static readonly Color GreenEyes = Color.Hex(0x3F9A58);

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Survivor> All { get; } =
    [
        Courier(), SodaFiend(), Officer(), Stuntman(), Gunslinger(), Trapper(), Banker(), Welder(), Countess(),
        BombRobot(), Grenadier(), Granny(), Exterminator(), WeatherRobot(), Farmer(), CouchPotato(), Nurse(), Monk(),
        Runner(
            ), Explorer(), Docker(), FireChief(), Scientist(), Chef(), Punk(), Mascot(), Mime(), Wrestler(), Gorilla(),
    ];

    static FigurePiece Man(Color eyes, Color brows, float slant = 6, float open = 0.9f, float nose = 1.1f) =>
        Features.Eyes(eyes, open) + Features.Brows(brows, slant, 0.07f) + Features.Nose(nose);

    static FigurePiece Lady(Color eyes, Color brows, float slant = 4, float open = 1.05f) =>
        Features.Eyes(eyes, open, lashes: true) + Features.Brows(brows, slant, 0.036f) + Features.Nose(0.75f);

    /// <summary>A five-pointed star that faces +Z.</summary>
    static void Star(MeshBuilder b, Vector3 center, float radius, Paint paint, float yaw = 0)
    {
        using var placed = b.At(center, new(0, yaw + 90, 0));
        // Ten points, 36 degrees apart, alternate between the full radius and 0.45 of it: with
        // radius 1, (0, 1) and then about (0.26, 0.36).
        b.Profile(0.04f, paint,
        [
            .. Enumerable.Range(0, 10).Select(
                i => new Vector2(Maths.Sin(36 * i), Maths.Cos(36 * i)) * radius * (i % 2 == 0 ? 1 : 0.45f)),
        ]);
    }

    /// <summary>A hoop that faces +Z.</summary>
    static void Hoop(MeshBuilder b, Vector3 center, float radius, float girth, Paint paint, int links = 10)
    {
        Vector3 Point(float i) =>
            center + new Vector3(Maths.Sin(i * 360 / links), Maths.Cos(i * 360 / links), 0) * radius;
        // Each rod overshoots its link by 6% at both ends, so neighbours overlap and no gaps show
        // at the corners.
        for (int i = 0; i < links; i++)
            b.Rod(Point(i - 0.06f), Point(i + 1.06f), girth, paint, sides: 5);
    }

    /// <summary>A first-aid cross that faces along Z.</summary>
    static void Plus(MeshBuilder b, Vector3 center, float size, Paint paint)
    {
        b.Box(center, new(size, size / 3, 0.04f), paint);
        b.Box(center, new(size / 3, size, 0.04f), paint);
    }
}
