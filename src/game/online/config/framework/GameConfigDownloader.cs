namespace Korvane.Common.HttpClient;

/// <summary>Takes the cross-promotion from the configuration server's text, and leaves the rest of it.</summary>
public sealed class GameConfigDownloader : ConfigDownloader<CrossPromoConfig>
{
    public override void ImportConfigFunction(string? config)
    {
        if (string.IsNullOrEmpty(config))
        {
            GameConfig.Instance = GameConfig.Packaged;
        }
        else
        {
            Overwrite(GameConfig.Instance, config);
        }

        ConfigLoadingDone = true;
    }

    protected override void Validate(string config) => Overwrite(new GameConfig(), config);

    private static void Overwrite(GameConfig target, string config) => ConfigOverlay.Apply(target, config);
}
