namespace Korvane.GUI;

/// <summary>Opens the leaderboard.</summary>
public class OpenHighscoresButton() : OpenLoggedPanelButton(CommonEvents.SCREEN_HIGHSCORES);
