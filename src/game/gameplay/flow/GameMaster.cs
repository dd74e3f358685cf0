/*
 * Moves the game between menu, booster screen, run and continue offer, with ChangeGameState as the
 * one way to set the state. That method announces the coming state, stores it, then tells the
 * GameStateChanged listeners. OnStart runs a delayed start-up that measures the view before
 * ConfigRead, and only then lets a death lead to PlayerDied. A run closes through GameOver, which
 * records the score and returns to the menu.
 */
namespace Korvane.PelorinRush;

/// <summary>Owns the game's state, measures the view at start-up and closes each run.</summary>
/// <remarks>
/// Listeners of <see cref="GameStarted"/>, <see cref="BoosterScreenShowed"/> and <see cref="GameEnded"/> still read
/// the old state; listeners of <see cref="GameStateChanged"/> read the new one.
/// </remarks>
public sealed class GameMaster : Manager<GameMaster>
{
    private const float StartUpDelay = 0.5f;
    private const float ContinuePanelDelay = 1.6f;

    public static readonly BetterEvent GameStarted = new();
    public static readonly BetterEvent BoosterScreenShowed = new();
    public static readonly BetterEvent GameEnded = new();
    public static readonly BetterEvent ConfigRead = new();
    public static readonly BetterEvent<eGameState> GameStateChanged = new();

    public eGameState gameState { get; private set; }

    /// <summary>Runs ended since start-up.</summary>
    public int roundsPlayed { get; private set; }

    /// <summary>Whether the start-up has measured the view and confirmed the menu. The game waits for it.</summary>
    public bool HasStartedUp { get; private set; }

    public static bool IsPlaying => Instance.gameState == eGameState.eGameState_Gameplay;

    public void StartGame() => ChangeGameState(eGameState.eGameState_Gameplay);

    public void ShowBoosters() => ChangeGameState(eGameState.eGameState_BoosterScreen);

    public void PlayerDied()
    {
        // The continue offer raises no GameEnded, so the wake has to be stopped by hand.
        TrailParticles.SetEnabled(false);
        ChangeGameState(eGameState.eGameState_Continue);
        Timer.InvokeDelayed(ContinuePanelDelay, ShowContinuePanel);
    }

    public void GameOver()
    {
        roundsPlayed++;
        FirstRunManager.Instance.SetAsDone();

        // The score is computed and handed on before the change to the menu, since Announce saves
        // the storage on that way.
        var score = ScoreCalculator.CalculateFinalScore();
        AnalyticsHelper.LogScore(score);
        UserManager.Instance.UpdateHighscore(new SecureInt(score.TotalScore));
        UserManager.Instance.UpdateBestDistance(new SecureInt(score.Distance));

        BoostersManager.ResetBoosters();
        ChangeGameState(eGameState.eGameState_Menu);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // The dolphin's own listeners of its death must be added first: they expect the run to be still on.
        yield return Wait.Seconds(StartUpDelay);

        MeasureView();
        ConfigRead.Invoke();
        // The state starts as the menu, so unless something has changed it during the delay, this
        // announces nothing and just switches multi-touch off.
        ChangeGameState(eGameState.eGameState_Menu);
        PlayerHealthComponent.Died.Add(PlayerDied);
        ContinueManager.ContinueCountdownEnded.Add(Continued);
        roundsPlayed = 0;
        HasStartedUp = true;
    }

    private static void MeasureView()
    {
        var camera = Camera.Main;
        float depth = PlayerMovementComponent.Instance.Transform.Position.Z - camera.Transform.Position.Z;

        // Pixels are projected at the dolphin's depth, and subtracting the height of pixel 0
        // cancels the camera's own position. The screen's width is measured up the vertical axis
        // too, then cut by dolphinDistanceFromEdge: 40 units with a share of 0.25 leave a
        // viewRange of 30.
        float HeightAt(float pixels) => camera.ScreenToWorldPoint(new Vector3(0, pixels, depth)).Y;
        float WorldLength(float pixels) => MathF.Abs(HeightAt(pixels) - HeightAt(0));

        Consts.GameplayParameters.viewRange = WorldLength(Screen.Width) * (1 - Tuning.Current.dolphinDistanceFromEdge);
        Consts.GameplayParameters.viewHeight = WorldLength(Screen.Height);
    }

    private void Continued() => ChangeGameState(eGameState.eGameState_Gameplay);

    private void ShowContinuePanel()
    {
        // The run may have been closed during the delay, and the panel must not open over the
        // menu.
        if (gameState != eGameState.eGameState_Menu)
        {
            UIManager.Instance.ShowContinue();
        }
    }

    private void ChangeGameState(eGameState aNewGameState)
    {
        if (aNewGameState != gameState)
        {
            Announce(aNewGameState);
            gameState = aNewGameState;
            GameStateChanged.Invoke(aNewGameState);
        }

        Input.MultiTouchEnabled = gameState == eGameState.eGameState_Gameplay;
    }

    private void Announce(eGameState next)
    {
        switch (next)
        {
            case eGameState.eGameState_Menu:
                AnalyticsManager.Instance.GameOver();
                GameEnded.Invoke();
                RewindAudio.Rewind(AudioType.Menu);
                PersistentStorage.Save();
                break;
            case eGameState.eGameState_BoosterScreen:
                BoosterScreenShowed.Invoke();
                break;
            // A revived dolphin goes on with the same run, so coming from Continue raises no start
            // event and skips the audio rewind.
            case eGameState.eGameState_Gameplay when gameState != eGameState.eGameState_Continue:
                AnalyticsManager.Instance.GameStart();
                GameStarted.Invoke();
                RewindAudio.Rewind(AudioType.Ingame);
                break;
        }
    }
}
