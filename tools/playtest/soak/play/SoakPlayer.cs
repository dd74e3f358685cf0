namespace Korvane.PelorinRush.Playtest;

/// <summary>A player of many moods: curious, frantic, skilful, absent, and now and then set on getting home.</summary>
internal sealed class SoakPlayer
{
    private const int SecondsToLoad = 60;
    private const int SecondsToGetHome = 300;
    private const int SecondsBetweenMishaps = 25;

    private static readonly string[] Onward =
    [
        "/Close", "/continue_no", "/summary_skip", "/summary_next", "/Collect", "/IntroPanel/play", "/Back",
    ];

    private static readonly string[] ToMenu = ["/pause_leave", "/Pause", .. Onward];
    private static readonly string[] ToRun = ["/pause_resume", "/gameover_again", "/MainMenuPanel/play", .. Onward];

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Journal _journal;
    private readonly Hands _hands;
    private readonly Monkey _monkey;
    private readonly Mishaps _mishaps;
    private int _frame;

    public SoakPlayer(HeadlessHost host, Random random, Journal journal)
    {
        (_host, _random, _journal) = (host, random, journal);
        _hands = new Hands(journal);
        _monkey = new Monkey(_hands, random);
        _mishaps = new Mishaps(host, random, journal);
    }

    public bool DeclinesSignIn { get; init; }

    private static bool IsSwimming => GameMaster.IsPlaying && Steps.Top is InGamePanel && !Overlay.IsOpen;

    private static bool IsHome =>
        Steps.Top is MainMenuPanel or TutorialPanel && !Overlay.IsOpen && Widgets.IsReady("MainMenuPanel/play");

    private static bool IsChoosingBoosters =>
        Steps.Top is InGamePanel && GameMaster.Instance.gameState == eGameState.eGameState_BoosterScreen;

    public void SitThroughLoading()
    {
        for (int end = In(SecondsToLoad); !BootStrapper.IsDone; Wait(_random.Next(1, 20)))
        {
            SoakFailure.Unless(_frame < end, "The game does not finish loading.");
            _monkey.Act();
        }
    }

    public void Play(int seconds)
    {
        for (int end = In(seconds); _frame < end;)
        {
            int until = Math.Min(end, In(_random.Next(3, 40)));
            switch (_random.Next(13))
            {
                case < 4:
                    Fidget(until, longestPause: 70);
                    break;
                case < 6:
                    Fidget(Math.Min(until, In(8)), longestPause: 5);
                    break;
                case < 8:
                    PlayWell(Math.Min(end, In(_random.Next(15, 90))));
                    break;
                case 8:
                    SwimUntilDead(Math.Min(end, In(90)));
                    Fidget(Math.Min(end, In(8)), longestPause: _random.Next(5, 150));
                    break;
                case 9:
                    Wait(Math.Min(until, In(12)) - _frame);
                    break;
                default:
                    GoHome();
                    break;
            }
        }
    }

    private void Fidget(int until, int longestPause)
    {
        while (_frame < until)
        {
            _monkey.Act();
            Wait(_random.Next(longestPause));
        }
    }

    private void PlayWell(int until)
    {
        _journal.Note("set out to play well");
        var bot = new Bot(_random.Next()) { LovesDashing = _random.Next(2) == 0 };
        while (_frame < until)
        {
            if (IsSwimming)
            {
                bot.Think();
                Wait(1);
            }
            else
            {
                bot.LetGo();
                StepToward(ToRun);
            }
        }

        bot.LetGo();
    }

    private void SwimUntilDead(int until)
    {
        _journal.Note("set out to die");
        while (_frame < until && GameMaster.Instance.gameState != eGameState.eGameState_Continue)
        {
            if (IsSwimming)
            {
                Wait(1);
            }
            else
            {
                StepToward(ToRun);
            }
        }
    }

    private void GoHome()
    {
        _journal.Note("set out for the menu");
        for (int end = In(SecondsToGetHome); !IsHome; StepToward(ToMenu))
        {
            SoakFailure.Unless(_frame < end, "The menu can't be reached.");
        }
    }

    private void StepToward(string[] road)
    {
        _monkey.Click(preferring: road);

        // Each click on a booster puts the run off.
        Wait(IsChoosingBoosters ? _random.Next(60, 300) : _random.Next(15, 45));
    }

    private int In(int seconds) => _frame + Scalar.RoundToInt(seconds / HeadlessHost.FrameTime);

    private void Wait(int frames)
    {
        for (int end = _frame + frames; _frame < end; _frame++)
        {
            if (_random.NextSingle() < HeadlessHost.FrameTime / SecondsBetweenMishaps)
            {
                _mishaps.Strike();
            }

            _hands.Move();
            _host.Step();
            if (DeclinesSignIn && Overlay.Root?.Name == "SignIn")
            {
                _host.Press(Key.Escape);
            }
        }
    }
}
