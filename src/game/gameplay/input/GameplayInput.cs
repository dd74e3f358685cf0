namespace Korvane.PelorinRush;

/// <summary>Turns fingers on the play surface into presses of its left half (swim up) and right half (dash).</summary>
public sealed class GameplayInput : Manager<GameplayInput>, IPressListener
{
    public static readonly BetterEvent InputLeftStarted = new();
    public static readonly BetterEvent InputLeftEnded = new();
    public static readonly BetterEvent InputRightStarted = new();
    public static readonly BetterEvent InputRightEnded = new();

    // The pointer that holds each half.
    private int? _inputLeft;
    private int? _inputRight;
    private bool _hasTapped;

    /// <summary>The screen x that divides the halves; it belongs to the right one.</summary>
    public float midPosX { get; private set; }

    /// <summary>The master switch, on only during a run. Switching it on also switches both halves on.</summary>
    public bool InputEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                InputLeftEnabled = true;
                InputRightEnabled = true;
            }
        }
    }

    public bool InputLeftEnabled { get; set; } = true;

    public bool InputRightEnabled { get; set; } = true;

    public bool IsLeftHeld => _inputLeft is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_hasTapped && FirstRunManager.Instance.IsFirstRun)
        {
            AnalyticsManager.Instance.FirstInteraction();
        }

        _hasTapped = true;
        if (!InputEnabled)
        {
            return;
        }

        bool isLeft = pointer.PressPosition.X < midPosX;
        if (isLeft && InputLeftEnabled)
        {
            _inputLeft = pointer.PointerId;
            InputLeftStarted.Invoke();
        }
        else if (!isLeft && InputRightEnabled)
        {
            _inputRight = pointer.PointerId;
            InputRightStarted.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == _inputLeft)
        {
            LetGoOfLeft();
        }
        else if (pointer.PointerId == _inputRight)
        {
            _inputRight = null;
            InputRightEnded.Invoke();
        }
    }

    /// <summary>Ends the press on the left half, as if its finger had lifted.</summary>
    public void LetGoOfLeft()
    {
        if (IsLeftHeld)
        {
            _inputLeft = null;
            InputLeftEnded.Invoke();
        }
    }

    protected override void Initialize() =>
        GameMaster.GameStateChanged.Add(state => InputEnabled = state == eGameState.eGameState_Gameplay);

    protected override void OnEnable() => midPosX = Screen.Width / 2;
}
