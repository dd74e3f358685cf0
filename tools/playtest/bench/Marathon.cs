namespace Korvane.PelorinRush.Playtest;

/// <summary>A run that never ends, because the dolphin is handed a new life for each one it loses.</summary>
/// <param name="frame">Steps the game once, and draws it in whichever way is being measured.</param>
internal sealed class Marathon(Action frame)
{
    private readonly Bot _bot = new();

    private static int Metres => PlayerScoreComponent.Instance.Distance;

    /// <summary>The bot plays on while the condition holds; its thinking is not counted.</summary>
    public Samples Play(Func<Samples, bool> goesOn)
    {
        var samples = new Samples();
        while (goesOn(samples))
        {
            SpareLife();
            _bot.Think();
            samples.Take(frame);
        }

        _bot.LetGo();
        return samples;
    }

    public Samples PlayTo(int metres) => Play(_ => Metres < metres);

    /// <summary>Gets there quickly, with nobody steering and nothing drawn.</summary>
    public static void DriftTo(GameDriver game, int metres)
    {
        while (Metres < metres)
        {
            SpareLife();
            game.Step();
        }
    }

    private static void SpareLife()
    {
        if (PlayerHealthComponent.Instance.LifesCount == 0)
        {
            PlayerHealthComponent.Instance.SetLifesCount(1);
        }
    }
}
