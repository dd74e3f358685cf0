using static Korvane.PelorinRush.Scenes.HintParts;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The panels that the tutorial lays over other screens. Each is named and tagged after its text.</summary>
public static class Hints
{
    public const string Welcome = "tutorial_welcome";
    public const string Danger = "tutorial_danger";
    public const string Leap = "tutorial_leap";
    public const string Practice = "tutorial_practice";
    public const string SecondWall = "tutorial_second_wall";
    public const string Dash = "tutorial_dash";
    public const string Recharge = "tutorial_recharge";
    public const string FreeContinue = "tutorial_continue";
    public const string Wheel = "tutorial_wheel";
    public const string Boosters = "tutorial_boosters";
    public const string Shop = "tutorial_shop";
    public const string Armor = "tutorial_armor";

    private const float Quarter = Screen.Width / 4f;

    // The leap card fits between the pause button and the distance at the top centre.
    private const float LeapCardWidth = 580;
    private const float LeapCardX = -370;

    public static Entity Create() => Group("Hints",
        Hint(Welcome, Note(Welcome, "props/dolphin")),
        Hint(Danger, Note(Danger, "props/pufferfish")),
        LeapLesson(),
        Hint(Practice, Note(Practice, "icons/star").At(0, -290)),
        Hint(SecondWall, Note(SecondWall, "icons/warning")),
        DashLesson(),
        Hint(Recharge,
            Note(Recharge, "icons/bolt"),
            Over<InGamePanel>("Dash", Icon("icons/pointer", 88).At(Alignment.Top, 0, 64).With(Bobbing(12, 0.9f)))),
        ContinueGift(),
        MenuPointer(Wheel, "menu_wheel", "icons/gift", tailX: -120),
        BoosterGift(),
        MenuPointer(Shop, "menu_skins", "icons/coins", tailX: -230),
        ArmorWarning());

    private static TutorialPanel LeapLesson() => Hint(Leap,
        ShadedHalf(1),
        FramedHalf(-1),
        LessonCard(Leap, LeftControls(), LeapCardWidth).At(LeapCardX, 264),
        PressingHand(holds: true).At(-130, -90));

    // No shade: the other half holds the dolphin and the wall.
    private static TutorialPanel DashLesson() => Pausing(Hint(Dash,
        FramedHalf(1),
        LessonCard(Dash, RightControls()).At(Quarter, 170),
        PressingHand(holds: false).At(Quarter, -110)));

    private static TutorialPanel ContinueGift() => Hint(FreeContinue,
        Bubble(FreeContinue, "icons/gift", tailX: 0, EnterKey()).At(0, 84),
        Over<ContinuePanel>("continue_gems", Frame(), PressingHand(holds: false).At(130, -16)));

    private static TutorialPanel BoosterGift() => Hint(Boosters,
        Note(Boosters, "icons/gem").At(0, -350),
        Over<InGamePanel>(nameof(BoosterType.BoosterFishMagnet), PressingHand(holds: false).At(96, 84)));

    /// <summary>Lights up a button of the menu, which Enter presses in place of Play.</summary>
    private static TutorialPanel MenuPointer(string code, string button, string art, float tailX)
    {
        var enter = Part(new Button()).Named("Enter").Sized(0, 0).OnKey(Key.Enter);
        Links.To<MainMenuPanel>(menu => enter.Does(WidgetOf(menu, button).Require<Button>().Press));
        var hint = Hint(code,
            Over<MainMenuPanel>(button,
                ShadeAround(),
                Frame(),
                Bubble(code, art, tailX, EnterKey()).At(Alignment.Top, -tailX, 150),
                PressingHand(holds: false).At(44, 8)),
            enter);
        hint._ownKey = Key.Enter;
        return hint;
    }

    // The sea stays in plain view, and the press that answers the warning also steers the dolphin up.
    private static TutorialPanel ArmorWarning() => Pausing(Hint(Armor,
        Card(860, 330,
                Box(220, 220, Rays(250, Palette.Red.WithAlpha(0.5f)), Icon("props/pufferfish-armoured", 200))
                    .At(-290, 4),
                Paragraph(540, 130, 30).Localized(Armor + "_text").At(130, 36),
                Row(12,
                        Caption("tutorial_go_on", 26, Lettering.Muted).NoWiderThan(270),
                        KeyCap("key_space", 150))
                    .At(130, -90),
                Ribbon(Caption(Armor, 44), 600, Tone.Red).At(Alignment.Top, 0, -6))
            .At(0, 130).With(new PanelTween())));

    /// <summary>A slow motion that is still easing would otherwise set the frozen game going again.</summary>
    private static TutorialPanel Pausing(TutorialPanel hint)
    {
        hint.PauseOnOpen = true;
        return hint;
    }

    private static TutorialPanel Hint(string tag, params Node[] children) =>
        ScreenOf(new TutorialPanel { _tags = [tag] }, children).Named(tag + "_hint").PassingPointer();
}
