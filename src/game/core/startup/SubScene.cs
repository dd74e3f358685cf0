namespace Korvane.Common;

/// <summary>Marks the root of a sub-scene, whose object also carries <see cref="TAG"/>.</summary>
public sealed class SubScene : Component
{
    public const string TAG = "SubScene";

    [SceneField] public string Path { get; set; } = "";

    [SceneField] public LightingPreset? LightingPreset { get; set; }

    public string SceneName => System.IO.Path.GetFileNameWithoutExtension(Path);

    public Entity Root => Entity;
}
