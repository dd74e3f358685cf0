namespace Korvane.PelorinRush.Scenes;

/// <summary>Gives the dolphin and the other creatures their sounds.</summary>
public static class CreatureSounds
{
    /// <param name="player">The entity that moves, which stays when the skin's model is swapped.</param>
    public static void AddToDolphin(Entity player)
    {
        var sounds = player.AddChild("Sounds");
        sounds.Add<Ear>();
        sounds.AddPlayer<AccelerationSound>(Sfx.Stroke);
        sounds.AddPlayer<GrowlSound>(Sfx.Voice);
        sounds.AddPlayer<HighJumpSound>(Sfx.HighJump);
        sounds.AddPlayer<LowJumpSound>(Sfx.LowJump);
        sounds.AddPlayer<DashSound>(Sfx.Dash);
        sounds.AddSource<DeathSound>(Sfx.Death);
        sounds.AddSource<HeadStartSound>(Sfx.HeadStart).Add<PauseSFX>();
    }

    /// <summary>Makes the cues of a pelican model's animation heard.</summary>
    public static Entity WithPelicanSounds(this Entity model)
    {
        model.Add(new PelikanAnimationEvents
        {
            _growlSound = model.AddChild("Call").Add(Sounds.Source(Sfx.PelicanCall)),
            _wingSound = Sounds.AddPlayer(model.AddChild("Wing beats"), Sfx.Wing),
        });
        return model;
    }

    /// <summary>Plays a sound at the cue of a model's animation.</summary>
    public static Entity WithCuedSound(this Entity model, SoundCue cue)
    {
        model.Add(new AnimationEvents { _audioSource = model.Add(Sounds.Source(cue)) });
        return model;
    }

    /// <summary>Plays a sound whenever the entity becomes active; a loop goes on for as long as it is.</summary>
    public static Entity WithSound(this Entity entity, SoundCue cue)
    {
        entity.Add(Sounds.Source(cue, playOnEnable: true));
        return entity;
    }
}
