namespace Korvane.PelorinRush;

/// <summary>A spawner of single objects, each a gap after the last, out of sight and clear of the others.</summary>
public abstract class ScatterSpawner : HeightBandSpawner
{
    private const int Tries = 5;

    /// <summary>Places a copy after a random gap; if it finds no room, the next call starts a unit on.</summary>
    protected SceneObject? Scatter(SceneObject template, float minGapMetres, float maxGapMetres)
    {
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            float gap = Snap(Tuning.ToWorldUnits(RandomStream.Play.Range(minGapMetres, maxGapMetres)), GridX);
            float x = ClearOfHeadStart(MathF.Max(LastObstacleX + gap, DolphinX + ViewRange + 5), template);
            if (TryPlace(template, x, RandomHeight()) is { } placed)
            {
                return placed;
            }
        }

        LastObstacleX++;
        return null;
    }

    protected override Overlap Judge(SceneObject other, SceneObject template, float x) =>
        other.wasSeen || other.priority >= template.priority ? Overlap.Blocks : Overlap.GivesWay;

    /// <summary>Leaves free sea where a head start hands the controls back; more for rockets, which close in.</summary>
    private static float ClearOfHeadStart(float x, SceneObject template)
    {
        if (!DashManager.Instance.IsHeadStart)
        {
            return x;
        }

        var (reach, push) = template.type == SceneObject.ObjectType.RocketObstacle ? (30, 35) : (15, 20);
        float pastEnd = Tuning.ToMetres(x) - Booster.GetEffectOf(BoosterType.BoosterHeadStart);
        return pastEnd > -10 && pastEnd < reach ? x + Tuning.ToWorldUnits(push) : x;
    }
}
