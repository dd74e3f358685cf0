/*
 * Handles a coin from enabling to removal: collecting it starts the shrinking tween that ends in
 * Delete, sends an icon to the counter, plays a note, scores and strikes the coin off its set. The
 * note and the time of the last coin are static, so that successive coins continue one ladder.
 */
namespace Korvane.PelorinRush;

/// <summary>A fish coin. Coins taken in quick succession climb a ladder of notes.</summary>
public sealed class Coin : Pickup
{
    private const float PITCH_GROW_TIME = 0.7f;
    private const int TopNote = 6;
    private const int NoSet = -1;

    private static int _currentPitch;
    private static float _lastCollectTime;

    private Tween _tween = null!;
    private SoundPlayer _soundPlayer = null!;
    private bool _collected;
    private int _setId = NoSet;

    /// <summary>Sends a coin icon from a point of the sea to the counter. It pays nothing.</summary>
    public static void FlyToCounter(Vector3 worldPoint, bool withSound) => CurrencyAnimation.Instance.CurrencyAdded(
        1, CameraManager.Instance.ToInterface(worldPoint).AsVector2(),
        AnalyticsManager.CurrencyType.Soft, 1, withSound);

    public override bool Collect()
    {
        // The coin stays around while it shrinks, so a second touch must not pay again.
        if (_collected)
        {
            return false;
        }

        _tween.Play();
        ShowCollectEffect();
        FlyToCounter(Transform.Position, withSound: false);
        PlayNextNote();
        // Must be set before LeaveSet, which passes it on; otherwise the set would count as
        // missed.
        _collected = true;
        PlayerScoreComponent.Instance.CollectFish();
        LeaveSet();
        return true;
    }

    public void AddToSet(int id)
    {
        _setId = id;
        CoinSetManager.Instance.AddToSet(id, Entity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tween = Transform.TweenScale(Vector3.Zero, 0.5f)
            .WithEase(Ease.OutQuint).OnComplete(Delete).KeepAlive().Paused();
        _soundPlayer = Require<SoundPlayer>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _tween.Rewind();
        _collected = false;
    }

    /// <summary>
    /// A coin disabled while still in its set counts as missed; a collected one has already left,
    /// so nothing is struck off twice.
    /// </summary>
    protected override void OnDisable() => LeaveSet();

    private void LeaveSet()
    {
        if (_setId != NoSet)
        {
            CoinSetManager.Instance.DeleteCoin(_setId, Entity, _collected);
            _setId = NoSet;
        }
    }

    private void PlayNextNote()
    {
        // The count runs on past TopNote while the clip stays at 6, so from the eighth quick coin
        // on the top note repeats with a slightly varied pitch.
        _currentPitch = Time.Now - _lastCollectTime < PITCH_GROW_TIME ? _currentPitch + 1 : 0;
        _lastCollectTime = Time.Now;
        _soundPlayer.pitch = _currentPitch <= TopNote ? 1 : 1 + RandomStream.Effects.Range(-0.03f, 0.03f);
        _soundPlayer.PlayClip(Math.Min(_currentPitch, TopNote), oneShot: true);
    }
}
