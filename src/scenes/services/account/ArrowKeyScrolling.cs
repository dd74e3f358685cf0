namespace Korvane.PelorinRush.Scenes;

/// <summary>Lets the up and down keys move the scroll view beside it.</summary>
internal sealed class ArrowKeyScrolling : Component
{
    private const float NotchesPerSecond = 9;

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Up) != Input.IsHeld(Key.Down))
        {
            Require<ScrollView>().OnWheel((Input.IsHeld(Key.Up) ? 1 : -1) * NotchesPerSecond * Time.RealDelta);
        }
    }
}
