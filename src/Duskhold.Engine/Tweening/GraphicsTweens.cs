/*
 * Builds tweens that carry one property of a light, camera or material to a goal over a number of
 * seconds. Each method hands Tween.Property the object, a property name and a getter and setter
 * pair. The lambdas are static and capture nothing, so the object reaches them as an argument.
 */
namespace Duskhold.Engine;

/// <summary>Tweens of lights, cameras and materials.</summary>
public static class GraphicsTweens
{
    public static Tween TweenIntensity(this Light light, float to, float seconds) =>
        Tween.Property(light, "Intensity", static l => l.Intensity, static (l, v) => l.Intensity = v, to, seconds);

    public static Tween TweenColor(this Light light, Color to, float seconds) =>
        Tween.Property(light, "Color", static l => l.Color, static (l, c) => l.Color = c, to, seconds);

    public static Tween TweenShadowStrength(this Light light, float to, float seconds) => Tween.Property(
        light, "ShadowStrength", static l => l.ShadowStrength, static (l, v) => l.ShadowStrength = v, to, seconds);

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) => Tween.Property(
        camera, "FieldOfView", static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, to, seconds);

    /// <summary>
    /// Writes to the given material instance itself, so whatever else uses that instance changes
    /// colour with it.
    /// </summary>
    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        Tween.Property(material, "Color", static m => m.Color, static (m, c) => m.Color = c, to, seconds);

    public static Tween TweenRimColor(this Material material, Color to, float seconds) =>
        Tween.Property(material, "RimColor", static m => m.RimColor, static (m, c) => m.RimColor = c, to, seconds);
}
