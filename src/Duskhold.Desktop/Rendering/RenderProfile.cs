namespace Duskhold.Desktop;

/// <summary>How much work goes into one view.</summary>
/// <param name="Samples">Samples a pixel; 0 for just the one.</param>
/// <param name="SmoothsEdges">Whether edges are softened afterwards, the cheap way without samples.</param>
/// <param name="ShadowSize">The side of the shadow map; 0 for no shadows.</param>
/// <param name="ShadowTaps">Lookups in the shadow map for a pixel: 1, or 4 for a softer edge.</param>
/// <param name="Lamps">How many point and spot lights may shine into the view.</param>
readonly record struct RenderProfile(int Samples, bool SmoothsEdges, int ShadowSize, int ShadowTaps, int Lamps)
{
    static readonly RenderProfile Low = new(Samples: 0, SmoothsEdges: false, ShadowSize: 0, ShadowTaps: 0, Lamps: 4);
    static readonly RenderProfile Medium = new(Samples: 0, SmoothsEdges: true, 1280, ShadowTaps: 1, Lamps: 10);
    static readonly RenderProfile High = new(Samples: 4, SmoothsEdges: false, 2048, ShadowTaps: 4, Lamps: 16);

    /// <param name="quality">The player's choice.</param>
    /// <param name="software">Whether the processor does the GPU's work, which makes every sample dear.</param>
    public static RenderProfile For(GraphicsQuality quality, bool software) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Medium => software ? Medium : High,
        _ => software ? High : High with { ShadowSize = 4096 },
    };

    /// <summary>For a picture that is taken once.</summary>
    public static RenderProfile ForPhoto(Picture picture) =>
        High with { ShadowSize = Math.Clamp(2 * Math.Max(picture.Width, picture.Height), 512, 4096) };

    /// <summary>For a ground plan, which needs neither shadows nor lamps.</summary>
    public RenderProfile Flat => this with { ShadowSize = 0, ShadowTaps = 0, Lamps = 0 };
}
