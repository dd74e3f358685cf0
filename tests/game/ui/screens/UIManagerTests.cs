namespace Korvane.Tests.Interface;

public class UIManagerTests
{
    [Theory]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(1536, 2048, 264, true)]
    [InlineData(570, 0, 100, false)]
    [InlineData(1600, 900, 0, true)]
    public void A_screen_over_5_7_inches_across_is_a_tablet(float width, float height, float dpi, bool isTablet) =>
        Assert.Equal(isTablet, UIManager.IsTabletScreen(new Vector2(width, height), dpi));

    [Fact]
    public void The_canvas_is_fitted_to_the_device_once_at_start_up() => Isolated.Run(() =>
    {
        Application.Device = Application.Device with { ScreenDpi = 400 };
        using var game = GameDriver.Launch();
        var scaler = UIManager.Instance.Get<CanvasScaler>()!;
        Assert.Equal((false, new Vector2(800, 600)), (UIManager.isTablet, scaler.ReferenceResolution));

        Application.Device = Application.Device with { ScreenDpi = 96 };
        game.Step();

        Assert.Equal((false, new Vector2(800, 600)), (UIManager.isTablet, scaler.ReferenceResolution));
    });
}
