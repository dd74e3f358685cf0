namespace Korvane.PelorinRush;

/// <summary>What the zones of coin lines and coin arcs have in common, in metres.</summary>
public interface ICoinZone
{
    float firstOccurenceX { get; }

    /// <summary>The gap before each set.</summary>
    float intervalX { get; }

    /// <summary>The spacing of a set's coins.</summary>
    float distanceX { get; }
}
