namespace Korvane.Common.GUI;

/// <summary>Marks the place of a video on a screen.</summary>
public class VideoPlayer : Component;
