namespace Korvane.Engine.Audio;

/// <summary>
/// Advances every playing source with the frames, so what the game sees of playback never depends on a sound card.
/// </summary>
public static class AudioSystem
{
    private static readonly List<AudioSource> Busy = new(64);

    /// <summary>Holds every sound, and the <see cref="Clock"/>, where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Real seconds for which sound has been running.</summary>
    public static double Clock { get; private set; }

    /// <summary>Where sound goes; none in a silent launch.</summary>
    internal static AudioOutput? Output { get; private set; }

    internal static void Connect(AudioOutput? output)
    {
        Output = output;
        foreach (var source in Busy)
        {
            source.SoundClip();
        }
    }

    internal static void Track(AudioSource source)
    {
        if (!Busy.Contains(source))
        {
            Busy.Add(source);
        }
    }

    internal static void Step(float realSeconds)
    {
        if (Paused)
        {
            return;
        }

        Clock += realSeconds;
        for (var i = Busy.Count - 1; i >= 0; i--)
        {
            if (!Busy[i].Advance(realSeconds))
            {
                Busy.RemoveAt(i);
            }
        }
    }
}
