namespace Korvane.Common.GUI;

/// <summary>Makes its object throb, from the moment it is created, to draw the eye.</summary>
public abstract class AttentionPulse : Component
{
    private Tween? _pulse;

    private Tween Pulse => _pulse ??= Transform
        .TweenPunchScale(new Vector3(0.1f), 0.5f, vibrato: 5, elasticity: 0.2f)
        .WithLoops(Tween.Forever, LoopKind.Yoyo);

    public void On() => Pulse.Play();

    public void Off() => Pulse.Pause();

    protected override void OnCreate() => _ = Pulse;
}
