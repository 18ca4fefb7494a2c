namespace Duskhold.Game;

/// <summary>The light, sky and fog that one phase of the day moves toward.</summary>
public sealed record LightArgs
{
    public required Vector3 lightAngle;
    public required Color lightColor;
    public required float lightIntensity;
    public required float shadowStrength;
    public required Color ambientColor;
    public required Color fogColor;
    public required float fogStart;
    public required float fogEnd;

    /// <summary>The game hours that the change takes.</summary>
    public required int hours;
}
