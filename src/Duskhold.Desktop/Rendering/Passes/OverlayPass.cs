/*
 * Draws the overlay's batches in list order onto the target, from one vertex buffer refilled on
 * each call. A batch without a picture uses the plain program, others the textured one. Blending
 * and scissoring are switched off again at the end.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>Lays the interface over a finished frame.</summary>
sealed class OverlayPass(GL gl, PictureStore pictures)
{
    readonly VertexBuffer vertices = VertexBuffer.ForOverlay(gl);
    readonly ShaderProgram plain = new(gl, "Overlay.vert", "Overlay.frag", ("TEXTURED", 0));
    readonly ShaderProgram textured = new(gl, "Overlay.vert", "Overlay.frag", ("TEXTURED", 1));

    public void Draw(Overlay overlay, Surface target)
    {
        target.Bind();
        vertices.Fill(CollectionsMarshal.AsSpan(overlay.Vertices), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        // Colours count as already multiplied by their alpha, hence the source factor of one.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        var whole = new Rect(Vector2.Zero, new Vector2(target.Width, target.Height));
        foreach (var (picture, clip, first, count) in overlay.Batches)
        {
            if (picture is not null && !pictures.TryBind(picture))
                continue;
            var program = picture is null ? plain : textured;
            program.Use();
            program.Set("frame", new Vector4(2 / whole.Width, 2 / whole.Height, picture is PixelPicture ? 0 : 1, 0));
            Scissor(clip.Intersect(whole));
            vertices.Draw(first, count);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Scissor(Rect clip)
    {
        // Both corners are rounded before subtracting, so clips that share an edge still meet:
        // 10.4 to 20.6 becomes 10 to 21, which is 11 wide.
        Vector2 corner = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - corner;
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
