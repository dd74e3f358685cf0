namespace Korvane.PelorinRush.Driver;

/// <summary>
/// Plays a run like a practised person: it knows only what has been on screen, its keys go down 0.2 s after it
/// decides, and its presses are a frame out now and then. Call <see cref="Think"/> once before each frame.
/// </summary>
public sealed class Bot(int seed = 1)
{
    private const int ReactionFrames = 12;
    private const int FramesBetweenThoughts = 4;
    private const int IdeasWhenSafe = 16;
    private const int IdeasInDanger = 80;
    private const int DashLeadFrames = 22;

    // Its own, so that thinking never changes the run.
    private readonly Random _random = new(seed);
    private readonly Eyes _eyes = new();
    private Plan _plan;
    private int _frame;
    private int _dashFrame = -1;
    private bool _isHolding;

    /// <summary>Dashes at whatever lies straight ahead, and not only to save itself.</summary>
    public bool LovesDashing { get; init; }

    /// <summary>Cares for nothing but staying alive, and so passes up coins and shards.</summary>
    public bool IsCareful { get; init; }

    public Stunt Stunt { get; set; }

    /// <summary>What it saves its dash for while it is <see cref="Stunt.Smashing"/>.</summary>
    public Predicate<SceneObject> IsQuarry { get; init; } = _ => true;

    public void Think()
    {
        if (!GameMaster.IsPlaying)
        {
            LetGo();
            return;
        }

        _eyes.Look(seesPickups: !IsCareful);
        if (++_frame % FramesBetweenThoughts == 0)
        {
            Reconsider();
        }

        MoveFingers();
    }

    public void LetGo()
    {
        _plan = default;
        Hold(false);
    }

    private void Reconsider()
    {
        if (LovesDashing && TryDash(Foresee(_plan.Until(ReactionFrames)), lead: 40))
        {
            _plan = _plan.Until(ReactionFrames);
        }

        if (_frame <= _dashFrame)
        {
            return;
        }

        var best = Foresee(_plan);
        for (int ideas = 0; ideas < (best.Crash is null ? IdeasWhenSafe : IdeasInDanger); ideas++)
        {
            var idea = Vary(_plan);
            if (idea != _plan && idea.IsPlayableFrom(ReactionFrames)
                && Foresee(idea) is var outcome && outcome.Worth > best.Worth)
            {
                (_plan, best) = (idea, outcome);
            }
        }

        TryDash(best, DashLeadFrames);
    }

    private Foresight Foresee(Plan plan) => Foresight.Of(plan, _eyes.Ahead, Stunt, IsQuarry);

    private bool TryDash(Foresight outcome, int lead)
    {
        bool isWanted = outcome.Crash is { YieldsToDash: true } && outcome.CrashFrame <= lead;
        if (isWanted && _frame > _dashFrame && DashManager.Instance.HasCharge)
        {
            _dashFrame = _frame + ReactionFrames;
            return true;
        }

        return false;
    }

    // What is due within the reaction time can't be changed any more.
    private Plan Vary(Plan plan)
    {
        int from = ReactionFrames + (int)(MathF.Pow(_random.NextSingle(), 1.5f) * 85);
        int frames = 1 + (int)(MathF.Pow(_random.NextSingle(), 2) * 28);
        return _random.Next(8) switch
        {
            0 or 5 => plan.Until(ReactionFrames).Hold(from, frames + 2),
            4 => plan.Shortened(ReactionFrames),
            1 => plan.Until(from),
            2 => plan.Release(from, frames),
            3 => plan.Release(Math.Max(ReactionFrames, from - 10), 20).Hold(from, frames + 2),
            _ => plan.Hold(from, frames),
        };
    }

    private void MoveFingers()
    {
        bool isLate = _random.Next(4) == 0;
        Hold(isLate ? _isHolding : _plan.IsHeldAt(0));
        _plan = _plan.Next();
        if (_frame == _dashFrame)
        {
            Input.Post(InputEvent.KeyDown(Key.D));
            Input.Post(InputEvent.KeyUp(Key.D));
        }
    }

    private void Hold(bool isHeld)
    {
        if (isHeld != _isHolding)
        {
            _isHolding = isHeld;
            Input.Post(isHeld ? InputEvent.KeyDown(Key.Space) : InputEvent.KeyUp(Key.Space));
        }
    }
}
