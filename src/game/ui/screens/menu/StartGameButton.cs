namespace Korvane.PelorinRush;

/// <summary>Makes the button at or below it begin a run, with the choice of boosters.</summary>
public sealed class StartGameButton : Component
{
    protected override void OnStart() => GetInChildren<Button>()!.Clicked += GameMaster.Instance.ShowBoosters;
}
