namespace Korvane.Quillet;

/// <summary>A hint. The hints share a container, which comes to the front with whichever of them opens.</summary>
public class TutorialPanel : Panel
{
    /// <summary>The one key, if any, besides the back key, that the hint keeps from the screen it is about.</summary>
    [SceneField] internal Key? _ownKey;

    // A screen covered by another ignores the back key, a hint included.
    public override bool LetsThrough(Key key) => key != _ownKey && key != Key.Escape;

    public override void OnOpen()
    {
        base.OnOpen();
        Transform.Parent?.SetAsLastSibling();
    }

    // Pauses don't nest, so the pause screen has just set the game going again.
    public override void OnResume()
    {
        if (PauseOnOpen)
        {
            PauseManager.SetPause(true);
        }
    }
}
