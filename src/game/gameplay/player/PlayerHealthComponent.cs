// AHEAD
namespace Korvane.PelorinRush;

public sealed class PlayerHealthComponent : Component
{
    public static readonly BetterEvent Died = new();
}
