namespace Korvane.Engine.UI;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own anchors and takes no room.</summary>
    [SceneField]
    public bool Ignore { get; set; }

    /// <summary>Above 0, the child's length in a stack is this share of the room that the others leave.</summary>
    [SceneField]
    public float Flex { get; set; }
}
