/*
 * Takes a rendered scene to the target surface in full-screen shader passes. Draw copies the scene
 * to a scratch surface if the profile has samples, makes the bloom texture if wanted, and last
 * runs the finish shader over the scene. Scratch surfaces are cached by size and use, and shader
 * programs are built when first needed and then kept.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>Turns a drawn scene into the finished picture: smooth edges, bloom and vignette.</summary>
sealed class FinishPass(GL gl)
{
    /// <summary>Bloom is blurred at this height whatever the picture's, so it is cheap and always as wide.</summary>
    const int BloomHeight = 150;

    const float VignetteStrength = 0.36f;

    readonly VertexBuffer triangle = VertexBuffer.WithoutData(gl);
    readonly Dictionary<(bool Smooth, bool Bloom), ShaderProgram> finishes = [];
    readonly GpuCache<(int Width, int Height, Use Use), Surface> scratch =
        new(key => Surface.ForColor(gl, key.Width, key.Height));

    /// <summary>
    /// Tells apart scratch surfaces of equal size, as Bloom and HalfBlurred always are.
    /// </summary>
    enum Use
    {
        Resolved,
        Bloom,
        HalfBlurred,
    }

    ShaderProgram Gather => field ??= new ShaderProgram(gl, "Screen.vert", "Bloom.frag", ("GATHER", 1));

    ShaderProgram Blur => field ??= new ShaderProgram(gl, "Screen.vert", "Bloom.frag", ("GATHER", 0));

    public void Draw(in Shot shot, in RenderProfile profile, Surface scene, Surface target)
    {
        // The receiver is evaluated before the argument, so the copy reads the surface passed in,
        // while all later steps use the resolved one.
        if (profile.Samples > 0)
            scene.CopyTo(scene = scratch[(scene.Width, scene.Height, Use.Resolved)]);

        bool bloom = shot.Camera.Bloom && !shot.IsCutOut;
        if (bloom)
            DrawBloom(scene).Texture.Bind(GpuTexture.BloomUnit);

        float vignette = shot.Camera.Vignette ? VignetteStrength : 0;
        var settings = new Vector4(1f / scene.Width, 1f / scene.Height, vignette, shot.IsCutOut ? 0 : 1);
        Run(Finish(profile.SmoothsEdges, bloom), "finish", settings, scene, target);
    }

    public void EndFrame() => scratch.EndFrame(FrameRenderer.SurfaceIdleFrames);

    Surface DrawBloom(Surface scene)
    {
        // Keeps the scene's proportions in whole pixels: 1920 by 1080 gives 266 by 150, and a very
        // narrow scene still gets a width of 1.
        int height = Math.Min(BloomHeight, scene.Height), width = Math.Max(1, scene.Width * height / scene.Height);
        Surface bloom = scratch[(width, height, Use.Bloom)], half = scratch[(width, height, Use.HalfBlurred)];
        var texel = new Vector4(1f / width, 1f / height, 0, 0);
        Run(Gather, "stride", texel / 4, scene, bloom);
        // Blurs across into half, then down and back into bloom, as a surface cannot be read while
        // it is drawn to.
        Run(Blur, "stride", texel with { Y = 0 }, bloom, half);
        Run(Blur, "stride", texel with { X = 0 }, half, bloom);
        return bloom;
    }

    void Run(ShaderProgram program, string setting, Vector4 value, Surface from, Surface to)
    {
        to.Bind();
        from.Texture.Bind();
        program.Use();
        program.Set(setting, value);
        triangle.Draw(0, 3);
    }

    ShaderProgram Finish(bool smooth, bool bloom)
    {
        if (finishes.TryGetValue((smooth, bloom), out var program))
            return program;
        return finishes[(smooth, bloom)] = new ShaderProgram(
            gl,
            "Screen.vert",
            "Finish.frag",
            ("SMOOTH_EDGES", ShaderProgram.Flag(smooth)),
            ("BLOOM", ShaderProgram.Flag(bloom)));
    }
}
