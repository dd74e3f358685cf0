namespace Korvane.Engine;

/// <summary>
/// What a <see cref="Routine"/> yields to say when it goes on. Only the end of the frame is in this one.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    private double GameDelay { get; init; }

    private double RealDelay { get; init; }

    private Routine? Other { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float gameSeconds) => new() { GameDelay = gameSeconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    public static Wait For(Routine routine) => new() { Other = routine };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver(double gameTimePassed, double realTimePassed) =>
        gameTimePassed + Time.Tolerance >= GameDelay
        && realTimePassed + Time.Tolerance >= RealDelay
        && Other is not { IsRunning: true }
        && (Condition?.Invoke() ?? true);
}
