namespace Korvane.Common.GUI;

/// <summary>Gives the label beside it a second look for when it is grayed out.</summary>
public class GrayOutText : Component
{
    [SceneField] internal TextStyle _normal = null!;
    [SceneField] internal TextStyle _grayedOut = null!;

    public void SetGrayOut(bool on) => Require<Label>().Style = on ? _grayedOut : _normal;

    public void SetMaterial(TextStyle normal, TextStyle grayedOut)
    {
        (_normal, _grayedOut) = (normal, grayedOut);
        SetGrayOut(false);
    }
}
