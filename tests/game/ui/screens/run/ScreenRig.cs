using Korvane.Tests.Gameplay;

namespace Korvane.Tests.Interface;

/// <summary>Short ways to the states of a run that the screens react to.</summary>
internal static class ScreenRig
{
    /// <summary>A run through an empty sea, in which only the test makes things happen.</summary>
    public static GameDriver InRun(params BoosterType[] boosters) => EmptySea.LaunchAndSwim(1, boosters);

    /// <summary>Ends on the frame in which the offer opens.</summary>
    public static void Perish(this GameDriver game)
    {
        PlayerHealthComponent.Instance.Die();
        game.RunUntil(() => Steps.Top is ContinuePanel, seconds: 2);
    }

    public static void AssertAbout(float expected, float seconds) => Assert.Equal(expected, seconds, tolerance: 0.08);
}
