namespace Korvane.PelorinRush.Config;

/// <summary>Lets the configuration server change the game's tuning.</summary>
public sealed class GameConfigDownloader : ConfigDownloader<GameConfig>
{
    public override void ImportConfigFunction(string? config)
    {
        if (string.IsNullOrEmpty(config))
        {
            // Earlier imports went into the packaged object itself, which the services hold.
            GameConfig.Instance = Resources.Load<GameConfig>(GameConfig.ResourcePath)!;
            ConfigOverlay.Copy(GameConfig.Load(), GameConfig.Instance);
        }
        else
        {
            ConfigOverlay.Apply(GameConfig.Instance, config);
        }

        // New rows come without their models and icons.
        GameConfig.Instance.SkinsConfig.InitResources();
        GameConfig.Instance.BoostersConfig.InitResources();
        ImportingDone();
    }

    protected override void Validate(string config)
    {
        var trial = GameConfig.Load();
        ConfigOverlay.Apply(trial, config);
        trial.Validate(table => new ContentCheck(ConfigOverlay.Source, table));
    }
}
