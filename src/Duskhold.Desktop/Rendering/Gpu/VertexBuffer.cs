/*
 * Pairs a vertex buffer with a vertex array that remembers how to read it. The factories describe
 * the layouts, Fill replaces the contents, and Draw needs only the array bound. Since the array
 * refers to the buffer and not to its contents, refilling leaves the layout valid.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>Triangles on the GPU, with the layout of their vertices.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;

    VertexBuffer(GL gl, int stride, params ReadOnlySpan<(int Count, GLEnum Type, bool Scaled, int Offset)> layout)
    {
        this.gl = gl;
        // The array is bound first so that it records the attributes, and each attribute takes the
        // buffer bound at that moment. An entry's index in the layout is its attribute location in
        // the shader.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        for (int i = 0; i < layout.Length; i++)
        {
            var (count, type, scaled, offset) = layout[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, count, type, scaled, (uint)stride, (void*)offset);
        }
    }

    public int Count { get; private set; }

    /// <summary>
    /// Offsets count bytes and must match Vertex: three floats fill 0 to 11, four bytes 12 to 15,
    /// three signed bytes 16 to 18, and one byte 19. Scaled bytes arrive as fractions, so 255
    /// becomes 1, while the last keeps its whole value.
    /// </summary>
    public static VertexBuffer ForMeshes(GL gl) => new(
        gl,
        sizeof(Vertex),
        (3, GLEnum.Float, false, 0),
        (4, GLEnum.UnsignedByte, true, 12),
        (3, GLEnum.Byte, true, 16),
        (1, GLEnum.UnsignedByte, false, 19));

    public static VertexBuffer ForOverlay(GL gl) => new(
        gl,
        sizeof(OverlayVertex),
        (2, GLEnum.Float, false, 0),
        (2, GLEnum.Float, false, 8),
        (4, GLEnum.UnsignedByte, true, 16));

    /// <summary>For shaders that make up their own vertices.</summary>
    public static VertexBuffer WithoutData(GL gl) => new(gl, 0);

    /// <summary>
    /// The vertex type must fit the layout chosen at creation, as nothing here compares them.
    /// </summary>
    public void Fill<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Count = vertices.Length;
    }

    /// <param name="copies">How often the triangles are drawn, one copy after the other, in one call.</param>
    public void Draw(int first, int count, int copies = 1)
    {
        // First and count are in vertices, so two triangles make a count of 6.
        gl.BindVertexArray(array);
        if (copies == 1)
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        else
            gl.DrawArraysInstanced(PrimitiveType.Triangles, first, (uint)count, (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
