/*
 * Links the run's events to the two widgets, the dash button and the distance label. Entering
 * gameplay flies both in, the booster screen hides both, and other states leave them as they are.
 * Between those moments, score changes rewrite the distance.
 */
namespace Korvane.PelorinRush;

/// <summary>Shows the distance and the dash button from the start of a run until the next choice of boosters.</summary>
public sealed class HudController : Component
{
    private const float FlyInY = 40;

    [SceneField] internal RectTransform _dashObject = null!;
    [SceneField] internal Label _distanceText = null!;

    private FlyIn[] _widgets = [];
    private bool _hudVisible;

    protected override void OnCreate()
    {
        _widgets = [new(_dashObject, FlyInY), new(_distanceText.RectTransform, FlyInY)];
        PlayerScoreComponent.ScoreChanged.Add(ShowDistance);
        GameMaster.GameStateChanged.Add(OnGameStateChanged);
        Hide();
    }

    private void ShowDistance(int metres) => _distanceText.SetNumber(metres, LocalizationManager.GetLocalizedText("m"));

    private void OnGameStateChanged(eGameState state)
    {
        if (state == eGameState.eGameState_BoosterScreen)
        {
            Hide();
        }
        else if (state == eGameState.eGameState_Gameplay && !_hudVisible)
        {
            _hudVisible = true;
            // Written before the label appears, so that it does not show an old distance until the
            // next score change.
            ShowDistance(PlayerScoreComponent.Instance.Distance);
            Array.ForEach(_widgets, widget => widget.Show());
        }
    }

    private void Hide()
    {
        _hudVisible = false;
        Array.ForEach(_widgets, widget => widget.Hide());
    }
}
