/*
 * Checks that the camera's point conversions match its own view and projection matrices, for both
 * kinds of projection.
 */
namespace Korvane.Tests.Engine;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Converted_points_agree_with_what_is_drawn(bool isOrthographic) => Isolated.Run(() =>
    {
        Camera camera = new Entity("Camera").Add(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 9 });
        camera.Transform.Position = new Vector3(5, -4, -25);
        camera.Transform.Rotation = Rotations.Euler(10, 20, 0);

        Vector3 world = camera.ScreenToWorldPoint(new Vector3(1200, 225, 25));
        var clip = Vector4.Transform(world, camera.View * camera.Projection);

        // Pixel (1200, 225) on a 1600 by 900 screen is (0.75, 0.25) of the view; doubling and
        // subtracting 1 gives the clip position (0.5, -0.5).
        Assert.InRange(Vector3.Distance(new Vector3(0.75f, 0.25f, 25), camera.WorldToViewportPoint(world)), 0, 1e-3f);
        Assert.InRange(Vector2.Distance(new Vector2(0.5f, -0.5f), clip.AsVector2() / clip.W), 0, 1e-3f);
    });
}
