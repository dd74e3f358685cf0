namespace Korvane.Common.GUI;

/// <summary>One button of a modal window. <see cref="OnClick"/> runs before the window closes.</summary>
public readonly record struct ButtonSetUp(
    string Text,
    Action? OnClick = null,
    Sprite? CustomSprite = null,
    bool CloseOnClick = true,
    bool Interactable = true)
{
    public static ButtonSetUp Default { get; } = new("OK");
}
