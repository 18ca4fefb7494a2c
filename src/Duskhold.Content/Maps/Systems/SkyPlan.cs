namespace Duskhold.Content;

/// <summary>A level's day and weather: the usual nine phases, tinted to give the place its own air.</summary>
public sealed record SkyPlan
{
    /// <summary>
    /// Each row is the look at the end of its phase. The sun stays behind the camera, so faces are lit, and the light
    /// has all but gone at 23:00, when it jumps to the moon's place.
    /// </summary>
    static readonly Phase[] Phases =
    [
        // Hours, pitch, yaw, light and its strength, sky, fog, its start and end; and when that is reached.
        new(2, 36, -58, 0xFFE4B8, 1.15f, 0x8A94B0, 0xD8BFA8, 40, 150), // 8:00
        new(2, 46, -42, 0xFFF2DA, 1.10f, 0x8C99B3, 0xB4C6D8, 45, 170), // 10:00
        new(5, 56, 30, 0xFFF8EA, 1.10f, 0x909DB6, 0xB4C8DC, 45, 170), // 15:00
        new(2, 38, 52, 0xFFE0AC, 1.15f, 0x8C90AC, 0xD6C0A0, 42, 160), // 17:00
        new(2, 25, 66, 0xFFB468, 1.25f, 0x767294, 0xB87868, 34, 130), // 19:00
        new(2, 20, 74, 0xC098D0, 0.32f, 0x464C78, 0x24264A, 26, 95), // 21:00
        new(2, 20, 78, 0x8090E8, 0.03f, 0x36426C, 0x0C1226, 22, 70), // 23:00
        new(3, 55, -30, 0x8FA8FF, 0.17f, 0x303B62, 0x0A1022, 22, 70), // 2:00
        new(4, 30, -66, 0xB8A8F0, 0.28f, 0x4A507C, 0x383A60, 24, 90), // 6:00
    ];

    /// <summary>
    /// The sun's strength and the strength of its shadows in all weathers. Rain sets both to this within seconds of
    /// its coming, so clear weather holds them there too, and the hours dim the light by its colour alone. Then a rain
    /// row, whose colours are never above the clear row's, cannot outshine the clear sky of the same moment, nor
    /// while it comes or goes: both colours set out from the same look and take the same time.
    /// </summary>
    const float Strength = TimeLightSystem.RainLight;

    /// <summary>Rain halves the sun's colour, and so leaves a quarter of its light.</summary>
    const float RainSun = 0.5f;

    const float RainSkyGrey = 0.45f, RainFogShade = 0.66f;

    static readonly Color Overcast = Color.Hex(0xD4E4FF);

    public int StartHour { get; init; } = 8;

    /// <summary>
    /// The chance of rain at each of a day's nine changes of phase; 0 for a place where it never rains.
    /// </summary>
    public int RainPercent { get; init; } = 8;

    /// <summary>Multiplies the colour of sun and moon.</summary>
    public Color LightTint { get; init; } = Color.White;

    /// <summary>Multiplies the light of the sky, and so colours the shadows.</summary>
    public Color SkyTint { get; init; } = Color.White;

    public Color FogTint { get; init; } = Color.White;

    /// <summary>Multiplies the fog's distances: below 1 the air is thicker.</summary>
    public float Visibility { get; init; } = 1;

    /// <summary>
    /// Multiplies the fog's distances once more while the sun is up, for a mist that shows by day. The night's fog
    /// lies close enough already.
    /// </summary>
    public float DayMist { get; init; } = 1;

    /// <summary>The nine rows of clear weather.</summary>
    public LightArgs[] ClearRows() => Array.ConvertAll(Phases, phase => new LightArgs
    {
        hours = phase.Hours,
        lightAngle = new Vector3(phase.Pitch, phase.Yaw, 0),

        // The light is the square of its colour times its strength.
        lightColor = Color.Hex(phase.Light).Shade(MathF.Sqrt(phase.Strength / Strength)) * LightTint,
        lightIntensity = Strength,
        shadowStrength = Strength,
        ambientColor = Color.Hex(phase.Sky) * SkyTint,
        fogColor = Color.Hex(phase.Fog) * FogTint,
        fogStart = phase.Near * Visibility * MistOver(phase),
        fogEnd = phase.Far * Visibility * MistOver(phase),
    });

    /// <summary>The nine rows of rain: greyer and darker than the clear ones, and nowhere brighter.</summary>
    public LightArgs[] RainRows() => Array.ConvertAll(ClearRows(), row => row with
    {
        lightColor = NoBrighterThan(Greyed(row.lightColor).Shade(RainSun), row.lightColor),
        ambientColor = NoBrighterThan(
            Color.Lerp(row.ambientColor, Greyed(row.ambientColor), RainSkyGrey), row.ambientColor),
        fogColor = NoBrighterThan(Greyed(row.fogColor).Shade(RainFogShade), row.fogColor),
        fogStart = 16,
        fogEnd = row.fogEnd * 0.3f + 36,
    });

    /// <param name="name">A level's id, or a film's time index.</param>
    public void Register(string name) => LevelTemplates.RegisterFactory("TimeLightSystem", name, root =>
    {
        var rain = root.AddChild("Rain");
        var lengths = Enumerable.Range(0, TimeLightSystem.LongestRain - TimeLightSystem.ShortestRain + 1);
        root.Add(new TimeLightSystem
        {
            m_Light = root.Add(new Light(LightKind.Sun)),
            lightArgs = ClearRows(),
            rainlightArgs = RainRows(),
            StartTimeHours = StartHour,

            // The phase that began before the start hour has left its look, and the next sets out from it.
            StartLightInide = (TimeLightSystem.RowAt(StartHour) + Phases.Length - 1) % Phases.Length,
            deadRedColor = Color.Hex(0xD01818),
            CanRain = RainPercent > 0,
            rainRate = RainPercent,
            rainEffect = rain,
            pars = [.. lengths.Select(heaviness => rain.AddChild(WeatherLooks.Rain(heaviness)))],
            sanDian = root.AddChild("Lightning").Add(
                new Light(LightKind.Sun) { Color = Color.Hex(0x8494C0), Intensity = 0 }),
        });
    });

    /// <summary>The sun is up while it shines at full strength.</summary>
    float MistOver(Phase phase) => phase.Strength >= 1 ? DayMist : 1;

    static Color Greyed(Color color) => Overcast.Shade(0.3f * color.R + 0.55f * color.G + 0.2f * color.B);

    /// <summary>A colour dimmed as a whole where need be, so that none of its channels is above a bound's.</summary>
    static Color NoBrighterThan(Color color, Color bound)
    {
        float over = MathF.Max(Over(color.R, bound.R), MathF.Max(Over(color.G, bound.G), Over(color.B, bound.B)));
        return over > 1 ? color.Shade(1 / over) : color;

        static float Over(float channel, float limit) => channel <= limit ? 0 : channel / limit;
    }

    /// <summary>A row of the table of phases.</summary>
    /// <param name="Strength">How bright the light is meant to be; it comes through its colour.</param>
    readonly record struct Phase(
        int Hours, float Pitch, float Yaw, uint Light, float Strength, uint Sky, uint Fog, float Near, float Far);
}
