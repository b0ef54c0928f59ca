/*
 * Builds a program from one embedded source that holds both stages, each picked out by a define.
 * The first use compiles and links it and ties the samplers to their units. Uniforms are written
 * to the program in use, so a caller calls Use before Set.
 */
namespace Morvane.Desktop.Gpu;

/// <summary>One file of the Shaders folder, compiled with some switches defined. It is built when first used.</summary>
internal sealed class ShaderProgram(GraphicsDevice device, string name, params string[] switches)
{
    // A sampler's place in this list is its texture unit.
    private static readonly string[] Samplers = ["picture", "noise", "shadowMap", "bloom"];

    private readonly GL _gl = device.Gl;
    /// <summary>
    /// A uniform that the shader lacks is kept as -1, and writes to that location are ignored.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private uint _handle;

    /// <summary>
    /// These have to follow the order of the sampler names: "noise" is at index 1, so its unit is
    /// 1.
    /// </summary>
    public const int PictureUnit = 0, NoiseUnit = 1, ShadowUnit = 2, BloomUnit = 3;

    public ShaderProgram Use()
    {
        if (_handle == 0)
            Link();
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(LocationOf(uniform), value);

    /// <summary>
    /// Not transposed: the rows in memory are read as columns, so a matrix made for row vectors
    /// works in the shader as matrix times column vector.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(uniform), 1, false, (float*)&value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private int LocationOf(string uniform) =>
        _locations.TryGetValue(uniform, out var location) ? location : _locations[uniform] = _gl.GetUniformLocation(_handle, uniform);

    private void Link()
    {
        _handle = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader \"{name}\" does not link: {_gl.GetProgramInfoLog(_handle)}");

        // Needed before the sampler units are set, which goes to the program in use.
        _gl.UseProgram(_handle);
        for (var unit = 0; unit < Samplers.Length; unit++)
            _gl.Uniform1(LocationOf(Samplers[unit]), unit);
    }

    private void Attach(ShaderType type, string stage)
    {
        // For the switch OPAQUE, the vertex stage on a graphics card gets OPAQUE, VERTEX and CARD.
        var defines = string.Concat(switches.Append(stage).Append(device.IsSoftware ? "SOFTWARE" : "CARD").Select(symbol => $"#define {symbol}\n"));
        var shader = _gl.CreateShader(type);
        // The version has to stand first. Line counting restarts after the common part, so that
        // errors point to lines of the shader's own source.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}{Read("Common")}\n#line 1\n{Read(name)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader \"{name}\" does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
