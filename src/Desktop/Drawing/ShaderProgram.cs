using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;

namespace Emberwatch.Desktop.Drawing;

/// <summary>A pair of files from the Shaders folder, compiled. Values go to the program that is in use.</summary>
internal sealed unsafe class ShaderProgram(string name, string defines = "") : IDisposable
{
    private readonly Raylib_cs.Shader _shader =
        Raylib.LoadShaderFromMemory(Source($"{name}.vert", defines), Source($"{name}.frag", defines));

    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int);

    public void Set(string uniform, float value) => Set(uniform, &value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Set(uniform, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file, string defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return $"#version 330\n{defines}\n{reader.ReadToEnd()}";
    }

    // A value that this program has no use for, such as the count of lights in one made for a single light, is not sent.
    private void Set(string uniform, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (Locate(uniform) is >= 0 and var location) Rlgl.SetUniform(location, value, (int)type, count);
    }

    // Names are literals, so their identity is enough to look them up by.
    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out var known) ? known : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
