using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// The programs in the content's shaders folder. A file holds both stages, told apart by VERTEX, and is compiled
/// after the common header; it may #include other headers from the folder "include".
/// </summary>
internal sealed partial class ShaderLibrary
{
    private const string Folder = "shaders";
    private const string Header = "include/common";
    private const string ProjectorSwitch = "PROJECTOR";

    private readonly GL _gl;
    private readonly Dictionary<string, (ShaderProgram Plain, ShaderProgram WithProjector)> _programs = [];
    private readonly string _header;

    /// <summary>Compiles everything at once, so that a damaged file stops the game at its start.</summary>
    public ShaderLibrary(GL gl, TextureCache textures)
    {
        _gl = gl;
        _header = Read(Header);
        foreach (string path in Directory.EnumerateFiles(ContentFiles.PathOf(Folder), "*.glsl"))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            string source = Include().Replace(Read(name), line => Read($"include/{line.Groups[1].Value}"));
            var plain = new ShaderProgram(gl, textures, Link(name, source, ""));
            _programs[name] = (plain, source.Contains(ProjectorSwitch)
                ? new ShaderProgram(gl, textures, Link(name, source, $"#define {ProjectorSwitch}\n"))
                : plain);
        }
    }

    public ShaderProgram Get(string name, bool withProjector = false) => _programs.TryGetValue(name, out var variants)
        ? withProjector ? variants.WithProjector : variants.Plain
        : throw new ContentException(FileOf(name), "the file is missing");

    private static string FileOf(string name) => $"{Folder}/{name}.glsl";

    private static string Read(string name) => ContentFiles.ReadText(FileOf(name));

    [GeneratedRegex("^#include \"(\\w+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    private uint Link(string name, string source, string defines)
    {
        uint program = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, defines + "#define VERTEX\n");
        Attach(ShaderType.FragmentShader, defines);
        _gl.LinkProgram(program);
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw Failure(_gl.GetProgramInfoLog(program));

        void Attach(ShaderType stage, string stageDefines)
        {
            uint shader = _gl.CreateShader(stage);
            _gl.ShaderSource(shader, $"#version 330 core\n{stageDefines}{_header}\n#line 1\n{source}");
            _gl.CompileShader(shader);
            if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw Failure(_gl.GetShaderInfoLog(shader));
            }

            _gl.AttachShader(program, shader);
            _gl.DeleteShader(shader);
        }

        ContentException Failure(string log) => new(FileOf(name), log.Split('\n')[0]);
    }
}
