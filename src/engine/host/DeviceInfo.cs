/*
 * Carries init-only values that the host supplies through Application.Device; as they can't be set
 * after construction, a change means assigning a new record, and whatever is left unset keeps its
 * default.
 */
namespace Korvane.Engine;

/// <summary>Facts about the machine. The defaults describe an ordinary desktop.</summary>
public sealed record DeviceInfo
{
    public string UniqueId { get; init; } = "desktop";

    public string Name { get; init; } = "Desktop";

    public string Model { get; init; } = "Desktop";

    public string Platform { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Desktop";

    public int MemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 1024;

    public int ProcessorCount { get; init; } = 4;

    public int ProcessorMegahertz { get; init; } = 2500;

    public float ScreenDpi { get; init; } = 96;
}
