/*
 * Arms itself when a leap peaks high enough, then watches each position until the falling dolphin
 * is low enough, slows time once and lets a timer undo it. _isSlomo keeps ApplySloMo and
 * RemoveSloMo in pairs, however many of the clearing events arrive.
 */
namespace Korvane.PelorinRush;

/// <summary>Slows the game for a moment as the dolphin comes down from a high leap.</summary>
public sealed class PlayerJumpInSlomoComponent : Component
{
    private const float _slomoPoint = 3;
    private const float _slomoMod = 0.15f;
    private const float _slomoTime = 0.2f;
    private const float HighLeapMetres = 5;

    // Time takes a while to slow down, so a faster fall starts it higher up.
    private const float LeadSeconds = 0.22f;

    private bool _isSlomo;
    private bool _isSlomoReady;
    private Timer.Task? _clearSlomoTask;

    protected override void OnCreate()
    {
        PlayerMovementComponent.PositionChanged.Add(PositionChanged);
        DashManager.DashStarted.Add(ClearSlomo);
        GameMaster.GameStarted.Add(ClearSlomo);
        GameMaster.GameEnded.Add(ClearSlomo);
        PlayerMovementComponent.JumpPeak.Add(PrepareSlomo);
    }

    /// <summary>
    /// Peaks arrive in whole metres, so 5 does not arm it and 6 does. Each new peak replaces the
    /// last verdict.
    /// </summary>
    private void PrepareSlomo(float peakHeight) => _isSlomoReady = peakHeight > HighLeapMetres;

    private void PositionChanged(Vector3 position)
    {
        var movement = PlayerMovementComponent.Instance;
        // Falling at -10 lifts the trigger height from 3 to 5.2.
        if (!_isSlomoReady || _isSlomo || movement.isSwimming || DashManager.Instance.IsDashing
            || position.Y >= _slomoPoint - LeadSeconds * movement.velocityY)
        {
            return;
        }

        _isSlomo = true;
        _isSlomoReady = false;
        TimeManager.Instance.ApplySloMo(_slomoMod);
        // A dash may have ended the last slowdown early, leaving its timer running; that would cut
        // this one short.
        _clearSlomoTask?.Abort();
        _clearSlomoTask = Timer.InvokeDelayed(_slomoTime, ClearSlomo);
    }

    private void ClearSlomo()
    {
        if (_isSlomo)
        {
            _isSlomo = false;
            TimeManager.Instance.RemoveSloMo(_slomoMod);
        }
    }
}
