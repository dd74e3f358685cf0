// AHEAD
namespace Korvane.PelorinRush;

public static class CheerManager
{
    public static string GetRandomCheer() => "";
}
