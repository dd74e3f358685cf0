namespace Korvane.PelorinRush;

/// <summary>The tuning of a run. Lengths are world units unless they are said to be metres.</summary>
public sealed class GameplayConfig
{
    /// <summary>Metres per world unit.</summary>
    public float distanceMultiplier = 0.5f;
    public float waterDepth = 12;

    /// <summary>The share of the view's width that stays behind the dolphin.</summary>
    public float dolphinDistanceFromEdge = 0.15f;

    /// <summary>Doubling a run's coins is offered only above this many.</summary>
    public int minCoinsForDoubling = 50;

    public float startingVelocityX = 4;
    public float accelerationFlatness = 2;

    /// <summary>The speed factor reached at <see cref="estimatedDistance"/> metres.</summary>
    public float estimatedAcceleration = 3;
    public float estimatedDistance = 1000;

    /// <summary>The force of one tap, when <see cref="isHoldInput"/> is off.</summary>
    public float jumpingPower = 10;
    public float gravitationalAcceleration = 15;
    public float gravitationalAccelerationUnderWater = 10;
    public float maxFallingSpeed = 5;

    /// <summary>Jump heights are rounded to multiples of this many metres.</summary>
    public float jumpDiscretizationGrid = 1.5f;

    /// <summary>In metres.</summary>
    public float maxJumpHeight = 5;
    public bool isHoldInput = true;
    public float targetSwimmingDepth = 7;

    /// <summary>The height above the cruising depth over which a dive eases out.</summary>
    public float fallingSmothingDistance = 2;

    public float dashCooldown = 7;
    public float dashDuration = 0.5f;
    public float dashSpeedMultiplier = 2;
    public float dashMinSpeed = 15;

    public float gridX = 1;
    public float gridY = 0.5f;

    /// <summary>How far ahead of the dolphin the world is filled.</summary>
    public float spawnForwardDistance = 50;

    public required GoldRushSpawner goldRushSpawner;
    public required CoinPeakSpawner coinPeakSpawner;
    public required CoinLineSpawner coinLineSpawner;
    public required SharknadoSpawner sharknadoSpawner;

    /// <summary>The obstacle spawners. Of two that want one place, the earlier gets it.</summary>
    public ObjectSpawner[] spawnData = [];

    internal void Validate(ContentCheck check)
    {
        check.Positive(nameof(distanceMultiplier), distanceMultiplier);
        check.Positive(nameof(waterDepth), waterDepth);
        check.Positive(nameof(startingVelocityX), startingVelocityX);
        check.Positive(nameof(estimatedDistance), estimatedDistance);
        check.Positive(nameof(gravitationalAcceleration), gravitationalAcceleration);
        check.Positive(nameof(jumpDiscretizationGrid), jumpDiscretizationGrid);
        check.Positive(nameof(dashCooldown), dashCooldown);
        check.Positive(nameof(gridX), gridX);
        check.Positive(nameof(gridY), gridY);
        goldRushSpawner.Validate(check.At(nameof(goldRushSpawner)));
        coinPeakSpawner.Validate(check.At(nameof(coinPeakSpawner)));
        coinLineSpawner.Validate(check.At(nameof(coinLineSpawner)));
        sharknadoSpawner.Validate(check.At(nameof(sharknadoSpawner)));
        check.Rows(nameof(spawnData), spawnData, (spawner, row) => spawner.Validate(row));
    }
}
