namespace Korvane.PelorinRush;

/// <summary>Keeps the run's spare lives and short spells of immortality, and announces hits and deaths.</summary>
public sealed class PlayerHealthComponent : Manager<PlayerHealthComponent>
{
    private const float ContinueImmortalTime = 1.5f;
    private const float MusicFadeSeconds = 0.4f;

    public static readonly BetterEvent LifeLost = new();
    public static readonly BetterEvent Died = new();

    [SceneField] internal ParticleSystem _lifeLostParticles = null!;
    [SceneField] internal float _immortalTime = 0.5f;

    private readonly SecureInt _lifesCount = new();
    private bool _isImmortal;
    private Timer.Task? _immortalityEnd;

    public int LifesCount
    {
        get => _lifesCount;
        private set
        {
            bool wentDown = value < LifesCount;
            _lifesCount.Value = value;
            if (wentDown && GameMaster.IsPlaying)
            {
                LifeLost.Invoke();
            }
        }
    }

    /// <summary>Switched on, it wears off by itself.</summary>
    public bool IsImmortal
    {
        get => _isImmortal;
        set
        {
            _isImmortal = value;
            if (value)
            {
                // An older spell's end must not cut this one short: the player may be frozen by a gold rush.
                _immortalityEnd?.Abort();
                _immortalityEnd = Timer.InvokeDelayed(_immortalTime, ClearImmortal);
            }
        }
    }

    public bool IsAlive { get; private set; } = true;

    /// <summary>A continue has begun since the last death.</summary>
    public bool continued { get; private set; }

    public void LooseLife()
    {
        LifesCount--;
        IsImmortal = true;
        _lifeLostParticles.Play();
    }

    public void Die()
    {
        if (!GameMaster.IsPlaying)
        {
            return;
        }

        IsAlive = false;
        continued = false;
        TimeManager.Instance.ClearSloMo();
        SoundManager.Instance.FadeOutMusic(MusicFadeSeconds);
        Died.Invoke();
    }

    public void SetLifesCount(int count) => LifesCount = count;

    public void ClearLifes() => LifesCount = 0;

    public void ClearImmortal() => _isImmortal = false;

    /// <summary>Hook for partial damage; every hit costs a whole life.</summary>
    public void Damage()
    {
    }

    protected override void Initialize()
    {
        GameMaster.GameStarted.Add(StartGame);
        GameMaster.GameEnded.Add(ClearLifes);
        ContinueManager.ContinueCountdownStarted.Add(InitContinue);
        ContinueManager.ContinueCountdownEnded.Add(Continued);
    }

    private void StartGame()
    {
        LifesCount = (int)BoostersManager.GetCurrentlyAppliedValue(BoosterType.SkinBonusArmor);
        IsAlive = true;
    }

    private void InitContinue()
    {
        continued = true;
        _isImmortal = true;
        IsAlive = true;
        Invoke(ClearImmortal, ContinueImmortalTime);
    }

    private void Continued()
    {
        IsAlive = true;
        TrailParticles.SetEnabled(true);
    }
}
