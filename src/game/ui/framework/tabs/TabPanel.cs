namespace Korvane.Common.GUI;

/// <summary>Marks a page of a <see cref="TabManager"/>.</summary>
public class TabPanel : Component
{
    [SceneField] internal string _tag = "";

    public string TabTag => _tag;
}
