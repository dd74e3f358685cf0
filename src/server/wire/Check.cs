/*
 * Guards request values: each method returns the value unchanged or throws the exception that
 * JsonRoutes turns into a refusal.
 */
namespace Korvane.PelorinRush.Server;

/// <summary>Passes a request's value on, or refuses the request.</summary>
internal static class Check
{
    /// <summary>
    /// The minimum ignores outer spaces and the maximum counts them, so three spaces fail a minimum
    /// of 1.
    /// </summary>
    public static string Text(string value, string name, int shortest, int longest) =>
        value.Trim().Length >= shortest && value.Length <= longest && !value.Any(char.IsControl)
            ? value
            : throw new BadHttpRequestException($"{name} must be {shortest} to {longest} printable characters.");

    public static int Number(int value, string name, int least, int most = int.MaxValue) =>
        value >= least && value <= most
            ? value
            : throw new BadHttpRequestException($"{name} must be {least} to {most}.");
}
