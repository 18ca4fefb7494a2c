namespace Duskhold.Desktop;

/// <summary>Colours and lights in the linear space the shaders light in.</summary>
static class LightExtensions
{
    extension(Color color)
    {
        /// <summary>Squared, as the shaders do it in place of the sRGB curve.</summary>
        public Vector3 Linear => new(color.R * color.R, color.G * color.G, color.B * color.B);
    }

    extension(Light light)
    {
        public Vector3 Radiance => light.Color.Linear * MathF.Max(light.Intensity, 0);
    }
}
