/*
 * Carries the light, sky and fog through the game day. Init sets the starting row at once, without
 * tweens, and InitRole supplies the player whom the rain reports to. From then on
 * ChangeEnvironmentLight takes each hour, finds its row and, if the row is new, lets the weather
 * begin or end rain before tweens set off toward that row. The sky and fog tweens write only to
 * fields; OnStep copies these to Atmosphere.Current, where a dying player's tint can take the
 * place of the sky's light.
 */
namespace Duskhold.Game;

/// <summary>Moves the sun, the sky's light and the fog through the nine phases of the day.</summary>
public sealed partial class TimeLightSystem : Component, IEveryStep
{
    /// <summary>In this row the light jumps to its place: the sun has set and the moon takes over.</summary>
    const int MoonriseRow = 7;

    const float TintSeconds = 0.2f;

    /// <summary>
    /// A row's index also picks from lightArgs and rainlightArgs, so the three must keep the same
    /// order. The rows follow the day from 6 in the morning, with 2 at night last.
    /// </summary>
    static readonly (int FirstHour, TimeType Type)[] Phases =
    [
        (6, TimeType.BeforeDawn),
        (8, TimeType.EarlyMorning),
        (10, TimeType.Morning),
        (15, TimeType.Noon),
        (17, TimeType.Afternoon),
        (19, TimeType.Dusk),
        (21, TimeType.Dusk),
        (23, TimeType.Dusk),
        (2, TimeType.Evening),
    ];

    public required Light m_Light;
    public required LightArgs[] lightArgs;
    public required int StartTimeHours;

    /// <summary>The row shown at the start.</summary>
    public required int StartLightInide;

    /// <summary>The sky's light while the player is dying.</summary>
    public required Color deadRedColor;

    public TimeType currectTimeType;
    public int timeTypeIndex;

    RoleBase role = null!;
    float hourTime;
    Color ambientSkyColor, fogColor;
    float startFogDic, endFogDic;
    bool isDead;
    /// <summary>
    /// remberColor is what Revive goes back to; tempColor is the tint as it moves, shown while
    /// isDead is set.
    /// </summary>
    Color remberColor, tempColor;
    Tween? tinting;

    /// <summary>The row of the phase that an hour, 0 to 23, belongs to.</summary>
    public static int RowAt(int hour)
    {
        // An hour that begins no phase asks the hour before it, across midnight if need be: 1
        // tries 0, then 23, and gives row 7.
        int row = Array.FindIndex(Phases, phase => phase.FirstHour == hour);
        return row >= 0 ? row : RowAt((hour + TimeSystemUI.HoursPerDay - 1) % TimeSystemUI.HoursPerDay);
    }

    /// <param name="a">Seconds per game hour.</param>
    /// <returns>The hour at which the level starts.</returns>
    public int Init(float a)
    {
        hourTime = a;
        InitWeather();
        timeTypeIndex = StartLightInide;
        var row = lightArgs[timeTypeIndex];
        Owner.LocalEuler = row.lightAngle;
        m_Light.Color = row.lightColor;
        (m_Light.Intensity, m_Light.ShadowStrength) = (row.lightIntensity, row.shadowStrength);
        (ambientSkyColor, fogColor) = (row.ambientColor, row.fogColor);
        (startFogDic, endFogDic) = (row.fogStart, row.fogEnd);
        ApplyAtmosphere();
        return StartTimeHours;
    }

    public void InitRole(RoleBase roles) => role = roles;

    /// <summary>Called on every hour with the hour of the day.</summary>
    public void ChangeEnvironmentLight(int i)
    {
        int before = timeTypeIndex;
        CountHourSinceStrike();
        // An hour out of range keeps the present row, so it counts as no change of phase.
        if (i is >= 0 and < TimeSystemUI.HoursPerDay)
        {
            timeTypeIndex = RowAt(i);
            currectTimeType = Phases[timeTypeIndex].Type;
        }

        if (timeTypeIndex != before)
        {
            // The weather goes first, because ChangeTimeType reads isRain to choose between the
            // clear and the rain row.
            ChangeWeather();
            ChangeTimeType(timeTypeIndex);
        }

        // Counted last, so the hour in which rain begins is already its first.
        CountRainHour();
    }

    public void DeadRed()
    {
        // The tint starts from the colour now on show; otherwise the sky would jump to an old
        // tempColor.
        remberColor = tempColor = Atmosphere.Current.AmbientColor;
        TintTo(deadRedColor);
        isDead = true;
    }

    /// <summary>
    /// isDead stays set until the tint is back, and then the phase's own colour, which has moved on
    /// meanwhile, takes over.
    /// </summary>
    public void Revive() => TintTo(remberColor).OnComplete(ReviveColor);

    public void OnStep()
    {
        ApplyAtmosphere();
        if (isRain)
            StepRain();
    }

    void ReviveColor() => isDead = false;

    Tween TintTo(Color to)
    {
        // Two tints at once would both write tempColor.
        tinting?.Kill();
        return tinting = Tween.Value(this, tempColor, to, TintSeconds, color => tempColor = color).Ease(Ease.Linear);
    }

    void ApplyAtmosphere()
    {
        var sky = Atmosphere.Current;
        sky.AmbientColor = isDead ? tempColor : ambientSkyColor;
        (sky.FogColor, sky.FogStart, sky.FogEnd) = (fogColor, startFogDic, endFogDic);
    }

    void ChangeTimeType(int index)
    {
        var clear = lightArgs[index];
        // A row of 3 hours at 10 seconds an hour takes 30 seconds.
        float seconds = hourTime * clear.hours;
        Owner.TweenLocalRotation(clear.lightAngle, index == MoonriseRow ? 0 : seconds).Ease(Ease.Linear);

        var row = isRain ? rainlightArgs[index] : clear;
        // Rain brings intensity and shadow to 2 within 15 seconds however long the phase is;
        // colours and fog still take the whole phase.
        var (intensity, shadow, dimming) = isRain
            ? (RainLight, RainLight, RainLightSeconds)
            : (row.lightIntensity, row.shadowStrength, seconds);
        Tween[] changes =
        [
            m_Light.TweenIntensity(intensity, dimming),
            m_Light.TweenShadowStrength(shadow, dimming),
            m_Light.TweenColor(row.lightColor, seconds),
            Tween.Value(
                this, ambientSkyColor, row.ambientColor, seconds, c => ambientSkyColor = c, nameof(ambientSkyColor)),
            Tween.Value(this, fogColor, row.fogColor, seconds, c => fogColor = c, nameof(fogColor)),
            Tween.Value(this, startFogDic, row.fogStart, seconds, d => startFogDic = d, nameof(startFogDic)),
            Tween.Value(this, endFogDic, row.fogEnd, seconds, d => endFogDic = d, nameof(endFogDic)),
        ];
        foreach (var change in changes)
            change.Ease(Ease.Linear);
    }
}
