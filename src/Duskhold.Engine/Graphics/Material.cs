namespace Duskhold.Engine;

/// <summary>How a mesh's vertex colours are shown.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. Under an opaque material, alpha below 1 thins the mesh out.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added along the outline; black for none.</summary>
    public Color RimColor { get; set; } = Color.Black;

    /// <summary>Light added all over, as in the flash of a hit; black for none.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Multiplies the glow of the vertices, so lamps and windows can be switched.</summary>
    public float Glow { get; set; } = 1;

    public Blend Blend { get; set; }

    /// <summary>
    /// The flat colour it shows in wherever something else stands before it, so that it is never lost behind a crowd
    /// or a wall; clear for none. Under an opaque material, alpha below 1 thins the likeness out.
    /// </summary>
    public Color Covered { get; set; } = Color.Clear;

    /// <summary>Shows the colours as they are, without light or fog. Additive materials always do.</summary>
    public bool Unlit { get; set; }

    public static Material Additive() => new() { Blend = Blend.Additive };

    public static Material Translucent() => new() { Blend = Blend.Alpha };

    public Material Copy() => (Material)MemberwiseClone();
}
