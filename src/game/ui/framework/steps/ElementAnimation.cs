/*
 * Runs a subclass's tween from its start state, with completion and an early stop both ending in
 * Finished, which drops the tween before the base class deals with the callback.
 */
namespace Korvane.Common.GUI;

/// <summary>A step that tweens one object, and finishes at once when it has none.</summary>
public abstract class ElementAnimation : TweenAnimation
{
    [SceneField] public float duration = 1.5f;
    [SceneField] public Entity? element;
    [SceneField] public Ease ease = Ease.Linear;

    private Tween? _tweener;

    public override void StartAnimation(Action? callback)
    {
        base.StartAnimation(callback);
        if (element is null)
        {
            Finished(runCallback: true);
            return;
        }

        StartState();
        _tweener?.Kill();
        _tweener = Animate(element.Transform).WithEase(ease).OnComplete(() => Finished(runCallback: true));
    }

    public override void Finished(bool runCallback)
    {
        // Killed and cleared before the base call, because the callback may start this step again
        // and the new tween must survive.
        _tweener?.Kill();
        _tweener = null;
        base.Finished(runCallback);
    }

    protected abstract Tween Animate(Transform target);
}
