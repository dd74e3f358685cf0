using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Korvane.Engine.Rendering.Texture;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// A linked shader. Each float, vector and texture uniform is fed from the material, else from the global
/// parameters, else it keeps the value that the source gives it.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private const string TilingSuffix = "Tiling";

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly uint _handle;
    private readonly List<Uniform> _uniforms = [];
    private readonly List<ShaderProperty> _samplers = [];
    private readonly int _viewProjection;
    private readonly int _localToWorld;

    public ShaderProgram(GL gl, TextureCache textures, uint handle)
    {
        _gl = gl;
        _textures = textures;
        _handle = handle;
        _viewProjection = gl.GetUniformLocation(handle, "uViewProjection");
        _localToWorld = gl.GetUniformLocation(handle, "uLocalToWorld");
        gl.UseProgram(handle);
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            Register(gl.GetActiveUniform(handle, index, out _, out UniformType type), type);
        }
    }

    public void Use(ShaderParameters material, Matrix4x4 viewProjection)
    {
        _gl.UseProgram(_handle);
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
        foreach (Uniform uniform in _uniforms)
        {
            Upload(uniform, Find(material, uniform.Property)?.Vector ?? uniform.Default);
        }

        for (int unit = 0; unit < _samplers.Count; unit++)
        {
            _textures.Bind(Find(material, _samplers[unit])?.Texture ?? Texture.White, unit);
        }
    }

    public void SetLocalToWorld(Matrix4x4 matrix) => _gl.UniformMatrix4(_localToWorld, 1, false, (float*)&matrix);

    private static ShaderValue? Find(ShaderParameters material, ShaderProperty property) =>
        material.TryGet(property, out ShaderValue value) || ShaderParameters.Global.TryGet(property, out value)
            ? value
            : null;

    private void Register(string name, UniformType type)
    {
        int location = _gl.GetUniformLocation(_handle, name);
        if (type == UniformType.Sampler2D)
        {
            _gl.Uniform1(location, _samplers.Count);
            _samplers.Add(name);
        }
        else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
        {
            Vector4 initial = default;
            _gl.GetUniform(_handle, location, (float*)&initial);
            ShaderProperty property = name.EndsWith(TilingSuffix) ? name[..^TilingSuffix.Length] : name;
            _uniforms.Add(new Uniform(property, location, type, initial));
        }
    }

    private void Upload(Uniform uniform, Vector4 value)
    {
        if (value == uniform.Current)
        {
            return;
        }

        uniform.Current = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private sealed record Uniform(ShaderProperty Property, int Location, UniformType Type, Vector4 Default)
    {
        public Vector4 Current { get; set; } = Default;
    }
}
