/*
 * Checks when UIManager calls a screen a tablet, and that the choice and the scaling made from it
 * at start-up stay as they are when the device's density changes later.
 */
namespace Korvane.Tests.Interface;

public class UIManagerTests
{
    /// <summary>
    /// The size is the diagonal in pixels divided by the density: 1080 by 1920 at 420 gives about
    /// 5.2 inches. Exactly 5.7, as in 570 / 100, is still a phone, and a density of 0 counts as a
    /// tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(1536, 2048, 264, true)]
    [InlineData(570, 0, 100, false)]
    [InlineData(1600, 900, 0, true)]
    public void A_screen_over_5_7_inches_across_is_a_tablet(float width, float height, float dpi, bool isTablet) =>
        Assert.Equal(isTablet, UIManager.IsTabletScreen(new Vector2(width, height), dpi));

    [Fact]
    public void The_screen_is_fitted_to_the_device_once_at_start_up() => Isolated.Run(() =>
    {
        // Set before the launch, because the fitting happens only then.
        Application.Device = Application.Device with { ScreenDpi = 400 };
        using var game = GameDriver.Launch();
        var streaks = World.Find<DashParticlesScaler>()!.Transform;
        var scaler = UIManager.Instance.Get<CanvasScaler>()!;
        var phone = (false, new Vector3(DashParticlesScaler.PhoneScale), new Vector2(800, 600));
        Assert.Equal(phone, (UIManager.isTablet, streaks.LocalScale, scaler.ReferenceResolution));

        // As when the window moves to a screen of a desktop's density.
        Application.Device = Application.Device with { ScreenDpi = 96 };
        game.Step();

        Assert.Equal(phone, (UIManager.isTablet, streaks.LocalScale, scaler.ReferenceResolution));
    });
}
