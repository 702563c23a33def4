using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>A linked pair of the embedded shader files, with its uniforms set by name.</summary>
internal sealed class ShaderProgram
{
    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];
    private readonly (string Vertex, string Fragment, string[] Defines) _source;

    /// <summary>Each of <paramref name="defines"/> becomes a <c>#define</c> line in both stages.</summary>
    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gpu = gpu;
        _gl = gpu.Gl;
        _source = (vertexFile, fragmentFile, defines);
        _program = _gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        _gl.LinkProgram(_program);
        if (_gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DeviceException($"The graphics driver refused {fragmentFile}: {_gl.GetProgramInfoLog(_program).Trim()}");
        }
    }

    /// <summary>A shader that runs once for each pixel of the viewport.</summary>
    public static ShaderProgram ForScreen(Gpu gpu, string fragmentFile, params string[] defines) =>
        new(gpu, "screen.vert", fragmentFile, defines);

    /// <summary>The same shader as a program of its own, in the context of <paramref name="on"/>.</summary>
    public ShaderProgram Copy(Gpu on) => new(on, _source.Vertex, _source.Fragment, _source.Defines);

    /// <summary>Its draws on a helper's context, which must be over before this context uses it.</summary>
    public ShaderRehearsal.Part? Rehearsal { get; set; }

    public void Use()
    {
        // A helper's own use leaves the claim to the window's thread, which must still wait for the helper's draws.
        if (Rehearsal is { } rehearsal && rehearsal.Claim())
        {
            Rehearsal = null;
        }

        _gl.UseProgram(_program);
    }

    /// <summary>Lets the driver free the program once the draws that use it are done.</summary>
    public void Delete() => _gl.DeleteProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => _gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        _gpu.Bind(unit, texture);
        _gl.Uniform1(Locate(name), unit);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            location = _gl.GetUniformLocation(_program, name);
            _locations[name] = location;
        }

        return location;
    }

    private void Attach(ShaderType stage, string file, string header)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, header + reader.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DeviceException($"The graphics driver refused {file}: {_gl.GetShaderInfoLog(shader).Trim()}");
        }

        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
