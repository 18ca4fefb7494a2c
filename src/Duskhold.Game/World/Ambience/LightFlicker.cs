namespace Duskhold.Game;

/// <summary>Makes its object's light stutter like a failing lamp, or pulse like a fire.</summary>
public sealed class LightFlicker : Component, IEveryFrame
{
    /// <summary>Seconds between decisions.</summary>
    public required float interval;

    /// <summary>Seconds that each dip and each recovery takes.</summary>
    public required float speed;

    /// <summary>The intensity it dips or flares to.</summary>
    public required float value;
    public bool isFire;

    Light m_Light = null!;
    float time;

    /// <summary>The intensity at rest.</summary>
    float target;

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
    }

    IEnumerable<Wait> Pulse()
    {
        m_Light.TweenIntensity(value, speed);
        yield return Wait.Seconds(speed);
        m_Light.TweenIntensity(target, speed);
        yield return Wait.Seconds(speed);
    }

    IEnumerable<Wait> Flicker()
    {
        for (int cycle = 0; cycle < Chance.Looks.Range(5, 18); cycle++)
        {
            foreach (var wait in Pulse())
                yield return wait;
        }

        m_Light.Intensity = target;
    }
}
