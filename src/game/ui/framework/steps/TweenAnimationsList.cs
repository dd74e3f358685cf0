namespace Korvane.Common.GUI;

/// <summary>Runs steps in order. With a <see cref="clickable"/>, all but the last wait for a click to go on.</summary>
public class TweenAnimationsList : TweenAnimation
{
    [SceneField] public List<TweenAnimation> animations = [];
    [SceneField] public Clickable? clickable;
    [SceneField] public AudioClip? sound;
    [SceneField] public float volume = 1;

    private int _actualAnimation;

    private TweenAnimation? Running => animations.ElementAtOrDefault(_actualAnimation);

    public override void StartState()
    {
        // Backwards, so that an object which several steps animate stands where the first wants it.
        for (int i = animations.Count - 1; i >= 0; i--)
        {
            animations[i].StartState();
        }
    }

    public override void StartAnimation(Action? callback)
    {
        base.StartAnimation(callback);
        if (sound is not null)
        {
            UISound.Player?.PlayClip(sound, volume, true);
        }

        clickable?.clicked = _ => NextAnimation();
        StartStep(0);
    }

    public override void StopAnimation(bool runCallback)
    {
        Running?.StopAnimation(runCallback: false);
        _actualAnimation = animations.Count;
        Finished(runCallback);
    }

    public void NextAnimation()
    {
        if (Running is { } step)
        {
            step.StopAnimation(runCallback: false);
            StartStep(_actualAnimation + 1);
        }
    }

    private void StartStep(int index)
    {
        _actualAnimation = index;
        if (Running is not { } step)
        {
            Finished(runCallback: true);
            return;
        }

        bool waitsForClick = clickable is not null && index < animations.Count - 1;
        step.StartAnimation(waitsForClick ? null : NextAnimation);
    }
}
