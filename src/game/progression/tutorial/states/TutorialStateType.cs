namespace Korvane;

/// <summary>The kinds of step in a tutorial sequence.</summary>
public enum TutorialStateType
{
    UI_SHOW = 0,
    UI_HIDE = 1,
    INPUT_DISABLE = 2,
    INPUT_ENABLE = 3,
    EVENT_AWAIT = 4,
    EVENT_SEND = 5,
    GAME_PAUSE = 6,
    GAME_RESUME = 7,
    WAIT_TIME = 8,
}
