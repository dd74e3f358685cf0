namespace Korvane.PelorinRush.Scenes;

/// <summary>The templates of the sounds that a run leaves at a spot in the sea.</summary>
internal static class RunSounds
{
    public static Entity JumpOut { get; } = Sounds.Template(Sfx.JumpOut);

    public static Entity[] Splashes { get; } = [.. Sfx.Splashes.Select(Sounds.Template)];

    public static Entity SmashAbove { get; } = Sounds.Template(Sfx.SmashAbove);

    public static Entity SmashBelow { get; } = Sounds.Template(Sfx.SmashBelow);
}
