namespace Korvane.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised when the state changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    [SceneField]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowMarks();
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    [SceneField]
    public Entity? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    [SceneField]
    public Entity? OffMark { get; set; }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
