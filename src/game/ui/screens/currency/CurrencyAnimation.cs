/*
 * Shows a gain of coins or gems at a point on the screen. OnCreate builds one Look for each
 * currency, with its icon, label, sound and reusable pop-up, and Init publishes the instance.
 * CurrencyAdded picks the Look and either bursts or launches a single faint icon; RewardAdded
 * translates a reward into such a call. Icons come from a pool and, once launched, steer
 * themselves to the counter.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Celebrates gained coins or gems: the amount, a burst, a sound, and icons that fly to the counter.</summary>
public sealed class CurrencyAnimation : BaseInitializable
{
    private const int UsualIconCount = 5;
    private const float RingRadius = 400;

    [SceneField] internal Entity _softCurrencyPrefab = null!;
    [SceneField] internal Entity _hardCurrencyPrefab = null!;
    [SceneField] internal ParticleSystem _particles = null!;
    [SceneField] internal Label _softCurrencyText = null!;
    [SceneField] internal Label _hardCurrencyText = null!;
    [SceneField] internal AudioSource _softCurrencySound = null!;
    [SceneField] internal AudioSource _hardCurrencySound = null!;

    private Look _soft = null!;
    private Look _hard = null!;

    public static CurrencyAnimation Instance { get; private set; } = null!;

    private static bool ShowsIcons => QualityManager.HasLevel(QualityManager.QualityLevel.HIGH);

    public override void Init()
    {
        Entity.SetActive(true);
        Instance = this;
    }

    /// <param name="position">A point of the interface's world, whose origin is the middle of the screen.</param>
    /// <param name="particleCount">How many icons fly; 0 for the usual number.</param>
    public void CurrencyAdded(int amount, Vector2 position, CurrencyType type, int particleCount, bool playSound)
    {
        var look = type == CurrencyType.Premium ? _hard : _soft;
        var point = new Vector3(position, 0);
        // An amount of 1 gets neither burst nor number, just one half-transparent icon. Where
        // quality rules icons out, it returns before the sound too, so nothing at all happens.
        if (amount > 1)
        {
            Burst(look, amount, point, particleCount == 0 ? UsualIconCount : particleCount);
        }
        else if (ShowsIcons)
        {
            // The particle's OnEnable resets alpha and velocity, so both are set only after the
            // icon has left the pool.
            Launch(look, point).SetAlpha(0.5f);
        }
        else
        {
            return;
        }

        if (playSound)
        {
            look.Sound.Play();
        }
    }

    /// <summary>Does nothing for a reward that is neither coins nor gems.</summary>
    public void RewardAdded(Reward reward, Transform source)
    {
        // Checked first, because the line below would treat any other type as coins.
        if (reward.type is RewardType.SoftCurrency or RewardType.HardCurrency)
        {
            var type = reward.type == RewardType.HardCurrency ? CurrencyType.Premium : CurrencyType.Soft;
            CurrencyAdded(reward.Amount, source.Position.AsVector2(), type, particleCount: 0, playSound: true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _soft = new Look(_softCurrencyPrefab, _softCurrencyText, _softCurrencySound);
        _hard = new Look(_hardCurrencyPrefab, _hardCurrencyText, _hardCurrencySound);
        PlatformServices.Console.Register(
            "AddHCAnimation", () => CurrencyAdded(100, Canvas.ScreenRect.Center, CurrencyType.Soft, 0, true));
    }

    private void Burst(Look look, int amount, Vector3 point, int iconCount)
    {
        _particles.Transform.Position = point;
        _particles.Play();
        look.Amount.Transform.Position = point;
        look.Amount.SetNumber(amount);
        // Starts over even if the last pop-up is still running, so quick gains share one label
        // that shows the newest amount.
        look.PopUp.Restart();

        // Turns the whole ring by a random angle, so that bursts differ while the icons stay
        // evenly spread: five stand 72 degrees apart.
        float offset = RandomStream.Effects.Range(0, MathF.Tau);
        // Quality limits only the icons; the particles and the number above appear regardless.
        for (int i = 0; ShowsIcons && i < iconCount; i++)
        {
            var (sin, cos) = MathF.SinCos(offset + i * MathF.Tau / iconCount);
            Launch(look, point).SetVelocity(RingRadius * new Vector2(sin, cos));
        }
    }

    private CurrencyAnimationParticle Launch(Look look, Vector3 point)
    {
        var icon = ObjectPoolManager.CreatePooled(look.Icon);
        icon.Transform.SetParent(Transform, keepWorld: false);
        // A pooled icon still has the place and scale of its last use, so both are set anew after
        // it gets its parent.
        icon.Transform.Position = point;
        icon.Transform.LocalScale = Vector3.One;
        return icon.Require<CurrencyAnimationParticle>();
    }

    /// <summary>How one of the currencies shows.</summary>
    private sealed record Look(Entity Icon, Label Amount, AudioSource Sound)
    {
        /// <summary>
        /// From() makes zero the start: the number grows for 0.8 s, and from 0.5 s fades until 1 s.
        /// Kept alive and paused, it plays at each Restart.
        /// </summary>
        public Sequence PopUp { get; } = new Sequence()
            .Insert(0, Amount.Transform.TweenScale(0, 0.8f).From().WithEase(Ease.OutCubic))
            .Insert(0.5f, Amount.TweenAlpha(0, 0.5f))
            .KeepAlive().Paused();
    }
}
