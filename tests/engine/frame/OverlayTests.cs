/*
 * Checks that an open Overlay takes the frames while the game stands still, and how this combines
 * with the application going to the background. Probes journal which hooks run on either side.
 */
namespace Korvane.Tests.Engine;

public class OverlayTests
{
    [Fact]
    public void An_overlay_is_stepped_in_place_of_the_game_which_goes_on_where_it_stood() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var game = World.Add(new Entity("game"));
        game.Add<Probe>();
        // Even a tween in real time must stop with the game, so the scale alone cannot explain the
        // halt.
        var gameTween = game.Transform.TweenMove(Vector3.One, 1).InRealTime();
        host.Step();
        var stoodAt = (Time.Now, Time.RealTime, gameTween.Position);

        var window = new Entity("window");
        window.Add<Probe>();
        Overlay.Open(window);
        // Added while the overlay is open, this entity still belongs to the game: it is paused at
        // once and starts only after Close.
        World.Add(new Entity("late")).Add<Probe>();
        var windowTween = window.Transform.TweenMove(Vector3.One, 1).InRealTime();
        var answered = false;
        MainThread.Post(() => answered = true);
        Probe.TakeJournal();

        host.Step();
        Assert.Equal("game.pause window.pause late.pause window.start window.update window.late", Probe.TakeJournal());
        // Two seconds are enough for the window's 1 second tween, while the posted action keeps
        // waiting.
        host.Run(2);
        Assert.True(windowTween.IsComplete);
        Assert.Equal(stoodAt, (Time.Now, Time.RealTime, gameTween.Position));
        Assert.False(answered);

        Overlay.Close();
        Probe.TakeJournal();
        host.Step();
        Assert.StartsWith("game.resume late.resume late.start", Probe.TakeJournal());
        Assert.True(answered);
        Assert.False(window.Exists());
    });

    [Fact]
    public void Leaving_the_window_stops_an_overlay_and_coming_back_does_not_wake_the_game() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        World.Add(new Entity("game")).Add<Probe>();
        Overlay.Open(new Entity("window"));
        Overlay.Root!.Add<Probe>();
        host.Step();
        Probe.TakeJournal();

        Application.SetBackground(true);
        host.Step(5);
        Application.SetBackground(false);
        host.Step();

        // The five background frames leave no entry. The single update comes from the frame after
        // the return, and no game.resume may appear.
        Assert.Equal("window.update window.late", Probe.TakeJournal());
    });
}
