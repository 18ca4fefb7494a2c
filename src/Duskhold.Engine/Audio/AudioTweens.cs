/*
 * Fades a source's Volume through Tween.Property, using static lambdas that capture nothing; Gain
 * stays untouched.
 */
namespace Duskhold.Engine;

/// <summary>Fades of sounds.</summary>
public static class AudioTweens
{
    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Tween.Property(source, "Volume", static s => s.Volume, static (s, v) => s.Volume = v, to, seconds);
}
