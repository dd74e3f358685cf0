/*
 * Keeps a fixed set of scenery ahead of a dolphin that swims towards positive x. OnStart fixes the
 * sizes and the depth and lays the rows through Restart, which also runs whenever a game ends. On
 * each update this object moves to the dolphin; if the dolphin has gone forward, the far planes
 * and caustics scroll by its step, while the camera's position decides which rows hand their
 * oldest tile to the front. The floor rows recycle themselves, but the water row is kept here, in
 * _waters and _waterCenterPos.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// Makes the world endless: recycles the tiles of sea floor and water, scrolls the far planes, and carries the water,
/// air and recycling triggers along with the dolphin.
/// </summary>
public sealed class TerrainManager : Base
{
    public const string WaterTileName = "Tile";

    /// <summary>The edge of the water tile's mesh at scale 1.</summary>
    public const float WaterMeshSize = 10;

    private const int WaterTileCount = 3;
    private const float TriggerReach = 60;

    [SceneField] internal Entity _waterSheet = null!;

    /// <summary>The edge of a square water tile.</summary>
    [SceneField] internal float _waterDepth;

    /// <summary>The z of the water's far edge.</summary>
    [SceneField] internal float _backgroundPlaneDepth;

    [SceneField] internal TerrainLayer _background = null!;

    /// <summary>Every run opens with its templates 0 and 6.</summary>
    [SceneField] internal TerrainLayer _midground = null!;

    [SceneField] internal TerrainLayer _foreground = null!;
    [SceneField] internal BackgroundLayer[] _backgroundPlanes = [];
    [SceneField] internal BoxCollider _waterCollider = null!;
    [SceneField] internal BoxCollider _existenceCollider = null!;
    [SceneField] internal BoxCollider _airCollider = null!;

    /// <summary>
    /// Ordered from the rearmost tile to the foremost, so that Dequeue yields the one to move
    /// ahead.
    /// </summary>
    private readonly Queue<Transform> _waters = new(WaterTileCount);
    /// <summary>
    /// The y of the sea floor: the negative of the tuned water depth, with the surface at 0.
    /// </summary>
    private float _depth;
    private float _waterCenterPos;
    private float _lastPlayerPosX;

    public void Restart()
    {
        Transform.LocalPosition = Vector3.Zero;
        _background.Restart(_depth, middle: 0.4f);
        _midground.Restart(_depth, middle: 0.5f, opening: [0, 6]);
        _foreground.Restart(_depth, middle: 0.6f);

        _waterCenterPos = _waterDepth / 2;
        for (int slot = 0; slot < WaterTileCount; slot++)
        {
            // The first call finds fewer than three tiles and creates each one. Later calls find
            // three, and as each dequeued tile is queued again, the count is back at three for the
            // next slot.
            bool isMade = _waters.Count == WaterTileCount;
            PlaceWater(isMade ? _waters.Dequeue() : ObjectPoolManager.CreatePooled(_waterSheet).Transform, slot);
        }
    }

    /// <param name="center">The camera's lead over the dolphin.</param>
    public void CenterBackgrounds(float center)
    {
        foreach (BackgroundLayer plane in _backgroundPlanes)
        {
            plane.Transform.LocalPosition = plane.Transform.LocalPosition with { X = center };
        }
    }

    public void RelocateBackgroundTerrain() => _background.Relocate();

    public void RelocateMidgroundTerrain() => _midground.Relocate();

    public void RelocateForegroundTerrain() => _foreground.Relocate();

    public void RelocateWater()
    {
        // The centre moves first, because PlaceWater measures from it. With tiles 100 wide at -50,
        // 50 and 150, the centre goes from 50 to 150 and the tile at -50 goes to 250.
        _waterCenterPos += _waterDepth;
        PlaceWater(_waters.Dequeue(), WaterTileCount - 1);
    }

    protected override void OnStart()
    {
        // Scaled on the template before Restart makes the first copies from it: a width of 50 over
        // a mesh of 10 gives a scale of 5.
        _waterSheet.Transform.Find(WaterTileName)!.LocalScale = new Vector3(_waterDepth / WaterMeshSize);
        CameraPositionAdjuster.CameraPositionChanged.Add(CenterBackgrounds);
        CenterBackgrounds(0);
        // Must precede SizeTriggers and Restart, which both read it.
        _depth = -Tuning.Current.waterDepth;
        SizeTriggers();
        _background.Prewarm();
        _midground.Prewarm();
        _foreground.Prewarm();
        GameMaster.GameEnded.Add(Restart);
        Restart();
    }

    protected override void OnUpdate()
    {
        float x = PlayerMovementComponent.Instance.Transform.Position.X;
        Transform.LocalPosition = new Vector3(x, 0, 0);
        float step = x - _lastPlayerPosX;
        _lastPlayerPosX = x;
        // When the dolphin is put back to an earlier x, the step is negative and nothing scrolls.
        // The new x is already stored, so the next step is measured from there.
        if (step > 0)
        {
            ScrollPlanes(step);
            Recycle(Camera.Main.Transform.LocalPosition.X);
            ProjectorMaterial.Instance.MoveCaustics(step);
        }
    }

    private void SizeTriggers()
    {
        // At a depth of -10 the water box is 19.7 high around -10.15, so it reaches from -20 up to
        // -0.3. The recycling box spans 25 to 27 behind the dolphin, from the floor up to 20, and
        // the air box spans -0.1 to 0.9.
        _waterCollider.Size = new Vector3(TriggerReach, -2 * _depth - 0.3f, TriggerReach);
        _waterCollider.Center = new Vector3(0, _depth - 0.15f, 0);
        _existenceCollider.Size = new Vector3(2, 20 - _depth, TriggerReach);
        _existenceCollider.Center = new Vector3(-26, _depth / 2 + 10, 0);
        _airCollider.Size = new Vector3(TriggerReach, 1, TriggerReach);
        _airCollider.Center = new Vector3(0, 0.4f, 0);
    }

    private void ScrollPlanes(float step)
    {
        foreach (BackgroundLayer plane in _backgroundPlanes)
        {
            // The first plane scrolls even while it is inactive; the others keep their offset
            // until they are active again.
            if (plane == _backgroundPlanes[0] || plane.IsActiveAndEnabled)
            {
                plane.MoveBackground(step * plane.Velocity);
            }
        }
    }

    private void Recycle(float cameraX)
    {
        if (_background.IsMiddlePassed(cameraX))
        {
            RelocateBackgroundTerrain();
        }

        if (_midground.IsMiddlePassed(cameraX))
        {
            RelocateMidgroundTerrain();
        }

        if (_foreground.IsMiddlePassed(cameraX))
        {
            RelocateForegroundTerrain();
        }

        if (cameraX > _waterCenterPos + _waterDepth / 2)
        {
            RelocateWater();
        }
    }

    private void PlaceWater(Transform tile, int slot)
    {
        // Slot 1 is the middle of the row. In z the tile's centre lies half a tile short of the
        // far edge, so that the tile ends exactly there.
        tile.Position = new Vector3(
            _waterCenterPos + (slot - 1) * _waterDepth, 0, _backgroundPlaneDepth - _waterDepth / 2);
        _waters.Enqueue(tile);
    }
}
