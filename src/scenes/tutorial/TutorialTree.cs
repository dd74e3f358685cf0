using static Korvane.PelorinRush.Scenes.TutorialSteps;
using static Korvane.TutorialEvents;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The tutorial's script: two lessons in the first run, then each feature as the player comes to it.</summary>
internal static class TutorialTree
{
    // A wall appears 35 units ahead, and the dolphin, kept from speeding up, swims 4 units a second.
    private const float SecondsToWall = 8.75f;
    private const float LeapLead = 1.15f;
    private const float DashLead = 1;

    // The start of a run frees the controls, and the shop centres its carousel as it opens: both must come first.
    private const float Moment = 0.05f;

    public static Entity Create()
    {
        var tree = new Entity("Tutorial");
        tree.Add(new TutorialManager { TutorialEnabled = true });
        foreach (var sequence in (TutorialSequence[])
            [Leap(), Dash(), FirstContinue(), Wheel(), Boosters(), ReefClub(), Nickname(), Shop(), Armor()])
        {
            sequence.Status = PlatformServices.Options.SkipTutorial ? SequenceStatus.Done : sequence.Status;
            tree.AddChild(sequence.Entity);
        }

        return tree;
    }

    private static TutorialSequence Leap() => Lesson(TutorialSequences.Leap).Playing(
    [
        .. CalmSea(),
        Pause(Moment),
        LockBothSides(),
        Send(SpawnFugu),
        Pause(0.9f),
        Send(SpawnWall),
        .. Note(Hints.Welcome, seconds: 3.5f),
        .. Note(Hints.Danger, seconds: SecondsToWall - LeapLead - 3.5f),

        Show(Hints.Leap),
        Freeze(),
        LockRightSide(),
        Await(InputLeft),
        Resume(),
        Hide(),
    ]);

    // It sets its own locks, since a game that was closed after the leap begins here.
    private static TutorialSequence Dash() => Lesson(TutorialSequences.Dash)
        .Unlocking(TutorialSequences.FreeContinue, TutorialSequences.WheelOfFortune).Playing(
    [
        .. CalmSea(),
        Pause(Moment),
        LockRightSide(),
        Pause(1.5f),
        Send(SpawnWall),
        .. Note(Hints.Practice, seconds: 4),

        // Time enough to come down from the highest leap.
        LockBothSides(),
        .. Note(Hints.SecondWall, seconds: SecondsToWall - DashLead - 4),

        Show(Hints.Dash),
        Freeze(),
        LockLeftSide(),
        Await(InputRight),
        Resume(),
        Hide(),
        Pause(1),

        FreeBothSides(),
        Send(SpawnEnable),
        .. Note(Hints.Recharge, seconds: 4.5f),
        Send(EnableAcceleration),
        Send(PauseEnable),
    ]);

    // A lesson after the first run goes on into the next run if the player leaves this one, and its hint has gone.
    // Its offer hides the clock and the way to say no, which its end from outside gives back.
    private static TutorialSequence FirstContinue() => InRun(TutorialSequences.FreeContinue).Playing(
        Await(ContinueOpened),
        Lock(FreeContinue, until: EndFreeContinue),
        Show(Hints.FreeContinue),
        Await(Continued),
        Hide(Hints.FreeContinue));

    // Opening the wheel closes the hint, as it does every other panel.
    private static TutorialSequence Wheel() => InMenu(TutorialSequences.WheelOfFortune)
        .Unlocking(TutorialSequences.Boosters).Playing(
        Send(AddFreeSpin),
        Show(Hints.Wheel),
        Await(WheelOfFortuneOpened));

    // The shop's Back closes the hint when it lies over the shop, and the top panel is then the run's own screen.
    private static TutorialSequence Boosters() => InRun(TutorialSequences.Boosters)
        .Unlocking(TutorialSequences.Veltrana, TutorialSequences.Nickname).Playing(
        Await(BoostersShown),
        Lock(FreeBooster, until: ResumeCountdown),
        Show(Hints.Boosters),
        Await(BoosterCardClicked),
        Hide(Hints.Boosters),
        Pause(1),
        Send(ResumeCountdown));

    private static TutorialSequence ReefClub() => InMenu(TutorialSequences.Veltrana)
        .Unlocking(TutorialSequences.Armor).Playing(
        Send(ShowVeltra),
        Await(VeltranaWindowClosed),
        Send(AddWelcomeCoins));

    // The menu on top again keeps the question from coming over the welcome as it closes.
    private static TutorialSequence Nickname() => InMenu(TutorialSequences.Nickname)
        .NeedingServer().Playing(
        Await(MainMenuOpened),
        Send(ChooseNickname),
        Await(MainMenuOpened));

    // No sequence unlocks it: the manager does, when the skin is affordable.
    private static TutorialSequence Shop() => InMenu(TutorialSequences.Shop).Playing(
        Await(MainMenuOpened),
        Show(Hints.Shop),
        Await(ShopWindowOpened),
        Pause(Moment),
        Lock(CenterOnSkin, until: EnableSwiper),
        Pause(0.3f),
        Send(EnableSwiper));

    // Only a leap or a swim upward goes on: no dash breaks armour. The short lock keeps a press that was meant for the
    // sea from dismissing the warning unread.
    private static TutorialSequence Armor() => InRun(TutorialSequences.Armor).Playing(
        Await(ArmorEnemySpawned),
        Show(Hints.Armor),
        Freeze(),
        LockBothSides(),
        Pause(0.8f),
        LockRightSide(),
        Await(InputLeft),
        FreeBothSides(),
        Resume(),
        Hide(Hints.Armor));

    private static TutorialState[] CalmSea() =>
    [
        Lock(PauseDisable, until: PauseEnable),
        Lock(SpawnDisable, until: SpawnEnable),
        Lock(DisableAcceleration, until: EnableAcceleration),
    ];

    private static TutorialState[] Note(string hint, float seconds) => [Show(hint), Pause(seconds), Hide()];
}
