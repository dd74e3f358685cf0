/*
 * PlayAnimation starts a repeating timer that writes one frame after another into shared
 * materials, then announces the end. A new call restarts the flip-book for everything that shows
 * those materials.
 */
namespace Korvane.PelorinRush;

/// <summary>The flip-book of a bursting bubble, which all pickups on screen show in step.</summary>
public sealed class FishBubbleBlowAnimation : Manager<FishBubbleBlowAnimation>
{
    public static readonly BetterEvent AnimationFinished = new();

    [SceneField] internal float _fps = 30;
    [SceneField] internal Texture[] _frames = [];
    [SceneField] internal Material[] _material = [];

    private Action? _nextFrame;
    private int _frameIndex;

    public void PlayAnimation()
    {
        _frameIndex = 0;
        // Without this, a restart in mid-play would leave two timers advancing the same index.
        CancelInvoke();
        InvokeRepeating(_nextFrame ??= NextFrame, 0, 1 / _fps);
    }

    private void NextFrame()
    {
        foreach (Material material in _material)
        {
            material.MainTexture = _frames[_frameIndex];
        }

        if (++_frameIndex == _frames.Length)
        {
            // Stops the timer before the index, now equal to the length, is used again.
            CancelInvoke();
            AnimationFinished.Invoke();
        }
    }
}
