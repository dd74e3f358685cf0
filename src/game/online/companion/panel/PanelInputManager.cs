/*
 * Connects the host's reports to three views, of which ShowOnly leaves one active, and turns
 * presses into messages of 1 and 0. A frame after the start, Load reads the configuration, sizes
 * the window, announces the offset and only then subscribes to the host. OnRecieveFromServer
 * stores score and jump height as well as showing them, because the end of a run ranks the stored
 * values in the two lists. OnUpdate polls pointer and keys, and inputLocked keeps a press on one
 * of the panel's own controls from being sent as input.
 */
namespace Korvane;

/// <summary>The companion panel: shows what the host reports of a run, and sends the player's presses back.</summary>
public sealed class PanelInputManager : Manager<PanelInputManager>
{
    public const string CONFIG_NAME = "inputConfig.txt";

    public const string KEY_SCORE = "score";
    public const string KEY_JUMP = "jump";
    public const string KEY_ENERGY = "energy";
    public const string KEY_START = "start";
    public const string KEY_INITGAME = "initGame";
    public const string KEY_RESTART = "restart";
    public const string KEY_GAMEOVER = "gameOver";
    public const string KEY_INPUT = "input";

    /// <summary>Where on its screen the window belongs, in pixels from the top left.</summary>
    public static readonly BetterEvent<Vector2> OffsetChanged = new();

    [SceneField] internal PanelHighscores _panelHighscores = null!;
    [SceneField] internal PanelIngame _panelIngame = null!;
    [SceneField] internal Entity _panelStartGame = null!;
    [SceneField] internal Button _inputArea = null!;
    [SceneField] internal Key _sonarKey;
    [SceneField] internal Key _cancelKey;

    /// <summary>Set by a press that is meant for the panel itself, until that press ends.</summary>
    public bool inputLocked;

    /// <summary>
    /// Both lists must stay in descending order, since the view shows their first three entries as
    /// the best. They grow by one entry at each game over and live in memory, so a new instance
    /// starts from these values again.
    /// </summary>
    private readonly List<float> _scoreHighscores = [57, 53, 48, 42, 40];
    private readonly List<float> _jumpHighscores = [1.9f, 1.7f, 1.5f, 1.3f, 1.2f];
    private float _highestJump;
    private int _score;

    public void OnRecieveFromServer(string key, float value)
    {
        switch (key)
        {
            case KEY_SCORE:
                // The cast drops the fraction, so 57.9 is shown, and later ranked, as 57.
                SetScore((int)value);
                break;
            case KEY_JUMP:
                SetHighestJump(value, pulse: true);
                break;
            case KEY_ENERGY:
                _panelIngame.SetEnergy(value);
                break;
            case KEY_INITGAME:
                ShowPanelIngame();
                break;
            case KEY_RESTART:
                ShowPanelStartGame();
                _panelIngame.SetEnergy(1);
                // Clears the stored height along with the label, as the next line does for the
                // score; otherwise a run that ended without reports would be ranked with the
                // previous run's numbers.
                SetHighestJump(0, pulse: false);
                SetScore(0);
                break;
            case KEY_GAMEOVER:
                int scorePlace = Enter(_scoreHighscores, _score);
                int jumpPlace = Enter(_jumpHighscores, _highestJump);
                ShowPanelHighscores(_scoreHighscores, scorePlace, _jumpHighscores, jumpPlace);
                break;
        }
    }

    public void HandleInput() => SendInput(pressed: true);

    public void ShowPanelIngame() => ShowOnly(_panelIngame.Entity);

    public void ShowPanelStartGame() => ShowOnly(_panelStartGame);

    public void ShowPanelHighscores(List<float> scores, int scoreIndex, List<float> jumps, int jumpIndex)
    {
        ShowOnly(_panelHighscores.Entity);
        _panelHighscores.SetScoreHighscores(scores, scoreIndex);
        _panelHighscores.SetJumpHighscores(jumps, jumpIndex);
    }

    protected override void OnStart()
    {
        StartRoutine(Load());
        _inputArea.Clicked += HandleInput;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && !inputLocked)
        {
            SendInput(pressed: true);
        }

        if (Input.WasPointerReleased)
        {
            if (!inputLocked)
            {
                SendInput(pressed: false);
            }

            // Cleared only after the release has been checked against it, so the end of a locked
            // press sends no 0 and the next press starts unlocked.
            inputLocked = false;
        }

        // If both keys go down in the same frame, the sonar key wins and only the 1 is sent.
        if (Input.WasPressed(_sonarKey))
        {
            SendInput(pressed: true);
        }
        else if (Input.WasPressed(_cancelKey))
        {
            SendInput(pressed: false);
        }
    }

    /// <summary>
    /// The event belongs to the static link and not to this object, so a handler left on it would
    /// go on driving the views of a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => NetworkLink.ClientRecievedFromServer -= OnRecieveFromServer;

    private static void SendInput(bool pressed) => NetworkLink.SendClientToServer(KEY_INPUT, pressed ? 1 : 0);

    /// <returns>The value's place in the list, which it shares with its equals.</returns>
    private static int Enter(List<float> topList, float value)
    {
        // Entering 50 into 57, 53, 48, 42, 40 gives 57, 53, 50, 48, 42, 40 and returns 2, as
        // places count from 0. Sorting has to come before the search, or the answer would be the
        // end of the list.
        topList.Add(value);
        topList.Sort((first, second) => second.CompareTo(first));
        return topList.IndexOf(value);
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        // Read deals with a missing or malformed file itself and returns what it has, so the
        // routine still goes on to size the window and subscribe.
        var config = PanelConfig.Read(Path.Combine(PlatformServices.Options.WorkingFolder, CONFIG_NAME));
        Application.ResizeWindow(config.WindowSize.Width, config.WindowSize.Height);
        OffsetChanged.Invoke(config.Offset);
        NetworkLink.ClientRecievedFromServer += OnRecieveFromServer;
    }

    private void SetScore(int score)
    {
        _score = score;
        _panelIngame.SetScore(score);
    }

    private void SetHighestJump(float height, bool pulse)
    {
        // Stored without a comparison, so the last height reported before the game over is the one
        // that is ranked.
        _highestJump = height;
        _panelIngame.SetHighJump(height, pulse);
    }

    private void ShowOnly(Entity view)
    {
        // Every view is compared with the wanted one, so no record of the previous view is needed;
        // a further view would need its own line here.
        _panelStartGame.SetActive(view == _panelStartGame);
        _panelIngame.SetActive(view == _panelIngame.Entity);
        _panelHighscores.SetActive(view == _panelHighscores.Entity);
    }
}
