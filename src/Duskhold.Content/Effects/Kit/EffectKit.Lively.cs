namespace Duskhold.Content;

// Lights that waver and things that turn, on their own, for as long as they are shown. A light that wavers deeply
// sinks and climbs back under three times a second, as more can bring on a fit in some players.
public static partial class EffectKit
{
    /// <summary>A fire's light sinks to this share of its brightness and climbs back, again and again.</summary>
    const float FireLow = 0.62f;

    /// <summary>Seconds that a fire of size 1 takes to sink, and as long to climb back; larger ones breathe slower,
    /// and smaller ones no faster, so that the quickest breathes 2.9 times a second.</summary>
    const float FireBeat = 0.2f;

    /// <summary>How long a fire's light stays full between two breaths, as a share of a breath.</summary>
    const float FireHold = 0.1f;

    /// <summary>How much slower or faster than its size alone would have it a fire may breathe, so fires side by side
    /// never keep step.</summary>
    public const float SlowestFire = 0.8f;

    public const float FastestFire = 1.2f;

    /// <summary>
    /// A failing lamp all but goes out, for a stutter of <see cref="LightFlicker.FewestBlinks"/> to
    /// <see cref="LightFlicker.MostBlinks"/> blinks.
    /// </summary>
    const float FailingLow = 0.06f;

    /// <summary>Seconds that a failing lamp takes to go out, and as long to come back: 2.8 blinks a second.</summary>
    const float FailingBlink = 0.18f;

    /// <summary>
    /// Seconds between a failing lamp's chances to stutter; it takes about half of them. Longer than the longest
    /// stutter, <see cref="LightFlicker.MostBlinks"/> blinks, as two at once would blink twice as fast.
    /// </summary>
    const float FailingChance = 6.5f;

    /// <summary>A point light that breathes like the fire it comes from, a pace above 1 breathing faster.</summary>
    public static SceneObject FireLight(Color color, float range, float intensity, float size = 1, float pace = 1) =>
        Lamp(color, range, intensity).With(Burning(intensity, size, pace));

    /// <summary>A point light that now and then stutters and all but dies.</summary>
    public static SceneObject FailingLamp(Color color, float range, float intensity) =>
        Lamp(color, range, intensity).With(
            new LightFlicker { interval = FailingChance, speed = FailingBlink, value = FailingLow * intensity });

    /// <summary>Makes a light of this intensity breathe like a fire of this size.</summary>
    public static LightFlicker Burning(float intensity, float size = 1, float pace = 1)
    {
        float beat = FireBeat * MathF.Sqrt(MathF.Max(size, 1)) / pace;
        return new LightFlicker
        {
            isFire = true,
            interval = (2 + FireHold) * beat,
            speed = beat,
            value = FireLow * intensity,
        };
    }

    /// <summary>Turns its object for good about its own axes, in degrees a second.</summary>
    public static YRotate Turning(Vector3 degreesASecond) => new()
    {
        RotationSpeedX = degreesASecond.X,
        RotationSpeedY = degreesASecond.Y,
        RotationSpeedZ = degreesASecond.Z,
        speed = 1,
        isLoop = true,
    };
}
