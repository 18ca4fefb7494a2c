/*
 * Builds a linked program from two embedded sources and sets its uniforms by name. The constructor
 * puts one header before both stages, compiles and links them, and throws with the driver's log if
 * a step fails. It then ties two samplers to their texture units and leaves the program in use.
 * Uniforms go to the program in use, so Use has to come before Set if another was used in between.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>A pair of the shaders in Rendering/Shaders, compiled with a set of switches.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params (string Name, int Value)[] switches)
    {
        this.gl = gl;
        // The version has to come first, and the switches precede the shared source so that it can
        // test them.
        string header = "#version 330 core\n"
            + string.Concat(switches.Select(option => $"#define {option.Name} {option.Value}\n"))
            + Source("Shared.glsl");
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        gl.Uniform1(Location("bloom"), GpuTexture.BloomUnit);
        gl.Uniform1(Location("shadowMap"), GpuTexture.ShadowUnit);
    }

    /// <summary>The value of a switch that is on or off.</summary>
    public static int Flag(bool on) => on ? 1 : 0;

    public void Use() => gl.UseProgram(handle);

    /// <summary>Sets a uniform of the program in use: a vec4, or an array of them.</summary>
    public void Set(string name, params ReadOnlySpan<Vector4> rows) =>
        gl.Uniform4(Location(name), (uint)rows.Length, MemoryMarshal.Cast<Vector4, float>(rows));

    int Location(string name)
    {
        // A name without an active uniform gives -1, which is cached too and which OpenGL ignores
        // when it is set.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        // Restarting the line count makes compile errors point into the file itself, not past the
        // header.
        gl.ShaderSource(shader, $"{header}#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and lives on while the program
        // holds it.
        gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
