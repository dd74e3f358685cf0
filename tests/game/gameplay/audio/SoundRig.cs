namespace Korvane.Tests.Gameplay;

/// <summary>The shipped sound services without the rest of the game, whose hubs a test raises itself.</summary>
internal sealed class SoundRig : HeadlessHost
{
    private readonly Entity _sound = SoundServices.Create();

    public SoundRig(string? dataFolder = null)
        : base(dataFolder)
    {
        Add(new Timer());
        Add(new PersistentStorage());
        World.Add(_sound);
        Run(0.3f);
    }

    public AudioSource this[string path] => _sound.Transform.Find(path)!.Require<AudioSource>();

    /// <summary>Mixer parameters, to one decimal.</summary>
    public static double[] Read(params string[] names) =>
        [.. names.Select(name => Math.Round(GameMixer.Mixer[name], 1))];

    public static void SwimAt(float height) =>
        PlayerMovementComponent.PositionChanged.Invoke(new Vector3(0, height, 0));

    public void Enter(eGameState state)
    {
        GameMaster.GameStateChanged.Invoke(state);
        Run(0.4f);
    }
}
