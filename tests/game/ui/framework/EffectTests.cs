/*
 * Checks the moving and fading parts of the interface: particles, blur, drawers, pulses, spinners,
 * graying and dialogs. The tests build a small scene on a CanvasHost, advance time with host.Run
 * and compare positions, scales or flags. Many depend on which clock an effect follows, so
 * Time.Scale, PauseManager or a panel with PauseOnOpen is changed in the middle of a test. The run
 * times are chosen to end clearly before or after a transition.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class EffectTests
{
    [Fact]
    public void A_prewarmed_spawner_starts_full_and_its_particles_expire_by_age() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var spawner = Part(new ParticleUISpawner
        {
            _prefab = Part(new Particle2D()).Entity,
            _spawnPerSec = 4,
            _particleLifetime = 3,
            _particleVelocity = new Vector2(0, 100),
            _prewarm = true,
        });
        host.Show(ScreenOf(new Panel(), spawner));

        // Four particles a second with a life of three seconds make 12 at the start. At a speed of
        // 100 they stand 25 apart, from 0 to 275, and stopping at once must leave them in place.
        spawner.StartSpawning();
        spawner.StopSpawning();
        Assert.Equal(
            Enumerable.Range(0, 12).Select(i => i * 25f),
            spawner.GetAllInChildren<Particle2D>().Select(particle => particle.Transform.Position.Y));
        // The starting ages run from 0 to 2.75 in steps of 0.25. After 1.1 seconds the four that
        // began at 2 or more are past 3, which leaves 8.
        host.Run(1.1f);
        Assert.Equal(8, spawner.GetAllInChildren<Particle2D>().Count);
    });

    [Fact]
    public void A_real_time_particle_ignores_slow_motion_but_not_a_pause() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var system = Part(new ParticleSystem { Duration = 10 });
        var player = system.Entity.Add<TimeScaleIndependentParticle>();
        host.Show(ScreenOf(new Panel(), system));

        Time.Scale = 0.2f;
        // One second at speed 2 gives the expected cycle time of 2. Following the slowed clock
        // would give only 0.4, and counting the paused second would give more than 2.
        player.Play(2);
        host.Run(1);
        PauseManager.SetPause(true);
        host.Run(1);

        Assert.Equal(2, system.CycleTime, 0.05f);
    });

    [Fact]
    public void A_blurred_panel_pauses_after_its_fade_and_survives_reopening_while_it_fades_out() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var camera = World.Add(new Entity("camera") { Tag = Camera.MainTag })
            .With(new BlurEffect()).With(new RenderBlurTexture()).Add<Camera>();
        var panel = BlurredScreenOf(new BlurredPanel { PauseOnOpen = true });
        // The blurred panel comes second, so it stays closed until it is pushed. State reads the
        // pause, the camera and the panel together, because their order of change is what the test
        // is about.
        host.Show(ScreenOf(new Panel()), panel);
        (bool Paused, bool Drawn, bool Shown) State() =>
            (PauseManager.IsPaused, camera.Enabled, panel.Entity.ActiveSelf);

        panel.Push();
        host.Run(0.2f);
        Assert.Equal((false, true, true), State());
        // By now the fade has ended, and only then may the game pause and the camera switch off.
        host.Run(0.2f);
        Assert.Equal((true, false, true), State());

        // Closing works the other way round: the game and the camera come back at once while the
        // panel is still fading.
        panel.Pop();
        host.Run(0.1f);
        Assert.Equal((false, true, true), State());
        // Pushing again must call off the pending hide, or the panel would be inactive a second
        // later.
        panel.Push();
        host.Run(1);
        Assert.Equal((true, false, true), State());

        panel.Pop();
        host.Run(0.4f);
        Assert.Equal((false, true, false), State());
    });

    [Fact]
    public void A_drawer_slides_at_its_buttons_and_is_shut_whenever_its_screen_opens() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var drawer = new RectTransformFlyIn { StartingAnchorPositionY = -300 };
        // The clip moves the drawer's anchored height in 0.3 seconds, so the waits of 0.4 below
        // outlast it.
        Clip Slide(string name, float from, float to) => new Clip(name, 0.3f)
            .Drive<RectTransformFlyIn>("", (slid, t) => slid.RectTransform.AnchoredY = Scalar.Lerp(from, to, t));
        Clip[] clips = [Slide("PanelInAnimation", -300, 0), Slide("PanelOutAnimation", 0, -300)];
        var screen = ScreenOf(new Panel(),
            Part(drawer).With(new ClipPlayer { Clips = clips }),
            IconButton("up").At(-300, 0).As(out drawer._openCloseButton),
            IconButton("play").At(300, 0).With(new SlideButton { Panel = drawer }));
        host.Show(screen);

        // The "up" button opens the drawer and then shuts it, and "play" opens it through
        // SlideButton.
        foreach (var (button, y) in new[] { ("up", 0), ("up", -300), ("play", 0) })
        {
            host.ClickOn(button);
            host.Run(0.4f);
            Assert.Equal(y, drawer.RectTransform.AnchoredY, 0.1f);
        }

        // The last click left the drawer open, so reopening the screen must really move it back to
        // -300.
        screen.Pop();
        screen.Open();
        host.Run(0.4f);
        Assert.Equal((true, -300), (drawer.isHidden, drawer.RectTransform.AnchoredY));
    });

    [Fact]
    public void A_pulse_starts_by_itself_and_stands_still_while_it_is_off() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var pulse = Text(text: "!").Entity.Add<AttentionText>();
        host.Show(ScreenOf(new Panel(), pulse));
        // Compares the scale across a short run, so it also lets 0.07 seconds pass whenever it is
        // called.
        bool Moves()
        {
            var before = pulse.Transform.LocalScale;
            host.Run(0.07f);
            return pulse.Transform.LocalScale != before;
        }

        Assert.True(Moves());
        pulse.Off();
        Assert.False(Moves());
        host.Run(3);
        pulse.On();
        Assert.True(Moves());
    });

    [Fact]
    public void Graying_out_reaches_hidden_pictures_and_is_undone() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        // The icon is hidden before the graying, so a search that skips inactive children would
        // miss it.
        var icon = Icon("icons/coin", 64).Hidden();
        var text = Text().With(new GrayOutText { _normal = Lettering.Gold, _grayedOut = Lettering.Grey });
        var gray = Part(new GrayOut()).Holding(icon, text);
        host.Show(ScreenOf(new Panel(), gray));

        gray.SetGrayOut(true);
        Assert.Equal((true, Lettering.Grey), (icon.IsGrey, text.Style));
        gray.SetGrayOut(false);
        Assert.Equal((false, Lettering.Gold), (icon.IsGrey, text.Style));
    });

    [Fact]
    public void Spinners_add_up_their_turns_on_game_time() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var halves = World.Add(new Entity("halves")).Add<RotateTween>().Transform;
        // 45 degrees times 4 is 180 degrees a second, the same pace as RotateTween has by default.
        var steady = World.Add(new Entity("steady"))
            .Add(new Rotate { amount = new Vector3(0, 45, 0), speedFactor = 4 }).Transform;

        // Half a turn a second, so three quarters of a turn in all.
        host.Run(1.5f);
        // Turning through the pause would add 90 degrees and complete the full turn, with
        // Forward.X near 0 instead of -1.
        PauseManager.SetPause(true);
        host.Run(0.5f);

        Assert.All([halves, steady], turned => Assert.Equal(-1, turned.Forward.X, 0.02f));
    });

    [Fact]
    public void A_panel_restarts_only_the_particles_that_it_stopped() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        // Both systems loop, so neither ends by itself, and only one is started. The other must
        // still be idle after the cover closes.
        var (playing, idle) = (Part(new ParticleSystem { Loops = true }), Part(new ParticleSystem { Loops = true }));
        var cover = ScreenOf(new Panel()).With(new PauseAllParticles());
        host.Show(ScreenOf(new Panel(), playing, idle), cover);
        playing.Play();

        cover.Push();
        Assert.False(playing.IsPlaying);
        cover.Pop();
        Assert.Equal((true, false), (playing.IsPlaying, idle.IsPlaying));
    });

    [Fact]
    public void A_dialog_pops_up_at_every_opening_also_in_a_pause() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var dialog = Dialog("Ok", 600, 400);
        var panel = ScreenOf(new Panel { PauseOnOpen = true }, dialog);
        host.Show(ScreenOf(new Panel()), panel);

        // The second round matters because the dialog was left at full size and must start from
        // zero again. Its growth has to run although the panel has paused the game.
        for (int opening = 0; opening < 2; opening++)
        {
            panel.Push();
            Assert.Equal(0, dialog.Transform.LocalScale.X);
            host.Run(0.5f);
            Assert.Equal(1, dialog.Transform.LocalScale.X, 3);
            panel.Pop();
        }
    });
}
