/*
 * Holds the table of effects as immutable cues, built before the first one is used. The helper Sea
 * feeds the group that is muffled under water and Cue the one that stays clear; entries for
 * another group call the constructor themselves. A cue only describes a sound: Sounds loads its
 * clips and builds the source or player from it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Every sound effect, with its group and level. <see cref="Sounds"/> puts them on scene objects.</summary>
public static class Sfx
{
    // A creature is first heard a little before it comes into view.
    private const float Earshot = 32;

    // The dolphin.
    public static readonly SoundCue Stroke = Sea("stroke", -12) with { Takes = 3, PitchVariation = 0.1f };
    /// <summary>
    /// Goes through Cue, so the voice is not muffled under water as the strokes and jumps are.
    /// </summary>
    public static readonly SoundCue Voice = Cue("voice", -11) with { Takes = 4, PitchVariation = 0.06f };
    public static readonly SoundCue HighJump = Sea("high-jump", -9) with { Takes = 3, PitchVariation = 0.05f };
    public static readonly SoundCue LowJump = Sea("low-jump", -14) with { Takes = 3, PitchVariation = 0.08f };
    /// <summary>
    /// With Takes left at 0, LoadClips opens the one unnumbered file. The pitch variation reaches
    /// playback through Sounds.AddPlayer; a bare Sounds.Source does not read it.
    /// </summary>
    public static readonly SoundCue JumpOut = Sea("jump-out", -9) with { PitchVariation = 0.12f };
    /// <summary>
    /// Level 0 because the Spray group already takes off 9 dB. That group lies below Sea, so the
    /// sound is still muffled under water.
    /// </summary>
    public static readonly SoundCue Skim = new("effects/skim", GameMixer.Spray, 0) { Loop = true };
    public static readonly SoundCue HeadStart = Sea("head-start", -5) with { Loop = true };
    public static readonly SoundCue Death = Cue("death", -2);
    public static readonly SoundCue BlowUp = Sea("blow-up", -3);

    /// <summary>In the air, and under water.</summary>
    public static readonly SoundCue Dash = Sea("dash", -4) with { Takes = 2, PitchVariation = 0.05f };

    /// <summary>From the softest to the hardest.</summary>
    public static readonly SoundCue[] Splashes =
        [.. Enumerable.Range(1, 4).Select(n => Sea($"splash-{n}", -17 + 3 * n) with { PitchVariation = 0.1f })];

    // The sea and its creatures.
    public static readonly SoundCue AmbienceAbove =
        new("effects/ambience-above", GameMixer.AboveWater, -11) { Loop = true };
    /// <summary>
    /// Has a fader apart from the ambience above, so the two loops can both keep playing while
    /// their balance changes.
    /// </summary>
    public static readonly SoundCue AmbienceUnder =
        new("effects/ambience-under", GameMixer.UnderWater, -15) { Loop = true };
    public static readonly SoundCue SmashAbove = Sea("smash-above", -2) with { Takes = 3, PitchVariation = 0.08f };
    public static readonly SoundCue SmashBelow = Sea("smash-below", -3) with { Takes = 3, PitchVariation = 0.08f };
    /// <summary>
    /// Reach is set cue by cue: a new creature sound without it would keep the default of 0 and not
    /// the shared earshot.
    /// </summary>
    public static readonly SoundCue SharkBite = Sea("shark-bite", -13) with { Loop = true, Reach = Earshot };
    public static readonly SoundCue CrabSnip = Sea("crab-snip", -9) with { Reach = Earshot };
    public static readonly SoundCue DiverBreath = Sea("diver-breath", -10) with { Reach = Earshot };
    public static readonly SoundCue Torpedo = Sea("torpedo", -5) with { Loop = true, Reach = Earshot };
    public static readonly SoundCue ShipEngine = Sea("ship-engine", -7) with { Loop = true, Reach = Earshot };
    public static readonly SoundCue PelicanCall = Sea("pelican-call", -9) with { Reach = Earshot };
    public static readonly SoundCue Wing = Sea("wing", -15) with { Takes = 3, PitchVariation = 0.1f, Reach = Earshot };

    // Pickups. The coin's takes are its rising scale.
    public static readonly SoundCue Coin = Cue("coin", -8) with { Takes = 7 };
    public static readonly SoundCue Shard = Cue("shard", -4);
    public static readonly SoundCue ShardBurst = Cue("shard-burst", -2);

    // The interface.
    public static readonly SoundCue Click = new("effects/click", GameMixer.Clicks, -6) { PitchVariation = 0.03f };
    /// <summary>
    /// Interface sounds made with Cue pass through the effects fader, whereas Click has a fader of
    /// its own.
    /// </summary>
    public static readonly SoundCue Swoosh = Cue("swoosh", -12);
    public static readonly SoundCue CountUp = Cue("count-up", -12);
    public static readonly SoundCue Countdown = Cue("countdown", -3) with { Loop = true };
    public static readonly SoundCue CoinsGained = Cue("coins-gained", -5);
    public static readonly SoundCue GemsGained = Cue("gems-gained", -5);
    public static readonly SoundCue Purchase = Cue("purchase", -4);
    public static readonly SoundCue Star = Cue("star", -5);
    public static readonly SoundCue QuestDone = Cue("quest-done", -4);
    public static readonly SoundCue LevelUp = Cue("level-up", -2);
    public static readonly SoundCue Trumpets = Cue("trumpets", -2);
    /// <summary>
    /// Level 0 because the Shimmer group already takes off 11 dB, which leaves the source's volume
    /// free for fading.
    /// </summary>
    public static readonly SoundCue Shimmer = new("effects/shimmer", GameMixer.Shimmer, 0) { Loop = true };
    public static readonly SoundCue WheelSpin = Cue("wheel-spin", -4) with { Loop = true };
    public static readonly SoundCue WheelCheer = Cue("wheel-cheer", -6);
    public static readonly SoundCue WheelTick = Cue("wheel-tick", -9) with { Takes = 3, PitchVariation = 0.04f };
    public static readonly SoundCue WheelWin = Cue("wheel-win", -2);

    /// <summary>
    /// The name becomes a path below the audio folder. Sea("stroke", -12) with three takes loads
    /// audio/effects/stroke-1.ogg to stroke-3.ogg.
    /// </summary>
    private static SoundCue Sea(string name, float decibels) => new($"effects/{name}", GameMixer.Sea, decibels);

    private static SoundCue Cue(string name, float decibels) => new($"effects/{name}", GameMixer.Cues, decibels);
}
