namespace Duskhold.Engine;

/// <summary>A light source. Of the many lamps in a scene, the few that matter most to the view are used.</summary>
public sealed class Light(LightKind kind) : Component
{
    static readonly ActiveSet<Light> Active = new();

    public static IReadOnlyList<Light> All => Active.Members;

    public LightKind Kind => kind;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>How dark a sun's shadows are, from 0 (none) to 1 and above (full).</summary>
    public float ShadowStrength { get; set; }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
