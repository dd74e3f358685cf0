/*
 * Fills its list of sources on first use, from OnCreate or from whichever getter is read earlier,
 * so callers need not wait for creation. Subclasses add further sources and step through them in a
 * ring, and Audio follows the current one.
 */
namespace Korvane.Common;

/// <summary>Keeps the audio sources of a sound, starting with its object's own, and their loudness.</summary>
public class Sound : Base
{
    public const string VO_TAG = "VoiceSource";

    private readonly List<AudioSource> _audioList = [];
    private int _currentAudioIdx;

    public enum SoundType
    {
        SFX,
        UI,
        MUSIC,
        VO,
        UI_MENU,
    }

    [SceneField]
    public SoundType soundType { get; set; }

    /// <summary>The source that plays next.</summary>
    public AudioSource Audio
    {
        get
        {
            Initialize();
            return _audioList[_currentAudioIdx];
        }
    }

    protected float CurrentLoudness
    {
        get
        {
            Initialize();
            return field;
        }

        private set;
    }

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// Reading Audio for the copied settings fills the list first, so the object's own source keeps
    /// index 0.
    /// </summary>
    protected void AddAudioSource() => _audioList.Add(Entity.Add(
        new AudioSource { Output = Audio.Output, Volume = Audio.Volume, Pitch = Audio.Pitch, Reach = Audio.Reach }));

    /// <summary>
    /// With three sources the index runs 0, 1, 2, 0; with one it stays at 0.
    /// </summary>
    protected void MoveToNextSource() => _currentAudioIdx = (_currentAudioIdx + 1) % _audioList.Count;

    protected void ApplyLoudness()
    {
        foreach (var source in _audioList)
        {
            source.SetLoudness(CurrentLoudness);
        }
    }

    private void Initialize()
    {
        if (_audioList.Count == 0)
        {
            _audioList.Add(Require<AudioSource>());
            // Taken once from the source's volume, so later calls to SetLoudness do not change it.
            // A volume of 0.1 gives a loudness of 0.25.
            CurrentLoudness = _audioList[0].GetLoudness();
        }
    }
}
