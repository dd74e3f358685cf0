/*
 * Checks the order in which tutorial sequences play, what ends or interrupts them, and what single
 * steps do to input, time and panels. Most tests build a small tutorial with Stage, open a panel
 * to set sequences going and send events by name to finish the waiting steps. Lessons belong to
 * the run panel and menu sequences to the menu panel, so nothing begins before its panel opens.
 * Two tests play the whole game through GameDriver instead, because they need real movement or the
 * real shop flow.
 */
using Korvane.Tests.Core;
using static Korvane.PelorinRush.Scenes.Kit;
using static Korvane.PelorinRush.Scenes.TutorialSteps;

namespace Korvane.Tests.Progression;

public class TutorialTests
{
    [Fact]
    public void Sequences_of_one_kind_follow_each_other_and_the_last_completes_the_tutorial_once() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var heard = new List<string>();
        TutorialManager.SequenceFinished.Add(id => heard.Add($"{id}>{TutorialManager.Instance.CurrentSequenceName}"));
        // "a" unlocks two menu sequences and one id that does not exist, which must do no harm.
        // The menu ones wait for their panel while the lessons run on.
        var panels = Stage(host,
            Lesson("a").Unlocking("menu", "unknown", "empty").Playing(Await("go"), Await("go")),
            Lesson("b").Playing(Await("go")),
            InMenu("menu").Playing(Send("hello")),
            Lesson("c").Playing(Await("go")),
            InMenu("empty").Playing());

        panels.Open(PanelTags.InGame);
        string AfterOneMore()
        {
            TutorialManager.SendTutorialEvent("go");
            return TutorialManager.Instance.CurrentSequenceName;
        }

        // One event finishes one step only: "a" has two waits, so the first "go" leaves it current
        // and the second moves on to "b".
        Assert.Equal(["a", "b", "c", ""], [AfterOneMore(), AfterOneMore(), AfterOneMore(), AfterOneMore()]);
        Assert.Equal((int)SequenceStatus.Ready, PersistentStorage.GetInt("TutorialSequence_menu"));
        Assert.Empty(host.Events("tutorial_complete"));

        panels.Open(PanelTags.Menu);
        // When a sequence is announced the next one has already begun, hence "a>b". For the same
        // reason "empty", which has no steps and is over at once, is heard before "menu".
        Assert.Equal(["a>b", "b>c", "c>", "empty>", "menu>"], heard);
        Assert.Single(host.Events("tutorial_complete"));
    });

    [Fact]
    public void Finishing_an_idle_tutorial_announces_each_sequence_but_no_completion() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var heard = new List<string>();
        TutorialManager.SequenceFinished.Add(heard.Add);
        var panels = Stage(host, Lesson("a").Playing(Await("go")), Lesson("b").Playing(Await("go")));

        // A lesson that the end of a run has put back no longer counts as the current one.
        panels.Open(PanelTags.InGame);
        GameMaster.GameEnded.Invoke();
        // The wait of "a" still hears this, but the run has ended and put the lesson back, so "a"
        // must not finish.
        TutorialManager.SendTutorialEvent("go");
        Assert.False(TutorialManager.IsSequenceFinished("a"));

        TutorialManager.FinishTutorial();
        Assert.Equal(["a", "b"], heard);
        Assert.Equal(["a", "b"], host.TutorialSteps());
        // Each sequence is announced and reported as a step, but the completion event is kept for
        // a tutorial that was played through.
        Assert.Empty(host.Events("tutorial_complete"));
        Assert.False(TutorialManager.IsSequenceFinished("unknown"));
        Assert.Contains(host.Logged, entry => entry.Message == "SEQUENCE NOT FOUND");
    });

    // A wait that its sequence leaves behind goes on, and finishes unheard: heard, it would set that sequence going
    // again, from its first step or past its last.
    [Theory]
    [InlineData("a death", "next")]
    [InlineData("the end of the run", "")]
    [InlineData("a finish from outside", "")]
    public void A_wait_that_its_sequence_leaves_finishes_unheard(string leaving, string current) => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var sent = new List<string>();
        // The hub carries the "leap" and "go" that the test sends as well, so only the two ids
        // sent by the steps of "dash" are kept.
        TutorialManager.TutorialEvent.Add(id => sent.AddRange(id is "began" or "after" ? [id] : []));
        // Kept in variables so the test can ask them later whether they finished, after "dash" has
        // been left.
        TutorialState leftAwait = Await("go"), leftPause = Pause(1);
        var panels = Stage(host,
            Lesson("leap").Playing(Await("leap")),
            Lesson("dash").Playing(Send("began"), leftAwait, leftPause, Send("after")),
            Lesson("next").Playing(Await("go"), Await("stay")));

        panels.Open(PanelTags.InGame);
        TutorialManager.SendTutorialEvent("leap");
        switch (leaving)
        {
            // A death in "dash" moves on to "next", while the other two ways of leaving end with
            // no current sequence.
            case "a death":
                PlayerHealthComponent.Died.Invoke();
                break;
            case "the end of the run":
                GameMaster.GameEnded.Invoke();
                break;
            case "a finish from outside":
                TutorialManager.FinishTutorial();
                break;
        }

        (string, string, string) Seen() => (string.Join(",", sent), string.Join(",", host.TutorialSteps()),
            TutorialManager.Instance.CurrentSequenceName);
        var before = Seen();
        Assert.Equal(current, TutorialManager.Instance.CurrentSequenceName);
        TutorialManager.SendTutorialEvent("go");
        // Longer than the pause of 1 second, so a pause that is running has time to end.
        host.Run(1.1f);
        Assert.True(leftAwait.IsFinished());
        // Only after a death is the pause expected to be over as well. Even then "after" must not
        // be sent, which the comparison with the earlier snapshot checks.
        Assert.Equal(leaving == "a death", leftPause.IsFinished());
        Assert.Equal(before, Seen());
    });

    [Fact]
    public void A_lesson_begun_again_after_its_run_ended_is_not_moved_on_by_a_wait_that_it_left() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var panels = Stage(host, Lesson("leap").Playing(Await("a"), Await("b")), Lesson("dash").Playing(Await("stay")));

        panels.Open(PanelTags.InGame);
        // Moves the first try on to its wait for "b", the one left listening when the run ends.
        TutorialManager.SendTutorialEvent("a");
        GameMaster.GameEnded.Invoke();
        panels.Open(PanelTags.Menu);
        panels.Open(PanelTags.InGame);

        // The first try's wait for "b" still listens, and finishes unheard: the new try stays at "a".
        TutorialManager.SendTutorialEvent("b");
        TutorialManager.SendTutorialEvent("a");
        // The new try has only now come to its wait for "b". Had the earlier "b" counted, "leap"
        // would be over by this point.
        Assert.Equal("leap", TutorialManager.Instance.CurrentSequenceName);
        TutorialManager.SendTutorialEvent("b");
        Assert.Equal("dash", TutorialManager.Instance.CurrentSequenceName);
        Assert.Equal(["leap"], host.TutorialSteps());
    });

    [Fact]
    public void A_pause_runs_out_in_a_frozen_game_and_a_hide_pops_the_top_panel() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var panels = Stage(host, Lesson("a").Playing(Show("hint"), Freeze(), Pause(2), new TutorialStateUiHide()));

        panels.Open(PanelTags.InGame);
        host.Run(1.9f);
        Assert.True(panels.CurrentPanel!.HasTag("hint"));
        // Together 2.1 seconds, past the pause of 2. It runs out although Freeze has set the time
        // scale to 0, so it cannot be counting game time. The hide then uncovers the run panel and
        // leaves the game frozen.
        host.Run(0.2f);
        Assert.True(panels.CurrentPanel.HasTag(PanelTags.InGame));
        Assert.Equal(0, Time.Scale);
    });

    /// <summary>
    /// A flag names the half to be locked. Left alone stops leaps and keeps dashes, right alone
    /// does the reverse, and both or neither lock everything.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    public void An_input_lock_frees_the_other_half_unless_it_names_both_or_none(
        bool left, bool right, bool leaps, bool dashes) => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var input = host.Add(new GameplayInput { InputEnabled = true });
        host.Add(new TutorialStateInputDisable { left = left, right = right }).Check();
        // A lock may switch off all input or only one half, so both switches must be on for the
        // half to work.
        Assert.Equal(leaps, input.InputEnabled && input.InputLeftEnabled);
        Assert.Equal(dashes, input.InputEnabled && input.InputRightEnabled);
    });

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void A_lock_on_the_left_ends_a_leap_that_is_held_into_it(bool left, bool right, bool goesOn) =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch();
            game.StartRun();
            Input.Post(InputEvent.KeyDown(Key.Space));
            game.Step();
            // Makes sure that the leap is really held, or the lock would have nothing to let go
            // of.
            Assert.True(GameplayInput.Instance.IsLeftHeld);

            var holder = new Entity("lock");
            var lockStep = holder.Add(new TutorialStateInputDisable { left = left, right = right });
            World.Add(holder);
            var dolphin = PlayerMovementComponent.Instance;
            float depth = dolphin.positionCached.Y;
            lockStep.Check();
            game.Run(0.5f);

            // The key is still down: without the lock letting go, the dolphin would rise until it comes up.
            Assert.Equal(goesOn, dolphin.positionCached.Y > depth + 1);
        });

    /// <summary>
    /// The nickname sequence must count as finished by the time the menu opens, without a name
    /// having been asked for, and 20 coins are added on the way.
    /// </summary>
    [Fact]
    public void Offline_the_name_is_never_asked_for_and_a_second_skin_ends_the_shop_sequence() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        new Newcomer(game).PlayTo(Newcomer.ReefClub);
        int coins = Coins;
        game.Press(Key.Enter);
        game.WaitFor<MainMenuPanel>();
        Assert.Equal(coins + 20, Coins);
        Assert.True(TutorialManager.IsSequenceFinished(TutorialSequences.Nickname));

        // The skin is unlocked directly and not bought in the shop. Going to the wheel and back
        // opens the menu again, and by then the shop step must have been reported, once.
        SkinManager.Instance.UnlockSkin(Skin.Drago);
        game.OpenWheel();
        game.BackToMenu();
        Assert.Single(game.TutorialSteps(), TutorialSequences.Shop);
    });

    /// <summary>
    /// The width follows half the parent and the height all of it. The expected sizes are 40 plus a
    /// whole number of 44s: 392 is 40 + 8 × 44 and 568 is 40 + 12 × 44. At 252 the half is 126, and
    /// the frame still gets two steps, 128.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 392, 568)]
    [InlineData(1200, 900, 568, 876)]
    [InlineData(200, 600, 84, 568)]
    [InlineData(252, 600, 128, 568)]
    public void A_frame_fits_half_its_parent_in_whole_tiles(int width, int height, int frameWidth, int frameHeight) =>
        Isolated.Run(() =>
        {
            var frame = Part(new TutorialFrameScaller());
            World.Add(Box(width, height, frame));
            Assert.Equal(new Vector2(frameWidth, frameHeight), frame.RectTransform.SizeDelta);
        });

    /// <summary>A tutorial of these sequences, over bare panels for a title, a run, the menu and a hint.</summary>
    private static PanelManager Stage(CoreHost host, params TutorialSequence[] sequences)
    {
        host.AddAnalytics();
        var tree = new Entity("Tutorial");
        tree.Add(new TutorialManager { TutorialEnabled = true });
        // Sequences become children in the order given, which is the order in which lessons follow
        // one another.
        Array.ForEach(sequences, sequence => tree.AddChild(sequence.Entity));
        World.Add(tree);

        // No sequence in these tests belongs to the title panel; a test opens the run or menu
        // panel itself when it wants one to start.
        string[] tags = ["title", PanelTags.InGame, PanelTags.Menu, "hint"];
        var panels = tags.Select(tag => ScreenOf(new Panel { _tags = [tag] }));
        World.Add(Group("Screens", [.. panels]).With(new PanelManager()));
        // Read only after the group is in the world, since the manager is created with it.
        return PanelManager.Current!;
    }
}
