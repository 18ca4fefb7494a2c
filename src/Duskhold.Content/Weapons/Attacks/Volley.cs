namespace Duskhold.Content;

/// <summary>The bullets of one shot.</summary>
/// <param name="Color">Of the tracers.</param>
/// <param name="Range">How far they fly.</param>
sealed record Volley(Color Color, float Range)
{
    public int Bullets { get; init; } = 1;

    /// <summary>The degrees between the outermost two.</summary>
    public float Fan { get; init; }

    public bool Strays { get; init; }

    public float Speed { get; init; } = 62;

    /// <summary>Of a tracer.</summary>
    public float Width { get; init; } = 0.16f;

    public float Length { get; init; } = 2.2f;

    /// <summary>Its trails linger, as a heavy round's do.</summary>
    public bool LingeringTrails { get; init; }

    /// <summary>How hard the shot shakes the camera.</summary>
    public float Kick { get; init; }
}
