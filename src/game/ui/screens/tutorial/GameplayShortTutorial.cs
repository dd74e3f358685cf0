namespace Korvane;

/// <summary>Reminds the player of both controls at the start of a run.</summary>
public sealed class GameplayShortTutorial : Component
{
    [SceneField] internal JumpMiniTutorial _jumpTutorial = null!;
    [SceneField] internal DashMiniTutorial _dashTutorial = null!;

    protected override void OnStart() => GameMaster.GameStarted.Add(OnGameStarted);

    private void OnGameStarted()
    {
        _jumpTutorial.Entity.SetActive(true);
        _jumpTutorial.PlayTween();
        _dashTutorial.Entity.SetActive(true);
        _dashTutorial.PlayTween();
    }
}
