namespace Korvane.PelorinRush;

/// <summary>Fits a tiled frame, in whole tiles, to half the width and all the height of its parent.</summary>
public sealed class TutorialFrameScaller : Component
{
    private const float Tile = 44;
    private const float Border = 84;

    // A last tile may overlap the parent's edge by this much.
    private const float Slack = 2;

    protected override void OnEnable()
    {
        var room = ((RectTransform)Transform.Parent!).Size;
        this.RectTransform.SizeDelta = new Vector2(InWholeTiles(room.X / 2), InWholeTiles(room.Y));
    }

    private static float InWholeTiles(float length) => MathF.Truncate((length + Slack - Border) / Tile) * Tile + Border;
}
