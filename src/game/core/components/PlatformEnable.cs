namespace Korvane.Common;

/// <summary>Shows its object on the listed platforms and hides it on the others, or the other way round.</summary>
public sealed class PlatformEnable : Component
{
    /// <summary>Operating system names, such as "Windows", "Linux" or "macOS".</summary>
    [SceneField] internal List<string> platforms = [];
    [SceneField] internal bool enable;

    protected override void OnCreate() => Entity.SetActive(platforms.Exists(OperatingSystem.IsOSPlatform) == enable);
}
