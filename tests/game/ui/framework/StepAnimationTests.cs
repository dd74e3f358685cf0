/*
 * Runs tween steps in simulated time and checks when each starts, ends and reports. A
 * TweenAnimationsList plays its steps in order and calls back at the end; with a Clickable it also
 * waits for clicks. WaitForClick and SplashAnimation are tested on their own. The helpers Show and
 * MoveRight build the list on an open screen and the one-second move whose position tells how far
 * the steps have come.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class StepAnimationTests
{
    [Fact]
    public void Steps_run_back_to_back() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var actor = Box(10, 10);
        var list = Show(host, new WaitForDelay { delay = 1 }, MoveRight(actor), new RotateElement());
        int finished = 0;

        list.StartAnimation(() => finished++);
        host.Run(1.5f);
        // The delay takes the first second, so at 1.5 seconds the move is half done and X is near
        // 50 of 100. The range leaves room for the length of a frame.
        Assert.InRange(actor.Transform.Position.X, 45, 55);
        Assert.Equal(0, finished);
        host.Run(2);
        Assert.Equal((100, 1), (actor.Transform.Position.X, finished));
    });

    [Fact]
    public void With_a_clickable_all_steps_but_the_last_wait_for_a_click_which_cuts_them_short() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var actor = Box(10, 10);
        var list = Show(host, new WaitForDelay(), MoveRight(actor), new WaitForDelay { delay = 0.5f });
        list.clickable = list.Entity.Add<Clickable>();
        int finished = 0;

        list.StartAnimation(() => finished++);
        host.Run(2);
        // This click lets the list go on from the first step to the move. Half a second later the
        // second click cuts the move short near X = 50, and the actor stays there.
        host.Click(CanvasHost.Centre);
        host.Run(0.5f);
        host.Click(CanvasHost.Centre);
        host.Run(2);
        // The last step ends by itself after its 0.5 seconds, so this late click must not report
        // the end again.
        host.Click(CanvasHost.Centre);

        Assert.InRange(actor.Transform.Position.X, 45, 60);
        Assert.Equal(1, finished);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_early_click_counts_only_where_it_may(bool canClickEarly) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var step = Part(new WaitForClick { canClickEarly = canClickEarly }).With(new Clickable());
        host.Show(ScreenOf(new Panel(), step));
        bool finished = false;

        step.StartState();
        // The click falls between StartState and StartAnimation. If it may count, StartAnimation
        // reports at once; if not, only the click after it does.
        host.Click(CanvasHost.Centre);
        step.StartAnimation(() => finished = true);
        Assert.Equal(canClickEarly, finished);
        host.Click(CanvasHost.Centre);
        Assert.True(finished);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splash_reports_once_and_goes_back_to_its_pool(bool isCutShort) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var template = Part(new SplashAnimation<string>()).With(new WaitForDelay { delay = 1 });
        int finished = 0;

        var splash = SplashAnimation<string>.CreateAndStart(template, "prize", () => finished++);
        host.Run(0.5f);
        if (isCutShort)
        {
            splash.Finish();
        }

        Assert.Equal(isCutShort ? 1 : 0, finished);
        // By now 1.5 seconds have gone, past the one-second delay. A splash cut short at 0.5 must
        // not report a second time when that delay would have ended.
        host.Run(1);
        Assert.Equal((1, false), (finished, splash.Entity.ActiveSelf));
    });

    private static MoveElement MoveRight(Entity actor) =>
        new() { element = actor, duration = 1, end = Box(0, 0).At(100, 0).Transform };

    private static TweenAnimationsList Show(CanvasHost host, params TweenAnimation[] steps)
    {
        // Each step is both listed in animations, which gives the order, and held as a child part,
        // which puts it in the scene.
        var list = Part(new TweenAnimationsList { animations = [.. steps] }).Holding([.. steps.Select(Part)]);
        host.Show(ScreenOf(new Panel(), list));
        return list;
    }
}
