namespace Korvane.PelorinRush;

/// <summary>Fills the dash button's rings as the dash recharges, and shakes it when there is no charge.</summary>
public sealed class DashCooldown : Component
{
    private const float FullFill = 0.98f;
    private const float FillOfACharge = 0.85f;

    [SceneField] internal ParticleSystem _dashReadyParticle = null!;

    /// <summary>The only charge, or the first of two.</summary>
    [SceneField] internal Image _dashCooldownImage1 = null!;

    /// <summary>The second charge of a double dash.</summary>
    [SceneField] internal Image _dashCooldownImage2 = null!;

    /// <param name="remaining">The share of the whole cooldown that is still to go.</param>
    internal static (float First, float Second) FillsAt(float remaining, bool isDoubleDash)
    {
        static float Fill(float chargesToGo) => Scalar.Clamp01(FullFill - FillOfACharge * chargesToGo);

        return isDoubleDash
            ? (Fill(2 * remaining - 1), remaining < 0.5f ? Fill(2 * remaining) : 0)
            : (Fill(remaining), 0);
    }

    protected override void OnCreate()
    {
        var notReady = Transform.Parent!.TweenShakePosition(0.4f, new Vector3(0, 15, 0), vibrato: 40, randomness: 90)
            .KeepAlive().Paused();
        DashManager.DashUsedInCooldown.Add(notReady.Restart);
        DashManager.DashCooldownChanged.Add(ShowCooldown);
        DashManager.DashAlmostReady.Add(_dashReadyParticle.Play);
        ShowCooldown(0);
    }

    private void ShowCooldown(float remaining) =>
        (_dashCooldownImage1.Fill, _dashCooldownImage2.Fill) = FillsAt(remaining, DashManager.Instance.IsDoubleDash);
}
