namespace Korvane.Common.GUI;

/// <summary>Makes the button beside it slide a drawer in.</summary>
public class SlideButton : Component
{
    [SceneField] public RectTransformFlyIn Panel = null!;

    public void Clicked() => Panel.Show();

    protected override void OnCreate() => Require<Button>().SetListener(Clicked);
}
