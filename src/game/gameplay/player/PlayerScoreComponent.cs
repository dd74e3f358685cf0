/*
 * Turns the player's movement into the totals of a run and announces them through static events.
 * Initialize subscribes the handlers; from then on PositionChanged cuts x down to whole metres,
 * and a change of metre updates Distance and may earn a bonus coin. That coin goes through
 * CollectFish, which raises FishTaken and credits the currency. StartGame clears the totals but
 * leaves the bonus spacing, which ApplyBoosters sets.
 */
namespace Korvane.PelorinRush;

/// <summary>Counts the run: whole metres, the highest leap and the coins taken, which are paid out at once.</summary>
public sealed class PlayerScoreComponent : Manager<PlayerScoreComponent>
{
    public static readonly BetterEvent<int> ScoreChanged = new();
    public static readonly BetterEvent FishPickedUp = new();
    public static readonly BetterEvent<int> FishTakenChanged = new();
    public static readonly BetterEvent<float> HighJumpChanged = new();

    private readonly SecureInt _score = new();
    private readonly SecureInt _fishTaken = new();
    private float _highestJump;

    // Metres between the coins that a skin finds; 0 for none.
    private int _bonusCoinFreq;

    public int Distance
    {
        get => _score;
        set
        {
            if (value != Distance)
            {
                _score.Value = value;
                ScoreChanged.Invoke(value);
            }
        }
    }

    public float HighestJump
    {
        get => _highestJump;
        set
        {
            _highestJump = value;
            HighJumpChanged.Invoke(value);
        }
    }

    public int FishTaken
    {
        get => _fishTaken;
        set
        {
            _fishTaken.Value = value;
            FishTakenChanged.Invoke(value);
        }
    }

    public void CollectFish()
    {
        // The booster adds to a base of 1 and the cast drops fractions: 1 pays 2 coins, 0.5 pays
        // 1.
        int coins = (int)(BoostersManager.GetCurrentlyAppliedValue(BoosterType.CoinMultiplier) + 1);
        FishTaken += coins;
        FishPickedUp.Invoke();
        CurrencyManager.Instance.AddSoftCurrency(coins);
    }

    protected override void Initialize()
    {
        GameMaster.GameStarted.Add(StartGame);
        PlayerMovementComponent.PositionChanged.Add(PositionChanged);
        PlayerMovementComponent.JumpPeak.Add(JumpPeak);
        BoostersManager.BoostersApplied.Add(ApplyBoosters);
    }

    private void StartGame()
    {
        _highestJump = 0;
        Distance = 0;
        FishTaken = 0;
    }

    /// <summary>
    /// Turns a percentage into a spacing: 5 gives 100 / 5 = 20 metres, 30 gives 3.
    /// </summary>
    private void ApplyBoosters() =>
        _bonusCoinFreq = BoostersManager.IsBoosterActive(BoosterType.SkinBonusCoinDropChance)
            ? (int)(100 / BoostersManager.GetCurrentlyAppliedValue(BoosterType.SkinBonusCoinDropChance))
            : 0;

    private void PositionChanged(Vector3 position)
    {
        int metres = (int)Tuning.ToMetres(position.X);
        // Many positions can fall within one metre; without this return, each would pay the bonus
        // coin again.
        if (metres == Distance)
        {
            return;
        }

        Distance = metres;
        // Zero is a multiple of any spacing, so the start is ruled out, and the spacing is tested
        // before it divides.
        if (metres > 0 && _bonusCoinFreq != 0 && metres % _bonusCoinFreq == 0)
        {
            Coin.FlyToCounter(Transform.Position, withSound: true);
            CollectFish();
        }
    }

    private void JumpPeak(float peakHeight)
    {
        if (peakHeight > _highestJump)
        {
            HighestJump = peakHeight;
        }
    }
}
