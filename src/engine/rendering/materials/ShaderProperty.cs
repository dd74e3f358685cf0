using System.Collections.Concurrent;

namespace Korvane.Engine.Rendering;

/// <summary>The name of a shader's uniform, as a number that is quick to compare.</summary>
public readonly record struct ShaderProperty(int Id)
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    public static ShaderProperty Color { get; } = Named("_Color");

    public static ShaderProperty MainTexture { get; } = Named("_MainTex");

    public static ShaderProperty Named(string name) =>
        new(Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId)));

    public static implicit operator ShaderProperty(string name) => Named(name);

    public static implicit operator ShaderProperty(int id) => new(id);
}
