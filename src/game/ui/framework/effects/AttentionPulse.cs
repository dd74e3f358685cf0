namespace Korvane.Common.GUI;

/// <summary>Makes its object throb, from the moment it is created, to draw the eye.</summary>
public abstract class AttentionPulse : Component
{
    private Tween? _pulse;

    private Tween Pulse => _pulse ??= Transform.Punch(0.1f, 0.5f).WithLoops(Tween.Forever, LoopKind.Yoyo);

    public void On() => Pulse.Play();

    public void Off() => Pulse.Pause();

    protected override void OnCreate() => _ = Pulse;
}
