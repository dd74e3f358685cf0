/*
 * Computes the corner points of common outlines, counterclockwise with x to the right and y up.
 * Arc and Star place their points through Polar, Circle is a full Arc, and At shifts a finished
 * outline.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Common outlines round the origin, in the side view.</summary>
public static class Outlines
{
    /// <summary>
    /// Returns one point more than there are pieces, as both ends count; pieces must be at least 1.
    /// </summary>
    public static Spot[] Arc(double radius, double fromDegrees, double toDegrees, int pieces) =>
        [.. Enumerable.Range(0, pieces + 1)
            .Select(i => Polar(radius, double.Lerp(fromDegrees, toDegrees, (double)i / pieces)))];

    /// <summary>
    /// Drops the last point, since 360 degrees would repeat the first.
    /// </summary>
    public static Spot[] Circle(double radius, int corners = 12) => Arc(radius, 0, 360, corners)[..^1];

    /// <summary>
    /// Starts at the top and alternates tips and notches, 36 degrees apart for five points.
    /// </summary>
    public static Spot[] Star(double radius, int points = 5, double waist = 0.48) =>
        [.. Enumerable.Range(0, points * 2)
            .Select(i => Polar(i % 2 == 0 ? radius : radius * waist, 90 + 180.0 * i / points))];

    public static Spot[] Heart(double radius) =>
    [
        .. Spline.Around(2, (0, -1), (0, -1), (0.75, -0.25), (1, 0.45), (0.5, 0.92), (0, 0.5), (0, 0.5), (-0.5, 0.92),
            (-1, 0.45), (-0.75, -0.25)).Select(p => new Spot(p.Value * (float)radius)),
    ];

    public static Spot Polar(double radius, double degrees) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    public static Spot[] At(this Spot[] outline, Spot centre) => [.. outline.Select(p => new Spot(p.Value + centre))];
}
