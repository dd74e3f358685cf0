namespace Korvane.PelorinRush;

/// <summary>Sways a skin on show about its vertical axis.</summary>
public sealed class RotateSkinOverTime : Component
{
    [SceneField] internal float _rotationSpeed = 1;

    /// <summary>Degrees to either side.</summary>
    [SceneField] internal float _rotationAmount = 20;

    /// <summary>Readies a copy of a skin for showing: it sways, and loses the parts that belong to a run.</summary>
    public static void Exhibit(Entity model)
    {
        model.GetAllInChildren<DisableInCarousel>(includeInactive: true).ForEach(part => part.Entity.SetActive(false));
        model.Add<RotateSkinOverTime>();
    }

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = new Vector3(0, (float)Math.Sin(Time.Now * _rotationSpeed) * _rotationAmount, 0);
}
