namespace Korvane.Engine.Physics;

/// <summary>Which layers touch each other. None do until a scene allows it.</summary>
public static class LayerMatrix
{
    private static readonly List<(int A, int B)> PairList = [];

    internal static IReadOnlyList<(int A, int B)> Pairs => PairList;

    /// <summary>Within a step, contacts are reported in the order in which their layers were allowed.</summary>
    public static void Allow(int a, int b)
    {
        if (!PairList.Contains((a, b)) && !PairList.Contains((b, a)))
        {
            PairList.Add((a, b));
        }
    }
}
