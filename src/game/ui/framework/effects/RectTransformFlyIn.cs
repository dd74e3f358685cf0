namespace Korvane.Common.GUI;

/// <summary>A drawer that its button slides in and out, with the clips of the player beside it.</summary>
public class RectTransformFlyIn : Component
{
    public const string InClip = "PanelInAnimation";
    public const string OutClip = "PanelOutAnimation";

    [SceneField] public float StartingAnchorPositionY = -473.64f;
    [SceneField] internal Button _openCloseButton = null!;

    public bool isHidden { get; private set; }

    public void Show()
    {
        isHidden = false;
        Require<ClipPlayer>().Play(InClip);
    }

    public void Hide()
    {
        isHidden = true;
        Require<ClipPlayer>().Play(OutClip);
    }

    /// <summary>Hides the drawer at once.</summary>
    public void SlideDown()
    {
        isHidden = true;
        Entity.RectTransform.AnchoredY = StartingAnchorPositionY;
    }

    public void Clicked()
    {
        if (isHidden)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    protected override void OnCreate() => _openCloseButton.SetListener(Clicked);

    protected override void OnEnable() => SlideDown();
}
