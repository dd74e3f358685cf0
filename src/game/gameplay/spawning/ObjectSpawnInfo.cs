namespace Korvane.PelorinRush;

/// <summary>Where a zone begins and the gaps in it, in metres. A largest gap of 0 places nothing.</summary>
public readonly record struct ObjectSpawnInfo(float firstOccurenceX, float minDistanceX, float maxDistanceX);
