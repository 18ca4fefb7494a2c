/*
 * Surrounds the yard with one unlit painted mesh, and lights it with two directional lights.
 * Painting is built once, at class initialisation, from nested layers: skylines at about 120 and
 * 160, clouds from 190, the sun at 205, stars at 210 and the dome at Radius. Toward turns yaw and
 * elevation in degrees into a point, Facing opens a frame there that looks back at the yard, and
 * Sunwardness blends colours by the angle from SunYaw. Build also replaces the global
 * Atmosphere.Current, so calling it affects the whole scene.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The evening around the yard: its light, and a painted sky with the sun going down behind a town.</summary>
public static class DuskSky
{
    public const float Radius = 220;

    const float SunYaw = -7;
    const int Sides = 48;

    /// <summary>The sky's colours from the horizon up, toward the sun and away from it.</summary>
    static readonly (float Elevation, Color Sunward, Color Away)[] Bands =
    [
        (-4, Color.Hex(0xFFD98A), Color.Hex(0x9A6A86)),
        (3, Color.Hex(0xFFC46A), Color.Hex(0x96668A)),
        (7, Color.Hex(0xF58A54), Color.Hex(0x6E5688)),
        (12, Color.Hex(0xB8566E), Color.Hex(0x484678)),
        (19, Color.Hex(0x574080), Color.Hex(0x2C3264)),
        (32, Color.Hex(0x242A5A), Color.Hex(0x1A2148)),
        (90, Color.Hex(0x10162F), Color.Hex(0x10162F)),
    ];

    /// <summary>
    /// Has to stay below Bands, which Dome reads: static fields are set in the order written.
    /// </summary>
    static readonly Mesh Painting = MeshBuilder.Make(b =>
    {
        (b.Grain, b.GroundShade) = (0, 0);
        // Nearest first, so that what is hidden costs no shading.
        Skyline(b, 120, 7, Color.Hex(0x3A3054), windows: true);
        Skyline(b, 160, 15, Color.Hex(0x74496C), windows: false);
        Clouds(b);
        SunAndStars(b);
        Dome(b);
    });

    /// <summary>Sets the scene's atmosphere, and makes the sky and its two lights.</summary>
    public static SceneObject Build()
    {
        Atmosphere.Current = new Atmosphere
        {
            AmbientColor = new Color(0.36f, 0.37f, 0.53f),
            FogColor = Color.Hex(0x6E5A78),
            FogStart = 22,
            FogEnd = 115,
        };
        // The lights do not follow the painted sun exactly. The sun's light comes from yaw -21 at
        // 19 degrees up, while the disc is at -7 and 5.4; at 19 degrees a shadow is about 2.9
        // times as long as its object is tall, against 10.6 at 5.4. The moonlight comes from
        // almost the opposite side.
        return new SceneObject("Dusk")
            .With(new MeshRenderer(Painting) { CastsShadow = false, Material = new Material { Unlit = true } })
            .With(
                new SceneObject("Sun") { LocalEuler = new Vector3(19, 180 + 3 * SunYaw, 0) }.With(
                    new Light(LightKind.Sun) { Color = Color.Hex(0xFFA070), Intensity = 0.8f, ShadowStrength = 1 }),
                new SceneObject("Moonlight") { LocalEuler = new Vector3(35, -20, 0) }.With(
                    new Light(LightKind.Sun) { Color = Color.Hex(0x8FA4FF), Intensity = 0.16f }));
    }

    /// <summary>
    /// A positive pitch tips forward downward, hence the minus sign.
    /// </summary>
    static Vector3 Toward(float yaw, float elevation, float distance = Radius) =>
        Quaternion.Euler(-elevation, yaw, 0) * Vector3.Forward * distance;

    /// <summary>
    /// Gives 1 toward the sun, 0.125 at a right angle to it and 0 behind. The cube keeps the warm
    /// colours close to the sun.
    /// </summary>
    static float Sunwardness(float yaw) => MathF.Pow((1 + Maths.Cos(yaw - SunYaw)) / 2, 3);

    static void Dome(MeshBuilder b)
    {
        for (int side = 0; side < Sides; side++)
        {
            float left = side * 360f / Sides, right = (side + 1) * 360f / Sides;
            // Pairs each band with the next one up, so seven bands make six strips. They have to
            // stay in rising order.
            foreach (var (low, high) in Bands.Zip(Bands.Skip(1)))
            {
                var corners = new[] { (left, low), (left, high), (right, high), (right, low) }
                    .Select(corner => (
                        Point: Toward(corner.Item1, corner.Item2.Elevation),
                        Color: Color.Lerp(corner.Item2.Away, corner.Item2.Sunward, Sunwardness(corner.Item1))))
                    .ToArray();
                // Splits the four corners into two triangles fanned from the first. At the top
                // strip both upper corners meet at the zenith, where the two colours are equal, so
                // no seam shows.
                for (int i = 1; i < 3; i++)
                {
                    var (first, second, third) = (corners[0], corners[i], corners[i + 1]);
                    b.Gradient(first.Point, first.Color, second.Point, second.Color, third.Point, third.Color);
                }
            }
        }
    }

    /// <summary>A frame of reference in the sky whose +Z faces the yard.</summary>
    static MeshBuilder.Scope Facing(MeshBuilder b, float yaw, float elevation, float distance) =>
        b.At(Toward(yaw, elevation, distance), new Vector3(elevation, yaw + 180, 0));

    static void SunAndStars(MeshBuilder b)
    {
        // Disc is drawn lying flat, so the second frame stands it up to face the yard.
        using (Facing(b, SunYaw, 5.4f, 205))
        using (b.Turned(90, 0, 0))
            b.Disc(default, 11, Paint.Glowing(Color.Hex(0xFFF0BE), 0.5f), 28);
        for (int i = 0; i < 260; i++)
        {
            float size = b.Dice.Range(0.3f, 0.6f);
            using (Facing(b, b.Dice.Range(0f, 360f), b.Dice.Range(15f, 45f), 210))
                b.Plate(default, size, size, Color.Hex(0xC8C4EC), roll: 45);
        }
    }

    static void Clouds(MeshBuilder b)
    {
        for (int i = 0; i < 46; i++)
        {
            // The elevation steps through 7, 12, 17, 11, 16 and so on up to 17, which scatters
            // neighbours without the Dice.
            float yaw = i * 360f / 46 + b.Dice.Spread(3), elevation = 7 + i * 5 % 11, half = b.Dice.Range(12f, 26f);
            var lit = Color.Lerp(Color.Hex(0xFFC890), Color.Hex(0xD8708A), (elevation - 7) / 9);
            var belly = Color.Lerp(Color.Hex(0x745A8C), lit, Sunwardness(yaw));
            // Darkens red and green more than blue, so the clouds look lit from below.
            var top = belly * new Color(0.68f, 0.62f, 0.9f);
            // Clouds next to each other can overlap, and the remainder sets them at different
            // distances so that they don't share a plane.
            using var place = Facing(b, yaw, elevation, 190 + i % 7);
            for (int puff = -1; puff <= 1; puff++)
            {
                var peak = new Vector3(puff * half * 0.4f, b.Dice.Range(1f, 2.6f), 0);
                b.Gradient(new(half, 0, 0), belly, peak, top, new(-half, 0, 0), belly);
            }
        }
    }

    static void Skyline(MeshBuilder b, float distance, float height, Color color, bool windows)
    {
        for (float yaw = 0; yaw < 360; yaw += b.Dice.Range(1.4f, 2.6f))
        {
            // The least width, 0.046 of the distance, spans about 2.6 degrees, which is the widest
            // step in yaw. Buildings therefore roughly meet at any distance.
            float width = distance * b.Dice.Range(0.046f, 0.06f), tall = height * b.Dice.Range(0.6f, 1.2f);
            // Towers keep out of the sun's way.
            if (MathF.Abs(Maths.DeltaAngle(yaw, SunYaw)) > 5 && b.Dice.Percent(28))
                tall *= b.Dice.Range(1.4f, 1.9f);
            using var place = Facing(b, yaw, 0, distance + b.Dice.Spread(4));
            // Reaches from 4 below the horizon up to tall, so the foot of the town stays out of
            // sight.
            b.Plate(new(0, tall / 2 - 2, 0), width, tall + 4, color);
            b.Plate(new(b.Dice.Spread(1.5f), tall, 0), b.Dice.Pick([0.25f, 2f, 3f]), b.Dice.Range(1f, 4f), color);
            // A building 7 tall gets two panes, for i = 0 and 1. They hang on a grid of 1.2 by 1.5
            // measured from the roof, half a unit in front of the wall.
            for (int i = 0; windows && i < tall / 5; i++)
            {
                var pane = new Vector3(1.2f * b.Dice.Range(-1, 2), tall - 1.5f * b.Dice.Range(1, 5), 0.5f);
                b.Plate(pane, 0.5f, 0.7f, Paint.Glowing(Color.Hex(0xE8A85C), 0.3f));
            }
        }
    }
}
