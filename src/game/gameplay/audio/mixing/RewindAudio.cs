namespace Korvane.PelorinRush;

/// <summary>Takes the music on its object back to the beginning when music of its type is rewound.</summary>
public sealed class RewindAudio : Component
{
    [SceneField]
    internal AudioType _type;

    public static BetterEvent<AudioType> Rewinded { get; } = new();

    public static void Rewind(AudioType type) => Rewinded.Invoke(type);

    protected override void OnStart() => Rewinded.Add(type =>
    {
        if (type == _type)
        {
            Require<AudioSource>().Position = 0;
        }
    });
}
