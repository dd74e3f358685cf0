namespace Korvane.PelorinRush;

/// <summary>How the dolphin rises and sinks. A value, so that a copy can be stepped to see where it would go.</summary>
internal struct VerticalMotion()
{
    private const float HeldJumpingForce = 9;

    // The speed from which a dive is eased out near the cruising depth.
    private float _fallingVelocity = -2;

    public float Velocity { get; set; }

    /// <summary>Upward push that has yet to turn into speed.</summary>
    public float JumpingForce { get; set; }

    /// <summary>Builds up push while the player holds.</summary>
    public void Stroke(float dt) => JumpingForce = Scalar.Lerp(JumpingForce, HeldJumpingForce, dt * 20);

    /// <summary>Applies push and gravity; true when the dolphin has just stopped rising.</summary>
    public bool Accelerate(GameplayConfig config, float y, bool isSwimming, float dashSpeedMod, float dt)
    {
        bool wasRising = Velocity > 0;
        if (isSwimming)
        {
            Swim(config, y + config.targetSwimmingDepth, dashSpeedMod, dt);
        }
        else
        {
            Velocity -= dt * config.gravitationalAcceleration / dashSpeedMod;
        }

        bool peaked = wasRising && Velocity <= 0;
        if (peaked)
        {
            _fallingVelocity = 0;
        }

        return peaked;
    }

    /// <summary>The water's drag on a steep dive.</summary>
    public void Brake(GameplayConfig config, float dt)
    {
        if (Velocity < -config.maxFallingSpeed)
        {
            Velocity = Scalar.Lerp(Velocity, -config.maxFallingSpeed, dt * 3);
        }
    }

    /// <summary>Trims the speed on leaving the water, so that the leap peaks on the grid of the coin arcs.</summary>
    public void Launch(GameplayConfig config, float y)
    {
        float gravity = config.gravitationalAcceleration;
        float peakMetres = MathF.Min(config.maxJumpHeight, Tuning.ToMetres(y + Velocity * Velocity / (2 * gravity)));
        int steps = Scalar.RoundToInt(peakMetres / config.jumpDiscretizationGrid);
        float rise = Tuning.ToWorldUnits(steps * config.jumpDiscretizationGrid) - y;
        if (steps >= 1 && rise > 0)
        {
            Velocity = MathF.Sqrt(2 * rise * gravity);
        }
    }

    private void Swim(GameplayConfig config, float aboveLane, float dashSpeedMod, float dt)
    {
        float push = Scalar.Lerp(0, JumpingForce, dt * 7);
        Velocity += push;
        JumpingForce -= push;

        float pull = dt * config.gravitationalAccelerationUnderWater;
        if (aboveLane > 0)
        {
            Velocity -= pull / dashSpeedMod;
        }

        if (aboveLane < config.fallingSmothingDistance)
        {
            _fallingVelocity -= pull;
            float easedSinking = Scalar.Lerp(0, _fallingVelocity, aboveLane / config.fallingSmothingDistance);
            Velocity = MathF.Max(Velocity, easedSinking);
        }
        else
        {
            _fallingVelocity = Velocity;
        }
    }
}
