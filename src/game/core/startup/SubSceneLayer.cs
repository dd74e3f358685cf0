namespace Korvane.Common;

/// <summary>A named group of sub-scenes.</summary>
public sealed record SubSceneLayer(string name, string sceneFolderPath);
