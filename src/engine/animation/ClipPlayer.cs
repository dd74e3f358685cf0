namespace Korvane.Engine.Animation;

/// <summary>Plays clips by name, one at a time, and rests until it is asked to.</summary>
public sealed class ClipPlayer : Animator
{
    public Clip[] Clips
    {
        init => Graph = new AnimatorGraph([new Clip("Rest", 1), .. value]);
    }

    public void Play(string clipName) => Play(Hash(clipName));
}
