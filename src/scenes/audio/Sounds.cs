namespace Korvane.PelorinRush.Scenes;

/// <summary>Turns an entry of <see cref="Sfx"/> or <see cref="Music"/> into what a scene needs to play it.</summary>
public static class Sounds
{
    public static AudioClip Clip(SoundCue cue) => cue.LoadClips()[0];

    /// <summary>A source that is ready to be added to an entity and played.</summary>
    public static AudioSource Source(SoundCue cue, bool playOnEnable = false) => new()
    {
        Clip = Clip(cue),
        Output = cue.Group,
        Volume = AudioMixer.GainOf(cue.Decibels),
        Loop = cue.Loop,
        Reach = cue.Reach,
        PlayOnEnable = playOnEnable,
    };

    /// <summary>Adds a source, and a player that chooses among the cue's takes.</summary>
    public static SoundPlayer AddPlayer(Entity entity, SoundCue cue)
    {
        entity.Add(Source(cue));
        return entity.Add(new SoundPlayer { sounds = cue.LoadClips(), pitchVariation = cue.PitchVariation });
    }

    /// <summary>A template whose copies sound once each time they are taken from their pool.</summary>
    public static Entity Template(SoundCue cue)
    {
        var template = new Entity(cue.File);
        AddPlayer(template, cue).playOnStart = true;
        return template;
    }

    /// <summary>Adds a child on which a listening component finds the cue's source.</summary>
    public static Entity AddSource<TListener>(this Entity parent, SoundCue cue)
        where TListener : Component, new()
    {
        var child = parent.AddChild(typeof(TListener).Name);
        child.Add(Source(cue));
        child.Add<TListener>();
        return child;
    }

    /// <summary>Adds a child on which a listening component finds the cue's player.</summary>
    public static void AddPlayer<TListener>(this Entity parent, SoundCue cue)
        where TListener : Component, new()
    {
        var child = parent.AddChild(typeof(TListener).Name);
        AddPlayer(child, cue);
        child.Add<TListener>();
    }
}
