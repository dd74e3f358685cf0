namespace Korvane.Common.Http;

/// <summary>The body of a new highscore.</summary>
public readonly record struct SetHighscoreParams(int highscore, string token);
