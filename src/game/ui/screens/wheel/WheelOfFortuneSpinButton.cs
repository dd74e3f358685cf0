namespace Korvane.PelorinRush;

/// <summary>Switches the spin button off while there are no spins.</summary>
public sealed class WheelOfFortuneSpinButton : Component
{
    /// <summary>Covers the button while it is off, to answer a click that it would ignore.</summary>
    [SceneField] internal Entity _refusal = null!;

    public void EnableButton(bool isEnabled)
    {
        Require<Button>().Interactable = isEnabled;
        GetInChildren<Label>(includeInactive: true)?.Alpha = isEnabled ? 1 : 0.5f;
        _refusal.SetActive(!isEnabled);
    }

    public void SpinCountChanged(int count) => EnableButton(count > 0);

    protected override void OnCreate() => WheelOfFortuneManager.SpinCountChanged.Add(SpinCountChanged);

    protected override void OnEnable() => SpinCountChanged(WheelOfFortuneManager.Instance.SpinCount);
}
