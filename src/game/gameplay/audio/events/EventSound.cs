namespace Korvane.PelorinRush;

/// <summary>Sounds whenever a hub is raised while the component is enabled.</summary>
public abstract class EventSound(BetterEvent hub) : Component
{
    protected SoundPlayer Player => field ??= Require<SoundPlayer>();

    /// <summary>By default, plays a clip other than the last one.</summary>
    protected virtual void Play() => Player.Play(oneShot: true, avoidRepeats: true);

    protected override void OnEnable() => hub.Add(Play);

    protected override void OnDisable() => hub.Remove(Play);
}
