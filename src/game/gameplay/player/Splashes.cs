namespace Korvane.PelorinRush;

/// <summary>The spray and the sounds of the dolphin crossing the surface.</summary>
internal sealed class Splashes
{
    private const float SpeedPerSplashSound = 2.4f;
    private const float LeastAudibleLeapSpeed = 2.8f;

    private static readonly Quaternion Upward = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);

    [SceneField] internal Entity _entryParticles = null!;
    [SceneField] internal Entity _exitParticles = null!;
    [SceneField] internal Entity _jumpOutSFX = null!;

    /// <summary>From the softest splash to the hardest.</summary>
    [SceneField] internal Entity[] _splashSFX = [];

    public void Enter(Vector3 dolphin, float speed)
    {
        var surface = SurfaceAt(dolphin);
        Spray(_entryParticles, surface, speed);
        int hardness = Math.Min((int)(speed / SpeedPerSplashSound), _splashSFX.Length - 1);
        PassingEffect.Show(_splashSFX[hardness], surface, seconds: 2);
    }

    /// <summary>The spray follows the speed the dolphin came with, the sound the speed it leaves with.</summary>
    public void Leave(Vector3 dolphin, float speed, float launchSpeed)
    {
        if (launchSpeed > LeastAudibleLeapSpeed)
        {
            PassingEffect.Show(_jumpOutSFX, dolphin);
        }

        Spray(_exitParticles, SurfaceAt(dolphin), speed);
    }

    private static Vector3 SurfaceAt(Vector3 point) =>
        point with { Y = Waves.Sea.HeightAt(point.X, point.Z, WaterManager.WaterTime) };

    private static void Spray(Entity template, Vector3 position, float speed)
    {
        float scale = Math.Clamp(speed * 0.2f, 0.25f, 1.5f);
        var spray = PassingEffect.Show(template, position, Upward);
        spray.Transform.LocalScale = new Vector3(scale);
        spray.Require<ParticleScalledBurst>().ScaleBurst(scale);
    }
}
