namespace Duskhold.Game;

/// <summary>
/// Makes its object's light stutter like a failing lamp, or pulse like a fire. It wavers within whatever share of its
/// brightness the hour leaves it, so at dusk it burns as low as the steady lights around it.
/// </summary>
public sealed class LightFlicker : Component, IEveryFrame
{
    /// <summary>A failing lamp's stutter lasts this many dips at least and at most.</summary>
    public const int FewestBlinks = 5, MostBlinks = 17;

    /// <summary>Seconds between decisions.</summary>
    public required float interval;

    /// <summary>Seconds that each dip and each recovery takes.</summary>
    public required float speed;

    /// <summary>The intensity it dips or flares to, in full darkness.</summary>
    public required float value;
    public bool isFire;

    Light m_Light = null!;
    float time;

    /// <summary>The intensity at rest, in full darkness.</summary>
    float target;

    /// <summary>Where the flicker has the light, before the hour dims it.</summary>
    float level;
    float dimming = 1;

    /// <summary>The share of its brightness that the hour leaves the light, from 0 by day to 1 at night.</summary>
    public float Dimming
    {
        get => dimming;
        set
        {
            dimming = value;
            Shine();
        }
    }

    float Level
    {
        get => level;
        set
        {
            level = value;
            Shine();
        }
    }

    public void OnFrame()
    {
        time += Time.Delta;
        if (time <= interval)
            return;
        time = 0;
        if (isFire)
            Run(Pulse());
        else if (Chance.Looks.Range(0, 2) == 0)
            Run(Flicker());
    }

    protected override void OnCreate()
    {
        m_Light = Get<Light>();
        target = m_Light.Intensity;
        Level = target;
    }

    void Shine()
    {
        // The hour may be set before the light is taken.
        if (m_Light is not null)
            m_Light.Intensity = level * dimming;
    }

    IEnumerable<Wait> Pulse()
    {
        TweenLevel(value);
        yield return Wait.Seconds(speed);
        TweenLevel(target);
        yield return Wait.Seconds(speed);
    }

    IEnumerable<Wait> Flicker()
    {
        // The count is drawn anew before every blink, so that short stutters come far more often than long ones.
        for (int cycle = 0; cycle < Chance.Looks.Range(FewestBlinks, MostBlinks + 1); cycle++)
        {
            foreach (var wait in Pulse())
                yield return wait;
        }

        Level = target;
    }

    void TweenLevel(float to) =>
        Tween.Property(this, nameof(Level), static f => f.Level, static (f, v) => f.Level = v, to, speed);
}
