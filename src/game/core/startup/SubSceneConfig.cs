namespace Korvane.Common;

/// <summary>Says in which folder the sub-scenes of each layer are kept.</summary>
public sealed class SubSceneConfig(IReadOnlyList<SubSceneLayer> layers)
{
    public IReadOnlyList<SubSceneLayer> Layers => layers;

    public string? LayerFolderPath(string layerName) =>
        layers.FirstOrDefault(layer => layer.name == layerName)?.sceneFolderPath;
}
