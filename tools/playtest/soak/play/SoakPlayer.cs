/*
 * Plays until a set frame by running randomly chosen moods one after another. Moods plan input
 * through the monkey and the hands, or let a bot steer, but frames pass only in Wait, which posts
 * the due input, steps the game and counts the frame. Deadlines are frame numbers made from
 * seconds: In gives a plain one, Soon one that is capped by the end of the session. Play must set
 * that end before any mood runs.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>A player of many moods: curious, frantic, skilful, absent, and now and then set on getting home.</summary>
internal sealed class SoakPlayer
{
    private const int SecondsToLoad = 60;
    private const int SecondsToGetHome = 300;
    private const string NameField = "SetUsernamePanel/NameField";

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Journal _journal;
    private readonly Hands _hands;
    private readonly Monkey _monkey;
    private readonly Mishaps _mishaps;
    private int _frame;
    private int _quitsAt;

    public SoakPlayer(HeadlessHost host, Random random, Journal journal)
    {
        (_host, _random, _journal) = (host, random, journal);
        _hands = new Hands(journal);
        _monkey = new Monkey(_hands, random);
        // Constructing this already has effects: it puts the fickle network in place as the
        // platform's web client and pinger, and draws from the shared random numbers, so its place
        // in the order matters to a replay.
        _mishaps = new Mishaps(host, random, journal);
    }

    public bool DeclinesSignIn { get; init; }

    private static bool IsSwimming => GameMaster.IsPlaying && Steps.Top is InGamePanel && !Overlay.IsOpen;

    private static bool IsDead => GameMaster.Instance.gameState == eGameState.eGameState_Continue;

    /// <summary>
    /// The pattern takes in both panels before the other conditions apply, so either counts as home
    /// only with no overlay open and the play button ready.
    /// </summary>
    private static bool IsHome =>
        Steps.Top is MainMenuPanel or TutorialPanel && !Overlay.IsOpen && Widgets.IsReady("MainMenuPanel/play");

    // The name screen that a leaderboard asks once has no way back: only a name that it takes leads on.
    private static bool IsNameRefused =>
        Steps.Top is SetUsernamePanel && Widgets.IsReady(NameField) && !Widgets.IsReady("SetUsernamePanel/username_accept");

    private static bool IsChoosingBoosters =>
        Steps.Top is InGamePanel && GameMaster.Instance.gameState == eGameState.eGameState_BoosterScreen;

    /// <summary>Plays from the loading screen on; a very short launch ends there.</summary>
    public void Play(float seconds)
    {
        _quitsAt = In(seconds);
        SitThroughLoading();
        // Repeated entries are weights: of 12, browsing has 4, fidgeting 3 and swimming until dead
        // 2.
        Action[] moods =
        [
            Fidget, Fidget, Fidget, Browse, Browse, Browse, Browse,
            PlayWell, SwimUntilDead, SwimUntilDead, Idle, GoHome,
        ];
        while (_frame < _quitsAt)
        {
            moods[_random.Next(moods.Length)]();
        }
    }

    private void SitThroughLoading()
    {
        if (_random.Next(3) == 0)
        {
            _mishaps.LoadCold();
        }

        // Wait is the loop's step, so 1 to 11 frames follow each act. Reaching the end of the
        // session stops the loop quietly; only the 60 seconds count as a failure.
        for (int end = In(SecondsToLoad); !BootStrapper.IsDone && _frame < _quitsAt; Wait(_random.Next(1, 12)))
        {
            SoakFailure.Unless(_frame < end, "The game does not finish loading.");
            _monkey.Act();
        }
    }

    private void Fidget()
    {
        bool isFrantic = _random.Next(3) == 0;
        // The wait can be 0 frames, which puts two acts into the same frame.
        for (int until = Soon(2, isFrantic ? 6 : 20); _frame < until; Wait(_random.Next(isFrantic ? 5 : 70)))
        {
            _monkey.Act();
        }
    }

    private void Browse()
    {
        GoHome();
        foreach (string widget in Roads.FromMenu[_random.Next(Roads.FromMenu.Length)])
        {
            // The monkey still clicks something else about one time in ten, or when the widget is
            // not there, so an outing may stray.
            StepToward([widget]);
        }

        _monkey.Lingers = true;
        Fidget();
        _monkey.Lingers = false;
    }

    /// <summary>
    /// Soon gives a frame number, so the present frame is taken off to get a length. A negative
    /// length waits for nothing.
    /// </summary>
    private void Idle() => Wait(Soon(1, 12) - _frame);

    private void PlayWell()
    {
        _journal.Note("set out to play well");
        // The seed is drawn from the session's own random numbers, so that the bot replays with
        // it.
        var bot = new Bot(_random.Next()) { LovesDashing = _random.Next(2) == 0 };
        for (int until = Soon(15, _random.Next(4) == 0 ? 400 : 90); _frame < until;)
        {
            if (IsSwimming)
            {
                bot.Think();
                Wait(1);
            }
            else
            {
                bot.LetGo();
                StepToward(Roads.ToRun);
            }
        }

        bot.LetGo();
    }

    private void SwimUntilDead()
    {
        _journal.Note("set out to die");
        // Nothing steers here. Death is checked before each step, so the loop ends on the continue
        // screen instead of clicking past it, and the fidgeting starts there.
        for (int until = Soon(60, 90); _frame < until && !IsDead;)
        {
            if (IsSwimming)
            {
                Wait(1);
            }
            else
            {
                StepToward(Roads.ToRun);
            }
        }

        Fidget();
    }

    private void GoHome()
    {
        _journal.Note("set out for the menu");
        // In, not Soon: a way home begun just before the session ends may run past it, and has its
        // full 300 seconds before it counts as a failure.
        for (int end = In(SecondsToGetHome); !IsHome; StepToward(Roads.ToMenu))
        {
            SoakFailure.Unless(_frame < end, "The menu can't be reached.");
        }
    }

    private void StepToward(string[] road)
    {
        if (IsNameRefused)
        {
            TypeOverTheName();
            // The last event of the typing is due 6 frames on, so 10 frames see all of it posted
            // before the next click.
            Wait(10);
        }

        _monkey.Click(preferring: road);

        // Each click on a booster puts the run off.
        Wait(IsChoosingBoosters ? _random.Next(60, 300) : _random.Next(15, 45));
    }

    // As a player would: into the field, everything selected, and a name typed over it.
    private void TypeOverTheName()
    {
        _hands.Click(Widgets.PointOn(Widgets.Find(NameField)), 1, NameField);
        // Control is down from frame 2 to 5 and A from 3 to 4, inside it. The text follows at 6,
        // when both are up again.
        _hands.Press(Key.Control, 3, delay: 2);
        _hands.Press(Key.A, 1, delay: 3);
        _hands.Type("Finn", delay: 6);
    }

    private int In(float seconds) => _frame + Scalar.RoundToInt(seconds / HeadlessHost.FrameTime);

    /// <summary>
    /// The upper bound is exclusive: 2 and 6 give 2 to 5 seconds.
    /// </summary>
    private int Soon(int leastSeconds, int mostSeconds) =>
        Math.Min(_quitsAt, In(_random.Next(leastSeconds, mostSeconds)));

    private void Wait(int frames)
    {
        for (int end = _frame + frames; _frame < end; _frame++)
        {
            // Input goes first, so that the frame stepped next can see it.
            _hands.Move();
            _mishaps.Step();
            if (DeclinesSignIn && Overlay.Root?.Name == "SignIn")
            {
                _host.Press(Key.Escape);
            }
        }
    }
}
