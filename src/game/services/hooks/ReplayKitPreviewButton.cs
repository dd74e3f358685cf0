namespace Korvane.Common;

/// <summary>The button that would play a recording back. With nothing recorded, it hides itself.</summary>
public sealed class ReplayKitPreviewButton : BaseInitializable
{
    public override void Init() => Entity.SetActive(false);

    public void ButtonClicked()
    {
    }
}
