namespace Korvane.PelorinRush;

/// <summary>Floats its object exactly on the sea's surface.</summary>
public sealed class OnTheWater : SurfaceRider
{
    protected override Waves Waves => Waves.Sea;
}
