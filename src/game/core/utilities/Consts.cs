namespace Korvane.PelorinRush;

/// <summary>Numbers that the whole game shares.</summary>
public sealed class Consts : Manager<Consts>
{
    protected override void Initialize()
    {
        Layer.deadlyCollider = Layers.Of("DeadlyCollider");
        Layer.player = Layers.Of("Player");
        Layer.pickup = Layers.Of("Pickup");
        Layer.goldRush = Layers.Of("GoldRush");
        Layer.water = Layers.Of("Water");
        Layer.air = Layers.Of("Air");
        Layer.existenceCollider = Layers.Of("ExistenceCollider");
        Layer.cameraView = Layers.Of("CameraView");
    }

    /// <summary>Physics layer numbers; -1 until the service wakes, or when no such layer is defined.</summary>
    public static class Layer
    {
        public static int deadlyCollider { get; internal set; } = -1;
        public static int player { get; internal set; } = -1;
        public static int pickup { get; internal set; } = -1;
        public static int goldRush { get; internal set; } = -1;
        public static int water { get; internal set; } = -1;
        public static int air { get; internal set; } = -1;
        public static int existenceCollider { get; internal set; } = -1;
        public static int cameraView { get; internal set; } = -1;
    }

    /// <summary>The hashes of the animator parameters that the game sets.</summary>
    public static class AnimationHashes
    {
        public static readonly int Play = Animator.Hash("Play");
        public static readonly int isSwimming = Animator.Hash("isSwimming");
        public static readonly int JumpingLoops = Animator.Hash("JumpingLoops");
        public static readonly int DashStarted = Animator.Hash("DashStarted");
        public static readonly int isHeadStart = Animator.Hash("isHeadStart");
        public static readonly int highJump = Animator.Hash("HighJump");
        public static readonly int Died = Animator.Hash("Died");
        public static readonly int Continued = Animator.Hash("Continued");
    }

    /// <summary>The size of the gameplay view in world units: a guess until the game master has measured it.</summary>
    public static class GameplayParameters
    {
        public static float viewRange { get; set; } = 20;
        public static float viewHeight { get; set; } = 20;
    }
}
