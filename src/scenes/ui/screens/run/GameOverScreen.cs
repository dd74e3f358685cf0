/*
 * Builds the end-of-run screen around one GameOverPanel, which collects references to nearly
 * everything it has to reveal. Create places the quest summary and the score box; Score,
 * Leaderboard and Doubling build the large pieces of that box. The rows of the score card all go
 * through Filled, which pairs a well with a ScoreLine component and its counting sound. Trumpet
 * and Crab build props on mounts at the card's edge, nested so that an animation can move the
 * inner part in the mount's own turned frame. The order of the tree matters, since later
 * expressions use fields that earlier ones have set.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The score of a run, between trumpets for a highscore or a crab for anything less.</summary>
public static class GameOverScreen
{
    private const float CardWidth = 800;
    private const float CardHeight = 540;
    private const float CardY = 16;

    // The board is wider than the score, so it sits higher to clear the offer at its lower right.
    private const float BoardY = 46;
    /// <summary>
    /// Leaves a margin of 40 on either side of the 800-wide card.
    /// </summary>
    private const float LineWidth = 720;

    public static Panel Create()
    {
        var panel = new GameOverPanel();
        // Arguments run from left to right, and the coins label is stored inside
        // panel._questsPanel. QuestSummary has to stay ahead of Wallet.Coins, or that field would
        // be written through a panel reference not yet set. The leaderboard argument likewise
        // creates the list that the GameOverPanel and the GameOverHighscoresPanel then share.
        return ScreenOf(panel,
            HazySea(),
            QuestSummary.Create().As(out panel._questsPanel),
            Group("ScoreBox",
                Score(panel).At(0, CardY).As(out panel._scorePanel),
                Leaderboard(panel._highscoresList = new ServerHighscoreList()).At(0, BoardY).Hidden()
                    .As(out panel._gameOverHighscoresPanel),
                BackButton().Opens<MainMenuPanel>().With(new ExitGameOverScreenButton()).As(out panel._playButton),
                IconTextButton("icons/trophy", "menu_ranks", Tone.Blue, 330, 112).At(-235, -340).OnKey(Key.Escape)
                    .As(out panel._topPlayersButton),
                MainButton("gameover_again", 450, 124).At(175, -340).With(new StartGameButton()),
                TapArea().Named("Skip").Hidden().As(out panel._skipTweenButton),
                Doubling(panel).At(620, -345).As(out panel._doublePointsButtonContainer))
                .As(out panel._scoreBoxPanel),
            Wallet.Coins(place: 1).As(out panel._questsPanel._coinsLabel),
            Wallet.Gems(place: 0));
    }

    private static Entity Score(GameOverPanel panel)
    {
        Entity[] trumpets = [.. Enumerable.Range(0, 8).Select(Trumpet)];
        // The panel gets the single child of each mount, not the mount. Moving that child along x
        // follows the mount's turn and mirroring, so another child placed ahead of it would break
        // the animation.
        panel._trumpets = Array.ConvertAll(trumpets, mount => mount.Transform.Children[0]);
        // The trumpets and the crab precede the card so that they lie behind it. The three lines
        // are 98 apart and 86 high, which leaves 12 between them. The plain and the gold ribbon
        // share one position and cover each other if both are shown.
        return Box(CardWidth, CardHeight,
            Group("Trumpets", trumpets),
            Crab().As(out panel._crab),
            Card(CardWidth, CardHeight,
                Line("icons/coin", "gameover_coins").At(0, 156).As(out panel._coins),
                Line("icons/dolphin", "gameover_bonus", prefix: "+", unit: "%").At(0, 58).As(out panel._level),
                Line("icons/flag", "gameover_distance", unit: "m").At(0, -40).As(out panel._distance),
                Total().At(0, -164).As(out panel._scoreCumulated)),
            Ribbon(Caption("gameover_header", 44), 640).At(Alignment.Top, 0, -6).As(out panel._headerText),
            Ribbon(Caption("gameover_highscore", 44).As(out panel._highscoreHeaderText), 720, Tone.Gold)
                .At(Alignment.Top, 0, -6).As(out panel._highscoreHeaderRibbon),
            Icon("icons/crown", 96).At(Alignment.Top, 0, 84).With(new NewHighscoreIndicator())
                .As(out panel._newHighscoreLabel))
            .Named("Score").With(new PanelTween()).With(panel._trumpetsSound = Sounds.Source(Sfx.Trumpets));
    }

    private static Image Leaderboard(ServerHighscoreList list) =>
        TitledCard(Caption("leaderboard_header", 44), Ranking.Width + 60, CardHeight, Ranking.Board(list, 444).At(0, -14))
            .Named("Leaderboard").With(new GameOverHighscoresPanel { _list = list });

    private static Image Line(string art, string code, string prefix = "", string unit = "") => Filled(
        Inset(LineWidth, 86), art, code, Text(44, Lettering.Ink), new ScoreLine { _prefix = prefix, _unit = unit });

    private static Image Total() => Filled(
        Picture("kit/inset-gold", LineWidth, 128), "icons/star", "gameover_score", Text(76), new ScoreLine());

    /// <summary>
    /// Sizes follow the value's font: at 44 the icon is 64 and the caption 35, at 76 they are 96
    /// and 43. The caption is pivoted at its left end and the value at its right, so longer text
    /// grows towards the middle. The width limits keep the two apart in a 720-wide line: the
    /// caption ends by 22 + 64 + 16 + 320 = 422, and the value starts no earlier than 720 - 26 -
    /// 260 = 434.
    /// </summary>
    private static Image Filled(Image well, string art, string code, Label value, ScoreLine line) => well.Holding(
        Row(16,
            Icon(art, value.FontSize + 20),
            Caption(code, value.FontSize / 4 + 24, Lettering.Ink).NoWiderThan(320))
            .At(Alignment.Left, 22, 0).Pivoted(0, 0.5f).As(out line._caption),
        value.Named("Value").NoWiderThan(260).At(Alignment.Right, -26, 0).Pivoted(1, 0.5f).As(out line._value))
        .Named(code).With(line._countSound = Sounds.Source(Sfx.CountUp)).With(line);

    /// <summary>
    /// AttentionButton sits on an inner box that holds just the button, so the rays and the twinkle
    /// beside that box stay out of its effect.
    /// </summary>
    private static Entity Doubling(GameOverPanel panel) => Box(300, 200,
        Rays(420).As(out panel._doublePointsButtonShine),
        Box(0, 0,
            ToneButton(Tone.Purple, 300, 190,
                Row(8, Icon("glyphs/video", 64), Icon("icons/coin", 72), Text(56, Lettering.Gold, "×2")).At(0, 34),
                Caption("gameover_double", 28).Sized(264, 72).Wrapped().At(0, -40))
                .Named("gameover_double").GreyWhenOff().WithShortcut(Key.V, "V").As(out panel._doublePointsButton))
            .With(new AttentionButton()),
        Sparks.Twinkle(320, 210).As(out panel._doublePointsButtonParticle));

    /// <summary>A mount on the card's edge, whose x points in behind the card, where the trumpet waits.</summary>
    private static Entity Trumpet(int number)
    {
        // The fanfare shakes a scale by a whole unit, which is gentle only on a large one.
        const float Calm = 8;
        // Numbers 0 to 3 go down the left edge and 4 to 7 down the right. Number 5, for example,
        // has side 1 and row 1, which puts it at x = 400 - 24 = 376 and y = 160 - 104 = 56, turned
        // by 22 - 8 = 14.
        float side = number < 4 ? -1 : 1;
        int row = number % 4;
        var horn = Icon("props/trumpet", 200);
        // Dividing by Calm cancels the eightfold scale of the box around the horn, so it appears
        // at its normal size. Adding one whole unit to that box takes it from 8 to 9, a growth of
        // 12.5 percent instead of a doubling. The negative x mirrors the picture.
        horn.Transform.LocalScale = new Vector3(-1, 1, 1) / Calm;

        var mount = Box(0, 0, Box(0, 0, horn).At(-110, 0).Scaled(Calm))
            .At(side * (CardWidth / 2 - 24), 160 - 104 * row).Turned(side * (22 - 8 * row));
        // Flips the right-hand mounts so that local +x leads inward on both sides. The child's
        // offset of -110 therefore points outward, and raising it slides the trumpet behind the
        // card without the animation having to know the side.
        mount.Transform.LocalScale = new Vector3(-side, 1, 1);
        return mount;
    }

    /// <summary>Swings out from behind the card's left edge.</summary>
    private static Entity Crab() =>
        Box(0, 0, Icon("props/crab", 230).At(-96, 150).Turned(24)).At(-CardWidth / 2 + 20, -130).Turned(-100);
}
