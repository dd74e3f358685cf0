namespace Korvane.Quillet;

/// <summary>A hint. The hints share a container, which comes to the front with whichever of them opens.</summary>
public class TutorialPanel : Panel
{
    public override void OnOpen()
    {
        base.OnOpen();
        Transform.Parent?.SetAsLastSibling();
    }
}
