namespace Korvane.PelorinRush.Playtest;

/// <summary>The soak has seen the game in a state that it must never be in.</summary>
internal sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new SoakFailure(otherwise);
        }
    }
}
