namespace Korvane.PelorinRush;

/// <summary>Fills the image beside it as the bootstrapper at the root of its scene reports progress.</summary>
public class LoadingProgressBar : Component
{
    private const float CatchUpTime = 0.15f;

    [SceneField] internal Ease _ease = Ease.OutQuad;

    protected override void OnStart()
    {
        var fill = Require<Image>();
        Transform.Root.Require<BootStrapper>().OnProgressChanged +=
            progress => fill.TweenFill(progress, CatchUpTime).WithEase(_ease);
    }
}
