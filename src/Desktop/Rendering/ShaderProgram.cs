/*
 * Builds a GL program from two shader files and sets its uniforms by name. The constructor has
 * Attach compile each file, with Source expanding its includes, then links them; a failure at
 * either step throws with the driver's log. The Set methods write to whichever program is current,
 * so call Use first.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skarnfield.Rendering;

/// <summary>Two files of assets/shaders, compiled with some switches defined. Setting a uniform that it lacks is harmless.</summary>
internal sealed class ShaderProgram
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Also keeps the −1 of a missing uniform, so the driver is asked only once per name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, switches);
        Attach(ShaderType.FragmentShader, fragmentFile, switches);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused($"{vertexFile} with {fragmentFile}", gl.GetProgramInfoLog(handle));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Takes one matrix or a whole pose. Row-vector matrices stored by rows have the memory layout
    /// that GLSL expects for column vectors, so nothing is transposed.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Location(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>
    /// Replaces an include line with that file's lines, and theirs in turn. The directive must
    /// start the line, with the bare file name after it, and a file included twice appears twice.
    /// </summary>
    private static IEnumerable<string> Source(string file) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file))
            .SelectMany(line => line.StartsWith(Include) ? Source(line[Include.Length..]) : [line]);

    private static DesktopException Refused(string what, string log) =>
        new($"The graphics driver refused the shader {what}: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string file, string[] switches)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of everything else, so shader files must not state their
        // own. The switches come before the source so that its conditions can see them.
        gl.ShaderSource(
            shader,
            string.Join('\n', ["#version 330 core", .. switches.Select(name => $"#define {name}"), .. Source(file)])
        );
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // OpenGL only marks an attached shader for deletion, and the program keeps it for linking.
        gl.DeleteShader(shader);
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);
}
