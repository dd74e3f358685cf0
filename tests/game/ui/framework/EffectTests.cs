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

        spawner.StartSpawning();
        spawner.StopSpawning();
        Assert.Equal(
            Enumerable.Range(0, 12).Select(i => i * 25f),
            spawner.GetAllInChildren<Particle2D>().Select(particle => particle.Transform.Position.Y));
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
        host.Show(ScreenOf(new Panel()), panel);
        (bool Paused, bool Drawn, bool Shown) State() =>
            (PauseManager.IsPaused, camera.Enabled, panel.Entity.ActiveSelf);

        panel.Push();
        host.Run(0.2f);
        Assert.Equal((false, true, true), State());
        host.Run(0.2f);
        Assert.Equal((true, false, true), State());

        panel.Pop();
        host.Run(0.1f);
        Assert.Equal((false, true, true), State());
        panel.Push();
        host.Run(1);
        Assert.Equal((true, false, true), State());

        panel.Pop();
        host.Run(0.4f);
        Assert.Equal((false, true, false), State());
    });

    [Fact]
    public void A_dialog_pops_up_at_every_opening_also_in_a_pause() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var dialog = Dialog("Ok", 600, 400);
        var panel = ScreenOf(new Panel { PauseOnOpen = true }, dialog);
        host.Show(ScreenOf(new Panel()), panel);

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
