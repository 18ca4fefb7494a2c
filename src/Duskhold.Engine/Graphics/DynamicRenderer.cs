namespace Duskhold.Engine;

/// <summary>Draws triangles that are made anew for each frame: particles, lines, trails.</summary>
public abstract class DynamicRenderer : Renderer
{
    /// <summary>
    /// Appends this frame's triangles, in world space, as seen from a camera standing at <paramref name="eye"/>.
    /// </summary>
    public abstract void Write(List<Vertex> triangles, in Matrix4x4 eye);
}
