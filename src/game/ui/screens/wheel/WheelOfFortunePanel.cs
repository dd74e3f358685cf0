/*
 * Claims waiting free spins on opening, and again whenever one falls due while the screen is
 * showing. The label and the countdown are both set in UpdateSpinCount, which runs on each change
 * of balance and after each claim.
 */
namespace Korvane.PelorinRush;

/// <summary>The wheel's screen: it shows the spins and the wait for a free one, and claims those that come.</summary>
public sealed class WheelOfFortunePanel : Panel
{
    [SceneField] internal Label _spinsCount = null!;
    [SceneField] internal Counter _counter = null!;

    public int SpinsCount => WheelOfFortuneManager.Instance.SpinCount;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        WheelOfFortuneManager.SpinCountChanged.Add(UpdateSpinCount);
        WheelOfFortuneManager.FreeSpinReady.Add(OnFreeSpinReady);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        TutorialManager.SendTutorialEvent(TutorialEvents.WheelOfFortuneOpened);
        ClaimSpins();
    }

    public void ClaimSpins()
    {
        WheelOfFortuneManager.Instance.ClaimFreeSpins();
        // The claim changes the balance before the clock, so the event's own update may have read
        // the old time; this also fills the screen when nothing was claimed.
        UpdateSpinCount(SpinsCount);
    }

    public void UpdateSpinCount(int count)
    {
        _spinsCount.SetNumber(count);
        _counter.Set(WheelOfFortuneManager.Instance.NextFreeSpinTime, turnOn: true);
    }

    public void OnFreeSpinReady()
    {
        // The subscription outlasts the screen's closing, and a spin that falls due meanwhile is
        // left for OnOpen to claim.
        if (Entity.ActiveInHierarchy)
        {
            ClaimSpins();
        }
    }
}
