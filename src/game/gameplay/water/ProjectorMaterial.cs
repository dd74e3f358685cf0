namespace Korvane.PelorinRush;

/// <summary>
/// Animates the caustics on the sea floor, and slides them back as their projector follows the dolphin.
/// </summary>
public sealed class ProjectorMaterial : Manager<ProjectorMaterial>
{
    [SceneField] internal float _fps = 30;

    /// <summary>The pattern's own drift, in texture units per second.</summary>
    [SceneField] internal Vector2 _velocity;

    [SceneField] internal Texture[] _frames = [];
    [SceneField] internal Material _material = null!;

    private int _frameIndex;
    private Vector2 _offset;
    private float _velocityMultiplier;

    public void MoveCaustics(float distance) => Shift(new Vector2(_velocityMultiplier * distance, 0));

    protected override void OnStart()
    {
        _velocityMultiplier = 2 / _material.GetTextureScale(Projector.Pattern).X;
        if (_fps > 0)
        {
            InvokeRepeating(NextFrame, 0, 1 / _fps);
        }
    }

    protected override void OnUpdate() => Shift(_velocity * Time.Delta);

    private void NextFrame()
    {
        _material.SetTexture(Projector.Pattern, _frames[_frameIndex]);
        _frameIndex = (_frameIndex + 1) % _frames.Length;
    }

    private void Shift(Vector2 step)
    {
        _offset = new Vector2(Wrap(_offset.X + step.X), Wrap(_offset.Y + step.Y));
        _material.SetTextureOffset(Projector.Pattern, _offset);

        static float Wrap(float value) => value >= 1 ? value - 1 : value;
    }
}
