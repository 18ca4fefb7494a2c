using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>Draws what a camera sees: first the sun's shadow map, then the lit scene.</summary>
sealed class ScenePass
{
    /// <summary>A mesh that has been out of sight this long gives its memory back.</summary>
    const int MeshIdleFrames = 900;

    /// <summary>
    /// Shadows of a light fainter than this, such as the moon's, look right blurred and cost less so.
    /// </summary>
    const float FaintLight = 0.12f;

    /// <summary>The width of the outline round what shows through cover, at the interface's reference height.</summary>
    const float OutlinePixels = 1.5f;

    /// <summary>How far a likeness lightens toward its edges, so that limbs read against the body.</summary>
    const float LikenessRim = 0.35f;

    static readonly Vector4[] InPlace = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    static readonly Color Outline = Color.Hex(0x11151D);

    /// <summary>The four strokes of the outline, shifted each way, and the likeness itself, as in Mesh.vert.</summary>
    const int LikenessCopies = 5;

    readonly GL gl;
    readonly DrawList list = new();
    readonly LampPicker lamps = new();
    readonly Vector4[] lampRows = new Vector4[LampCount.Most.All * LampPicker.RowsPerLamp];
    readonly Vector4[] pieceLampRows = new Vector4[LampCount.Most.All * LampPicker.RowsPerLamp];
    readonly Dictionary<MeshVariant, ShaderProgram> programs = [];
    readonly GpuCache<Mesh, VertexBuffer> meshes;
    readonly GpuCache<Mesh, PiecedMesh> piecedMeshes;
    readonly GpuCache<int, Surface> shadowMaps;
    readonly VertexBuffer loose;
    ShaderProgram? inUse;
    Frustum inView;

    public ScenePass(GL gl)
    {
        this.gl = gl;
        meshes = new(Upload);
        piecedMeshes = new(mesh => PiecedMesh.Upload(gl, mesh));
        shadowMaps = new(size => Surface.ForShadows(gl, size));
        loose = VertexBuffer.ForMeshes(gl);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
    }

    public void Draw(in Shot shot, in RenderProfile profile, Surface surface)
    {
        var frustum = inView = new Frustum(shot.ViewProjection);
        list.Gather(shot, frustum);
        lamps.Choose(shot.Lights, frustum, shot.Focus, profile.Lamps);
        Begin(CollectionsMarshal.AsSpan(list.Loose));

        var sun = ViewBlock.MainSun(shot.Lights);
        var view = new ViewBlock(shot, sun);
        int shadowTaps = sun is { ShadowStrength: > 0 } && list.Seen != Bounds.Empty ? profile.ShadowTaps : 0;
        if (sun is not null && shadowTaps > 0)
        {
            int size = sun.Radiance.Y < FaintLight ? profile.ShadowSize / 2 : profile.ShadowSize;
            var fit = ShadowFit.Of(shot, list.Seen, sun.Owner.Forward, size);
            DrawShadows(fit, shadowMaps[size]);
            view.AddShadows(fit, size);
        }

        var background = shot.Background;
        surface.Clear(shot.IsCutOut ? background.Shade(background.A) : background.WithAlpha(0));
        Upload(view);
        Blend? blend = null;
        bool likenessesDrawn = !list.HasLikenesses;
        var draws = CollectionsMarshal.AsSpan(list.Draws);
        for (int i = 0; i < draws.Length; i++)
        {
            var material = draws[i].Renderer.Material;
            if (!likenessesDrawn && (material.Blend != Blend.Opaque || DrawList.ShowsThroughCover(material)))
            {
                DrawCovered(draws[i..], surface, shot.IsCutOut);
                (likenessesDrawn, blend) = (true, null);
            }

            if (blend != material.Blend)
                SetBlend((blend = material.Blend).Value, shot.IsCutOut);
            DrawLit(draws[i], shadowTaps);
        }

        End();
    }

    /// <summary>Drivers finish compiling a shader only when it first draws, so this draws nothing with one.</summary>
    public void WarmUp(in RenderProfile profile, Surface surface)
    {
        foreach (var variant in MeshVariant.Usual(profile.ShadowTaps).Except(programs.Keys).Take(1))
        {
            Begin([default, default, default]);
            if (profile.ShadowSize > 0)
                shadowMaps[profile.ShadowSize].Texture.Bind(GpuTexture.ShadowUnit);
            surface.Bind();
            Upload(new ViewBlock());
            SetBlend(variant.Blend, cutOut: false);
            Use(variant);
            loose.Draw(0, loose.Count);
            End();
        }
    }

    /// <param name="newScene">Whether all that this frame did not draw can go at once.</param>
    public void EndFrame(bool newScene)
    {
        meshes.EndFrame(newScene ? 0 : MeshIdleFrames, IsReleased);
        piecedMeshes.EndFrame(newScene ? 0 : MeshIdleFrames, IsReleased);
        shadowMaps.EndFrame(FrameRenderer.SurfaceIdleFrames);
    }

    static bool IsReleased(Mesh mesh) => mesh.IsReleased;

    void Begin(ReadOnlySpan<Vertex> looseTriangles)
    {
        loose.Fill(looseTriangles, BufferUsageARB.StreamDraw);
        inUse = null;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    void End()
    {
        list.Clear();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    void DrawShadows(in ShadowFit fit, Surface map)
    {
        map.Clear(Color.Clear);
        Upload(new ViewBlock(fit.ViewProjection));
        SetBlend(Blend.Opaque, cutOut: false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        var frustum = new Frustum(fit.ViewProjection);
        foreach (var (caster, bounds) in list.Casters)
        {
            if (!frustum.Touches(bounds))
                continue;
            var figure = caster as SkinnedRenderer;
            var program = Use(new MeshVariant(Skinned: figure is not null, DepthOnly: true));
            if (figure is not null)
            {
                DrawMesh(program, figure, figure.ShadowMesh ?? figure.Mesh);
                continue;
            }

            // Only the pieces that can throw a shadow into the view, in runs of neighbours.
            var mesh = piecedMeshes[caster.Mesh];
            var world = caster.Owner.DrawnMatrix;
            Place(program, caster);
            int first = 0, count = 0;
            foreach (var piece in mesh.Pieces)
            {
                if (!frustum.Touches(piece.Bounds.Transformed(world)))
                    continue;
                if (count > 0 && first + count == piece.First)
                {
                    count += piece.Count;
                    continue;
                }

                if (count > 0)
                    mesh.Buffer.Draw(first, count);
                (first, count) = (piece.First, piece.Count);
            }

            if (count > 0)
                mesh.Buffer.Draw(first, count);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        map.Texture.Bind(GpuTexture.ShadowUnit);
    }

    void DrawLit(in DrawList.Draw draw, int shadowTaps)
    {
        var material = draw.Renderer.Material;
        if (draw.Renderer is MeshRenderer and not SkinnedRenderer && material.Blend == Blend.Opaque)
        {
            DrawPieces((MeshRenderer)draw.Renderer, shadowTaps);
            return;
        }

        var lampCount = MeshVariant.IsLit(material) ? lamps.Write(draw.Bounds, lampRows) : default;
        var program = Prepare(draw.Renderer, shadowTaps, lampCount, lampRows);
        if (draw.Renderer is MeshRenderer renderer)
        {
            DrawMesh(program, renderer, renderer.Mesh);
            return;
        }

        program.Set("pose", InPlace);
        gl.FrontFace(FrontFaceDirection.CW);
        loose.Draw(draw.First, draw.Count);
    }

    /// <summary>
    /// Draws the likeness of each mesh that shows through cover, where something already drawn stands before it: the
    /// see-through ones first, then the solid ones with an outline, which are thus not crossed by a mark at their
    /// feet. It happens once every other solid thing is in place, and before any of those meshes is itself drawn, so
    /// that a hand in front of its body is not taken for cover.
    /// </summary>
    void DrawCovered(ReadOnlySpan<DrawList.Draw> draws, Surface surface, bool cutOut)
    {
        gl.DepthFunc(DepthFunction.Greater);
        float width = OutlinePixels * surface.Height / Screen.ReferenceSize.Y;
        var outlineWidth = new Vector4(2 * width / surface.Width, 2 * width / surface.Height, 0, 0);
        foreach (var blend in (ReadOnlySpan<Blend>)[Blend.Alpha, Blend.Opaque])
        {
            foreach (var draw in draws)
            {
                var material = draw.Renderer.Material;
                if (material.Blend != blend || !DrawList.ShowsThroughCover(material)
                    || draw.Renderer is not MeshRenderer renderer)
                    continue;
                SetBlend(blend, cutOut);
                gl.DepthMask(false);
                var program = Use(MeshVariant.ForCovered(material, renderer is SkinnedRenderer));
                var tint = material.Covered;
                program.Set(
                    "material",
                    new Vector4(tint.R, tint.G, tint.B, tint.A),
                    new Vector4(0, 0, 0, LikenessRim),
                    new Vector4(Outline.R, Outline.G, Outline.B, 0));
                if (blend == Blend.Opaque)
                    program.Set("outlineWidth", outlineWidth);
                DrawMesh(program, renderer, renderer.Mesh, blend == Blend.Opaque ? LikenessCopies : 1);
            }
        }

        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// Draws the pieces of a solid mesh that are in view, each lit by just the lamps that reach it. Neighbours that
    /// the same lamps reach go in one call.
    /// </summary>
    void DrawPieces(MeshRenderer renderer, int shadowTaps)
    {
        var mesh = piecedMeshes[renderer.Mesh];
        var world = renderer.Owner.DrawnMatrix;
        bool lit = MeshVariant.IsLit(renderer.Material);
        int first = 0, count = 0;
        LampCount runLamps = default;
        foreach (var piece in mesh.Pieces)
        {
            var bounds = piece.Bounds.Transformed(world);
            if (!inView.Touches(bounds))
                continue;
            var pieceLamps = lit ? lamps.Write(bounds, pieceLampRows) : default;
            if (count > 0 && first + count == piece.First && pieceLamps == runLamps
                && pieceLampRows.AsSpan().SequenceEqual(lampRows))
            {
                count += piece.Count;
                continue;
            }

            DrawRun();
            (first, count, runLamps) = (piece.First, piece.Count, pieceLamps);
            pieceLampRows.CopyTo(lampRows, 0);
        }

        DrawRun();

        void DrawRun()
        {
            if (count == 0)
                return;
            var program = Prepare(renderer, shadowTaps, runLamps, lampRows);
            Place(program, renderer);
            mesh.Buffer.Draw(first, count);
        }
    }

    /// <summary>Chooses the shader for a draw and gives it the draw's material and lamps.</summary>
    ShaderProgram Prepare(Renderer renderer, int shadowTaps, LampCount lampCount, Vector4[] rows)
    {
        var material = renderer.Material;
        var variant = MeshVariant.For(material, renderer is SkinnedRenderer, shadowTaps, lampCount);
        var program = Use(variant);
        var tint = material.Color;
        program.Set(
            "material",
            new Vector4(tint.R, tint.G, tint.B, tint.A),
            new Vector4(material.Emission.Linear, material.Glow),
            new Vector4(material.RimColor.Linear, 0));
        if (variant.Lamps.All > 0)
            program.Set("lamps", rows.AsSpan(0, variant.Lamps.All * LampPicker.RowsPerLamp));
        return program;
    }

    void DrawMesh(ShaderProgram program, MeshRenderer renderer, Mesh mesh, int copies = 1)
    {
        Place(program, renderer);
        var buffer = meshes[mesh];
        buffer.Draw(0, buffer.Count, copies);
    }

    /// <summary>Puts a mesh where it stands, and turns it inside out if it is mirrored.</summary>
    void Place(ShaderProgram program, MeshRenderer renderer)
    {
        program.Set("pose", list.PoseOf(renderer));
        bool mirrored = renderer.Owner.WorldMatrix.GetDeterminant() < 0;
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    ShaderProgram Use(in MeshVariant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = variant.Compile(gl);
        if (program != inUse)
            (inUse = program).Use();
        return program;
    }

    void SetBlend(Blend blend, bool cutOut)
    {
        gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Opaque)
        {
            gl.Enable(EnableCap.CullFace);
            gl.Disable(EnableCap.Blend);
            return;
        }

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);

        // Smoke adds to a cut-out's coverage; elsewhere it only dims the bloom behind it.
        if (blend == Blend.Alpha)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, cutOut ? GLEnum.One : 0, GLEnum.OneMinusSrcAlpha);
        else
            gl.BlendFunc(GLEnum.One, GLEnum.One);
    }

    /// <summary>A mesh that fails to build is reported once, and stays empty.</summary>
    VertexBuffer Upload(Mesh mesh)
    {
        var buffer = VertexBuffer.ForMeshes(gl);
        Log.Guard(mesh, () => buffer.Fill(mesh.Vertices, BufferUsageARB.StaticDraw));
        return buffer;
    }

    void Upload(in ViewBlock view) =>
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
}
