namespace Korvane.PelorinRush;

/// <summary>
/// A row of models that recede to both sides of the middle one, moved by swipes, keys and buttons. It has a camera of
/// its own. Velocities are in spacings a frame.
/// </summary>
public sealed partial class HorizontalSwiper : Component
{
    private const float SpeedFactor = 3;
    private const float TopVelocity = 0.4f;

    /// <summary>How far the row may be pulled beyond its ends, in spacings.</summary>
    private const float Slack = 0.05f;

    /// <summary>Carries the model that has come to the middle, once for each gesture.</summary>
    public readonly BetterEvent<Entity> GameObjectSelected = new();

    /// <summary>The player has moved the row in this frame, or a centring begins.</summary>
    public readonly BetterEvent SwiperMoved = new();

    /// <summary>From one place to the next: x along the row, z away from the camera.</summary>
    [SceneField] public Vector3 PositionDifference;
    [SceneField] public float ScrollSpeed = 2;
    [SceneField] public bool Interactable = true;
    [SceneField] public Camera AssosiatedCamera = null!;
    [SceneField] public bool KeepVelocity = true;

    /// <summary>The share of the velocity that a frame keeps.</summary>
    [SceneField] public float VeclocitySustainRate = 0.7f;
    [SceneField] public Button? ButtonPrev;
    [SceneField] public Button? ButtonNext;

    private readonly List<Entity> _objects = [];

    /// <summary>The number of the model in the middle, with a fraction while the row stands between two.</summary>
    private float _position;
    private float _velocity;
    private float _snapTimer;
    private bool _eventSent;
    private bool _allowedToMove;
    private int? _centringOn;

    /// <summary>The picture that all carousels draw into.</summary>
    public static RenderTexture SwiperRenderTexture => field ??= new(1024, 1024) { Samples = 4 };

    public bool CanSwipeRight => Selected > 0;

    public bool CanSwipeLeft => Selected < _objects.Count - 1;

    // A centring counts as done, so that quick clicks on a button add up.
    private int Selected => _centringOn ?? Math.Max(0, Math.Min(Scalar.RoundToInt(_position), _objects.Count - 1));

    private float Speed => ScrollSpeed * SpeedFactor;

    /// <summary>Fills the row with copies of the models, the first in the middle.</summary>
    public void PopulateContainer(List<Entity> models)
    {
        _objects.ForEach(old => old.Destroy());
        _objects.Clear();
        _objects.AddRange(models.Select(Exhibit));
        _centringOn = null;
        MoveTo(0);
        ButtonPrev?.SetListener(MoveAllRight);
        ButtonNext?.SetListener(MoveAllLeft);
        RefreshButtons();
    }

    public void CenterSwiperOnObject(Entity? target)
    {
        if (target is not null && _objects.IndexOf(target) is >= 0 and int index)
        {
            (_eventSent, _velocity, _isSwiping) = (false, 0, false);
            SwiperMoved.Invoke();
            _centringOn = index;
        }
    }

    public Entity? GetByFunc(Predicate<Entity> match) => _objects.Find(match);

    public Entity? GetCurrentlySelectedObject() =>
        _objects.ElementAtOrDefault(Selected) is { IsDestroyed: false } selected ? selected : null;

    public Entity[] GetAllObjects() => [.. _objects];

    public void MoveAllRight() => CenterSwiperOnObject(_objects.ElementAtOrDefault(Selected - 1));

    public void MoveAllLeft() => CenterSwiperOnObject(_objects.ElementAtOrDefault(Selected + 1));

    protected override void OnCreate() => AssosiatedCamera.TargetTexture = SwiperRenderTexture;

    protected override void OnUpdate()
    {
        if (!Interactable || _objects.Count == 0)
        {
            return;
        }

        if (_centringOn is { } target)
        {
            Centre(target);
        }
        else
        {
            FollowInput();
        }
    }

    private Entity Exhibit(Entity model)
    {
        var copy = model.Copy(Transform);
        RotateSkinOverTime.Exhibit(copy);
        return copy;
    }

    private void Centre(int target)
    {
        const float NearEnough = 0.05f;

        MoveTo(Scalar.Lerp(_position, target, Speed * Time.Delta));
        if (MathF.Abs((target - _position) * PositionDifference.X) <= NearEnough)
        {
            Snap();
            _centringOn = null;
        }
    }

    private void Glide()
    {
        // A glide that has begun runs out, but a trembling hand starts none.
        _allowedToMove = MathF.Abs(_velocity) > 0.01f || (_allowedToMove && _velocity != 0);
        _velocity = Math.Clamp(_velocity, -TopVelocity, TopVelocity);
        float next = Math.Clamp(_position - _velocity, -Slack, _objects.Count - 1 + Slack);
        if (_allowedToMove && next != _position)
        {
            MoveTo(next);
            SwiperMoved.Invoke();
        }

        _velocity = KeepVelocity && MathF.Abs(_velocity) > 0.001f ? _velocity * VeclocitySustainRate : 0;
    }

    private void Snap()
    {
        if (_velocity != 0)
        {
            return;
        }

        _snapTimer += Time.Delta;
        MoveTo(Scalar.Lerp(_position, Selected, _snapTimer));
        if (!_eventSent)
        {
            _eventSent = true;
            GameObjectSelected.Invoke(_objects[Selected]);
            RefreshButtons();
        }
    }

    private void MoveTo(float position)
    {
        _position = position;
        for (int i = 0; i < _objects.Count; i++)
        {
            var place = (i - position) * PositionDifference;
            _objects[i].Transform.LocalPosition = place with { Z = MathF.Abs(place.Z) };
        }
    }

    private void RefreshButtons()
    {
        ButtonPrev?.Entity.SetActive(CanSwipeRight);
        ButtonNext?.Entity.SetActive(CanSwipeLeft);
    }
}
