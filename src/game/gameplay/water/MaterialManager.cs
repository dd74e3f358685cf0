/*
 * Swaps the render queues of two sets of water materials when the camera crosses the surface. The
 * two camera events call the two public handlers, which both pass their sets to Order. The start
 * and the end of a game set the underwater order.
 */
namespace Korvane.PelorinRush;

/// <summary>Draws the side of the water that the camera is on after the other side.</summary>
public sealed class MaterialManager : Component
{
    [SceneField] internal Material[] _materialsOverWater = [];
    [SceneField] internal Material[] _materialsBelowWater = [];

    public void OnCameraMovedBelowWater() => Order(first: _materialsOverWater, last: _materialsBelowWater);

    public void OnCameraMovedOverWater() => Order(first: _materialsBelowWater, last: _materialsOverWater);

    protected override void OnStart()
    {
        CameraPositionAdjuster.CameraMovedBelowWater.Add(OnCameraMovedBelowWater);
        GameMaster.GameEnded.Add(OnCameraMovedBelowWater);
        CameraPositionAdjuster.CameraMovedOverWater.Add(OnCameraMovedOverWater);
        OnCameraMovedBelowWater();
    }

    private static void Order(Material[] first, Material[] last)
    {
        // A lower queue is drawn earlier, so materials left at Transparent itself come between the
        // two sets.
        Array.ForEach(first, material => material.RenderQueue = RenderQueues.Transparent - 1);
        Array.ForEach(last, material => material.RenderQueue = RenderQueues.Transparent + 1);
    }
}
