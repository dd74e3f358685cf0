namespace Korvane.PelorinRush.Driver;

/// <summary>A hazard or pickup as the bot last saw it: a box with rounded corners, and how it was moving.</summary>
internal readonly record struct Sighting(SceneObject Object, Vector2 Centre, Vector2 HalfSize, Vector2 Velocity)
{
    public bool IsHazard => Object is not Pickup;

    public Sighting After(float seconds) => this with { Centre = Centre + Velocity * seconds };

    /// <summary>How far a point lies outside it; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        float rounding = 0.8f * MathF.Min(HalfSize.X, HalfSize.Y);
        var beyondCore = Vector2.Abs(point - Centre) - HalfSize + new Vector2(rounding);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() - rounding;
    }
}
