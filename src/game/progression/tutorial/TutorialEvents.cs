/*
 * Names the messages by which tutorial steps and the game talk to each other over one string
 * event. The first group is mostly sent by the manager's hooks when something happens in the game;
 * the second is for steps to send, and Obey carries out several of those while a sequence is
 * active. Messages are matched by their text, so each value must stay distinct and agree with any
 * text stored elsewhere.
 */
namespace Korvane;

/// <summary>The names that travel on <see cref="TutorialManager.TutorialEvent"/>.</summary>
public static class TutorialEvents
{
    // What has happened, for steps to wait for.
    public const string InputLeft = "INPUT_LEFT";
    public const string InputRight = "INPUT_RIGHT";
    public const string ArmorEnemySpawned = "ArmorEnemySpawned";
    public const string ContinueOpened = "CONTINUE_OPENED";
    public const string Continued = "CONTINUED";
    /// <summary>
    /// Obey also acts on this one, by finishing the running sequence.
    /// </summary>
    public const string FreeContinueUnpaid = "FreeContinueUnpaid";
    public const string EndGameWindowOpened = "EndGameWindowOpened";
    public const string MainMenuOpened = "MainMenuOpened";
    public const string BoosterWindowOpened = "BoosterWindowOpened";
    /// <summary>
    /// Sent whenever a panel with the Menu tag is opening, whichever screen came before it.
    /// </summary>
    public const string BoosterWindowClosed = "BoosterWindowClosed";
    public const string BoostersShown = "BOOSTERS_SHOWN";
    /// <summary>
    /// Differs from the value of BoosterEquipped only in case and underscore, so the two are easily
    /// confused when read as text.
    /// </summary>
    public const string BoosterCardClicked = "BOOSTER_BOUGHT";
    public const string BoosterEquipped = "BoosterBought";
    public const string WheelOfFortuneOpening = "WheelOfFortuneOpening";
    public const string WheelOfFortuneOpened = "WheelOfFortuneOpened";
    public const string WheelOfFortuneSpinned = "WheelOfFortuneSpinned";
    public const string ShopWindowOpened = "ShopWindowOpened";
    public const string SkinBought = "SkinBought";
    public const string VeltranaWindowClosed = "VeltranaWindowClosed";

    // What is to happen, for steps to send.
    public const string SpawnDisable = "SpawnDisable";
    /// <summary>
    /// Returns spawning from manual to automatic; SpawnDisable does the reverse.
    /// </summary>
    public const string SpawnEnable = "SpawnEnable";
    public const string SpawnFugu = "SpawnFugu";
    public const string SpawnWall = "SpawnWall";
    public const string PauseDisable = "PauseDisable";
    public const string PauseEnable = "PauseEnable";
    public const string DisableAcceleration = "DisableAcceleration";
    public const string EnableAcceleration = "EnableAcceleration";
    public const string FreeContinue = "FreeContinue";
    public const string EndFreeContinue = "EndFreeContinue";
    public const string FreeBooster = "FreeBooster";
    public const string ResumeCountdown = "ResumeCountdown";
    public const string AddFreeSpin = "AddFreeSpin";
    public const string ShowVeltra = "ShowVeltra";
    /// <summary>
    /// The amount comes from TutorialManager.WelcomeCoins, which is 20, and not from this text.
    /// </summary>
    public const string AddWelcomeCoins = "Add5FishCoins";
    public const string ChooseNickname = "ChooseNickname";
    public const string CenterOnSkin = "CenterOnSkin";
    public const string EnableSwiper = "EnableSwiper";
}
