namespace Korvane.PelorinRush;

/// <summary>The flap over the wheel, which each passing peg bends aside.</summary>
public sealed class WheelOfFortuneIndicator : Component
{
    /// <summary>The degrees of the disc over which a peg touches the flap.</summary>
    private const float Reach = 14;
    private const float FullBend = 50;
    private const float RelaxPerSecond = 180;

    public static readonly BetterEvent ContactWithPole = new();

    [SceneField] internal ParticleSystem _sparksLeft = null!;
    [SceneField] internal ParticleSystem _sparksRight = null!;

    private WheelOfFortune _wheel = null!;
    private float _lastPosition;
    private float _position;
    private float _bend;
    private bool _offsetRight;
    private bool _offsetLeft;

    protected override void OnCreate() => _wheel = GetInParents<WheelOfFortune>()!;

    protected override void OnEnable()
    {
        _bend = 0;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        (_lastPosition, _position) = (_position, _wheel.CurrentPosition);
        _bend = Scalar.MoveTowards(_bend, 0, RelaxPerSecond * Time.Delta);

        // A peg keeps its side of the flap, even if a finger turns the disc back.
        if (_offsetRight || (!_offsetLeft && _wheel.IsSpinningRight))
        {
            if (Touch(lead: 10, ref _offsetRight, _sparksLeft) is { } peg)
            {
                _bend = MathF.Max(_bend, BendAt(Reach - peg));
            }
        }
        else if (Touch(lead: 5, ref _offsetLeft, _sparksRight) is { } peg)
        {
            _bend = MathF.Min(_bend, -BendAt(peg));
        }

        Transform.LocalRotation = Rotations.Euler(0, 0, _bend);
    }

    private static float BendAt(float pushed) => FullBend * MathF.Sin(pushed * MathF.PI / 22);

    /// <summary>Where within its reach a peg is pushing the flap, if one is.</summary>
    private float? Touch(float lead, ref bool isPushed, ParticleSystem sparks)
    {
        float peg = (_position + lead) % WheelOfFortune.PegStep;
        if (peg >= Reach)
        {
            isPushed = false;
        }
        else if ((_lastPosition + lead) % WheelOfFortune.PegStep >= Reach)
        {
            isPushed = true;
            sparks.Emit(10);
            ContactWithPole.Invoke();
        }

        return isPushed ? peg : null;
    }
}
