namespace Korvane.PelorinRush;

/// <summary>Lets keys act as fingers on the halves of the play surface, as long as no screen covers it.</summary>
public sealed class KeyFingers : Component
{
    private static readonly Vector2 LeftHalf = new(Screen.Width * 0.25f, Screen.Height * 0.5f);
    private static readonly Vector2 RightHalf = new(Screen.Width * 0.75f, Screen.Height * 0.5f);

    private GameplayInput _surface = null!;

    protected override void OnCreate() => _surface = Require<GameplayInput>();

    protected override void OnUpdate()
    {
        foreach (var input in Input.Events)
        {
            if (SpotOf(input.Key) is not { } spot)
            {
                continue;
            }

            // Negative, to stay clear of the ids of real pointers.
            var finger = new PointerEvent(PointerId: -(int)input.Key, spot, spot);
            if (input.Kind == InputKind.KeyUp)
            {
                _surface.OnPointerUp(finger);
            }
            else if (input.Kind == InputKind.KeyDown && HitTest.At(spot) == Entity)
            {
                _surface.OnPointerDown(finger);
            }
        }
    }

    private static Vector2? SpotOf(Key key) => key switch
    {
        Key.Space or Key.Up or Key.W => LeftHalf,
        Key.Right or Key.D or Key.Shift => RightHalf,
        _ => null,
    };
}
