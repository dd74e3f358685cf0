namespace Korvane.PelorinRush.Playtest;

/// <summary>Photographs models far away from the game's world. A display must be open.</summary>
internal static class Studio
{
    private static readonly Vector3 Place = new(0, 1000, 0);

    /// <param name="viewHeight">How many world units the picture spans from top to bottom, round the origin.</param>
    public static Texture Photograph(Entity subject, float viewHeight, int width, int height, Color background)
    {
        var film = new RenderTexture(width, height) { Samples = 4 };
        var studio = new Entity("Studio");
        studio.Transform.LocalPosition = Place;
        studio.AddChild(subject);
        var camera = studio.AddChild("Camera").Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = viewHeight / 2,
            Far = 20,
            Background = background,
            TargetTexture = film,
        });
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        World.Add(studio);

        camera.Render();
        studio.SetActive(false);
        studio.Destroy();
        return film.ReadPixels();
    }

    /// <summary>Stands a model at a place, some way into its animation.</summary>
    public static Entity Posed(Entity model, float x, float y, float seconds = 0, Vector3 angles = default)
    {
        model.Transform.LocalPosition = new Vector3(x, y, 0);
        model.Transform.LocalEulerAngles = angles;
        model.Get<Animator>()?.Advance(seconds);
        return model;
    }
}
