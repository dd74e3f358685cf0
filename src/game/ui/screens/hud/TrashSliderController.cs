/*
 * Drives one slider in two ways, chosen by _isInGoldRushMode. Outside a rush, each shard aims the
 * _move tween at the share collected and updates the count. During a rush, OnUpdate sets the
 * slider in each frame from the distance still to run. Rush events and game starts switch the mode
 * through SetMode, while game states show, empty or hide the bar.
 */
namespace Korvane.PelorinRush;

/// <summary>The bar that fills with shards, and runs down again through the gold rush that they start.</summary>
public sealed class TrashSliderController : BaseInitializable
{
    private const float FlyInY = -70;

    [SceneField] internal Label _progressText = null!;
    [SceneField] internal Entity _handlerImage = null!;
    [SceneField] internal Transform _handlerImageBolt = null!;
    [SceneField] internal Entity _steadyHandlerImage = null!;

    /// <summary>Lies over the slider's own fill outside a rush.</summary>
    [SceneField] internal Image _greenFillImage = null!;

    [SceneField] internal RectTransform _glowImage = null!;
    [SceneField] internal Slider _slider = null!;

    private FlyIn _flyIn = null!;
    private Tween _glowTween = null!;
    private ValueTween<float> _move = null!;
    private bool _isInGoldRushMode;

    private static GoldRushManager Rush => GoldRushManager.Instance;

    public override void Init()
    {
        _flyIn = new FlyIn(this.RectTransform, FlyInY);
        _glowTween = _glowImage.TweenScale(1.5f, 0.5f).From(Vector3.One).WithLoops(Tween.Forever, LoopKind.Yoyo);
        // The end value 0 is only a start: each collected shard sets a new one.
        _move = _slider.TweenValue(0, 0.2f).WithEase(Ease.OutBack).KeepAlive().Paused();
        // The green image covers the slider's own fill, so it has to follow each change of value.
        _slider.Changed += value => _greenFillImage.Fill = value;
        GoldRushManager.ShardCollected.Add(OnShardCollected);
        GoldRushManager.GoldRushStarted.Add(() => SetMode(rush: true));
        GoldRushManager.GoldRushEnded.Add(EndRush);

        // A run left in mid-rush never hears the rush end, and its mode would hold the next run's bar at nothing.
        GameMaster.GameStarted.Add(() => SetMode(rush: false));
        GameMaster.GameStateChanged.Add(OnGameStateChanged);
    }

    public void SetGreen()
    {
        _steadyHandlerImage.SetActive(true);
        _greenFillImage.Entity.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // The distance is the divisor below, so nothing is drawn while it is still zero.
        if (_isInGoldRushMode && Rush.GoldRushActualDistance != 0)
        {
            // If the rush ends at 500, a fifth of the view range is 4 and the player is at 396,
            // then 100 is left. With an actual distance of 200 the bar stands at one half.
            float left = Rush.GoldRushEndDistance - Consts.GameplayParameters.viewRange / 5
                - PlayerMovementComponent.Instance.positionCached.X;
            JumpTo(left / Rush.GoldRushActualDistance);
        }
    }

    private void OnShardCollected(Vector3 position)
    {
        // The cast keeps the fraction: as whole numbers, one shard of three would give 0.
        _move.ChangeEnd((float)Rush.CurrentShard / GoldRushManager.MAX_SHARDS);
        ShowShards(Rush.CurrentShard);
    }

    private void OnGameStateChanged(eGameState state)
    {
        if (state == eGameState.eGameState_Gameplay)
        {
            // The mode stays, so that after a continue in mid-rush the bar goes on running down.
            ShowColours(rush: false);
            // In mid-rush this zero lasts only until OnUpdate next sets the share that is left.
            Empty();
            _flyIn.Show();
        }
        else if (state == eGameState.eGameState_BoosterScreen)
        {
            _flyIn.Hide();
        }
    }

    private void EndRush()
    {
        // The mode must change before Empty, which resets the count only outside a rush.
        SetMode(rush: false);
        Empty();
    }

    private void Empty()
    {
        JumpTo(0);
        if (!_isInGoldRushMode)
        {
            ShowShards(0);
        }
    }

    private void JumpTo(float share)
    {
        // A shard's move that is still running would otherwise write over the value set here.
        _move.Pause();
        _slider.Value = share;
    }

    private void ShowShards(int count) => _progressText.Text = $"{count}/{GoldRushManager.MAX_SHARDS}";

    private void SetMode(bool rush)
    {
        _isInGoldRushMode = rush;
        ShowColours(rush);
    }

    /// <summary>
    /// Changes the look alone, so a caller can show the ordinary colours without ending the rush
    /// mode.
    /// </summary>
    private void ShowColours(bool rush)
    {
        _steadyHandlerImage.SetActive(!rush);
        _handlerImageBolt.LocalScale = Vector3.One;
        _handlerImage.SetActive(rush);
        _greenFillImage.Entity.SetActive(!rush);
        _progressText.Entity.SetActive(!rush);
        // Puts the glow back to its normal size, so that it does not stay half grown after a rush
        // and each new rush starts it from there.
        _glowTween.Rewind();
        if (rush)
        {
            _glowTween.Play();
        }
    }
}
