/*
 * Checks that posted input events reach the frames in order and that held input is released on
 * leaving the application.
 */
namespace Korvane.Tests.Engine;

public class InputTests
{
    [Fact]
    public void Taps_within_one_frame_all_arrive_in_order() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 2; i++)
        {
            Input.Post(InputEvent.PointerDown(Vector2.One));
            Input.Post(InputEvent.PointerUp(Vector2.One));
        }

        var held = new List<bool>();
        for (int i = 0; i < 5; i++)
        {
            host.Step();
            held.Add(Input.IsPointerHeld);
        }

        // Each press or release gets a frame of its own, so four events posted together take four
        // frames; the fifth shows that nothing is left over.
        Assert.Equal([true, false, true, false, false], held);
    });

    [Fact]
    public void Going_to_the_background_lets_go_of_keys_and_pointers() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Input.Post(InputEvent.KeyDown(Key.Space));
        Input.Post(InputEvent.PointerDown(Vector2.One));
        host.Step();

        // No up event was posted, so the releases can only come from going away.
        host.StayAway(TimeSpan.FromSeconds(1));

        Assert.True(Input.WasReleased(Key.Space) && Input.WasPointerReleased);
    });
}
