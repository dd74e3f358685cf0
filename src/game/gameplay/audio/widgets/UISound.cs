namespace Korvane.PelorinRush;

/// <summary>Lends its sound player to the widgets of the interface.</summary>
public sealed class UISound : Manager<UISound>
{
    private SoundPlayer _player = null!;

    /// <summary>Null while there is no such service.</summary>
    public static SoundPlayer? Player => HasInstance ? Instance._player : null;

    protected override void Initialize() => _player = Require<SoundPlayer>();
}
